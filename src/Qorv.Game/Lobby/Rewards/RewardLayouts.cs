/*
 * Builds the node trees of three reward pop-ups and fills the view fields that their classes use
 * later. Newcomer and Bundle start with the chest from ClosedChest, and their contents stay
 * switched off until the view's tap handler swaps the two. Newcomer and Gift share the card that
 * Presentation dresses. The views declare their node fields as null!, so a field that is not
 * assigned here stays null without a warning.
 */
namespace Qorv.Game.Lobby;

/// <summary>The three pop-ups that hand something over: a new hero or partner in a chest, a gift partner, and a chest of items.</summary>
internal static class RewardLayouts
{
    [Template(HeroReawardLogicUI.TemplatePath)]
    private static Node Newcomer()
    {
        var view = Kit.Window<HeroReawardDev>("HeroReaward");
        view.Darkness();
        var chest = ClosedChest(view, view.OnBaoXiangClick);
        view.m_aBaoXiangObj = chest.Node;
        view.m_aTitpText = Banner(chest, 290);
        // The component that is the whole window in Gift is a box inside this one, so Presentation
        // takes the card ready-made instead of creating it.
        view.m_aSongCongwuUIDev = Presentation(view.Box("Card").Off().With<SongCongwuUIDev>());
        return view.Node;
    }

    [Template(SongCongwuUI.TemplatePath)]
    private static Node Gift()
    {
        var view = Kit.Window<SongCongwuUIDev>("SongCongwuUI");
        view.Darkness();
        return Presentation(view).Node;
    }

    [Template(ShuijinReawardLogicUI.TemplatePath)]
    private static Node Bundle()
    {
        var view = Kit.Window<ShuijinReawardUI>("ShuijinReawardUI");
        view.Darkness();
        view.m_aBaoxiang = ClosedChest(view, view.ShowShowVictoryUI).Node;

        var opened = view.Box("Opened").Entering().Off();
        opened.Radiance(900, Theme.Gold).At(0, 230);
        opened.Icon(PublicConst.Commone2Spriteatlas + "chest_open", 280).At(0, 240);
        var cells = opened.ScrollGrid(1420, 500, 180, 220, spacing: 16).At(0, -140).Content;
        cells.Node.Require<GridLayout>().ShrinksToFew = true;
        (view.m_aObj, view.m_aContent) = (opened.Node, cells.Node);
        // Takes the same keys as the chest. Only one of the two is active at a time, so the keys
        // first open and then collect.
        opened.Button("Collect", "收下", view.OnCloseShuijinReaward).At(0, -456).Keyed(Key.Enter, Key.Escape).HeardAs("reward");
        // The parent is the view and not the chest, so the text stays above the items once the
        // chest is gone.
        view.m_aTopText = Banner(view, 436);
        return view.Node;
    }

    private static Label Banner(Component parent, float y) => parent.Ribbon("", 900).At(0, y).Entering().CaptionOf();

    /// <summary>A tap anywhere opens it, and so do Enter and Esc, which would otherwise have nothing to close.</summary>
    private static Button ClosedChest(Component window, Action open)
    {
        var area = window.TapArea("Chest", open).Responsive().HeardAs("chest").Keyed(Key.Enter, Key.Escape, marked: false);
        area.Radiance(900, Theme.Gold).At(0, -50).Entering(fromZoom: 0.3f);
        // The entrance runs on the outer box, and the rocking and pulsing on the icon inside it,
        // so they do not drive the same node.
        area.Box("Drop", 0, 0).At(0, -50).Entering(fromZoom: 0.3f)
            .Icon(PublicConst.Commone2Spriteatlas + "chest_closed", 480).Rocking(4, 0.7f).Pulsing(0.03f);
        area.Heading("点击开启").Sized(500, 70).At(0, -350).Pulsing(0.05f).KeyHint(Key.Escape, Key.Enter);
        return area;
    }

    private static SongCongwuUIDev Presentation(SongCongwuUIDev card)
    {
        card.Radiance(1150, Theme.Gold).At(-290, 10).Entering(fromZoom: 0.3f);
        var sheet = card.Card(800, 440).At(210, 0).Entering(delay: 0.1f);
        // The sheet spans -190 to 610 across and the stand reaches to -70, so it covers 120 of the
        // sheet's left side. The inset of 170 starts the text 50 clear of it.
        card.m_aDesText = sheet.Body(size: 36).Stretched(170, 54, 44, 50).Aligned(Anchor.Left);

        var stand = card.Box("Stand", 500, 540).At(-320, 0).Entering(fromZoom: 0.4f, sound: "unlock");
        card.m_aBottom = stand.Image("Prefer/UI/Atlas/PetIcon:Lev4").Named("Frame");
        stand.Icon(Showcase.Art + "niche", 490).At(0, -10);
        (card.m_aObj, card.m_aImage) = (stand.Node, stand.Box("Placeholder", 400, 400).At(0, 20).Node);
        card.m_aTitipText = Banner(card, 380);
        card.Button("Welcome", "欢迎加入", card.OnButtonClick).Sized(380, 116).At(0, -380).Keyed(Key.Enter, Key.Escape).HeardAs("reward");
        return card;
    }
}
