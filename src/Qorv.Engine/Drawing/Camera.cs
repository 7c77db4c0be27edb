namespace Qorv.Engine.Drawing;

/// <summary>An orthographic view, centred on its node.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Half the visible height, in world units.</summary>
    public float Size = 5;

    /// <summary>The part of the screen that is drawn to, in shares of its width and height.</summary>
    public Area Viewport = new(0, 0, 1, 1);

    /// <summary>The running camera on a node with the main tag.</summary>
    public static Camera? Main => World.Current.Cameras.Find(static camera => camera.Node.Tag == MainTag);

    /// <summary>The viewport in pixels.</summary>
    public Area ScreenArea => Area.Between(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size);

    public Matrix3x2 WorldToScreenMatrix => MatrixInto(ScreenArea);

    public Vector2 WorldToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screenPoint) => Node.Position + (screenPoint - ScreenArea.Centre) * (2 * Size / ScreenArea.Height);

    protected override void OnEnabled() => World.Current.Cameras.Add(this);

    protected override void OnDisabled() => World.Current.Cameras.Remove(this);

    private Matrix3x2 MatrixInto(Area screenArea) => Matrix3x2.CreateTranslation(-Node.Position)
        * Matrix3x2.CreateScale(screenArea.Height / (2 * Size))
        * Matrix3x2.CreateTranslation(screenArea.Centre);
}
