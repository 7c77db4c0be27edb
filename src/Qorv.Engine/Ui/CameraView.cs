namespace Qorv.Engine.Ui;

/// <summary>Shows what a camera sees, in its node's rectangle.</summary>
public sealed class CameraView : Graphic
{
    /// <summary>None for the running camera whose node has <see cref="CameraTag"/>, which suits a window that outlives its scene.</summary>
    public Camera? Camera;

    public string CameraTag = "";

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        if ((Camera ?? FindTagged()) is { IsRunning: true } camera)
            camera.DrawInto(list, Area.Transformed(toScreen));
    }

    private Camera? FindTagged()
    {
        foreach (var camera in World.Current.Cameras)
        {
            if (camera.Node.Tag == CameraTag && CameraTag.Length > 0)
                return camera;
        }

        return null;
    }
}
