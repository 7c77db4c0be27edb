namespace Qorv.Game.Battle;

/// <summary>
/// A sheet of sprites that dresses a room. It is laid out when the room is first drawn, from a random stream of its own, so the rules
/// never notice it and a run without a screen never pays for it.
/// </summary>
public abstract class Scenery : WorldVisual
{
    private readonly List<(Sprite Sprite, Matrix3x2 Place, Color Tint)> stamps = [];
    private BaseGenerator? generator;
    private int? laidVersion;

    protected RandomStream Variety { get; private set; } = null!;

    protected TileMap Floor => Generator.m_aBG;

    private BaseGenerator Generator =>
        generator ??= Node.GetAbove<BaseGenerator>() ?? throw new InvalidOperationException($"{Node} is not part of a map.");

    /// <summary>Once laid, the sheet is drawn from its stamps alone.</summary>
    protected sealed override bool DrawsAnywhere => true;

    protected sealed override bool PreparesToDraw => true;

    protected sealed override void PrepareToDraw() => LayWhenChanged();

    protected sealed override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        LayWhenChanged();
        foreach (var (sprite, place, tint) in stamps)
        {
            var transform = place * toScreen;
            if (list.Shows(sprite.Bounds, transform))
                list.Sprite(sprite, transform, tint * Tint);
        }
    }

    /// <summary>Stamps the whole sheet, back to front.</summary>
    protected abstract void Lay(SceneryStyle style);

    /// <summary>Lays the sheet out again when the floor has changed.</summary>
    private void LayWhenChanged()
    {
        if (laidVersion != Floor.Version && Generator.Style is { } style)
        {
            laidVersion = Floor.Version;
            Variety = new RandomStream(seed: Floor.Version);
            stamps.Clear();
            Lay(style);
        }
    }

    protected static Vector2 Middle(int x, int y) => new(x + 0.5f, y + 0.5f);

    protected void Stamp(Sprite sprite, Vector2 position, Color? tint = null, bool mirrored = false)
    {
        var scale = new Vector2(mirrored ? -1 : 1, 1) / Sprite.UnitsPerCell;
        stamps.Add((sprite, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(position), tint ?? Color.White));
    }

    protected Sprite AnyOf(Sprite[] sprites) => sprites[Variety.Draw(0, sprites.Length)];

    protected bool Happens(float chance) => Variety.Draw(0f, 1f) < chance;

    protected Vector2 Scatter(float reach) => new(Variety.Draw(-reach, reach), Variety.Draw(-reach, reach));

    /// <summary>The cells of the floor's bounds and of a margin round them, from the top row down.</summary>
    protected IEnumerable<(int X, int Y)> Cells(int marginX = 1, int marginY = 1)
    {
        var bounds = Floor.Bounds;
        return from y in Enumerable.Range((int)bounds.Y - marginY, (int)bounds.Height + 2 * marginY).Reverse()
               from x in Enumerable.Range((int)bounds.X - marginX, (int)bounds.Width + 2 * marginX)
               select (x, y);
    }

    /// <summary>Whether a cell is wall that touches the floor, if only at a corner.</summary>
    protected bool IsRim(int x, int y) => !Floor.Has(x, y) && MapManager.Around.Any(step => Floor.Has(x + step.X, y + step.Y));
}
