namespace Qorv.Game.Framework;

/// <summary>The parts of a full page that a layout goes on to fill.</summary>
/// <param name="Body">1840 by 900, under the header.</param>
public sealed record Page(UiRect Body, UiRect Header, Button Back, Label Title);

// Pictures, and the frames that windows are made of.
public static partial class Kit
{
    private const float HeaderHeight = 124;
    private const float TitleBand = 108;
    private const float FrameWidth = 22;

    /// <summary>A sprite stretched or sliced to a size; see <see cref="Theme.Sprite"/>. None leaves it for the view to set.</summary>
    public static Picture Image(this Component parent, string? sprite, float width, float height) =>
        parent.Box(sprite?.Split(':')[^1] ?? "Image", width, height)
            .Node.Add(new Picture { Sprite = sprite is null ? null : Theme.Sprite(sprite) });

    /// <summary>A sprite that fills its parent.</summary>
    public static Picture Image(this Component parent, string? sprite) => parent.Image(sprite, 0, 0).Stretched();

    /// <summary>A sprite that keeps its shape within a square.</summary>
    public static Picture Icon(this Component parent, string? sprite, float size) =>
        parent.Image(sprite, size, size).Set(icon => icon.KeepAspect = true);

    /// <summary>A glow with slowly swinging rays.</summary>
    public static Picture Radiance(this Component parent, float size, Color colour) =>
        parent.Icon("glow", size).Tinted(colour with { A = 0.7f }).Set(glow => glow.Icon("rays", size).Tinted(colour).Rocking(40, 14));

    /// <summary>A purple frame.</summary>
    public static Picture Panel(this Component parent, float width, float height) => parent.Image("panel", width, height).Blocking();

    /// <summary>A cream sheet, for dark text.</summary>
    public static Picture Paper(this Component parent, float width, float height) => parent.Image("paper", width, height);

    /// <summary>A hollow in paper, for a row or a group.</summary>
    public static Picture Well(this Component parent, float width, float height) => parent.Image("well", width, height);

    /// <summary>A dark, translucent plate, for light text over the world or on purple.</summary>
    public static Picture Plate(this Component parent, float width, float height) => parent.Image("plate", width, height);

    /// <summary>A cream sheet in a thin purple frame. Returns the frame.</summary>
    public static Picture Card(this Component parent, float width, float height)
    {
        var frame = parent.Panel(width, height).Named("Card").Set(it => it.BorderScale = 0.8f);
        frame.Image("paper").Stretched(12, 24, 12, 22).BorderScale = 0.8f;
        return frame;
    }

    /// <summary>A red banner with a title; see <see cref="CaptionOf"/>.</summary>
    public static Picture Ribbon(this Component parent, string title, float width) =>
        parent.Image("ribbon", width, 128).Set(banner => banner.Caption(title, Theme.TitleSize).Stretched(80, 16, 80, 34));

    /// <summary>Covers the parent, dims what is behind it and takes its taps.</summary>
    public static Button Blocker(this Component parent, Action? onTap = null, bool dims = true)
    {
        var blocker = parent.TapArea("Blocker", onTap);
        return dims ? blocker.Set(it => it.With<Wash>().Tinted(Theme.Dim)).Entering(fromZoom: 1) : blocker;
    }

    /// <summary>
    /// A titled frame that pops up over a blocker. Returns its paper, 44 narrower and 142 lower than the frame.
    /// With <paramref name="onClose"/> it has a button named "Close", which Esc presses.
    /// </summary>
    public static Picture Dialog(
        this Component window, string title, float width, float height, Action? onClose = null, Action? onOutside = null)
    {
        window.Blocker(onOutside);
        var frame = window.Panel(width, height).Named("Dialog").Entering(sound: "open");
        var paper = frame.Titled(title);
        if (onClose is not null)
            frame.IconButton("Close", "close", onClose, Tone.Danger, 92).CentredAt(Anchor.TopRight, -30, -30).Keyed(Key.Escape);
        return paper;
    }

    /// <summary>Gives a panel a child named "Title" and a sheet of paper under it. Returns the paper.</summary>
    public static Picture Titled(this Picture panel, string title)
    {
        panel.Title(title).Sized(panel.Node.Rect.Width - 180, 76).At(Anchor.Top, 0, -26);
        return panel.Image("paper").Stretched(FrameWidth, TitleBand, FrameWidth, FrameWidth + 12);
    }

    /// <summary>The title over the paper of a <see cref="Titled"/> panel.</summary>
    public static Label TitleOf(this Picture paper) => paper.Node.Parent!.Child("Title")!.Require<Label>();

    /// <summary>A backdrop that blocks taps, under a header with the title and a button named "Back", which Esc presses.</summary>
    public static Page Page(this Component window, string title, Action onBack)
    {
        var page = window.Image("page").Blocking().Entering(fromZoom: 1);
        var body = page.Box("Body").Stretched(40, HeaderHeight + 26, 40, 30).Entering(fromZoom: 0.96f);
        var header = page.Box("Header", 0, HeaderHeight).At(Anchor.Top);
        (header.AnchorMin, header.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        header.Image("page_header").Stretched(0, 0, 0, -16);
        var back = header.IconButton("Back", "back", onBack, Tone.Gold, 92).Sized(132, 92).CentredAt(Anchor.Left, 106, 2)
            .Keyed(Key.Escape).Yielding();
        return new Page(body, header, back, header.Title(title).Sized(700, 76).At(Anchor.Left, 206, 4).Aligned(Anchor.Left));
    }

    /// <summary>The player's gold, at the right end of a page's header. Returns the amount.</summary>
    public static Label Purse(this Page page) => page.Header.Counter("coin", 300).At(Anchor.Right, -40, 4).CaptionOf();

    /// <summary>A line of advice along the bottom of a page.</summary>
    public static Label Footnote(this Page page, string text) =>
        page.Body.Caption(text, 30).Sized(1400, 50).At(Anchor.Bottom, 0, 6).Tinted(Theme.Lilac);

    /// <summary>An icon and a number on a plate. See <see cref="CaptionOf"/> for the number.</summary>
    public static Picture Counter(this Component parent, string icon, float width)
    {
        var plate = parent.Plate(width, 64).Named("Counter");
        plate.Icon(icon, 80).CentredAt(Anchor.Left, 14);
        plate.Caption("0", 38).Stretched(62, 6, 22, 6).Tinted(Theme.Gold);
        return plate;
    }

    /// <summary>A bar, 0 to 1. Its <see cref="Slider.Filler"/> carries the tinted picture.</summary>
    public static Slider Bar(this Component parent, float width, float height, Color colour)
    {
        var track = parent.Image("bar_track", width, height).Named("Bar");
        var filler = track.Box("Groove").Stretched(MathF.Min(height / 8, 6)).Image("bar_fill").Tinted(colour);
        filler.Image("bar_shine");
        return track.Node.Add(new Slider { Filler = filler.Node.Rect, Value = 1 });
    }

    /// <summary>A red dot on the parent's upper right corner.</summary>
    public static Picture RedDot(this Component parent) =>
        parent.Icon("dot", 44).Named("RedDot").CentredAt(Anchor.TopRight, -10, -10).Pulsing();

    /// <summary>A short word on a coloured chip on the parent's upper right corner; see <see cref="CaptionOf"/>.</summary>
    public static Picture Badge(this Component parent, string text = "新", Color? colour = null)
    {
        var chip = parent.Image("chip", 34 + Theme.SmallSize * Math.Max(text.Length, 1), 48).Named("Badge").Tinted(colour ?? Theme.Red);
        chip.Caption(text, Theme.SmallSize).Stretched(8, 4, 8, 4);
        return chip.CentredAt(Anchor.TopRight, -18, -10);
    }

    /// <summary>
    /// Darkens the parent under a padlock, which <paramref name="rise"/> lifts from the centre onto an icon, clear of the words
    /// under it. It lets taps through unless it is made <see cref="Tappable"/>.
    /// </summary>
    public static Picture Lock(this Component parent, float size = 72, float rise = 0) =>
        parent.Image("plate").Named("Lock").Set(cover => cover.Icon("lock", size).At(0, rise));
}
