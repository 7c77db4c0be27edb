namespace Qorv.Game.Tests.Combat;

/// <summary>Small walkable grids for tests.</summary>
internal static class Floorplan
{
    /// <summary>Installs a grid drawn with '#' for walls; the last row is y = 0.</summary>
    public static void Lay(params string[] rows) => Lay(rows[0].Length, rows.Length, (x, y) => rows[^(y + 1)][x] == '#');

    /// <summary>Puts a wall across the arena, two cells to the right of the hero, with a gap at the top.</summary>
    public static void DivideArena() => Lay(
        Arena.Width, Arena.Height, (x, y) => x is 0 or Arena.Width - 1 || y is 0 or Arena.Height - 1 || (x == 22 && y < 20));

    private static void Lay(int width, int height, Func<int, int, bool> isWall)
    {
        var grid = new LevelTile[width, height];
        for (var cell = 0; cell < width * height; cell++)
            grid[cell % width, cell / width] = isWall(cell % width, cell / width) ? LevelTile.wall : LevelTile.floor;
        MapManager.Instance.CreateMap(width, height, grid);
    }
}
