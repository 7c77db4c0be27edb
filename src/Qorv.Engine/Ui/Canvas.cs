namespace Qorv.Engine.Ui;

/// <summary>Draws the visuals on and below its node over the world, in the order of the tree. Canvases may nest.</summary>
public sealed class Canvas : Component
{
    /// <summary>A canvas whose node lies on this layer shows nothing and takes no taps, though all below it keeps running.</summary>
    public const int HiddenLayer = 9;

    private const float DefaultCameraSize = 5;

    /// <summary>Gives an outermost canvas its place and its units in the world.</summary>
    public Camera? Camera;

    /// <summary>A greater order is drawn later and hit sooner. None takes the order of the canvas above, or 0.</summary>
    public int? SortingOrder;

    /// <summary>Half the height of the screen, in world units.</summary>
    internal float HalfHeight => Camera?.Size ?? DefaultCameraSize;

    internal Area ScreenArea => Camera?.ScreenArea ?? Area.Between(Vector2.Zero, Screen.Size);

    internal bool IsOutermost => Node.Parent?.GetAbove<Canvas>() is null;

    /// <summary>From this outermost canvas's own space to the screen. Without a <see cref="CanvasFit"/>, a unit is a pixel.</summary>
    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateScale(Node.Get<CanvasFit>()?.PixelsPerUnit ?? 1) * Matrix3x2.CreateTranslation(ScreenArea.Centre);

    /// <summary>From the world to the screen, for what lies under the same outermost canvas as a node.</summary>
    internal static Matrix3x2 WorldToScreenAt(Node node)
    {
        Canvas? outermost = null;
        for (var above = node; above is not null; above = above.Parent)
            outermost = above.Get<Canvas>() ?? outermost;
        return outermost is not null && Matrix3x2.Invert(outermost.Node.WorldMatrix, out var toCanvas)
            ? toCanvas * outermost.ToScreen
            : Matrix3x2.Identity;
    }

    protected override void OnEnabled() => World.Current.Canvases.Running.Add(this);

    protected override void OnDisabled() => World.Current.Canvases.Running.Remove(this);
}

/// <summary>Beside a <see cref="Canvas"/>, lets what it draws be hit. Without one that is enabled, taps fall through.</summary>
public sealed class TapReceiver : Component;
