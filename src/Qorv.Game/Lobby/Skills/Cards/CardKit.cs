namespace Qorv.Game.Lobby;

/// <summary>Builders for skill cards and slots, which the skill page and the battle's windows share.</summary>
internal static class CardKit
{
    public const float Width = 272, Height = 400;
    public const string Art = PublicConst.Commone2Spriteatlas;
    public const string PlainFrame = Art + "skill_kuang_new_0";

    private const float SlotSize = 132;
    private const int SlotCount = 5;
    private const string PickSound = "Prefer/Sound/UI/cardpick", EquipSound = "Prefer/Sound/UI/equip";

    /// <summary>A full-size card that one tap selects.</summary>
    public static LobbySkillButton SkillCard(this Component parent, string name) => Selectable(parent.CardFace(name));

    /// <summary>A full-size card that takes no taps.</summary>
    public static LobbySkillButton CardFace(this Component parent, string name) =>
        Dress(parent.Box(name, Width, Height).With<LobbySkillButton>(), iconSize: 160, textSize: 27);

    /// <summary>A card cut down to its icon and level, to stand beside a text that tells the rest.</summary>
    public static LobbySkillButton Emblem(this Component parent, float size)
    {
        var card = parent.Box("Emblem", size, size).With<LobbySkillButton>();
        var frame = card.m_aKuang = card.Image(PlainFrame);
        card.m_aIcon = card.m_aIconSmall = frame.Icon(null, size - 26);
        card.m_aName = card.m_aDes = frame.Body().Off();
        card.m_aUseButton = card.m_aLock = frame.Box("Unused").Off().Node;
        AddLevelBar(card, frame, size - 24);
        return card;
    }

    /// <summary>Gives a view its five slots, in a row.</summary>
    public static RowLayout Slots(this SkillSlotsDev view, Component parent)
    {
        var row = parent.Row(SlotSize, spacing: 22);
        for (var i = 0; i < SlotCount; i++)
            view.ltSelectSkill.Add(row.Slot($"Slot{i}", "slot", SlotSize, iconSize: SlotSize - 20));
        return row;
    }

    /// <summary>A slot within a holder that can shake. The holder is what to place.</summary>
    public static LobbyMiniSkillButton Slot(this Component parent, string name, string frame, float size, float iconSize)
    {
        var slot = parent.ShakingHolder(name + "Holder", size).Image(frame).Named(name).With<LobbyMiniSkillButton>();
        slot.Node.Add(new Button { OnClick = slot.ButtonClick }).Responsive(EquipSound);
        slot.Icon(PublicConst.Commone2EmpetIcon, iconSize * 0.85f);
        slot.m_aIcon = slot.Icon(null, iconSize).Off();
        var hint = slot.Badge("00", Theme.Green).Sized(60, 44).Off();
        (slot.m_aSkillUpTips, slot.m_aSkillUpText) = (hint.Node, hint.CaptionOf());
        return slot;
    }

    /// <summary>Gives a view the call that pops up by its slots while a card is selected.</summary>
    public static Picture SlotCall(this SkillSlotsDev view, Component parent, string text, float width)
    {
        var call = parent.Image("chip", width, 52).Named("SlotCall").Tinted(Theme.Red).Scaled(0);
        call.Caption(text, Theme.SmallSize).Stretched(10, 4, 10, 4);
        call.Node.Add(new TweenPlayer
        {
            Type = TweenPlayer.TweenType.eScaleTo, Amount = Vector3.One, Time = 0.18f, EaseType = Ease.OutCubic, ignoretimescale = true,
        });
        view.m_aLeftDownTweenPlayer = call.Node;
        return call;
    }

    /// <summary>Blocks the battle and all but hides it, so that the HUD does not compete with the cards.</summary>
    public static Button Curtain(this Component window, Action? onTap = null) =>
        window.Blocker(onTap).Set(blocker => blocker.Image("page").Tinted(Color.White with { A = 0.78f }));

    /// <summary>Slowly turning rays, for behind a prize.</summary>
    public static Picture Rays(this Component parent, float size, Color tint) => parent.Icon("rays", size).Tinted(tint).Set(rays =>
        rays.Node.Add(new TweenPlayer
        {
            Type = TweenPlayer.TweenType.eRotateTo, Amount = new Vector3(0, 0, -30), Time = 3,
            LoopType = TweenLoop.Loop, ignoretimescale = true, OnEnbalAutoPlay = true,
        }));

    [Template(LobbySkillButton.TemplatePath)]
    private static Node ListCell()
    {
        var card = Dress(Kit.Item<LobbySkillButton>("SkillCard", 232, 304), iconSize: 116, textSize: 23);
        var hint = card.m_aKuang.Box("UpgradeHint", 60, 64).CentredAt(Anchor.TopRight, -26, -30).Pulsing().Off();
        card.m_aUpSprite = hint.Image(Art + "skill_up_0");
        (card.m_aSkillUpTips, card.m_aSkillUpText) = (hint.Node, hint.Caption(size: 26).Stretched(0, 28, 0, -4));
        return Selectable(card).Node;
    }

    private static LobbySkillButton Dress(LobbySkillButton card, float iconSize, float textSize)
    {
        var (width, iconY) = (card.Node.Rect.Width, -28 - iconSize / 2);
        var frame = card.m_aKuang = card.Image(PlainFrame);
        frame.Icon("glow", width - 30).CentredAt(Anchor.Top, 0, iconY - 10).Tinted(Color.White with { A = 0.35f });
        card.m_aIcon = frame.Icon(null, iconSize).CentredAt(Anchor.Top, 0, iconY);
        card.m_aIconSmall = frame.Icon(null, 40).Off();
        card.m_aName = frame.Caption(size: textSize + 9).Sized(width - 40, 46).CentredAt(Anchor.Top, 0, -iconSize - 53);

        var paper = frame.Image("paper").Stretched(12, iconSize + 78, 12, 12).Set(it => it.BorderScale = 0.75f);
        card.m_aDes = paper.Body(size: textSize).Stretched(12, 8, 12, 26);
        AddLevelBar(card, frame, width * 0.64f);

        var cover = card.Image("plate").Named("Lock").Off();
        cover.Icon("lock", iconSize * 0.66f).CentredAt(Anchor.Top, 0, iconY);
        (card.m_aUseButton, card.m_aLock) = (card.Node, cover.Tappable(card.LockButtonClick).Node);
        return card;
    }

    /// <summary>The whole card is its use button, so that selecting takes a single tap.</summary>
    private static LobbySkillButton Selectable(LobbySkillButton card)
    {
        card.Node.Add(new Button { OnClick = card.UseButtonOnClick }).Responsive(PickSound);
        var ring = card.Image("highlight").Stretched(-13).Off().Node;
        card.Node.Add(new SelectionRing { Card = card, Ring = ring });
        return card;
    }

    private static void AddLevelBar(LobbySkillButton card, Picture frame, float width)
    {
        var track = frame.Image("rounded", width, 34).Named("Level").Tinted(Theme.Ink).CentredAt(Anchor.Bottom, 0, 15);
        var groove = track.Image("rounded").Stretched(4).Tinted(Theme.Purple);
        card.m_aSliderSprite = groove.Image(Art + "skill_bottom_slide_0");
        card.m_aSlider = track.Node.Add(new Slider { Filler = card.m_aSliderSprite.Node.Rect });
        card.m_aSkillLv = track.Caption(size: 24);
    }
}
