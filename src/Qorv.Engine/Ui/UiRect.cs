namespace Qorv.Engine.Ui;

/// <summary>
/// A node's rectangle on a canvas, y up. Along an axis where the two anchors meet it has a size of its own; where they lie
/// apart it stretches between them. Its size and position are worked out when read.
/// </summary>
public sealed class UiRect : Component, IPlacement
{
    /// <summary>Points of the parent's rectangle, in shares of its size.</summary>
    public Vector2 AnchorMin = Anchor.Centre, AnchorMax = Anchor.Centre;

    /// <summary>The point of this rectangle that is the node's origin.</summary>
    public Vector2 Pivot = Anchor.Centre;

    /// <summary>From the anchors to the pivot. A child that a layout places does not use it.</summary>
    public Vector2 AnchoredPosition;

    /// <summary>How much smaller than the span of its anchors a stretched rectangle is.</summary>
    public Vector2 Inset;

    /// <summary>The parent's layout passes over this child.</summary>
    public bool IgnoresLayout;

    /// <summary>Multiplies the colours of everything drawn on this node and below it.</summary>
    public Color Shade = Color.White;

    private Vector2 ownSize = new(100);
    private Vector2 measured = Vector2.Zero;
    private long widthPass, heightPass;

    /// <summary>The size as it is laid out. What is set counts along the axes that neither stretch nor fit their content.</summary>
    [Authored]
    public Vector2 Size
    {
        get
        {
            using var pass = LayoutPass.Begin();
            return new Vector2(Length(0), Length(1));
        }
        set => ownSize = value;
    }

    /// <summary>Scales the picture of the subtree about the rectangle's middle. Poses, layout and hit testing ignore it.</summary>
    public float Zoom { get; set; } = 1;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The rectangle in the node's own space.</summary>
    public Area Area => Size is var size ? Area.Between(-Pivot * size, (Vector2.One - Pivot) * size) : default;

    /// <summary>The upright box round the rectangle, in pixels.</summary>
    public Area ScreenArea => Area.Transformed(ToScreen);

    Vector2 IPlacement.LocalPosition
    {
        get
        {
            using var pass = LayoutPass.Begin();
            return Placer is { } layout ? layout.PlaceOf(this) : AnchorPoint + AnchoredPosition;
        }
        set
        {
            if (Placer is null)
                AnchoredPosition = value - AnchorPoint;
        }
    }

    /// <summary>Where the parent's layout last put the pivot.</summary>
    internal Vector2 Slot { get; set; }

    internal bool TakesPartInLayout => Node.Active && !IgnoresLayout;

    private Layout? Placer => TakesPartInLayout && Node.Parent?.Get<Layout>() is { Enabled: true } layout ? layout : null;

    private Matrix3x2 ToScreen => Node.WorldMatrix * Canvas.WorldToScreenAt(Node);

    private Vector2 AnchorPoint
    {
        get
        {
            if (Above is not { } above)
                return Node.Get<CanvasFit>() is null ? (AnchorShare - Anchor.Centre) * CanvasFit.UsualSize : Vector2.Zero;
            return (AnchorShare - above.Pivot) * above.Size;
        }
    }

    private Vector2 AnchorShare => AnchorMin + (AnchorMax - AnchorMin) * Pivot;

    /// <summary>The rectangle that the anchors refer to; nodes without one are passed over.</summary>
    private UiRect? Above
    {
        get
        {
            var node = Node.Parent;
            while (node is { Placement: null })
                node = node.Parent;
            return node?.Placement as UiRect;
        }
    }

    /// <summary>Pins a point of the rectangle to the same point of its parent, at an offset.</summary>
    public void Pin(Vector2 anchor, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        AnchoredPosition = offset;
    }

    /// <summary>Fills the parent, but for a margin on each side.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax, ownSize) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        Inset = new Vector2(left + right, top + bottom);
        AnchoredPosition = new Vector2(left, bottom) - Inset * Pivot;
    }

    public Vector2 LocalToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, ToScreen);

    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>A screen point in the world units of this rectangle's canvas.</summary>
    public Vector2 ScreenToWorld(Vector2 screenPoint) => Node.ToWorld(ScreenToLocal(screenPoint));

    /// <summary>The size along one axis. Only within a pass.</summary>
    internal float Length(int axis)
    {
        ref var lastPass = ref axis == 0 ? ref widthPass : ref heightPass;
        if (lastPass == LayoutPass.Number)
            return measured[axis];

        // Settled before the content is asked, which may in turn stretch to this rectangle.
        lastPass = LayoutPass.Number;
        var span = AnchorMax[axis] - AnchorMin[axis];
        measured[axis] = span == 0 ? ownSize[axis] : span * (Above?.Length(axis) ?? CanvasFit.UsualSize[axis]) - Inset[axis];
        if (Node.Get<IContentSize>()?.Measure(axis) is { } fitted)
            measured[axis] = fitted;
        return measured[axis];
    }
}
