namespace Qorv.Engine.Ui;

/// <summary>Makes an outermost canvas cover its camera's view, in units that do not depend on the size of the window.</summary>
public sealed class CanvasFit : Component, IContentSize
{
    /// <summary>The size that the interface was laid out for.</summary>
    public Vector2 ReferenceSize = UsualSize;

    /// <summary>0 keeps the reference width and 1 the reference height; values between blend the two.</summary>
    public float Match = 1;

    /// <summary>Also what a rectangle is anchored to while it has none above it, as a window that is just being made.</summary>
    public static Vector2 UsualSize => new(1920, 1080);

    public float PixelsPerUnit => Canvas.ScreenArea.Size / ReferenceSize is var ratio
        ? MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match)
        : 1;

    protected internal override FramePhase Phase => FramePhase.Early;

    private Canvas Canvas => Node.Require<Canvas>();

    float? IContentSize.Measure(int axis) => Canvas.ScreenArea.Size[axis] / PixelsPerUnit;

    protected override void OnCreated() => FaceCamera();

    protected override void OnFrame() => FaceCamera();

    private void FaceCamera()
    {
        Node.LocalScale = new Vector2(2 * Canvas.HalfHeight / Node.Rect.Height);
        if (Canvas.Camera is { } camera && camera.Node.GetAbove<Canvas>() != Canvas)
            Node.Position = camera.Node.Position;
    }
}
