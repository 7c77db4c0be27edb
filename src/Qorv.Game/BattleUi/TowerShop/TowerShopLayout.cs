/*
 * Builds the window in which tower defence offers heroes or wares, and fills the view's fields and
 * lists with its controls. Both halves are built at once and the shop starts hidden; ShowHero and
 * ShowSkill later switch between them and supply the names, icons and prices. The order in which
 * controls join the lists matters, because the views match offers and heroes to them by index. The
 * shop borrows its hero tabs from StatsLayout.
 */
namespace Qorv.Game.BattleUi;

/// <summary>Tower defence's window: the hero pick and the shop, of which one shows at a time.</summary>
internal static class TowerShopLayout
{
    /// <summary>
    /// The views fill only the cards built here, so a fourth offer would not appear unless Offers
    /// grows.
    /// </summary>
    private const int Offers = 3, Heroes = 4;
    /// <summary>
    /// The distance from one cell's left edge to the next. The row gets it less the card's width as
    /// spacing, so a card 300 wide would leave a gap of 40.
    /// </summary>
    private const float CellPitch = 340;

    [Template(TaFangSelectHeroLogicUI.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<TaFangSelectHeroDev>("TaFangSelectHero");
        view.Curtain();
        view.Rays(1400, Theme.Lilac with { A = 0.22f }).At(0, 100);
        AddHeroPick(view, view.Box("Heroes"));
        view.m_aSkillDev = Shop(view.Box("Shop").Off().With<TaFangSelectSkillUIDev>());
        view.IconButton("ShopPause", "pause", view.OnPauseBtnClick).At(Anchor.TopRight, -36, -28).Keyed(Key.Escape);
        view.IconButton("ShopStats", "stats", view.OnPlayerDataBtnClick).At(Anchor.TopRight, -160, -28);
        return view.Node;
    }

    private static void AddHeroPick(TaFangSelectHeroDev view, UiRect panel)
    {
        view.m_aHeroObj = panel.Node;
        view.m_aTopText = Heading(panel, "招募一位冒险家", y: 440);
        var row = panel.Row(720, spacing: 50).At(0, -60);
        // The cards enter one after another, with delays of 0, 0.06 and 0.12.
        for (var i = 0; i < Offers; i++)
            view.ltSelectHeroButtonDev.Add(HeroCard(row, $"Hero{i}").Entering(0.5f, delay: 0.06f * i));
        // Stays hidden unless ShowHero gets an empty list, when there is no card to tap and this
        // is the way on.
        view.LeaveButton = panel.Button("Leave", "继续", view.OnLeaveButton).Keyed(Key.Enter).Off().Node;
    }

    /// <summary>A ribbon with the number of the room beside it. Returns that number's text.</summary>
    private static Label Heading(Component panel, string title, float y) =>
        panel.Ribbon(title, 760).At(0, y).Entering().Plate(200, 64).At(Anchor.Left, -220, 6).Caption(size: 36);

    private static SelectHeroButtonDev HeroCard(Component row, string name)
    {
        var card = row.Box(name, 440, 720).With<SelectHeroButtonDev>();
        var frame = card.Card(440, 720).Tappable(card.OnButtonClick);
        frame.Icon("rays", 400).CentredAt(Anchor.Top, 0, -200).Tinted(Theme.Gold);
        var stage = frame.Image(CardKit.Art + "skill_kuang_new_1", 258, 258).At(Anchor.Top, 0, -48);
        stage.Icon("glow", 230).Tinted(Color.White with { A = 0.5f });
        card.m_aIcon = stage.Icon(null, 224);
        card.m_aName = frame.Heading().Sized(380, 60).At(Anchor.Top, 0, -312).Tinted(Theme.Gold);
        card.m_aDes = frame.Body(size: 27).Stretched(40, 384, 36, 140).Aligned(Anchor.TopLeft);
        // Only the look of a button: it gets no handler, because the whole frame already takes the
        // tap.
        frame.ButtonFace("Recruit", Tone.Gold, 260, 92).At(Anchor.Bottom, 0, 40).Caption("招募", 38).Stretched(20, 6, 20, 18);
        return card;
    }

    private static TaFangSelectSkillUIDev Shop(TaFangSelectSkillUIDev shop)
    {
        shop.TapArea("Cancel", shop.OnCancelButton);
        shop.TopText = Heading(shop, "魔石商店", y: 468);
        shop.m_aMoShiText = shop.Counter(PublicConst.MoShiIconPath, 190).At(516, 474).CaptionOf();

        var row = shop.Row(CardKit.Height, spacing: CellPitch - CardKit.Width).At(0, 198);
        for (var i = 0; i < Offers; i++)
        {
            // Each cell gets a skill card and a buff card, both hidden, and ShowCell turns on the
            // one it needs. They share the same delay, so a cell enters at the same moment
            // whichever it shows.
            var card = row.SkillCard($"SkillOffer{i}").Entering(0.5f, delay: 0.06f * i).Off();
            shop.ltLobbySkillButton.Add(card);
            // The caption of the buy button doubles as the price label that ShowCell writes.
            shop.ltLobbySkillButtonPrice.Add(BuyButton(card, card.UseButtonOnClick).CaptionOf());
            shop.ltSkillBtn.Add(BuffCell(row, $"BuffOffer{i}").Entering(0.5f, delay: 0.06f * i).Off());
        }

        shop.DetailsStrip("先在下方选好冒险家，再为其购买一件技能或天赋").At(0, -208);
        var dock = shop.Panel(1400, 200).Named("Dock").At(-170, -432);
        var tabs = dock.Row(104, spacing: 26).At(Anchor.Left, 46, 6);
        for (var i = 0; i < Heroes; i++)
            shop.ltMiniHeroIcon.Add(StatsLayout.HeroTab(tabs, $"HeroTab{i}"));
        // Divides the hero tabs from the skill slots. The tabs start at 46 and take 4 × 104 plus 3
        // × 26, so they end at 540, which leaves 36 before this line; more or wider tabs would
        // need it moved.
        dock.Image("rounded", 6, 120).At(Anchor.Left, 576, 2).Tinted(Theme.Lilac with { A = 0.35f });
        shop.Slots(dock).At(Anchor.Right, -38, 2);
        shop.SlotCall(dock, "点击技能槽完成购买", 300).CentredAt(Anchor.Top, 288, 0);
        shop.Button("Skip", "不买了", shop.OnNotSelect, Tone.Plain).At(720, -428);
        return shop;
    }

    private static TaFangButtonSkillDev BuffCell(Component row, string name)
    {
        var cell = row.Box(name, CardKit.Width, CardKit.Height).With<TaFangButtonSkillDev>();
        // This picture is only the first look, since SetBuffData replaces it with the frame for
        // the buff's quality.
        var frame = cell.m_aKuangSprite = cell.Image(CardKit.Art + "BUFF_1").Stretched(-3, -10, -3, -12);
        cell.m_aIcon = frame.Icon(null, 132).CentredAt(Anchor.Top, 0, -116);
        cell.m_aName = frame.Caption().Sized(226, 42).CentredAt(Anchor.Top, 0, -223);
        cell.m_aDes = frame.Body(size: 25).Stretched(28, 256, 28, 36);
        // Hangs on the cell rather than the frame, as it does on the skill card, so both kinds of
        // offer have their price in the same place.
        var buy = BuyButton(cell, cell.UseButtonOnClick);
        (cell.m_aUseButton, cell.m_aLv) = (buy.Node, buy.CaptionOf());
        return cell;
    }

    /// <summary>
    /// Centred 50 below the offer's bottom edge; being 84 high, it starts 8 below the card and
    /// covers none of its text.
    /// </summary>
    private static Button BuyButton(Component offer, Action onClick) =>
        offer.Button("Buy", "", onClick, icon: PublicConst.MoShiIconPath).Sized(200, 84).CentredAt(Anchor.Bottom, 0, -50);
}
