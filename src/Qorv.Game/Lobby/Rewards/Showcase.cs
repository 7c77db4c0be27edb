namespace Qorv.Game.Lobby;

/// <summary>What the screens that show off heroes, partners, wares and rewards have in common.</summary>
internal static class Showcase
{
    public const string Art = "Prefer/UI/Atlas/Collection:";

    // The detail view of a hero or a partner, and the large card at its left
    private const float DetailWidth = 1360, DetailHeight = 900;
    private const float LargeCardWidth = 440, LargeCardHeight = 500;

    /// <summary>Lets a button sound like what it does; the name is one of "Prefer/Sound/UI".</summary>
    public static T HeardAs<T>(this T button, string sound) where T : Component =>
        button.Set(it => it.Node.Require<PressFeedback>().Sound = Kit.Sounds + sound);

    /// <summary>A blocker that is darker than a dialog's, for light to shine on.</summary>
    public static Button Darkness(this Component parent, Action? onTap = null) =>
        parent.Blocker(onTap).Set(blocker => blocker.Node.Require<Wash>().Tinted(Theme.Dim with { A = 0.9f }));

    /// <summary>Dresses a card: the frame comes first, so that the figure goes between it and the name.</summary>
    public static T Framed<T>(this T card, string backdrop) where T : FigureCard
    {
        var (width, height) = (card.Node.Rect.Width, card.Node.Rect.Height);
        var band = height * 0.2f;
        var room = height - band - 14;
        card.m_aBottom = card.Image("Prefer/UI/Atlas/PetIcon:Lev4").Named("Frame");
        card.m_aBottom.Icon(Art + backdrop, room * 1.05f).At(0, band / 2 - 4);
        card.m_aSpriteAni = card.Box("Stand", room * 0.88f, room * 0.88f).At(0, band / 2 + room * 0.04f).With<PlaySpriteAni>();
        var plate = card.Image("rounded", width - 36, band - 10).At(Anchor.Bottom, 0, 17).Tinted(Theme.Purple);
        plate.BorderScale = 0.6f;
        card.m_aName = plate.Caption(size: MathF.Min(band * 0.54f, Theme.HeadingSize)).Stretched(10, 2, 10, 2);
        card.m_aName.Wraps = false;
        return card;
    }

    /// <summary>The cell that ends a list of cards.</summary>
    public static Node Signpost(this UiRect list, string icon, string text, float width, float height)
    {
        var sign = list.Plate(width, height).Named("Last");
        sign.Icon(icon, 96).At(0, 50);
        sign.Caption(text, Theme.SmallSize).Sized(width - 30, 100).At(0, -58).Tinted(Theme.Lilac);
        return sign.Node;
    }

    /// <summary>A layer over a page and its blocker, with the measures of the page's body.</summary>
    public static UiRect OverPage(this Component window) => window.Box("Front").Stretched(40, 150, 40, 30).Entering(fromZoom: 0.96f);

    /// <summary>The frame of a detail view, with a button named "Close". Returns its paper.</summary>
    public static Picture DetailSheet(this Component root, Action onClose)
    {
        var frame = root.Sized(DetailWidth, DetailHeight).At(Anchor.Right).Entering(fromZoom: 0.94f).Off().Panel(DetailWidth, DetailHeight);
        var paper = frame.Titled("");
        frame.IconButton("Close", "close", onClose, Tone.Danger, 92).CentredAt(Anchor.TopRight, -40, -30).Keyed(Key.Escape);
        return paper;
    }

    /// <summary>The button under the large card. While it is hidden, the hint behind it shows.</summary>
    public static Button SendOutButton(this Picture paper, string name, string icon, string hint, Action onClick)
    {
        paper.Note(hint).Sized(340, 84).At(Anchor.BottomLeft, 82, 78);
        return paper.Button(name, "出战", onClick, Tone.Green, icon).Sized(380, 116).At(Anchor.BottomLeft, 62, 56).HeardAs("equip")
            .Keyed(Key.Enter);
    }

    /// <summary>The large card, which lies on the left of a <see cref="DetailSheet"/>.</summary>
    public static T LargeCard<T>(this UiRect layer) where T : FigureCard, new() =>
        layer.Box("LargeCard", LargeCardWidth, LargeCardHeight)
            .CentredAt(Anchor.Right, 54 + LargeCardWidth / 2 - DetailWidth, 60).Entering().Off().With<T>();
}
