/*
 * Checks how MyTools picks places on a map of 15 by 15 tiles. OnMap builds the map with the given
 * walls, and the random pickers are drawn 200 times so that a rare bad place would show.
 */
namespace Qorv.Game.Tests.Framework;

public sealed class MapPlaceTests
{
    private const int Size = 15;

    private static readonly Vector2 Middle = new(7.5f, 7.5f);

    [Fact]
    public void A_random_place_nearby_is_never_on_a_wall_nor_at_the_upper_bound()
    {
        using var game = OnMap(walls: [(6, 6)]);
        // Offsets are whole steps from -1 up to but excluding 1, which gives four places. The one
        // at (-1, -1) lies on the wall (6, 6), so three remain.
        var offsets = Many(() => MyTools.GetRandomPos(Middle, 1) - Middle).Select(offset => (offset.X, offset.Y));

        Assert.Equal([(-1, 0), (0, -1), (0, 0)], offsets.Distinct().Order());
        // Off the map there is nothing to walk on, and the start comes back unchanged.
        Assert.Equal(-Middle, MyTools.GetRandomPos(-Middle, 1));
    }

    [Fact]
    public void The_place_close_by_is_the_first_walkable_one_from_the_lower_left()
    {
        using var game = OnMap(walls: [(6, 6)]);

        // The search begins at (6.5, 6.5), which is the wall, and moves on in y before x.
        Assert.Equal(new Vector2(6.5f, 7.5f), MyTools.GetNealPos(Middle, 1));
        Assert.True(MyTools.IsFloot(MyTools.GetNealPos(-Middle, 1)));
    }

    [Fact]
    public void A_distant_place_keeps_its_distances_or_falls_back_on_the_start()
    {
        using var game = OnMap();

        Assert.All(Many(() => MyTools.GetRandomPosExcept(Middle, 3, 6)), place => Assert.InRange(Vector2.Distance(place, Middle), 3, 6));
        // No place on this map is 99 away from the middle.
        Assert.Equal(Middle, MyTools.GetRandomPosExcept(Middle, 99));
    }

    private static IEnumerable<Vector2> Many(Func<Vector2> draw) => Enumerable.Range(0, 200).Select(_ => draw());

    private static TestGame OnMap(params (int X, int Y)[] walls)
    {
        var game = TestGame.Bare();
        var tiles = new LevelTile[Size, Size];
        for (var x = 0; x < Size; x++)
        {
            for (var y = 0; y < Size; y++)
                tiles[x, y] = walls.Contains((x, y)) ? LevelTile.wall : LevelTile.floor;
        }

        MapManager.Instance.CreateMap(Size, Size, tiles);
        return game;
    }
}
