namespace Qorv.Engine.Drawing;

/// <summary>A grid of sprites. Cell (x, y) spans to (x + 1, y + 1) in the node's own space, y up.</summary>
public sealed class TileMap : WorldVisual
{
    /// <summary>Units of sprite space left off each side of a tile, where smoothing would mix in its neighbour in the atlas.</summary>
    private const float EdgeTrim = 0.75f;

    /// <summary>Pixels by which tiles overlap, so that rounding never opens a seam.</summary>
    private const float Overlap = 0.05f;

    /// <summary>The painted tiles, one character to a cell. The last row is y = 0, and a character not in the legend is blank.</summary>
    public string[] Rows = [];

    /// <summary>The sprite for each character; of several, each cell takes one, the same every time.</summary>
    public Dictionary<string, Sprite[]> Legend = [];

    private Dictionary<(int X, int Y), Sprite>? cells;
    private Area bounds;

    /// <summary>The cells within the bounds, row by row from the bottom, for drawing; made again after a change of tiles.</summary>
    private Sprite?[] grid = [];
    private int gridVersion = -1;

    public TileMap() => Order = DrawOrder.Floor;

    /// <summary>Whole cells that hold every tile. It shrinks only when the map is cleared.</summary>
    public Area Bounds => Cells.Count == 0 ? default : bounds;

    /// <summary>Changes whenever a tile does.</summary>
    public int Version { get; private set; }

    private Dictionary<(int X, int Y), Sprite> Cells => cells ?? Paint();

    public bool Has(int x, int y) => Cells.ContainsKey((x, y));

    public Sprite? Get(int x, int y) => Cells.GetValueOrDefault((x, y));

    /// <summary>Puts a tile into a cell; none empties it.</summary>
    public void Set(int x, int y, Sprite? tile)
    {
        Version++;
        if (tile is null)
            Cells.Remove((x, y));
        else
            Put(x, y, tile);
    }

    /// <summary>Empties every cell, the painted ones too.</summary>
    public void Clear()
    {
        Version++;
        Cells.Clear();
    }

    protected internal override bool DrawsAnywhere => true;

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        if (!Matrix3x2.Invert(toScreen, out var fromScreen))
            return;

        var seen = list.Clip.Transformed(fromScreen).Intersection(Bounds);
        var cellSize = 1 + 2 * Overlap * MathF.Sqrt(MathF.Abs(fromScreen.GetDeterminant()));
        var (grid, left, bottom, width) = Grid();
        for (var y = Maths.CeilToInt(seen.Max.Y) - 1; y >= Maths.FloorToInt(seen.Y); y--)
        {
            for (var x = Maths.FloorToInt(seen.X); x < seen.Max.X; x++)
            {
                if (grid[(y - bottom) * width + x - left] is not { } tile)
                    continue;

                var patch = Area.Between(tile.Bounds.Min + new Vector2(EdgeTrim), tile.Bounds.Max - new Vector2(EdgeTrim));
                var scale = new Vector2(cellSize) / patch.Size;
                var toCell = Matrix3x2.CreateScale(scale);
                toCell.Translation = new Vector2(x + 0.5f, y + 0.5f) - patch.Centre * scale;
                list.Patch(tile, patch, toCell * toScreen, Tint);
            }
        }
    }

    /// <summary>Only cells within the bounds are ever drawn, since the part seen is cut to them.</summary>
    private (Sprite?[] Cells, int Left, int Bottom, int Width) Grid()
    {
        var (all, area) = (Cells, Bounds);
        var (left, bottom, width) = ((int)area.X, (int)area.Y, (int)area.Width);
        if (gridVersion != Version)
        {
            (grid, gridVersion) = (new Sprite?[width * (int)area.Height], Version);
            foreach (var ((x, y), tile) in all)
                grid[(y - bottom) * width + x - left] = tile;
        }

        return (grid, left, bottom, width);
    }

    private void Put(int x, int y, Sprite tile)
    {
        var cell = new Area(x, y, 1, 1);
        bounds = Cells.Count == 0 ? cell : Area.Between(Vector2.Min(bounds.Min, cell.Min), Vector2.Max(bounds.Max, cell.Max));
        Cells[(x, y)] = tile;
    }

    private Dictionary<(int X, int Y), Sprite> Paint()
    {
        cells = [];
        var variety = new RandomStream(seed: 0);
        for (var y = 0; y < Rows.Length; y++)
        {
            var row = Rows[^(y + 1)];
            for (var x = 0; x < row.Length; x++)
            {
                if (Legend.GetValueOrDefault(row[x].ToString()) is [_, ..] tiles)
                    Put(x, y, tiles[variety.Draw(0, tiles.Length)]);
            }
        }

        return cells;
    }
}
