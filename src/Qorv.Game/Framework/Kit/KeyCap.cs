namespace Qorv.Game.Framework;

/// <summary>
/// Shows a widget's key cap only while the key would press that widget, so that of two widgets that answer one key only the one
/// that takes it shows the key, and none shows it while a cover lies over them.
/// </summary>
public sealed class KeyCap : Component
{
    /// <summary>
    /// Finding what a key presses takes stock of the whole screen, so it is done for all the caps at once, and only every few
    /// frames: a cap follows a panel that opens over it a moment later.
    /// </summary>
    private const int RefreshFrames = 8;

    private static readonly Dictionary<Key, Widget?> Targets = [];

    private static (World? World, int Round) found;

    public Widget Widget = null!;
    public Key Key;

    /// <summary>The cap is drawn.</summary>
    public bool Lit => Node.IsShown && Node.Rect.Shade.A > 0;

    protected override FramePhase Phase => FramePhase.Late;

    protected override void OnFrame()
    {
        if (Node.IsShown)
            Node.Rect.Shade = Target(Key) == Widget ? Color.White : Color.White with { A = 0 };
    }

    private static Widget? Target(Key key)
    {
        if (found != (World.Current, Clock.Frame / RefreshFrames))
        {
            Targets.Clear();
            found = (World.Current, Clock.Frame / RefreshFrames);
        }

        if (!Targets.TryGetValue(key, out var widget))
            Targets[key] = widget = Pointer.WidgetFor(key);
        return widget;
    }
}
