/*
 * Builds a skill's details as a strip or as a sheet, and wires the labels and buttons into a
 * SkillUpUIData. Both shapes lay the hint on the parent first and then call Attach, whose paper
 * lies over it and starts switched off. Attach has to come before the labels, because it sets the
 * view's m_aSkillUpUIData and m_aCurSkill, which the rest places and fills. The strip leaves the
 * fields for buying and deploying unset, and SkillUpUIData.SetData passes over them when they are
 * null.
 */
namespace Qorv.Game.Lobby;

/// <summary>Builders for the two shapes of a skill's details. Each covers a hint that shows while no skill does.</summary>
internal static class DetailsKit
{
    private const string LevelUpEffect = "Prefer/Effect/UI/SkillLevelUp";

    /// <summary>A wide strip that only tells, for the battle's windows.</summary>
    public static UiRect DetailsStrip(this SkillSlotsDev view, string hint)
    {
        var strip = view.Box("DetailsStrip", 1720, 212);
        strip.Caption(hint, 34).Tinted(Theme.Lilac);

        var details = Attach(view, strip.Image("paper").Blocking().Entering(0.94f), emblemSize: 168);
        view.m_aCurSkill.At(Anchor.Left, 24, 4);
        details.m_aSkillName = details.Heading().Sized(260, 60).At(Anchor.Left, 214, 30).Aligned(Anchor.Left);
        details.m_aSkillQuaText = details.Caption().Sized(260, 44).At(Anchor.Left, 214, -28).Aligned(Anchor.Left);
        // The well takes the width that the texts beside it leave: the note reaches 26 + 312 = 338
        // in from the right, within the 350 kept free here.
        var well = details.Image("well").Stretched(470, 18, 350, 20);
        details.m_aSkillDes = well.Body(size: 28).Stretched(22, 10, 18, 6).Aligned(Anchor.Left);
        details.m_aSkillSpDes = details.Note().Sized(312, 168).At(Anchor.Right, -26).Aligned(Anchor.Left);
        return strip;
    }

    /// <summary>A tall sheet that also sells levels and deploys, for the skill page.</summary>
    public static SkillUpUIData DetailsSheet(this SkillSlotsDev view, Picture paper, string hint)
    {
        paper.Icon(CardKit.Art + "card_back", 240).At(-56, 130).Node.LocalRotation = 12;
        paper.Icon(CardKit.Art + "card_back", 240).At(56, 130).Node.LocalRotation = -12;
        paper.Body(hint, 30).Sized(450, 220).At(0, -140).Tinted(Theme.Muted);

        var details = Attach(view, paper.Image("paper"), emblemSize: 168);
        view.m_aCurSkill.At(Anchor.TopLeft, 26, -26);
        details.m_aSkillName = details.Heading().Sized(270, 60).At(Anchor.TopLeft, 214, -50).Aligned(Anchor.Left);
        details.m_aSkillQuaText = details.Caption().Sized(270, 44).At(Anchor.TopLeft, 214, -116).Aligned(Anchor.Left);
        // The lower parts stack from the bottom edge: buttons 24 to 128, tip 128 to 180, note 180
        // to 254. The 262 kept free here clears them, so a taller part means moving those above
        // it.
        var well = details.Image("well").Stretched(22, 214, 22, 262);
        details.m_aSkillDes = well.Body(size: 29).Stretched(20, 16, 16, 10).Aligned(Anchor.TopLeft);
        details.m_aSkillSpDes = details.Note().Sized(440, 74).At(Anchor.Bottom, 0, 180).Aligned(Anchor.TopLeft);
        AddButtons(details);

        var tip = details.Image("chip", 340, 52).Named("Tip").Tinted(Theme.Red).At(Anchor.Bottom, 0, 128).Entering().Off();
        (details.m_aTipsGameObjet, details.m_aTipsText) = (tip.Node, tip.Caption(size: 28));
        // SkillUp picks the effect by (int)m_eQuality, so the order must follow T_Quality and a
        // further quality needs a higher count.
        details.ltSkillUpEffect = [.. Enumerable.Range(0, 4).Select(quality => LevelUp(view.m_aCurSkill, (T_Quality)quality))];
        return details;
    }

    private static SkillUpUIData Attach(SkillSlotsDev view, Picture paper, float emblemSize)
    {
        // The tutorial talks about the skill that is shown, so its guide must leave it readable.
        var details = view.m_aSkillUpUIData = paper.Named("Details").KeptClear().Off().With<SkillUpUIData>();
        // Paper and card both start off; ShowDetails and OnCancelButton switch the two together.
        view.m_aCurSkill = details.Emblem(emblemSize).Off();
        // The details have no picture of their own, so SkillUpUIData.SetData puts the skill's icon
        // on the card.
        details.m_aIcon = view.m_aCurSkill.m_aIcon;
        return details;
    }

    private static void AddButtons(SkillUpUIData details)
    {
        var row = details.Row(104, spacing: 18).At(Anchor.Bottom, 0, 24);
        var upgrade = row.ButtonFace("Upgrade", Tone.Green, 222, 104);
        // The press buys at once, and the held callback buys again after each fPressInvit, which
        // is how a long press raises several times.
        upgrade.Node.Add(new TouchButton
        {
            Pressed = details.SkillUpButtonDown, HeldValue = details.SkillUpButtonPressedValue, Released = details.SkillUpButtonUp,
        }).Responsive();
        upgrade.Caption("升级", 40).Stretched(20, 6, 20, 18);
        details.m_aSkillUpObj = upgrade.Node;
        details.m_aSkillUpGoldText = upgrade.Caption(size: 28).Sized(222, 38).CentredAt(Anchor.Top, 0, 20).Tinted(Theme.Gold);

        // Enter is only the starting key, as ShowDetails sets it anew and takes it away while no
        // card is selected.
        var deploy = row.Button("Deploy", "上阵", details.OnClickShangZhengBtn).Sized(222, 104).Keyed(Key.Enter);
        (details.m_aShangzheng, details.m_aShangzhengTips) = (deploy.Node, deploy.RedDot().Node);
    }

    private static Node LevelUp(Component parent, T_Quality quality)
    {
        // The effect hangs in a holder that starts off, because SkillUp replays it by switching
        // that node off and on.
        var holder = parent.Box("LevelUp", 0, 0).Off().Node;
        foreach (var visual in Content.Require<Template>(LevelUpEffect).Create(holder).GetAllInTree<Visual>())
            visual.Tint = Theme.Of(quality);
        return holder;
    }
}
