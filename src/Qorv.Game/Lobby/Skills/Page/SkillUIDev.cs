/*
 * Runs the skill page: it shows one loadout in the slots and the remaining skills in a list that
 * categories filter. Init selects the stored group, which refills m_ltAllSkillItemData, the list
 * on screen and the slots. A tap on a card selects it, and a tap on a slot then deploys it, which
 * rewrites the loadout in the profile and saves. m_ltAllSkillItemData is the source of each
 * filter, so it must be refilled whenever the loadout changes.
 */
namespace Qorv.Game.Lobby;

/// <summary>The view of <see cref="SkillUILogic"/>: the slots of the loadout in use over a list of all other skills.</summary>
public sealed class SkillUIDev : SkillSlotsDev
{
    public const string strSkillTogglePath = "Prefer/UI/SkillUI/SkillToggle";

    /// <summary>
    /// Indexed by category, and empty until the first Init.
    /// </summary>
    public readonly List<MyToggle> ltSkillToggle = [];

    /// <summary>Every skill that is not in the loadout, sorted.</summary>
    public readonly List<SkillItemData> m_ltAllSkillItemData = [];

    public Action? OnBackEvent;
    public RecyclingList m_aScrollList = null!;
    public Node m_aSkillToggleObj = null!;
    public ToggleGroup m_aSkillToggleGroup = null!;
    public List<MyToggle> ltSkillGroupToggle = [];
    public Label m_aGoldText = null!;
    public T_Show_SkillType m_eCurSkillType;

    /// <summary>The list on screen: the whole list itself, or a filtered copy.</summary>
    public List<SkillItemData> m_ltCurShowSkillItemData { get; private set; } = [];

    /// <summary>
    /// Reads as empty when the profile has no loadout. Deploy writes through it, so it must be the
    /// profile's own list and not a copy.
    /// </summary>
    private static List<int> Loadout => GameData.Instance.GetCurSelectSkill() ?? [];

    /// <summary>Fills the page at each opening.</summary>
    public void Init()
    {
        RefreshGold();
        // The tabs are made once and kept for later openings. They must exist before a group is
        // selected, since that switches on the first of them.
        if (ltSkillToggle.Count == 0)
            MakeCategoryToggles();

        var group = GameData.Instance.CurSelectSkillGroupIndxe;
        // A stored index beyond the tabs falls to the nearest one: with five tabs, 7 becomes 4.
        group = Math.Clamp(group, 0, ltSkillGroupToggle.Count - 1);
        ltSkillGroupToggle[group].aToggle.IsOn = true;
        // Called directly as well, because switching on a tab that is already on need not raise
        // its event.
        OnSelectSkillGroup(group, true);
    }

    public override void Release()
    {
        m_aScrollList.Clear();
        base.Release();
    }

    public void RefreshGold() => m_aGoldText.Text = LobbyTools.GoldText;

    /// <summary>Follows a change of the profile.</summary>
    public void RefreshSkillOrPet()
    {
        RefreshGold();
        ltSelectSkill.ForEach(slot => slot.RefreshSkillData());
        m_aCurSkill.RefreshSkillData();
        // Rebinding keeps the place in the list. The rows are the same as before, so their order
        // does not change either.
        m_aScrollList.Rebind();
    }

    public void OnSkillToggleBtn(int category, bool bOn)
    {
        // A tab that goes off is ignored, so a change of category filters once, for the tab that
        // comes on.
        if (!bOn || m_ltAllSkillItemData.Count == 0)
            return;

        m_eCurSkillType = (T_Show_SkillType)category;
        RefreshListSkill(m_eCurSkillType);
    }

    public void RefreshListSkill(T_Show_SkillType category) => SetLoopScrollData(
        category == T_Show_SkillType.E_All
            ? m_ltAllSkillItemData
            : m_ltAllSkillItemData.FindAll(row => row.m_aSkillData.ltShowSkillType.Contains(category)),
        bRebuild: true);

    /// <summary>Shows rows from the top, or else where the list stands.</summary>
    public void SetLoopScrollData(List<SkillItemData> rows, bool bRebuild)
    {
        m_aScrollList.Items = m_ltCurShowSkillItemData = rows;
        if (bRebuild)
            m_aScrollList.Rebuild();
        else
            m_aScrollList.Rebind();
    }

    public void OnSelectSkillGroup(int group, bool bOn)
    {
        if (!bOn)
            return;

        // The selection ends first, because the selected skill may already sit in a slot of the
        // group that comes next.
        OnCancelButton();
        // This must precede the refresh, which reads the loadout in use.
        GameData.Instance.CurSelectSkillGroupIndxe = group;
        RefreshSelectGroup();
        // The refresh shows all rows, so the category returns to the first tab.
        ltSkillToggle[0].aToggle.IsOn = true;
    }

    public void OnSelectSkillGroup1(bool bOn) => OnSelectSkillGroup(0, bOn);

    public void OnSelectSkillGroup2(bool bOn) => OnSelectSkillGroup(1, bOn);

    public void OnSelectSkillGroup3(bool bOn) => OnSelectSkillGroup(2, bOn);

    public void OnSelectSkillGroup4(bool bOn) => OnSelectSkillGroup(3, bOn);

    public void OnSelectSkillGroup5(bool bOn) => OnSelectSkillGroup(4, bOn);

    public void RefreshSelectGroup()
    {
        InitSkillItemData();
        SetLoopScrollData(m_ltAllSkillItemData, bRebuild: true);
        foreach (var (index, slot) in ltSelectSkill.Index())
        {
            // A missing entry reads as 0, just like an empty slot: a loadout of [3, 0] fills the
            // first slot and empties the others.
            var number = Loadout.ElementAtOrDefault(index);
            slot.SetData(number == 0 ? null : AllSkillData.Instance.PlayerSkill.Find(skill => skill.nSN == number));
        }
    }

    public void InitSkillItemData()
    {
        // The list is refilled in place, so it stays the same object that m_ltCurShowSkillItemData
        // may refer to.
        m_ltAllSkillItemData.Clear();
        m_ltAllSkillItemData.AddRange(
            from skill in AllSkillData.Instance.PlayerSkill.Skip(1)
            where !Loadout.Contains(skill.nSN)
            select new SkillItemData(skill, GameData.Instance.HasSkillUnLock(skill.nSN)));
        Sort(m_ltAllSkillItemData);
    }

    public void OnClickScrollItemCallEvent(object obj)
    {
        if (obj is LobbySkillButton card)
            OnUserButtonEvent(card);
    }

    public void OnUserButtonEvent(LobbySkillButton card) => Select(card, ltSelectSkill);

    public override void OnMiniSkillButtonClick(SkillData? skill, LobbyMiniSkillButton slot)
    {
        // With a card selected the tap deploys that card, whatever the slot holds. Otherwise it
        // only opens or closes the details of the slot's own skill.
        if (SelectedSkill is { } selected)
            Deploy(selected, slot);
        else
            ToggleDetails(skill);
    }

    /// <summary>The deploy button of the details.</summary>
    public void OnShangZhengClickEvent(SkillData skill, int nIndex) => OnMiniSkillButtonClick(skill, ltSelectSkill[nIndex]);

    public void OnClickBackButton() => OnBackEvent?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_aScrollList.OnCellClicked = OnClickScrollItemCallEvent;
        m_aSkillUpUIData.OnShangZhengClickEvent = OnShangZhengClickEvent;
        // Each pass has its own group variable, so each tab reports its own index.
        foreach (var (group, toggle) in ltSkillGroupToggle.Index())
            toggle.OnSelectEvent = on => OnSelectSkillGroup(group, on);
    }

    /// <summary>
    /// False sorts before true, so (false, q, 12) precedes (true, q, 3): an unlocked skill leads
    /// despite its higher number.
    /// </summary>
    private static void Sort(List<SkillItemData> rows) => rows.Sort((a, b) => a.Rank.CompareTo(b.Rank));

    private void MakeCategoryToggles()
    {
        // The index is later cast to T_Show_SkillType, so the names must stand in the order of
        // that enum.
        foreach (var (category, name) in StringData.SkillToggleName.Index())
        {
            var toggle = ltSkillToggle.Spawn(strSkillTogglePath, m_aSkillToggleObj)!;
            toggle.Node.Name = $"Category{category}";
            toggle.OnSelectEvent = on => OnSkillToggleBtn(category, on);
            toggle.aToggle.Group = m_aSkillToggleGroup;
            toggle.SetName(name);
        }
    }

    /// <summary>The skill and what the slot held change places, and the loadout is saved.</summary>
    private void Deploy(SkillData skill, LobbyMiniSkillButton slot)
    {
        var rows = m_ltCurShowSkillItemData;
        rows.RemoveAll(row => row.nSN == skill.nSN);
        // The slot's old skill has to be read before Place overwrites it. Having been deployed, it
        // returns to the list as unlocked.
        if (slot.m_aSkillData is { } replaced)
        {
            rows.Add(new SkillItemData(replaced, bUnLock: true));
            Sort(rows);
        }

        SetLoopScrollData(rows, bRebuild: false);
        Loadout.Clear();
        // Place returns one number for each slot with 0 for the empty ones, so positions survive:
        // with five slots, putting 7 into the third beside a 3 in the first gives [3, 0, 7, 0, 0].
        Loadout.AddRange(Place(skill, slot));
        GameData.Instance.SavePlayerData();
        // The list on screen may be a filtered copy, so the full list is made anew, and only now
        // that the loadout it leaves out is written.
        InitSkillItemData();
    }
}
