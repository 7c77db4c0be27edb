/*
 * Runs the shop from the offer to the purchase. SetData fills the cells and hero tabs and chooses
 * the first hero; the chosen hero's identifier and skills are then the state that every purchase
 * relies on. A skill takes two taps, one on its card to select it and one on a slot to pay and
 * place it, while a buff is paid for straight from its cell. The result leaves through one of the
 * two callbacks, and their listener has to apply it.
 */
namespace Qorv.Game.BattleUi;

/// <summary>The shop of tower defence: one skill or buff may be bought, for the hero whose tab is chosen.</summary>
public sealed class TaFangSelectSkillUIDev : SkillSlotsDev
{
    public Action<int, List<int>?>? OnSelectSkillEvent;
    public Action<int, BuffDataRealBase>? SelectBuffCallBack;
    public Label TopText = null!;

    /// <summary>The magic stones held.</summary>
    public Label m_aMoShiText = null!;

    // A cell of the shop shows either its skill card with its price, or its buff
    public List<LobbySkillButton> ltLobbySkillButton = [];
    /// <summary>
    /// Runs parallel to the skill cards and the buff cells: one index means the same cell in all
    /// three lists, so they need equal lengths.
    /// </summary>
    public List<Label> ltLobbySkillButtonPrice = [];
    public List<TaFangButtonSkillDev> ltSkillBtn = [];

    public List<MiniHeroIcon> ltMiniHeroIcon = [];
    public List<BuffDataRealBase> ltBuffDataBase = [];

    /// <summary>The chosen hero's skills by slot, 0 for an empty one.</summary>
    public List<int> ltSelectSkillSN = [];

    public int m_nCurHeroID;

    private PlayerControl? ChosenHero => PlayerManager.Instance.GetAIPlayerControl(m_nCurHeroID);

    public void SetData(List<int> skills, List<BuffDataRealBase> buffs, int layer)
    {
        OnCancelButton();
        ltBuffDataBase = buffs;
        TopText.Text = Localization.Format("IDS_Lobby_chuangguan_13", layer);
        m_aMoShiText.Text = $"{MagicStones.Held}";

        // Serial numbers without a record drop out here, so that they leave no gap before the
        // buffs.
        var records = skills.Select(AllSkillData.Instance.GetSkillDataBySN).OfType<SkillData>().ToList();
        // Skills come first and buffs fill the cells after them. With two skills and one buff,
        // cell 2 asks for buff 0, while cell 0 asks for buff -2 and gets null. Offers beyond the
        // last cell are not shown.
        for (var cell = 0; cell < ltSkillBtn.Count; cell++)
            ShowCell(cell, records.ElementAtOrDefault(cell), buffs.ElementAtOrDefault(cell - records.Count));

        var heroes = PlayerManager.Instance.m_ltAIPlayerControl;
        // Stops at the shorter list, so tabs beyond the last hero are not touched.
        foreach (var (tab, hero) in ltMiniHeroIcon.Zip(heroes))
            tab.SetData(hero.nID);
        // With no heroes the identifier is 0 and the call changes nothing.
        OnSeclectHeroEvent(0, heroes.FirstOrDefault()?.nID ?? 0);
    }

    /// <summary>A hero's tab was chosen; one without a hero has the identifier 0.</summary>
    public void OnSeclectHeroEvent(int nIndex, int nID)
    {
        if (nID == 0)
            return;

        m_nCurHeroID = nID;
        foreach (var (index, tab) in ltMiniHeroIcon.Index())
            tab.SetSelect(index == nIndex);

        // Leaves out the hero's first skill, which has no slot here: slot 0 shows entry 1. If the
        // hero is not found, the list is empty and all slots are cleared.
        var held = ChosenHero?.m_aPlayerData.m_ltSkillData.Skip(1).ToList() ?? [];
        ltSelectSkillSN = held.ConvertAll(skill => skill?.nSN ?? 0);
        foreach (var (index, slot) in ltSelectSkill.Index())
            slot.SetData(held.ElementAtOrDefault(index));
    }

    /// <summary>A skill card was tapped. It is paid for when a slot is.</summary>
    public void OnLobbySkillUserButtonEvent(LobbySkillButton card)
    {
        // Checks the price without spending, so the player can still change their mind.
        if (card.m_aSkillData is { } skill && MagicStones.Cover(MagicStones.PriceOf(skill)))
            Select(card, ltSelectSkill);
    }

    public override void OnMiniSkillButtonClick(SkillData? skill, LobbyMiniSkillButton slot)
    {
        if (SelectedSkill is not { } bought)
        {
            // With no skill selected for purchase, a tap on a slot only concerns the details of
            // the skill in it and costs nothing.
            ToggleDetails(skill);
        }
        else if (CheckSameSkill(bought.nSN))
        {
            // The hero already has this skill in a slot, so the purchase is refused before any
            // stones are spent.
            UIManager.Instance.OpenMessageBoxOne(StringData.daluandou_5, null);
        }
        else
        {
            // The stones were checked when the card was tapped. Place yields the new loadout that
            // the listener receives.
            MagicStones.Spend(MagicStones.PriceOf(bought));
            OnSelectSkillEvent?.Invoke(m_nCurHeroID, Place(bought, slot));
        }
    }

    public bool CheckSameSkill(int nSN) => ltSelectSkillSN.Contains(nSN);

    /// <summary>The skip button.</summary>
    public void OnNotSelect() => OnSelectSkillEvent?.Invoke(m_nCurHeroID, null);

    public void OnUserButtonEvent(TaFangButtonSkillDev cell)
    {
        if (cell is { bSkill: false, m_aBuffDataBase: { } buff })
            OnButtonClick(buff);
    }

    /// <summary>Buys a buff, if the chosen hero can take it.</summary>
    public void OnButtonClick(BuffDataRealBase buff)
    {
        if (ChosenHero is not { } hero)
            return;

        // With a limit of 5, a hero with 4 buffs can still buy and one with 5 cannot.
        if (hero.nRandomBuffNum >= AllSkillData.Instance.m_aConfigData.TaFangBuffNum)
        {
            Cmd_MidTips.Show(StringData.tafang_3);
        }
        else if (buff is SpecialBuffData { m_eT_BuffCopeType: T_BuffCopeType.E_Special } special && !hero.CheckNeedSpBuff(special))
        {
            // Only special buffs of the type E_Special are tested against the hero's needs; others
            // pass straight to the purchase.
            Cmd_MidTips.Show(StringData.tafang_4);
        }
        else
        {
            // The cell's buy button has checked the stones before this point. Another caller of
            // OnButtonClick has to call Cover first.
            MagicStones.Spend(MagicStones.PriceOf(buff));
            SelectBuffCallBack?.Invoke(m_nCurHeroID, buff);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Wires what the lists hold at this moment, so the layout has to have filled them by then.
        foreach (var cell in ltSkillBtn)
            cell.OnUserButtonEvent = OnUserButtonEvent;
        foreach (var card in ltLobbySkillButton)
            card.OnUserButtonEvent = OnLobbySkillUserButtonEvent;
        // The index is what OnSeclectHeroEvent later compares to mark one tab as chosen.
        foreach (var (index, tab) in ltMiniHeroIcon.Index())
            (tab.nIndex, tab.OnSeclectEvent) = (index, OnSeclectHeroEvent);
    }

    /// <summary>
    /// A cell never gets both: a buff needs an index of at least the number of skills, and from
    /// there on the skill is null.
    /// </summary>
    private void ShowCell(int cell, SkillData? skill, BuffDataRealBase? buff)
    {
        ltLobbySkillButton[cell].Node.Active = skill is not null;
        ltSkillBtn[cell].Node.Active = buff is not null;
        if (buff is not null)
            ltSkillBtn[cell].SetBuffData(buff);
        if (skill is null)
            return;

        ltLobbySkillButton[cell].SetData(skill.nSN, false);
        ltLobbySkillButtonPrice[cell].Text = $"{MagicStones.PriceOf(skill)}";
    }
}
