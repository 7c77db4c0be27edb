namespace Qorv.Engine.Ui;

/// <summary>Shows what a camera sees, in its node's rectangle.</summary>
public sealed class CameraView : Graphic
{
    public Camera? Camera;

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        if (Camera is { IsRunning: true } camera)
            camera.DrawInto(list, Area.Transformed(toScreen));
    }
}
