/*
 * Builds the card flip window: hidden cards in a row, a stack of flying backs that serves as the
 * deck, and the swap and collect buttons. Build fills two lists that must match by index, since
 * GetRewardSkillUIDev pairs them to aim and deal. Each flying back gives way to its card once its
 * flight time is over.
 */
namespace Qorv.Game.BattleUi;

/// <summary>The card flip: a deck that deals six cards into a row.</summary>
internal static class CardFlipLayout
{
    private const int Cards = 6;
    private const float Pitch = 304, RowY = 50;
    private const string Back = CardKit.Art + "card_back";

    [Template(GetRewardSkillUILogic.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<GetRewardSkillUIDev>("GetSkillReward");
        view.Curtain();
        view.Rays(1700, Theme.Gold with { A = 0.25f }).At(0, RowY);
        view.m_aTopText = view.Ribbon("", 1040).At(0, 410).Entering().CaptionOf();

        // The empty place holds the slot's position, which SetFlyPos reads through the card's
        // parent. Centring on 2.5 puts card 0 at x = -760 and card 5 at 760.
        for (var i = 0; i < Cards; i++)
            view.m_ltSkillDev.Add(Card(view.Box("Place", 0, 0).At((i - (Cards - 1) / 2f) * Pitch, RowY), $"Card{i}"));
        // Runs backwards, but Insert(0) keeps the list ascending, so back i still belongs to card
        // i.
        for (var i = Cards - 1; i >= 0; i--)
            view.m_ltSkillFly.Insert(0, FlyingBack(view).At(i * 5, RowY - i * 5));

        var buttons = view.Row(128, spacing: 60).At(0, -410);
        view.m_aADBtn = buttons.AdButton("Swap", "换一换").Sized(360, 128);
        view.m_aCloseBtn = buttons.Button("Collect", "收下奖励", view.CloseButtonClick).Sized(360, 128).Keyed(Key.Enter, Key.Escape).Off().Node;
        return view.Node;
    }

    private static GetRewardSkillDev Card(Component place, string name)
    {
        var card = place.Box(name, CardKit.Width, CardKit.Height).Off().With<GetRewardSkillDev>();
        card.m_aShake = card.Node.Add(new TweenPlayer
        {
            Type = TweenPlayer.TweenType.eShakePosition, Amount = new Vector3(14, 10, 0), Time = GetRewardSkillDev.ShakeTime,
        });

        // Turning scales just this leaf, so it disturbs neither the card's own scale, which marks
        // the selection, nor the Choose button beside the leaf.
        var leaf = card.Box("Leaf");
        card.m_aTweenPlayer = Turn(leaf.Node, GetRewardSkillDev.HalfTurn);
        card.m_aChangePlayer = Turn(leaf.Node, GetRewardSkillUIDev.SwapHalfTurn);
        card.m_aLobbySkillButton = leaf.CardFace("Skill").Off();
        card.m_aVictoryItemCom = SettlementLayout.Reward(leaf.Box("Item", CardKit.Width, CardKit.Height).With<VictoryItemCom>()).Off();
        card.m_aClose = leaf.Image(Back).Tappable(card.UseButtonOnClick).Node;
        card.m_aChangeBtn = card.Button("Choose", "换这张", card.OnChangeButtonClick, Tone.Blue)
            .Sized(210, 92).CentredAt(Anchor.Bottom, 0, -62).Entering().Off().Node;
        return card;
    }

    /// <summary>Narrows a card to its edge and widens it again.</summary>
    private static TweenPlayer Turn(Node leaf, float halfTime)
    {
        // Callers play only the returned narrowing half, which starts the widening itself. The
        // leaf is edge-on after halfTime, the moment to change faces.
        var scale = TweenPlayer.TweenType.eScaleTo;
        var widen = leaf.Add(new TweenPlayer { Type = scale, Amount = Vector3.One, Time = halfTime, EaseType = Ease.OutBack });
        return leaf.Add(new TweenPlayer
        {
            Type = scale, Amount = new Vector3(0, 1.1f, 1), Time = halfTime, EaseType = Ease.InCubic, OnComplete = () => widen.Play(),
        });
    }

    private static SkillFlyItemDev FlyingBack(Component parent)
    {
        var back = parent.Image(Back, CardKit.Width, CardKit.Height).With<SkillFlyItemDev>();
        // Amount is left for SetFlyPos, which gives a world position, hence IsLocal = false.
        back.tweenPlayer = back.Node.Add(new TweenPlayer
        {
            Type = TweenPlayer.TweenType.eMoveTo, IsLocal = false, Time = GetRewardSkillUIDev.DealInterval, EaseType = Ease.OutCubic,
        });
        return back;
    }
}
