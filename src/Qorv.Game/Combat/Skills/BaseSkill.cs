namespace Qorv.Game.Combat;

/// <summary>One skill held by one actor: the values of its record grown to a level, its cooldown and the state of its cast.</summary>
public partial class BaseSkill
{
    /// <summary>As the start angle of a cast: take the angle from the aim.</summary>
    public const float NoAngle = -365;

    public SkillData m_aSkillData = null!;

    /// <summary>The holder.</summary>
    public ControlBase m_aControlBase = null!;

    /// <summary>Names this instance to projectiles and to the skill buttons.</summary>
    public int m_nSkillId;

    /// <summary>Level 1 has the record's own values.</summary>
    public int nLevel;

    /// <summary>The skill is never its holder's current skill: it is passive, or a special talent fires it.</summary>
    public bool bBuffSkill;

    /// <summary>The gate that a cast passes before it activates.</summary>
    public BaseFreeSkillBefore m_aBaseFreeSkillBefore = null!;

    /// <summary>Given to the holder at activation.</summary>
    public readonly List<BuffDataRealBase> arrSelfBaseBuff = [];

    /// <summary>Given to every actor that the skill's hits damage.</summary>
    public readonly List<BuffDataRealBase> arrOtherBaseBuff = [];

    /// <summary>Given to the target, or to a whole side, at activation.</summary>
    public readonly List<BuffDataRealBase> arrTargetBaseBuff = [];

    /// <summary>Given to the holder when the cast ends.</summary>
    public readonly List<BuffDataRealBase> arrEndSelfBaseBuff = [];

    /// <summary>The chance that a passive fires when its holder is hurt.</summary>
    public float m_fBeiDongW = 1;

    public float m_fAllCD;
    public float m_fCurCD;
    public int m_nMagicCost;
    public float m_fAllContinueTime;
    public float m_fMoveDis;

    /// <summary>The multiplier of the attribute that the damage scales with, from no charge to a full one.</summary>
    public float m_fHurtMinValue, m_fHurtMaxValue;

    /// <summary>The fixed damage, from no charge to a full one.</summary>
    public float m_fFixHurtMinValue, m_fFixHurtMaxValue;

    /// <summary>Multiplies hits on a target that has the attribute which the record names.</summary>
    public float m_fHurtDependValue;

    /// <summary>The factor on the counts of emission patterns that grow with the skill.</summary>
    public float m_fBulletNum;

    /// <summary>The template of the skill's projectile.</summary>
    public string? ObjPath;

    public int m_nAllSummonNum;
    public int m_nCurSummonNum;

    /// <summary>A passive without a trigger, which acts through its permanent buffs alone.</summary>
    public bool IsPlainPassive => IsTargetBeiDongType(T_SkillBeiDongType.E_Normal);

    /// <summary>A ready skill of the class that the record asks for.</summary>
    public static BaseSkill Create(SkillData record, ControlBase holder, int level) =>
        Prepare(record.m_eNotNormalSkillType == T_NotNormalSkillType.E_ShuaXinCD ? new SpSkill() : new BaseSkill(), record, holder, level);

    /// <summary>A ready skill that refreshes no cooldowns, whatever its record says.</summary>
    public static BaseSkill CreatePlain(SkillData record, ControlBase holder, int level) => Prepare(new BaseSkill(), record, holder, level);

    public virtual void Init(SkillData aSkillData, ControlBase aControlBase, int nLv)
    {
        nLevel = nLv;
        m_aSkillData = aSkillData;
        m_aControlBase = aControlBase;
        m_nMagicCost = aSkillData.m_nMagicCost;
        m_fAllContinueTime = aSkillData.m_fContinueTime;
        m_fMoveDis = aSkillData.fMoveDis;
        m_fHurtMinValue = aSkillData.m_fAttackHurtMinValue;
        m_fHurtMaxValue = aSkillData.m_fAttackHurtMaxValue;
        m_fHurtDependValue = aSkillData.m_fHurtDependValue;
        m_fFixHurtMinValue = aSkillData.m_fFixAttackHurtMinValue;
        m_fFixHurtMaxValue = aSkillData.m_fFixAttackHurtMaxValue;
        m_nAllSummonNum = aSkillData.nSummonNum;
        m_fBeiDongW = aSkillData.fBeiDongW;
        m_fAllCD = aSkillData.m_fCD * (aControlBase.m_aPlayerData?.CurSkillCDScale ?? 1);
        ObjPath = aSkillData.ObjPath;
        bBuffSkill |= !aSkillData.m_bInitiative;
        m_fBulletNum = 1;
        m_aBaseFreeSkillBefore = MakeGate(aSkillData, aControlBase is PlayerControl);

        arrOtherBaseBuff.AddRange(aSkillData.arrOtherBaseBuff);
        arrSelfBaseBuff.AddRange(aSkillData.arrSelfBaseBuff);
        arrTargetBaseBuff.AddRange(aSkillData.arrTargetBaseBuff);
        arrEndSelfBaseBuff.AddRange(aSkillData.arrEndSelfBaseBuff);
        InitSkillUpData();
    }

    /// <summary>Grows the values by one step for each level above the first.</summary>
    public void InitSkillUpData()
    {
        foreach (var growth in m_aSkillData.arrSkillUPData)
            Grow(growth.m_eType, growth.RefreshStep() * (nLevel - 1));
    }

    public virtual void Release() { }

    /// <summary>The skill is a passive with that trigger.</summary>
    public bool IsTargetBeiDongType(T_SkillBeiDongType eType) => !m_aSkillData.m_bInitiative && m_aSkillData.m_eBeiDongType == eType;

    /// <summary>The hero casts the skill when its button goes down, without aiming.</summary>
    public bool IsFreeSkillImmediately() =>
        m_aSkillData.m_eUseType == T_UseType.E_Press
        || m_aSkillData.m_aT_SkillDirectionType is T_SkillDirectionType.E_Normal or T_SkillDirectionType.E_Dir;

    /// <summary>The holder may walk while the skill runs.</summary>
    public bool CanMove() => m_aSkillData.m_eMoveType == T_MoveType.E_Move;

    /// <summary>Gives the holder the buffs through which a plain passive acts; nothing for any other skill.</summary>
    public void AddPassiveBuffs(int? level = null)
    {
        if (!IsPlainPassive)
            return;

        foreach (var record in m_aSkillData.arrSelfBaseBuff)
            GiveBuff(record, m_aControlBase, level ?? nLevel);
    }

    /// <summary>The skill is cooling down, or has as many live summons as it may.</summary>
    public bool InCD() => m_fCurCD > 0 || (m_aSkillData.bLimitSummonNum && m_nCurSummonNum >= m_nAllSummonNum);

    public virtual void TickCD(float fTime)
    {
        if (m_fCurCD > 0)
            m_fCurCD = MathF.Max(m_fCurCD - fTime, 0);
    }

    /// <summary>Starts the cooldown, unless the holder's talent happens to skip it.</summary>
    public void StartCD()
    {
        fScendTime = 0;
        var skipChance = m_aControlBase.m_aPlayerData?.GetSpecialBuff(T_SpecialBuff.E_ClearCD) ?? 0;
        if (skipChance > 0 && m_aSkillData.bRestCD && !MyTools.IsZero(m_fAllCD) && skipChance >= Chance.Draw(0f, 1f))
            m_fCurCD = 0;
        else
            SetAndShowCooldown(m_fAllCD);
    }

    /// <summary>Ends the cooldown.</summary>
    public void RefreshSkillCD() => SetAndShowCooldown(0);

    private static BaseSkill Prepare(BaseSkill skill, SkillData record, ControlBase holder, int level)
    {
        skill.m_nSkillId = MyTools.GetGeneralID();
        skill.Init(record, holder, level);
        return skill;
    }

    private static BaseFreeSkillBefore MakeGate(SkillData record, bool ofHero) => record.m_eUseType switch
    {
        T_UseType.E_Press => new FreeSkillBeforePress(T_UseType.E_Press, ofHero) { m_fPressTime = record.m_fSingTime },
        T_UseType.E_Sing => new FreeSkillBeforeSing(T_UseType.E_Sing, ofHero) { m_fSingTime = record.m_fSingTime },
        _ => new FreeSkillBeforeImmediately(T_UseType.E_Immediately, ofHero),
    };

    private void Grow(T_SkillUp value, float amount)
    {
        switch (value)
        {
            case T_SkillUp.E_ContinueTime:
                m_fAllContinueTime += amount;
                break;
            case T_SkillUp.E_MoveDis:
                m_fMoveDis += amount;
                break;
            case T_SkillUp.E_HurtValue:
                m_fHurtMinValue += amount;
                m_fHurtMaxValue += amount;
                break;
            case T_SkillUp.E_HurtDependValue:
                m_fHurtDependValue += amount;
                break;
            case T_SkillUp.E_CD:
                m_fAllCD += amount;
                break;
            case T_SkillUp.E_BulletNum:
                m_fBulletNum += amount;
                break;
            case T_SkillUp.E_FixValue:
                m_fFixHurtMinValue += amount;
                m_fFixHurtMaxValue += amount;
                break;
            case T_SkillUp.E_BeDongW:
                m_fBeiDongW += amount;
                break;
        }
    }

    private void SetAndShowCooldown(float seconds)
    {
        m_fCurCD = seconds;
        if (m_aControlBase.m_PlayerType == T_PlayerType.Player)
            CommandManager.Instance.VQueueCommand(new Cmd_StartCD { nSkillID = m_nSkillId, fCD = seconds });
    }

    private void GiveBuffs(IReadOnlyList<BuffDataRealBase> records, ControlBase receiver)
    {
        for (var i = 0; i < records.Count; i++)
            GiveBuff(records[i], receiver, nLevel);
    }

    private void GiveBuff(BuffDataRealBase record, ControlBase receiver, int level) =>
        receiver.AddBuff(new BaseBuff(record, m_aControlBase.nID, level, m_aSkillData.nSN, this));
}
