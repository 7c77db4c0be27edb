/*
 * Builds the node tree of the skill offer and hands its parts to the view's fields, which the
 * view's own code then fills. Build lays out the heading, the cards, the details and the two side
 * buttons; AddDock adds the row of normal slots and the god slot. Parts that depend on the offer
 * start switched off until the view decides on them.
 */
namespace Qorv.Game.BattleUi;

/// <summary>The skill offer: the cards, the details of the selected one, and the hero's slots.</summary>
internal static class SkillOfferLayout
{
    /// <summary>
    /// Matches the largest count in the view's Spacings; a larger offer would need both extended.
    /// </summary>
    private const int MostCards = 4;

    [Template(DaluandouxuanjinengLogicUI.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<DaluandouxuanjinengDev>("Daluandouxuanjineng");
        view.Curtain(view.OnCancelButton);
        view.Rays(1300, Theme.Lilac with { A = 0.2f }).At(0, 150);
        view.TopText = view.Ribbon("", 860).At(0, 456).Entering(sound: "levelup").CaptionOf();

        var row = view.Box("Cards", 1920, CardKit.Height).At(0, 156).Scaled(1.1f);
        view.m_aHorizontalLayoutGroup = row.Node.Add(new RowLayout { Spreads = true, Spacing = -775 });
        // The cards enter one after another, at delays of 0, 0.06, 0.12 and 0.18. ShowOffer
        // switches on as many as the offer needs.
        for (var i = 0; i < MostCards; i++)
            view.ltSkillBtn.Add(row.SkillCard($"Offer{i}").Entering(0.5f, delay: 0.06f * i).Off());
        // The hand points at the card's lower corner, off its name and what it does.
        view.ltSkillBtn[0].Marked("G_OfferCard", handX: CardKit.Width / 2 - 60, handY: 40 - CardKit.Height / 2);

        view.DetailsStrip("点选一张卡牌，再把它放进技能槽").At(0, -194);
        AddDock(view);

        var skip = view.Button("Skip", DaluandouxuanjinengDev.PlainSkipCaption, view.OnNotSelect, Tone.Plain)
            .Sized(350, 104).At(-710, -426);
        (view.m_aButton, view.m_aButtonText) = (skip.Off().Node, skip.CaptionOf().Set(caption => caption.FontSize = 36));
        view.m_aShangzhengBtn = view.Button("Deploy", "上阵", view.OnShangZhenBtn).Sized(350, 104).At(710, -426).Keyed(Key.Enter).Node;
        return view.Node;
    }

    private static void AddDock(DaluandouxuanjinengDev view)
    {
        var dock = view.Panel(1020, 200).Named("Dock").At(0, -428).Marked("G_OfferSlots");
        view.Slots(dock).At(Anchor.Left, 36, 2);
        // Runs after Slots, since it walks the slots made there. One label per slot, in the same
        // order, lets ShowHeld use one index for both lists.
        foreach (var slot in view.ltSelectSkill)
            view.m_ltNewBuffCountText.Add(slot.Caption(size: 28).Sized(100, 36).CentredAt(Anchor.Bottom, 0, 6).Tinted(Theme.Gold).Off());

        var shrine = dock.Box("Shrine", 170, 170).At(Anchor.Right, -32, 4);
        view.m_aGodSkill = shrine.Slot("GodSlot", CardKit.Art + "god_slot", 170, iconSize: 112);
        view.m_aGodSkill.Caption("神技", 28).Sized(100, 36).CentredAt(Anchor.Bottom, 0, 22).Tinted(Theme.Gold);
        view.SlotCall(dock, "点击晃动的技能槽", 280).CentredAt(Anchor.Top, 0, 0);
    }
}
