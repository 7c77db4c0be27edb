using static Qorv.Game.Data.T_BaseCharacterAttribute;

namespace Qorv.Game.Actors;

/// <summary>An actor's attributes and buffs. An attribute has a base value and a temporary one, rebuilt from the buffs.</summary>
public partial class BaseData(ControlBase aControl)
{
    private const float MirrorDodgeLimit = 0.4f;
    private const float TowerDefenceSlowdown = 1;

    /// <summary>Base values; also the only home of current HP and energy.</summary>
    public Dictionary<T_BaseCharacterAttribute, float> m_mapBaseAttribute = [];

    /// <summary>What buffs, skills and hits add on top of the base.</summary>
    public Dictionary<T_BaseCharacterAttribute, float> m_mapTempAttribute = [];

    /// <summary>The skill records by slot; a slot may be empty.</summary>
    public List<SkillData?> m_ltSkillData = [];

    public readonly ControlBase m_aControl = aControl;

    /// <summary>Confusion: the factor on attack while the actor is confused, rolled anew every frame.</summary>
    public float m_fHunLuanScale = 1;

    public virtual void Init()
    {
        InitBaseAttribute();
        if (PublicConst.m_eCurSceneType == T_CopeSceneType.E_Daluandou)
            m_aControl.InitDaLuanDouBuff();
    }

    /// <summary>Gives the owner the buffs of its plain passive skills.</summary>
    public virtual void InitSkillData()
    {
        foreach (var record in m_ltSkillData)
        {
            if (record is not { m_bInitiative: false, m_eBeiDongType: T_SkillBeiDongType.E_Normal })
                continue;

            var level = GameData.Instance.GetSkillLvBySN(record.nSN);
            if (m_aControl.m_PlayerType == T_PlayerType.Player && RandomEventManager.Instance.HasKey((int)T_Globe_Event.E_SkillFull))
                level = MyTools.GetSkillFullLv(record.nSN);
            foreach (var buff in record.arrSelfBaseBuff)
                m_aControl.AddBuff(new BaseBuff(buff, m_aControl.nID, level, record.nSN));
        }
    }

    /// <summary>Starts afresh from the numbers of the owner's <see cref="Pawn"/>.</summary>
    public virtual void InitBaseAttribute()
    {
        var pawn = m_aControl.m_aPawn;
        ZeroAll(m_mapBaseAttribute);
        ZeroAll(m_mapTempAttribute);

        BaseMoveSpeed = pawn.MoveSpeed - (PublicConst.m_eCurSceneType == T_CopeSceneType.E_TaFang ? TowerDefenceSlowdown : 0);
        BaseAttackSpeed = pawn.AttackSpeed;
        BaseAttack = pawn.AttackValue;
        BaseDefense = pawn.PhysicsDefense;
        CurHP = BaseMaxHP = pawn.MaxHP;
        CurMP = BaseMaxMP = pawn.MaxMP;
        m_mapBaseAttribute[E_RevertHP] = pawn.RevertHP;
        m_mapBaseAttribute[E_RevertMP] = pawn.RevertMP;
        m_mapBaseAttribute[E_Dodge] = pawn.Dodge;
        m_mapBaseAttribute[E_Miaosha] = pawn.Miaosha;
        m_mapBaseAttribute[E_CritValue] = pawn.CritValue;
        m_mapBaseAttribute[E_MingZhong] = pawn.MingZhong;
        m_mapBaseAttribute[E_Crit] = pawn.Crit;
        m_mapBaseAttribute[E_SuckBlood] = pawn.SuckBlood;
        m_mapBaseAttribute[E_GaiLvWuDi] = pawn.fGaiLvWuDi;
        m_mapBaseAttribute[E_SkillCDScale] = pawn.fSkillCDScale;
        m_mapBaseAttribute[E_HurtScale] = 1;

        m_mapActiveTypeBuff.Clear();
        for (var type = T_BuffActiveType.E_Always; type < T_BuffActiveType.E_Max; type++)
            m_mapActiveTypeBuff[type] = [];

        foreach (var talent in pawn.ltSpecialBuffData)
            m_aControl.AddSpecialBuff(talent);
    }

    /// <summary>An attribute's base or current value. Only attack, maximum HP, defence, crit and dodge are capped.</summary>
    public float GetBaseOrCurAttributeByType(T_BaseCharacterAttribute eType, bool bBase) => bBase ? Base(eType) : eType switch
    {
        E_Attack => CurAttack,
        E_MaxHP => CurMaxHP,
        E_PhysicsDefense => CurDefense,
        E_Crit => CurCrit,
        E_Dodge => CurDodge,
        _ => Sum(eType),
    };

    /// <summary>What a value that depends on an attribute is multiplied by: 1 when it depends on none.</summary>
    public float GetDependFactor(T_BaseCharacterAttribute eType, bool bBase) =>
        eType == E_None ? 1 : GetBaseOrCurAttributeByType(eType, bBase);

    public float GetTempAttributeByType(T_BaseCharacterAttribute eType) => m_mapTempAttribute.TryGetValue(eType, out var value) ? value : 0;

    public void SetTempAttributeByType(T_BaseCharacterAttribute eType, float nValue)
    {
        if (eType != E_None)
            m_mapTempAttribute[eType] = MathF.Min(nValue, PublicConst.MaxValue);
    }

    /// <summary>Adds to a base or a temporary value. HP and energy always go to the base.</summary>
    public void AddAttributeByType(T_BaseCharacterAttribute eType, float nValue, bool bBase)
    {
        if (eType == E_None)
            return;

        if (eType is E_HP or E_MP)
        {
            m_mapBaseAttribute[eType] = Base(eType) + nValue;
            return;
        }

        var map = bBase ? m_mapBaseAttribute : m_mapTempAttribute;
        var value = MathF.Min(map.GetValueOrDefault(eType) + nValue, PublicConst.MaxValue);
        map[eType] = eType switch
        {
            E_SelfCamp or E_OtherCamp or E_AllCamp => MathF.Max(value, 0),
            E_MaxHP when bBase => MathF.Max(value, 1),
            _ => value,
        };
    }

    /// <summary>Takes an amount off a temporary value, or off current HP, never below 0.</summary>
    public void SubTempAttributeByType(T_BaseCharacterAttribute eType, float nValue)
    {
        if (eType == E_HP)
            CurHP = MathF.Max(CurHP - nValue, 0);
        else
            SetTempAttributeByType(eType, MathF.Max(GetTempAttributeByType(eType) - nValue, 0));
    }

    /// <summary>Replaces an attribute's temporary value by what its buffs give: additions first, then all multipliers on top.</summary>
    public float CalculateTempAttributeByType(T_BaseCharacterAttribute eType)
    {
        if (eType == E_None)
            return 0;

        var (sum, factor) = (0f, 1f);
        GatherBuffs(m_ltAllBuff, eType, ref sum, ref factor);
        GatherBuffs(ltAddBuff, eType, ref sum, ref factor);

        var before = GetBaseOrCurAttributeByType(eType, false);
        var temporary = Base(eType) * (factor - 1) + factor * sum;
        SetTempAttributeByType(eType, temporary);
        var change = GetBaseOrCurAttributeByType(eType, false) - before;

        if (eType == E_MaxHP)
            m_aControl.MaxHpChange(change, before, m_aControl.nID);
        else if (eType == E_MaxMP)
            m_aControl.MaxMpChange(change, before, m_aControl.nID);
        return temporary;
    }

    /// <summary>What one buff contributes before the multiplier rule.</summary>
    public float GetRealValueFormOneBuff(BaseBuff aBuffDataBase)
    {
        var record = aBuffDataBase.m_aBuffData;
        return record.m_bImmediately
            ? aBuffDataBase.m_fCurValue
            : aBuffDataBase.m_fCurValue * GetDependFactor(record.m_eDependCharacterAttribute, aBuffDataBase.bDependBaseAttribute());
    }

    /// <summary>Takes over another actor's fighting values, for its mirror image. Attack, HP and energy are scaled.</summary>
    public void CopyAttribute(Dictionary<T_BaseCharacterAttribute, float> soure, bool bBase, float fScale)
    {
        var map = bBase ? m_mapBaseAttribute : m_mapTempAttribute;
        foreach (var (key, value) in soure)
        {
            switch (key)
            {
                case E_Attack or E_HP or E_MaxHP or E_MP or E_MaxMP:
                    map[key] = value * fScale;
                    break;
                case E_Dodge:
                    map[key] = MathF.Min(value, MirrorDodgeLimit);
                    break;
                case E_MoveSpeed or E_AttackSpeed or E_PhysicsDefense or E_SuckBlood or E_ExterDamage or E_RevertHP or E_RevertMP:
                case E_Crit or E_CritValue or E_CutHurtValue or E_Baotou or E_Miaosha or E_Mianyikongzhi or E_GaiLvWuDi:
                case E_SkillCDScale or E_HurtScale or E_FanShang or E_HunLuanGongJI:
                    map[key] = value;
                    break;
            }
        }
    }

    private static void ZeroAll(Dictionary<T_BaseCharacterAttribute, float> map)
    {
        map.Clear();
        for (var key = E_None + 1; key < E_Max; key++)
            map[key] = 0;
    }

    private void GatherBuffs(List<BaseBuff> buffs, T_BaseCharacterAttribute attribute, ref float sum, ref float factor)
    {
        foreach (var buff in buffs)
        {
            var record = buff.m_aBuffData;
            if (record.m_eBaseCharacterAttribute != attribute || buff.bChangeBaseAttribute())
                continue;

            var value = GetRealValueFormOneBuff(buff);
            if (record.m_bBeishu && !record.m_bImmediately)
                factor *= 1 + value;
            else
                sum += value;
        }
    }
}
