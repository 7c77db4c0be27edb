namespace Qorv.Game.Framework;

/// <summary>
/// Shows a widget's key cap only while the key would press that widget, so that of two widgets that answer one key only the one
/// that takes it shows the key, and none shows it while a cover lies over them.
/// </summary>
public sealed class KeyCap : Component
{
    /// <summary>What each key presses, found once a frame for all the caps.</summary>
    private static readonly Dictionary<Key, Widget?> Targets = [];

    private static (World? World, int Frame) found;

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
        if (found != (World.Current, Clock.Frame))
        {
            Targets.Clear();
            found = (World.Current, Clock.Frame);
        }

        if (!Targets.TryGetValue(key, out var widget))
            Targets[key] = widget = Pointer.WidgetFor(key);
        return widget;
    }
}
