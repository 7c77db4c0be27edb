namespace Qorv.Game.Framework;

/// <summary>The thin mark at a scroll view's edge that shows which part of the content is in view, when not all of it is.</summary>
public sealed class ScrollThumb : Component
{
    private const float Thickness = 10, Margin = 4, EndGap = 14, ShortestLength = 60;

    public ScrollView View = null!;

    protected override FramePhase Phase => FramePhase.Late;

    protected override void OnFrame()
    {
        if (!Node.IsShown)
            return;

        var (range, rect) = (View.Range, Node.Rect);
        var window = View.Sideways ? View.Node.Rect.Width : View.Node.Rect.Height;
        var track = window - 2 * EndGap;
        var length = range > 0 ? MathF.Max(track * window / (window + range), ShortestLength) : 0;
        var start = EndGap + (track - length) * Maths.ClampToUnit(View.Offset / range);
        var offset = View.Sideways ? new Vector2(start, Margin) : new Vector2(-Margin, -start);
        rect.Size = View.Sideways ? new Vector2(length, Thickness) : new Vector2(Thickness, length);
        rect.Pin(View.Sideways ? Anchor.BottomLeft : Anchor.TopRight, offset);
    }
}
