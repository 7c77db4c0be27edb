/*
 * Checks a tile map from its painted rows to the tiles that reach the screen. Cells are read and
 * changed through Has, Set, Clear, Bounds and Version, and pictures are taken through Studio. The
 * drawing tests rely on tiles coming out row by row from the top, and from left to right within a
 * row.
 */
namespace Qorv.Engine.Tests.Drawing;

public class TileMapTests
{
    [Fact]
    public void Painted_rows_read_from_the_top_and_each_instance_changes_alone()
    {
        using var studio = new Studio();
        var template = studio.Template("""
            { "TileMap": { "Rows": [".#o", ".#."], "Legend": { "#": "Art:a", "o": ["Art:b", "Art:c"] } } }
            """);
        var map = template.Create().Require<TileMap>();
        // The last row is y 0, so ".#o" is y 1: the filled cells are (1, 1), (2, 1) and (1, 0),
        // and the empty first column stays outside the bounds.
        Assert.Equal(new Area(1, 0, 2, 2), map.Bounds);
        Assert.Equal((true, true, false, false), (map.Has(1, 0), map.Has(2, 1), map.Has(2, 0), map.Has(0, 0)));

        var version = map.Version;
        map.Clear();
        // Arguments are evaluated from left to right, so the old version is passed before the
        // assignment replaces it with the new one.
        Assert.NotEqual(version, version = map.Version);
        map.Set(-3, 5, Studio.Sprite("d"));
        Assert.NotEqual(version, map.Version);
        Assert.Equal(new Area(-3, 5, 1, 1), map.Bounds);
        Assert.False(map.Has(1, 0));
        Assert.True(template.Create().Require<TileMap>().Has(1, 0));
    }

    [Fact]
    public void Only_the_cells_in_view_are_drawn_and_no_seam_opens_between_them()
    {
        using var studio = new Studio();
        var map = TestWorld.Add().Add<TileMap>();
        for (var cell = 0; cell < 100 * 100; cell++)
            map.Set(cell % 100 - 50, cell / 100 - 50, Studio.Sprite("a"));
        studio.Camera.Node.Position = new Vector2(0.123f, 0.077f);

        var tiles = studio.Shoot().Select(command => command.Area.Transformed(command.Transform)).ToArray();
        // The view is 19.2 by 10.8 cells. Off centre it spans x from -9.477 to 9.723 and y from
        // -5.323 to 5.477, which touches columns -10 to 9 and rows -6 to 5.
        Assert.Equal(20 * 12, tiles.Length);
        // Neighbours must overlap by a little, but by no more than a pixel. Tile 20 is the first
        // of the second row, just below tile 0.
        Assert.InRange(tiles[0].Max.X - tiles[1].X, 0.01f, 1);
        Assert.InRange(tiles[20].Max.Y - tiles[0].Y, 0.01f, 1);
        Assert.Contains(tiles, tile => tile.Contains(Vector2.Zero));
        Assert.Contains(tiles, tile => tile.Contains(Screen.Size));
    }

    [Fact]
    public void Tiles_set_and_cleared_after_a_picture_show_in_the_next_even_beyond_the_old_bounds()
    {
        using var studio = new Studio();
        var map = TestWorld.Add().Add<TileMap>();
        map.Set(0, 0, Studio.Sprite("a"));
        Assert.Equal("a", studio.Names());

        map.Set(0, 0, null);
        map.Set(-3, -2, Studio.Sprite("b"));
        map.Set(2, 1, Studio.Sprite("c"));
        var drawn = studio.Shoot();
        Assert.Equal("cb", string.Concat(drawn.Select(command => command.Sprite!.Name)));
        Studio.AssertNear(new Vector2(-2.5f, -1.5f), Studio.Where(drawn[1], drawn[1].Area.Centre), 0.01f);

        map.Clear();
        Assert.Empty(studio.Shoot());
    }
}
