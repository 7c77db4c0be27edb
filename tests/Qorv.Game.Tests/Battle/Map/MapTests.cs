/*
 * Checks the rooms that the generators build and the questions the map answers about them.
 * Generator tests go through Build, which fills the generator's grid and hands it to MapManager,
 * so both can be compared cell by cell. The geometry tests skip the generator and lay a small plan
 * of characters, where # is a wall. Scene type, theme number and map are shared statics, so each
 * test sets what it needs before it builds.
 */
using Qorv.Game.Tests.Combat;

namespace Qorv.Game.Tests.Battle;

public sealed class MapTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();

    public MapTests() => AllSkillData.Instance.ltMapData = [1, 2, 3];

    private static MapManager Map => MapManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_generated_room_is_one_walled_clearing_with_room_for_the_hero_in_the_middle()
    {
        var generator = Load("Generated");
        HashSet<int> themes = [];
        for (var room = 0; room < 25; room++)
        {
            // The clock decides the room, so without this step all 25 rounds would build the same
            // one.
            game.Step();
            Build(generator);
            themes.Add(PublicConst.m_nCurSceneSN);
            var floors = Map.map!.Cast<NodeItem>().Where(cell => !cell.bWall).ToList();
            // The grid has 40 * 26 = 1040 cells, so a room passes with 437 to 540 floors.
            Assert.InRange(floors.Count / (40f * 26), 0.42f, 0.52f);
            Assert.True(Map.IsFloot(20, 13));
            foreach (var cell in Map.map!)
                AssertIsBuiltAndPainted(generator, cell.x, cell.y);
            // A path from beside the middle to every twentieth floor, 22 to 27 a room, shows that
            // the clearing is in one piece.
            foreach (var floor in floors.Where((_, index) => index % 20 == 0))
                Assert.NotEmpty(AStartFindPath.Instance.FindingPath(Map.GetNode(21, 14), floor, 0.5f)!);
        }

        Assert.Equal([1, 2, 3], themes.Order());
    }

    [Fact]
    public void The_clock_alone_decides_the_room()
    {
        var generator = Load("Generated");
        var first = Build(generator);
        Assert.Equal(first, Build(generator));
        game.Step();
        Assert.NotEqual(first, Build(generator));
    }

    [Fact]
    public void A_dlc_scene_keeps_its_own_theme()
    {
        PublicConst.m_eCurSceneType = T_CopeSceneType.E_Dlc;
        // Theme 5 is not in the list 1 to 3 set by the constructor, so it can only come from the
        // scene's own data.
        PublicConst.m_aCurCopeScene = new DLCCopeSceneData { aCopeUnLockData = new CopeUnLockData { nSceneSN = 5 } };
        var generator = Load("Generated");
        Build(generator);
        Assert.Equal(5, PublicConst.m_nCurSceneSN);
        Assert.Contains(generator.m_aBG.Get(20, 13), Content.Require<Template>("Prefer/Map/5").Root.Get<TileBaseData>()!.arrFlootTileBase);
    }

    [Fact]
    public void A_painted_map_has_floor_wherever_it_has_no_wall_but_in_the_last_column_and_row()
    {
        PublicConst.m_nCurSceneSN = 4;
        var generator = Load("Fixed");
        // Taking the wall tile out of column 26 opens no floor: that cell turns empty and the
        // count stays at 25 * 12.
        generator.m_aCo.Set(26, 5, null);
        Build(generator);
        Assert.Equal(25 * 12, Map.map!.Cast<NodeItem>().Count(cell => !cell.bWall));
        Assert.Equal((LevelTile.wall, LevelTile.empty), (generator.grid[0, 5], generator.grid[26, 5]));
        Assert.True(generator.Surround!.Has(-5, -5));
        Assert.Equal(4, PublicConst.m_nCurSceneSN);
    }

    /// <summary>
    /// The wall fills the square from (2, 2) to (3, 3). From (3.3, 3.4) the nearest point is its
    /// corner, 0.3 and 0.4 away, which gives distance 0.5 and direction (0.6, 0.8). The point (2.1,
    /// 2.5) lies inside, so its distance is 0 and the way out is through the left side, only 0.1
    /// away.
    /// </summary>
    [Theory]
    [InlineData(3.2f, 2.5f, 0.2f, 1, 0)]
    [InlineData(2.5f, 1.7f, 0.3f, 0, -1)]
    [InlineData(3.3f, 3.4f, 0.5f, 0.6f, 0.8f)]
    [InlineData(2.1f, 2.5f, 0, -1, 0)]
    public void A_point_knows_its_distance_from_a_wall_and_the_way_out(float x, float y, float distance, float outX, float outY)
    {
        Floorplan.Lay(".....", ".....", "..#..", ".....", ".....");
        Assert.Equal(distance, Map.SDFStatic(new Vector2(x, y), out var wall), 1e-5f);
        Assert.Same(Map.GetNode(2, 2), wall);
        Assert.InRange(Vector2.Distance(new Vector2(outX, outY), Map.GetBoxGradient(new Vector2(x, y), wall!)), 0, 1e-5f);
    }

    [Fact]
    public void Open_floor_is_far_from_walls_and_off_the_grid_is_blocked()
    {
        Floorplan.Lay("...", "...", "...");
        // With no wall near, the distance is 1 and the node is the point's own cell. The call
        // stands first in the tuple because it sets the variable read after it.
        Assert.Equal((1, Map.GetNode(1, 1)), (Map.SDFStatic(new Vector2(1.5f), out var own), own));
        Assert.Equal((0, null), (Map.SDFStatic(new Vector2(-0.1f, 1), out var none), none));
        // Off the grid both questions are answered with no, so "not floor" must not be read as
        // "wall".
        Assert.False(Map.IsFloot(3, 0) || Map.IsWall(3, 0));
    }

    [Fact]
    public void A_random_cell_is_floor_inside_the_border_and_a_map_without_one_is_an_error()
    {
        // Only (1, 1) and (2, 1) lie inside the border and the first is a wall, so each of the 20
        // draws must give (2, 1).
        Floorplan.Lay("....", ".#..", "....");
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(Map.GetNode(2, 1), Map.GetRandomNode()));
        Floorplan.Lay("...", ".#.", "...");
        Assert.Throws<InvalidOperationException>(Map.GetRandomNode);
    }

    private static BaseGenerator Load(string name) => ResouceLoadManager.Instance.LoadObj("Prefer/Map/" + name)!.Require<BaseGenerator>();

    /// <summary>
    /// Init and CreateMap have to fill the grid before the map takes it over. The flat list lets
    /// two rooms be compared by value.
    /// </summary>
    private static List<LevelTile> Build(BaseGenerator generator)
    {
        generator.Init();
        generator.CreateMap();
        Map.CreateMap(generator.levelWidth, generator.levelHeight, generator.grid);
        return [.. generator.grid.Cast<LevelTile>()];
    }

    private static void AssertIsBuiltAndPainted(BaseGenerator generator, int x, int y)
    {
        var tile = generator.grid[x, y];
        var isWall = tile is LevelTile.wall or LevelTile.bottomWall;
        // Floor, wall and empty cells are each painted on a layer of their own, so exactly one of
        // the three may hold a tile.
        var painted = (generator.m_aBG.Has(x, y), generator.m_aCo.Has(x, y), generator.Surround!.Has(x, y));
        Assert.Equal((tile == LevelTile.floor, isWall, tile == LevelTile.empty), painted);
        // A wall is a bottom wall exactly when the cell below it is floor; the next check rules
        // out a lone wall with floor on all four sides.
        Assert.Equal(isWall && Map.IsFloot(x, y - 1), tile == LevelTile.bottomWall);
        Assert.False(isWall && Map.IsFloot(x, y - 1) && Map.IsFloot(x, y + 1) && Map.IsFloot(x - 1, y) && Map.IsFloot(x + 1, y));
        // No floor may touch an empty cell. The lookup needs floors to keep off the edge of the
        // grid, as a step outside would throw.
        if (tile == LevelTile.floor)
            Assert.DoesNotContain(MapManager.Around, step => generator.grid[x + step.X, y + step.Y] == LevelTile.empty);
    }
}
