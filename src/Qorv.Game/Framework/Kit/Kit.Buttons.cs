namespace Qorv.Game.Framework;

// Buttons. They are named, since tests and the tutorial find them by name.
public static partial class Kit
{
    private const float ButtonWidth = 300, ButtonHeight = 104;

    /// <summary>Where a key cap sits on the corner of its button, and the room between two caps.</summary>
    private const float KeyMarkInset = 14, KeyMarkRise = 10, KeyCapGap = 6;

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

    /// <summary>Lets a key press the widget, and shows the key on its lower right corner.</summary>
    public static T Keyed<T>(this T widget, Key key, bool marked = true) where T : Widget
    {
        widget.Key = key;
        if (marked)
            widget.KeyMark(key).CentredAt(Anchor.BottomRight, -KeyMarkInset, KeyMarkRise);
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
            widget.KeyMark(other).CentredAt(Anchor.BottomRight, x, KeyMarkRise);
        }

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
        var cap = parent.Image("keycap", KeyCapWidth(key), 36).Named("KeyMark");
        cap.Body(name, 20).Stretched(4, 2, 4, 8);
        return cap;
    }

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
