/*
 * Carries a skill offer from pick to placement. Init stores the offer and the held skills, fills
 * cards and slots through InitSkill, then sets up the skip button. A tap on a card selects it; a
 * tap on a slot, or on the deploy button that stands in for one, places it. The outcome leaves
 * through OnSelectSkillEvent, as a loadout or as null for a skip, or through OnSelectGodSkillEvent
 * as one skill number. The flags bGodSkill and bNormalSkill decide which slots refuse the card.
 */
namespace Qorv.Game.BattleUi;

/// <summary>The view of <see cref="DaluandouxuanjinengLogicUI"/>: a row of offered cards over the hero's slots.</summary>
public sealed class DaluandouxuanjinengDev : SkillSlotsDev
{
    public const string PlainSkipCaption = "跳过";

    /// <summary>What draws the screen-wide row together, by the number of cards.</summary>
    private static readonly Dictionary<int, float> Spacings = new() { [2] = -1125, [3] = -1000, [4] = -775 };

    public Action<List<int>?>? OnSelectSkillEvent;
    public Action<int>? OnSelectGodSkillEvent;
    public Action<T_GuideStep>? OnOpenGuideEvent;

    public LobbyMiniSkillButton m_aGodSkill = null!;
    public List<LobbySkillButton> ltSkillBtn = [];
    public RowLayout m_aHorizontalLayoutGroup = null!;

    /// <summary>How many talents the skill in each slot carries.</summary>
    public List<Label> m_ltNewBuffCountText = [];

    /// <summary>The skip button.</summary>
    public Node m_aButton = null!;

    public Label m_aButtonText = null!;

    /// <summary>The deploy button.</summary>
    public Node m_aShangzhengBtn = null!;

    public Label TopText = null!;

    public List<int> ltSelectSN = [];
    public List<int> ltRandomSN = [];
    public bool bKill;
    public bool bGodSkill;
    public bool bNormalSkill;

    /// <summary>The first empty slot; -1 when there is none.</summary>
    public int nEmpetNormalSkillIndex = -1;

    private static bool InStageRun => PublicConst.m_eCurSceneType == T_CopeSceneType.E_Normal;

    /// <summary>
    /// Built anew on each read: numbers without skill data drop out, while order and repeats stay.
    /// If 999 has no data, [12, 999, 15] gives [12, 15], and two cards are shown.
    /// </summary>
    private List<int> Offered => ltRandomSN.FindAll(number => AllSkillData.Instance.GetSkillDataBySN(number) is not null);

    /// <summary>An offer of which nothing can be taken may always be left, at no cost.</summary>
    private bool CanTakeAny => bGodSkill
        ? Offered.Count > 0
        : Offered.Except(ltSelectSN).Any() && (!InStageRun || SlotNumbers.Contains(0));

    public void Init(List<int> held, List<int> offered, bool kill, bool godSkill, bool normalSkill)
    {
        (ltSelectSN, ltRandomSN, bKill, bGodSkill, bNormalSkill) = (held, offered, kill, godSkill, normalSkill);
        InitSkill();
        // In a stage run with something to take, the button shows only while skips are left. In
        // other modes it shows only when nothing can be taken. Full slots in a stage run count as
        // nothing to take, unless this is a god offer.
        m_aButton.Active = !CanTakeAny || (InStageRun && PublicConst.DouTiaoguoCount > 0);
        m_aButtonText.Text = CanTakeAny ? Localization.Format("IDS_Lobby_chuangguan_18", PublicConst.DouTiaoguoCount) : PlainSkipCaption;
    }

    public void InitSkill()
    {
        // Take keeps the index within the slots when more numbers than slots come in. For [12, 0,
        // 15], slots 0 and 2 are filled, slot 1 is left alone, and the search below gives 1.
        foreach (var (index, number) in ltSelectSN.Take(ltSelectSkill.Count).Index())
        {
            if (number != 0)
                ShowHeld(index, number);
        }

        nEmpetNormalSkillIndex = ltSelectSN.IndexOf(0);
        m_aShangzhengBtn.Active = bGodSkill || nEmpetNormalSkillIndex >= 0;
        ShowOffer(Offered);
        // When several flags are set, bNormalSkill outranks bGodSkill, which outranks bKill.
        TopText.Text = bNormalSkill ? StringData.daluandou_9
            : bGodSkill ? StringData.daluandou_8
            : bKill ? StringData.daluandou_7
            : StringData.daluandou_6;
    }

    public void OnUserButtonEvent(LobbySkillButton card)
    {
        Select(card, bGodSkill ? [m_aGodSkill] : ltSelectSkill);
        OnOpenGuideEvent?.Invoke(T_GuideStep.E_Fight2);
    }

    public override void OnMiniSkillButtonClick(SkillData? skill, LobbyMiniSkillButton slot)
    {
        // A refusal raises no event, so the offer stays open. Outside a stage run an occupied slot
        // can be replaced; within one, only an empty slot, whose skill is null, gets as far as
        // Place.
        if (bGodSkill)
            Cmd_MidTips.Show("神技不能放在这里");
        else if (SelectedSkill is not { } selected)
            ToggleDetails(skill);
        else if (ltSelectSN.Contains(selected.nSN))
            UIManager.Instance.OpenMessageBoxOne(StringData.daluandou_5, null);
        else if (InStageRun && skill is not null)
            Cmd_MidTips.Show(Localization.Get("IDS_Lobby_chuangguan_21"));
        else
            OnSelectSkillEvent?.Invoke(Place(selected, slot));
    }

    public void OnGodMiniSkillButtonClick(SkillData? skill, LobbyMiniSkillButton slot)
    {
        if (bNormalSkill)
        {
            Cmd_MidTips.Show("普通技能不能放在这里");
        }
        else if (SelectedSkill is { } selected)
        {
            // The event reports only the skill number, so the list that Place returns is not
            // needed here.
            Place(selected, slot);
            OnSelectGodSkillEvent?.Invoke(selected.nSN);
        }
        else
        {
            ToggleDetails(skill);
        }
    }

    /// <summary>The deploy button: a tap on the god slot, or on the first empty one.</summary>
    public void OnShangZhenBtn()
    {
        // The null skill presents the slot as empty, which lets the tap pass the occupied-slot
        // check of a stage run. With no card selected, the tap only reaches ToggleDetails.
        if (bGodSkill)
            OnGodMiniSkillButtonClick(null, m_aGodSkill);
        else if (nEmpetNormalSkillIndex >= 0)
            OnMiniSkillButtonClick(null, ltSelectSkill[nEmpetNormalSkillIndex]);
    }

    /// <summary>The skip button.</summary>
    public void OnNotSelect()
    {
        // With something to take, Init shows this button only in a stage run whose count is above
        // 0, so a last skip takes the count from 1 to 0.
        if (CanTakeAny)
            PublicConst.DouTiaoguoCount--;
        OnCancelButton();
        OnSelectSkillEvent?.Invoke(null);
    }

    public override void OnCancelButton()
    {
        base.OnCancelButton();
        // The god slot is a field of its own beside ltSelectSkill, so its shake is stopped
        // separately.
        m_aGodSkill.PlayeShake(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_aGodSkill.OnButtonEvent = OnGodMiniSkillButtonClick;
        foreach (var card in ltSkillBtn)
            card.OnUserButtonEvent = OnUserButtonEvent;
    }

    private void ShowHeld(int index, int number)
    {
        ltSelectSkill[index].SetData(AllSkillData.Instance.GetSkillDataBySN(number));
        if (PublicConst.m_eCurSceneType == T_CopeSceneType.E_Daluandou)
            return;

        // Without this skill on the hero the text would begin with a bare slash, but the label is
        // hidden then.
        var skill = PlayerManager.Instance.PlayerControlCom?.GetSkillBySN(number);
        m_ltNewBuffCountText[index].Node.Active = skill is not null;
        m_ltNewBuffCountText[index].Text = $"{skill?.GetAllBuffCount()}/{PublicConst.NewBuffCount}";
    }

    private void ShowOffer(List<int> offered)
    {
        foreach (var (index, card) in ltSkillBtn.Index())
        {
            // Cards beyond the end of the offer are hidden, and numbers beyond the last card are
            // not shown.
            card.Node.Active = index < offered.Count;
            if (card.Node.Active)
                card.SetData(offered[index], false);
        }

        // A count without an entry, such as 1, keeps the spacing that was set before.
        if (Spacings.TryGetValue(offered.Count, out var spacing))
            m_aHorizontalLayoutGroup.Spacing = spacing;
    }
}
