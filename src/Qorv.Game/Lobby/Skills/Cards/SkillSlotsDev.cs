namespace Qorv.Game.Lobby;

/// <summary>A view in which the player selects a skill card, reads its details and taps the slot where it is to go.</summary>
public abstract class SkillSlotsDev : UIDevBase
{
    public List<LobbyMiniSkillButton> ltSelectSkill = [];
    public SkillUpUIData m_aSkillUpUIData = null!;

    /// <summary>The card beside the details.</summary>
    public LobbySkillButton m_aCurSkill = null!;

    /// <summary>Its tweens highlight the slots while a card is selected.</summary>
    public Node m_aLeftDownTweenPlayer = null!;

    /// <summary>The card that was tapped. A list may reuse it for another skill, so what counts is <see cref="SelectedSkill"/>.</summary>
    public LobbySkillButton? m_aCurSelectSkill;

    /// <summary>The skill that waits for a slot.</summary>
    public SkillData? SelectedSkill { get; private set; }

    /// <summary>The serial number in each slot, 0 for an empty one.</summary>
    protected List<int> SlotNumbers => ltSelectSkill.ConvertAll(slot => slot.m_aSkillData?.nSN ?? 0);

    /// <summary>Ends the selection and hides the details.</summary>
    public virtual void OnCancelButton()
    {
        (m_aCurSelectSkill, SelectedSkill) = (null, null);
        m_aSkillUpUIData.Node.Active = m_aCurSkill.Node.Active = false;
        Shake(ltSelectSkill, false);
        TweenPlayer.PlayTweenBack(m_aLeftDownTweenPlayer);
    }

    /// <summary>A slot was tapped, with the skill in it.</summary>
    public abstract void OnMiniSkillButtonClick(SkillData? skill, LobbyMiniSkillButton slot);

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var slot in ltSelectSkill)
            slot.OnButtonEvent = OnMiniSkillButtonClick;
    }

    /// <summary>Selects a card, and shakes the slots that invite it.</summary>
    protected void Select(LobbySkillButton card, List<LobbyMiniSkillButton> inviting)
    {
        if (card.m_aSkillData is not { } skill)
            return;

        (m_aCurSelectSkill, SelectedSkill) = (card, skill);
        ShowDetails(skill);
        Shake(inviting, true);
        TweenPlayer.PlayTween(m_aLeftDownTweenPlayer);
    }

    /// <summary>Shows the details of a slot's skill, or hides those that are showing. An empty slot does nothing.</summary>
    protected void ToggleDetails(SkillData? skill)
    {
        if (skill is null)
            return;

        if (m_aSkillUpUIData.Node.Active)
            OnCancelButton();
        else
            ShowDetails(skill);
    }

    /// <summary>Puts a skill into a slot and ends the selection. Returns the new loadout.</summary>
    protected List<int> Place(SkillData skill, LobbyMiniSkillButton slot)
    {
        slot.SetData(skill);
        OnCancelButton();
        return SlotNumbers;
    }

    private static void Shake(List<LobbyMiniSkillButton> slots, bool shaking) => slots.ForEach(slot => slot.PlayeShake(shaking));

    private void ShowDetails(SkillData skill)
    {
        m_aSkillUpUIData.Node.Active = m_aCurSkill.Node.Active = true;
        m_aCurSkill.SetData(skill.nSN, false);
        m_aSkillUpUIData.SetData(skill);

        // Deploying needs a card of the list; over a slot's skill the button only closes the details, so Enter leaves it.
        m_aSkillUpUIData.m_aShangzheng?.Get<Button>()?.Key = SelectedSkill is null ? Key.None : Key.Enter;
    }
}
