namespace Qorv.Game.Framework;

/// <summary>For developers: shows the frame rate in the upper left of the screen.</summary>
public sealed class ShowFPS : Component
{
    private const int MillisecondsPerSecond = 1000;

    public float updateInterval = 0.5f;
    public int fpsTarget;
    public float fps;

    /// <summary>The machine's tick count at the last measurement. Frames are all equally long on the game's own clocks.</summary>
    private int lastInterval;
    private int frames;
    private Label label = null!;

    protected override void OnStarted()
    {
        (lastInterval, frames) = (Clock.TickCount, 0);
        var overlay = Node.AddChild("Overlay");
        overlay.Add(new Canvas { SortingOrder = int.MaxValue });
        overlay.Add<CanvasFit>();
        label = overlay.AddChild("Rate").Add(new Label { FontSize = 40, Alignment = Anchor.TopLeft, Wraps = false });
        label.Node.Rect.Size = new Vector2(100, 100);
        label.Node.Rect.Pin(Anchor.TopLeft, new Vector2(200, -40));
    }

    protected override void OnFrame()
    {
        frames++;
        var elapsed = (float)(Clock.TickCount - lastInterval) / MillisecondsPerSecond;
        if (elapsed < updateInterval)
            return;

        (fps, frames, lastInterval) = (frames / elapsed, 0, Clock.TickCount);
        label.Text = fps.ToText();
    }
}
