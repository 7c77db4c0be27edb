/*
 * Builds the shop's node tree once as a template and hands its parts to ShopUIDev, which works
 * them at run time. Card makes the common card for the shelves, the preview and the results;
 * ForSale then adds tapping to the shelf cards alone, and Conceal hides what the others don't
 * need. The purchase panel lies over the page in two parts, a choice and a result.
 */
namespace Qorv.Game.Lobby;

/// <summary>The shop: a stall with two shelves of cards, and the keeper at the counter beside it.</summary>
internal static class LobbyShopLayout
{
    /// <summary>
    /// The short height is for cards in the purchase panel, whose buy button or price is hidden.
    /// </summary>
    private const float CardWidth = 260, CardHeight = 356, ShortCardHeight = 312;
    private const int Shelves = 2, CardsOnShelf = 5, ResultCards = 5;

    [Template(LobbyShopUILogic.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<ShopUIDev>("LobbyShopUI");
        var page = view.Page("每日商店", view.OnClickBackButton);
        view.m_aGoldText = page.Purse();
        view.m_aTime = page.Header.Plate(560, 64).At(Anchor.Right, -400, 4)
            .Set(plate => plate.Icon("clock", 72).CentredAt(Anchor.Left, 14)).Caption().Stretched(66, 6, 16, 6).Aligned(Anchor.Left);
        Stall(view, page.Body.Image(Showcase.Art + "boards", 1480, 890).At(Anchor.Right, -6, -10));
        Keeper(view, page.Body.Box("Keeper", 340, 900).At(Anchor.Left, -8));

        // The panel starts off, and so does the result inside it. Switching the panel on therefore
        // shows the choice until the result is switched on as well.
        var panel = view.Box("BuyPanel").Off();
        view.m_BuyObj = panel.Node;
        view.m_BuyObj1 = Choice(view, panel.Box("Choice"));
        view.m_BuyObj2 = Result(view, panel.Box("Result").Off());
        return view.Node;
    }

    private static void Stall(ShopUIDev view, Picture boards)
    {
        for (var shelf = 0; shelf < Shelves; shelf++)
        {
            // The first shelf stands at 416 and the second at 416 - 394 = 22, each with its board
            // 32 lower. Five cards of 260 with four gaps of 18 take 1372 of the 1480 wide boards.
            var floor = 416 - 394 * shelf;
            boards.Image(Showcase.Art + "shelf", 1500, 56).At(Anchor.Bottom, 0, floor - 32);
            var row = boards.Row(CardHeight, spacing: 18).At(Anchor.Bottom, 0, floor);
            // The name takes the running count, so the cards are Ware0 to Ware4 on the upper shelf
            // and Ware5 to Ware9 on the lower. ltShopCardUIDev holds them in this order.
            for (var place = 0; place < CardsOnShelf; place++)
                view.ltShopCardUIDev.Add(ForSale(Card(row, $"Ware{view.ltShopCardUIDev.Count}")));
        }

        boards.Image(Showcase.Art + "awning", 1520, 140).At(Anchor.Top, 0, 26);
    }

    private static void Keeper(ShopUIDev view, UiRect corner)
    {
        corner.Icon("glow", 300).CentredAt(Anchor.Top, -70, -70).Tinted(Theme.Gold with { A = 0.5f });
        corner.Image(Showcase.Art + "lantern", 100, 190).At(Anchor.Top, -70, 24).Rocking(4, 3.4f);
        var bubble = corner.Paper(310, 130).At(Anchor.Bottom, 0, 590);
        bubble.Body("头两件白送，\n天天来，金币更多喵！", Theme.SmallSize).Stretched(16);
        bubble.Icon("bubble_tail", 48).CentredAt(Anchor.Bottom, 30, -12);
        corner.Box("Cat", 320, 320).At(Anchor.Bottom, 0, 270).Icon("Art/Partners:lucky_cat", 320).Rocking(2, 2.6f);

        var counter = corner.Image(Showcase.Art + "counter", 340, 330).At(Anchor.Bottom, 0, -14);
        counter.Icon(PublicConst.Commone2Spriteatlas + "shop_gold", 100).CentredAt(Anchor.TopLeft, 52, 34);
        counter.Caption("每天可以换一次货", Theme.SmallSize).Sized(280, 44).At(0, 62).Tinted(Theme.Cream);
        counter.Caption("明天再来吧").Sized(260, 60).At(0, -44).Tinted(Theme.Cream);

        // The caption is fixed, so the button is given no label to write its offer on.
        var redraw = view.m_aShuaXinButton = counter.Button("Redraw", "换一批", null, Tone.Green, "advert").Sized(280, 116).At(0, -44)
            .With<ADButton>();
        // The button is made without a handler, because the handler belongs to the ADButton
        // component that is added only at the end of the chain.
        redraw.m_aButton = redraw.Node.Require<Button>().Set(button => button.OnClick = redraw.OnButtonClick);
    }

    private static Node Choice(ShopUIDev view, UiRect part)
    {
        var paper = part.Dialog("就要这个？", 1060, 640, view.OnCanceButton, view.OnCanceButton);
        // Scaled by 1.3, the preview takes about 338 by 406 units of the paper.
        view.m_aCurShopCardUIDev = Card(paper, "Preview").Sized(CardWidth, ShortCardHeight).At(-300, 0).Scaled(1.3f);
        Conceal(view.m_aCurShopCardUIDev.m_aGetButton);
        view.m_aAdButton = paper.AdButton("BuyFive", explained: true).Sized(500, 140).At(190, 110);
        view.m_aAdButton.m_aThree!.Sized(600, 36).Tinted(Theme.Muted).Outline = 0;
        view.m_aButton1 = paper.Button("Buy", "只要一份", view.OnBuyClick).Sized(500, 116).At(190, -110).HeardAs("purchase").Keyed(Key.Enter).Node;

        // Shares its place, size, handler and Enter key with the Buy button, so the two are meant
        // to take turns. This one starts off.
        var claim = paper.Button("Claim", "领取", view.OnBuyClick, icon: "coin").Sized(500, 116).At(190, -110).HeardAs("purchase")
            .Keyed(Key.Enter).Off();
        // A child of the button, so the explanation appears and vanishes with it.
        claim.Body("连续领取的天数越多，\n每天送的金币就越多。", 38).Sized(500, 160).At(0, 200);
        view.m_aButton2 = claim.Node;
        return part.Node;
    }

    private static Node Result(ShopUIDev view, UiRect part)
    {
        part.Darkness(view.OnBackButton);
        part.Radiance(1300, Theme.Gold).Entering(fromZoom: 0.3f);
        part.Ribbon("五份到手！", 700).At(0, 330).Entering();
        var row = part.Row(CardHeight, spacing: 36);
        for (var i = 0; i < ResultCards; i++)
        {
            // The cards enter one after another, with delays from 0 for the first to 0.32 for the
            // fifth.
            var card = Card(row, $"Result{i}").Sized(CardWidth, ShortCardHeight).Entering(fromZoom: 0.3f, delay: i * 0.08f);
            // The label's parent is the price tag that Card builds, so the coin beside the number
            // is hidden too.
            Conceal(card.m_aPrice.Node.Parent!);
            view.ltLobbySkillButton.Add(card);
        }

        part.Button("Collect", "收下", view.OnBackButton).At(0, -330).Keyed(Key.Enter, Key.Escape).HeardAs("reward");
        return part.Node;
    }

    private static ShopCardUIDev Card(Component parent, string name)
    {
        var card = parent.Card(CardWidth, CardHeight).Named(name).With<ShopCardUIDev>();
        card.m_aKuang = card.Image(PublicConst.Commone2Spriteatlas + "skill_kuang_new_0", 140, 140).At(Anchor.Top, 0, -34);
        // Made without a sprite or size: the margin of 14 fits it into the frame, and the picture
        // is set when the card is filled.
        card.m_aIcon = card.m_aKuang.Icon(sprite: null, 0).Stretched(14);
        card.m_aQua = card.m_aKuang.Caption(size: Theme.SmallSize).Sized(140, 38).CentredAt(Anchor.Bottom, 0, 6);
        card.m_aName = card.Body(size: 30).Sized(224, 44).At(Anchor.Top, 0, -184).Set(label => label.Wraps = false);
        var tag = card.Box("Price", 170, 40).At(Anchor.Top, 0, -226);
        tag.Icon("coin", 38).At(Anchor.Left, 12);
        // The left inset of 54 clears the coin, which ends at 12 + 38 = 50.
        card.m_aPrice = tag.Caption(size: 30).Stretched(54, 0, 0, 0).Tinted(Theme.Gold);

        var button = card.ButtonFace("Get", Tone.Gold, 200, 68).At(Anchor.Bottom, 0, 20).Set(face => face.BorderScale = 0.65f);
        (card.m_aGetButton, card.m_aBuyText) = (button.Node, button.Caption(size: 30).Stretched(10, 2, 10, 12));
        // Takes the button's place once it is shown. The check mark hangs 46 to the left of the
        // text, so the text is moved 24 to the right to centre the pair: together they reach from
        // -77 to 79 about the middle.
        card.m_aBuyOverText = card.Body(size: 30).Sized(110, 48).At(Anchor.Bottom, 24, 34).Tinted(Theme.Muted).Off();
        card.m_aBuyOverText.Icon("check", 46).At(Anchor.Left, -46);
        // Covers nearly the whole card and starts off. It is added after the other parts.
        var cover = card.Lock(size: 60).Stretched(2, 2, 2, 10).Tinted(Color.White with { A = 0.6f }).Off();
        cover.Node.Child("lock")!.Rect.At(Anchor.Bottom, 0, 18);
        card.m_aLock = cover.Node;
        return card;
    }

    private static ShopCardUIDev ForSale(ShopCardUIDev card)
    {
        // The card and its lock cover have separate handlers, so a tap on a locked card goes to
        // the refusal and not to the purchase.
        card.Tappable(card.OnButtonClick);
        card.m_aLock.Rect.Tappable(card.OnLockButtonClick).HeardAs("refuse");
        return card;
    }

    /// <summary>Leaves a part of a card undrawn, whatever the card does with it.</summary>
    private static void Conceal(Node part) => part.Rect.Shade = Color.White with { A = 0 };
}
