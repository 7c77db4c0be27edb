namespace Qorv.Game.Framework;

// Buttons. They are named, since tests and the tutorial find them by name.
public static partial class Kit
{
    private const float ButtonWidth = 300, ButtonHeight = 104;

    /// <summary>Where a key cap sits on the corner of its button, and the room between two caps.</summary>
    private const float KeyMarkInset = 14, KeyMarkRise = 10, KeyCapGap = 6;

    /// <summary>The name of every key cap.</summary>
    public const string KeyMarkName = "KeyMark";

    /// <summary>A button, 300 by 104 until sized. <see cref="CaptionOf"/> gives its text.</summary>
    public static Button Button(
        this Component parent, string name, string caption, Action? onClick, Tone tone = Tone.Gold, string? icon = null)
    {
        var button = parent.ButtonFace(name, tone, ButtonWidth, ButtonHeight).Tappable(onClick);
        if (icon is not null)
            button.Icon(icon, 60).CentredAt(Anchor.Left, 54, 6);
        button.Caption(caption, 40).Stretched(icon is null ? 20 : 88, 6, icon is null ? 20 : 28, 18).Wraps = false;
        return button;
    }

    /// <summary>A square button that shows an icon.</summary>
    public static Button IconButton(
        this Component parent, string name, string icon, Action? onClick, Tone tone = Tone.Plain, float size = 104) =>
        parent.ButtonFace(name, tone, size, size).Tappable(onClick).Set(button => button.Icon(icon, size * 0.6f).At(0, size * 0.06f));

    /// <summary>Makes anything a button that answers the pointer with motion and a click.</summary>
    public static Button Tappable(this Component part, Action? onClick) => part.Node.Add(new Button { OnClick = onClick }).Responsive();

    /// <summary>An unseen, silent button that fills its parent.</summary>
    public static Button TapArea(this Component parent, string name, Action? onClick) =>
        parent.Box(name).Node.Add(new Button { OnClick = onClick });

    /// <summary>Gives any widget the kit's answer to hovering and pressing; none is no sound.</summary>
    public static T Responsive<T>(this T widget, string? sound = PressFeedback.Click) where T : Widget =>
        widget.Set(it => it.Node.Add(new PressFeedback { Sound = sound }));

    /// <summary>
    /// Lets a key press the widget, and shows the key on its lower right corner while the key would press it, rather than
    /// something open over it.
    /// </summary>
    public static T Keyed<T>(this T widget, Key key, bool marked = true) where T : Widget
    {
        widget.Key = key;
        if (marked)
            widget.CapOf(key).CentredAt(Anchor.BottomRight, -KeyMarkInset, KeyMarkRise);
        return widget;
    }

    /// <summary>
    /// Lets two keys press the widget, and shows both on its lower right corner, the first outermost: for the one button of a
    /// notice, which both confirms and closes it.
    /// </summary>
    public static T Keyed<T>(this T widget, Key key, Key other, bool marked = true) where T : Widget
    {
        widget.Keyed(key, marked).OtherKey = other;
        if (marked)
        {
            var x = -KeyMarkInset - (KeyCapWidth(key) + KeyCapWidth(other)) / 2 - KeyCapGap;
            widget.CapOf(other).CentredAt(Anchor.BottomRight, x, KeyMarkRise);
        }

        return widget;
    }

    /// <summary>
    /// Lets the widget's keys reach it only when nothing else that answers them is uncovered: for a page's Back and the pause,
    /// which Esc presses once no panel open over them takes it.
    /// </summary>
    public static T Yielding<T>(this T widget) where T : Widget
    {
        widget.YieldsKeys = true;
        return widget;
    }

    /// <summary>
    /// Puts the caps of the keys that do what a centred line of Chinese invites after its last character, as on a card that a tap
    /// anywhere dismisses. The caps come and go with the line.
    /// </summary>
    public static Label KeyHint(this Label line, params Key[] keys)
    {
        var x = line.Text.Length * line.FontSize / 2 + 2 * KeyCapGap;
        foreach (var key in keys)
        {
            var width = KeyCapWidth(key);
            line.KeyMark(key).At(x + width / 2, 0);
            x += width + KeyCapGap;
        }

        return line;
    }

    /// <summary>A small key cap.</summary>
    public static Picture KeyMark(this Component parent, Key key)
    {
        var name = KeyName(key);
        var cap = parent.Image("keycap", KeyCapWidth(key), 36).Named(KeyMarkName);
        cap.Body(name, 20).Stretched(4, 2, 4, 8);
        return cap;
    }

    /// <summary>The cap of a key that presses a widget, which shows while the key would press it.</summary>
    private static Picture CapOf(this Widget widget, Key key) =>
        widget.KeyMark(key).Set(cap => cap.Node.Add(new KeyCap { Widget = widget, Key = key }));

    /// <summary>What a key cap says.</summary>
    public static string KeyName(Key key) => key switch
    {
        Key.Escape => "Esc",
        >= Key.Digit1 and <= Key.Digit5 => $"{key - Key.Digit1 + 1}",
        _ => key.ToString(),
    };

    private static float KeyCapWidth(Key key) => 24 + 11 * KeyName(key).Length;

    /// <summary>The text of a button, a badge, a ribbon or a counter.</summary>
    public static Label CaptionOf(this Component part) => part.Node.Child("Caption")!.Require<Label>();

    /// <summary>The look of a button without its behaviour, to carry a <see cref="TouchButton"/> or a content of one's own.</summary>
    public static Picture ButtonFace(this Component parent, string name, Tone tone, float width, float height) =>
        parent.Image("button_" + tone.ToString().ToLowerInvariant(), width, height).Named(name);
}
