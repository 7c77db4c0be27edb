/*
 * Builds the buff offer into the HUD and wires its controls to a SelectBuffDev. AddTo makes the
 * panel and calls Card for each slot, which assigns the card's labels and pictures but leaves them
 * without an offer. SelectBuffDev.InitData later fills the cards in list order and hides those
 * left over.
 */
namespace Qorv.Game.BattleUi;

internal static class BuffOfferLayout
{
    private const int Cards = 4;

    /// <summary>How much later than its neighbour each card pops up.</summary>
    private const float Stagger = 0.06f;

    public static SelectBuffDev AddTo(MainUIDev hud)
    {
        var panel = hud.Box("BuffOffer").With<SelectBuffDev>();
        panel.Blocker();
        panel.TopText = panel.Ribbon("", 940).At(0, 390).Entering(sound: "levelup").CaptionOf();

        var row = panel.Row(580, 36).At(0, 0);
        // Zip in InitData pairs offers with cards by index and drops offers past the fourth. Card
        // 3 answers to Digit4 and is delayed by 3 * 0.06 = 0.18; the skip button follows at 0.24.
        for (var i = 0; i < Cards; i++)
            panel.ltBuffBtn.Add(Card(row, $"Buff{i + 1}", Key.Digit1 + i).Entering(fromZoom: 0.6f, delay: i * Stagger));
        panel.Button("SkipBuff", "跳过", panel.OnEndLessButton, Tone.Plain).Sized(260, 96).At(0, -385).Entering(delay: Cards * Stagger);
        return panel;
    }

    /// <summary>A card, which its number key takes too.</summary>
    private static BuffDescribe Card(RowLayout row, string name, Key key)
    {
        var card = row.Box(name, 380, 580).With<BuffDescribe>();
        var frame = card.m_aKuangSprite = card.Image(PublicConst.Commone2Spriteatlas + "BUFF_1");
        frame.Node.Add(new Button { OnClick = card.OnButtonCall1 }).Responsive("Prefer/Sound/UI/cardpick").Keyed(key);
        // The frame's corners are round, so the key sits further in than on a button.
        frame.Node.Child(Kit.KeyMarkName)!.Rect.CentredAt(Anchor.BottomRight, -34, 30);
        frame.Image("rounded", 180, 180).CentredAt(Anchor.Top, 0, -160).Tinted(Theme.Cream).BorderScale = 1.35f;
        card.m_aQuality = frame.Icon(sprite: null, 168).CentredAt(Anchor.Top, 0, -160);
        card.m_aName = frame.Heading().Sized(310, 56).CentredAt(Anchor.Top, 0, -306);
        card.m_aDescribe = frame.Body(size: 30).Stretched(42, 354, 42, 50);

        // Starts hidden, because SetData switches the badge on just for E_NewNormal buffs.
        var skill = frame.Image("rounded", 88, 88).Named("Skill").CentredAt(Anchor.Top, 112, -200).Tinted(Theme.Gold).Off();
        skill.BorderScale = 0.7f;
        (card.m_aSkillObj, card.m_aSkillIcon) = (skill.Node, skill.Icon(sprite: null, 82));
        card.m_aNewBuffText = skill.Caption(size: 28).Sized(100, 36).CentredAt(Anchor.Bottom, 0, -2);
        return card;
    }
}
