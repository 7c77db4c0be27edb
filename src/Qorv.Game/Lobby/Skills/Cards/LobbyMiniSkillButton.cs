/*
 * Shows one skill in a slot, or nothing, and passes taps on with that skill. SetData stores the
 * skill and draws its icon, then RefreshSkillData reads level and card count from the profile, and
 * ShowSkillUpTips turns them into the upgrade hint.
 */
namespace Qorv.Game.Lobby;

/// <summary>One slot of a loadout. Its parent carries the tween that shakes it.</summary>
public sealed class LobbyMiniSkillButton : Component
{
    public Action<SkillData?, LobbyMiniSkillButton>? OnButtonEvent;
    public Picture m_aIcon = null!;
    public Node? m_aSkillUpTips;
    public Label? m_aSkillUpText;
    public TweenPlayer? m_aTweenPlayer;
    public SkillData? m_aSkillData;
    public int nLv;
    public int nCardNum;

    /// <summary>Shows a skill, or empties the slot.</summary>
    public void SetData(SkillData? skill)
    {
        m_aSkillData = skill;
        m_aIcon.Node.Active = skill is not null;
        if (skill is null)
        {
            m_aSkillUpTips?.Active = false;
            return;
        }

        m_aIcon.Sprite = Sprites.At(skill.SkillIconPath);
        RefreshSkillData();
    }

    /// <summary>Follows a change of the profile.</summary>
    public void RefreshSkillData()
    {
        if (m_aSkillData is not { } skill)
            return;

        (nLv, nCardNum) = (GameData.Instance.GetSkillLvBySN(skill.nSN), GameData.Instance.GetSkillCardNumBySN(skill.nSN));
        ShowSkillUpTips();
    }

    public void ShowSkillUpTips()
    {
        // Outside the lobby the hint is left as it was; CardKit.Slot builds it hidden.
        if (PublicConst.m_eCurLogicSceneType != T_LogicSceneType.E_Lobby)
            return;

        // Level 2 with 3 cards shows the hint, level 3 with 3 does not. The text gives the cards
        // held, not the surplus.
        m_aSkillUpTips?.Active = nLv < nCardNum;
        m_aSkillUpText?.Text = $"{nCardNum}";
    }

    public void ButtonClick() => OnButtonEvent?.Invoke(m_aSkillData, this);

    public void PlayeShake(bool bShake) => m_aTweenPlayer?.SetShaking(bShake);

    /// <summary>
    /// Stays null when the parent has no tween, and PlayeShake then does nothing.
    /// </summary>
    protected override void OnCreated() => m_aTweenPlayer = Node.Parent?.Get<TweenPlayer>();
}
