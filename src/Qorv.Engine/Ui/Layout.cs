namespace Qorv.Engine.Ui;

/// <summary>Places the active children of its node in the order of the tree. It never changes their sizes.</summary>
public abstract class Layout : Component, IContentSize
{
    /// <summary>Kept free on the left and right, and at the top and bottom.</summary>
    public Vector2 Padding;

    /// <summary>Where the children lie when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment = Anchor.Centre;

    /// <summary>The rectangle is as long as the children need: in width for a row, in height for a column or a grid.</summary>
    public bool FitsContent;

    private readonly List<UiRect> members = [];
    private long gatheredPass, arrangedPass;

    /// <summary>The axis that grows with the number of children.</summary>
    private protected abstract int Axis { get; }

    /// <summary>The length that the children need along <see cref="Axis"/>.</summary>
    private protected abstract float ContentLength { get; }

    private protected List<UiRect> Members
    {
        get
        {
            if (gatheredPass == LayoutPass.Number)
                return members;

            gatheredPass = LayoutPass.Number;
            members.Clear();
            foreach (var child in Node.ChildSpan)
            {
                if (child.Placement is UiRect { TakesPartInLayout: true } rect)
                    members.Add(rect);
            }

            return members;
        }
    }

    float? IContentSize.Measure(int axis) => FitsContent && axis == Axis ? ContentLength + 2 * Padding[axis] : null;

    internal Vector2 PlaceOf(UiRect child)
    {
        if (arrangedPass != LayoutPass.Number)
        {
            arrangedPass = LayoutPass.Number;
            var area = (Node.Placement as UiRect)?.Area ?? default;
            Arrange(Area.Between(area.Min + Padding, area.Max - Padding));
        }

        return child.Slot;
    }

    /// <summary>Gives each member its slot.</summary>
    private protected abstract void Arrange(Area room);
}
