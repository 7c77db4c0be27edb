namespace Qorv.Engine.Ui;

/// <summary>Clips its children to its rectangle, and moves one of them by dragging and by the wheel.</summary>
public class ScrollView : Widget
{
    private const float NotchLength = 140;
    private const float GlideShare = 0.22f;
    private const float FlingFrames = 9;
    private const float RestingGlide = 0.5f;

    /// <summary>The child that moves. It is pinned to the top, or in a sideways view to the left.</summary>
    public UiRect Content = null!;

    public bool Sideways;

    private float glide;
    private float speed;
    private Vector2 lastPoint;

    /// <summary>How far the content is scrolled from its start, within 0..<see cref="Range"/>.</summary>
    public float Offset
    {
        get => Sideways ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set
        {
            glide = 0;
            MoveTo(value);
        }
    }

    /// <summary>How much longer than the view the content is.</summary>
    public float Range => MathF.Max((Content.Size - Node.Rect.Size)[Sideways ? 0 : 1], 0);

    /// <summary>Scrolls so that a node of the content lies as near the middle of the view as it can.</summary>
    public void Reveal(Node node) => Offset -= Along(Node.ToLocal(node.ToWorld(node.Rect.Area.Centre)) - Node.Rect.Area.Centre);

    internal void Turn(float notches) => glide -= notches * NotchLength;

    internal override void Press(Grip grip) => (lastPoint, glide, speed) = (Node.Rect.ScreenToLocal(grip.Start), 0, 0);

    internal override void Hold(Grip grip) => speed = (speed + Follow(grip)) / 2;

    internal override void Release(Grip grip)
    {
        Follow(grip);
        glide = speed * FlingFrames;
    }

    protected override void OnFrame()
    {
        var step = MathF.Abs(glide) > RestingGlide ? glide * GlideShare : glide;
        glide -= step;

        // Also without a step, since the content may have become shorter.
        if (step != 0 || Offset != 0)
            MoveTo(Offset + step);
    }

    private protected virtual void MoveTo(float offset)
    {
        var clamped = Math.Clamp(offset, 0, Range);
        glide = clamped == offset ? glide : 0;
        Content.AnchoredPosition[Sideways ? 0 : 1] = Sideways ? -clamped : clamped;
    }

    /// <summary>The change of offset that moves the content by a vector.</summary>
    private float Along(Vector2 movement) => Sideways ? -movement.X : movement.Y;

    private float Follow(Grip grip)
    {
        var point = Node.Rect.ScreenToLocal(grip.Point);
        var moved = Along(point - lastPoint);
        lastPoint = point;
        MoveTo(Offset + moved);
        return moved;
    }
}
