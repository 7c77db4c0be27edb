namespace Qorv.Game.BattleUi;

/// <summary>A skill's button, which shows its cooldown and whether it can be cast.</summary>
public sealed class SkillButtonCom : Component
{
    public TouchButton m_aButton = null!;

    /// <summary>Covers the share of the cooldown that is left.</summary>
    public Picture m_aCD = null!;

    /// <summary>Covers a skill that cannot be cast: one that is passive, too dear or at its limit of summons.</summary>
    public Picture m_aMagic = null!;

    /// <summary>The kind of the skill.</summary>
    public Label m_aText = null!;

    /// <summary>Kept when the button is emptied.</summary>
    public int nSkillID;

    public T_UseType m_eUseType;
    public T_SkillDirectionType m_eDirectionType;

    /// <summary>What sets a passive skill off.</summary>
    public T_SkillBeiDongType m_eBeiDongType;

    /// <summary>The whole cooldown, and what is left of it.</summary>
    public float fAllCD, fCD;

    /// <summary>The skill is an active one.</summary>
    public bool bInitiative;

    public bool bInCD;
    public int m_nMagicCost;

    public BaseSkill? m_askill { get; private set; }

    public void InitCD(BaseSkill _skill, Sprite? normalSprite)
    {
        var record = _skill.m_aSkillData;
        (m_askill, m_nMagicCost, nSkillID) = (_skill, _skill.m_nMagicCost, _skill.m_nSkillId);
        (m_eDirectionType, m_eUseType, m_eBeiDongType) = (record.m_aT_SkillDirectionType, record.m_eUseType, record.m_eBeiDongType);
        (bInitiative, fAllCD, fCD) = (record.m_bInitiative, _skill.m_fAllCD, 0);
        m_aButton.Node.Active = m_aText.Node.Active = true;
        m_aButton.PressedSprite = normalSprite;
        m_aButton.NormalSprite = normalSprite;
        m_aText.Text = KindName(record.m_eSkillType) ?? m_aText.Text;
        if (!bInitiative)
            m_aMagic.Node.Active = true;
    }

    public void EmptySkill()
    {
        (m_askill, bInitiative) = (null, false);
        m_aButton.Node.Active = m_aCD.Node.Active = m_aText.Node.Active = false;
    }

    public void StartCD(float _fCD)
    {
        (fCD, bInCD) = (_fCD, true);
        m_aCD.Node.Active = true;
        m_aCD.Fill = 1;
    }

    public void ChangeAllCDTime(float _fAllCD) => fAllCD = _fAllCD;

    protected override void OnCreated() => m_aCD.Enabled = true;

    protected override void OnFrame()
    {
        var hero = PlayerManager.Instance.m_aPlayerControl;
        if (hero is { m_bDie: true } || (!bInitiative && m_eBeiDongType == T_SkillBeiDongType.E_Normal))
            return;

        if (bInCD)
            RunCooldown();
        if (bInitiative && m_askill is { } skill && hero?.m_aPlayerData is { } values)
        {
            var atSummonLimit = skill.m_aSkillData.bLimitSummonNum && skill.m_nCurSummonNum >= skill.m_nAllSummonNum;
            m_aMagic.Node.Active = values.CurMP < m_nMagicCost || atSummonLimit;
        }
    }

    private static string? KindName(T_SkillType kind) => kind switch
    {
        T_SkillType.E_gongji => "攻击",
        T_SkillType.E_Kongzhi => "控制",
        T_SkillType.E_huifu => "恢复",
        T_SkillType.E_fangyu => "防御",
        T_SkillType.E_weiyi => "位移",
        _ => null,
    };

    private void RunCooldown()
    {
        fCD -= PublicConst.fDeltaTime;
        m_aCD.Fill = fCD < 0 ? 0 : fCD / fAllCD;
        if (fCD < 0)
            m_aCD.Node.Active = bInCD = false;
    }
}
