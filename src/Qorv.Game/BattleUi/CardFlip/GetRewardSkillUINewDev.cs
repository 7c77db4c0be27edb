namespace Qorv.Game.BattleUi;

/// <summary>A choice of one skill to unlock among three, which may be drawn anew once. No window uses it at present.</summary>
public sealed class GetRewardSkillUINewDev : UIDevBase
{
    /// <summary>Raised with the serial number of the skill that was unlocked.</summary>
    public Action<int>? onCloseButtonClickEvent;

    public List<GetRewardSkillNewDev> m_ltSkillDev = [];
    public ADButton m_aADBtn = null!;

    /// <summary>Deals different locked skills, as far as there are any.</summary>
    public void SetData()
    {
        var locked = MyTools.GetUnLockSkill();
        foreach (var card in m_ltSkillDev)
        {
            card.Node.Active = locked.Count > 0;
            if (!card.Node.Active)
                continue;

            card.SetData(Chance.Pick(locked));
            locked.Remove(card.m_nSN);
        }
    }

    public void OnClickButtonEvent(GetRewardSkillNewDev card)
    {
        GameData.Instance.AddUnLockSkill(card.m_nSN);
        onCloseButtonClickEvent?.Invoke(card.m_nSN);
    }

    public void OnSussessEvent(bool bSuccess)
    {
        if (!bSuccess)
            return;

        m_aADBtn.Node.Active = false;
        SetData();
    }

    protected override void OnStarted()
    {
        m_aADBtn.OnSussessEvent = OnSussessEvent;
        foreach (var card in m_ltSkillDev)
            card.OnButtonEvent = OnClickButtonEvent;
    }
}

/// <summary>A card of <see cref="GetRewardSkillUINewDev"/>.</summary>
public sealed class GetRewardSkillNewDev : Component
{
    public Action<GetRewardSkillNewDev>? OnButtonEvent;
    public LobbySkillButton m_aLobbySkillButton = null!;

    public int m_nSN => m_aLobbySkillButton.m_nSN;

    public void SetData(int nSN) => m_aLobbySkillButton.SetData(nSN, false);

    public void UseButtonOnClick() => OnButtonEvent?.Invoke(this);
}
