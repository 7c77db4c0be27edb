namespace Qorv.Engine.Ui;

/// <summary>A visual that fills its node's rectangle.</summary>
public abstract class Graphic : Visual
{
    /// <summary>Taps stop here and go to the nearest widget above, if any; otherwise they pass through.</summary>
    public bool BlocksTaps;

    /// <summary>The rectangle to draw in; a node without one has no extent.</summary>
    private protected Area Area => (Node.Placement as UiRect)?.Area ?? default;
}

/// <summary>A rectangle of one colour.</summary>
public sealed class Wash : Graphic
{
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        if (Tint.A > 0)
            list.Fill(Area, toScreen, Tint);
    }
}
