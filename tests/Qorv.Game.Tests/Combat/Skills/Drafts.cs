namespace Qorv.Game.Tests;

/// <summary>Small records for trying skills out, so that the numbers in tests do not move with the game's tuning.</summary>
internal static class Drafts
{
    public const string Bolt = "Prefer/Skill/Base/Shot";

    /// <summary>An active skill that fires one plain shot at the foe, for once the holder's attack.</summary>
    public static SkillData Skill(int serial, Action<SkillData>? change = null)
    {
        var record = new SkillData
        {
            nSN = serial, m_strSkillName = $"技能{serial}", m_eMoveType = T_MoveType.E_Move, m_eAttackTargetType = T_TargetType.E_Other,
            m_eDependCharacterAttribute = T_BaseCharacterAttribute.E_Attack, m_fAttackHurtMinValue = 1, m_fAttackHurtMaxValue = 1,
            m_AttackDistance = 10, nBulletNum = 1, ObjPath = Bolt,
        };
        change?.Invoke(record);
        return record;
    }

    /// <summary>A skill that the registry knows, as it knows a card.</summary>
    public static SkillData Card(int serial, Action<SkillData>? change = null)
    {
        AllSkillData.Instance.PlayerSkill.RemoveAll(card => card.nSN == serial);
        AllSkillData.Instance.PlayerSkill.Add(Skill(serial, change));
        return AllSkillData.Instance.PlayerSkill[^1];
    }

    /// <summary>Makes a record a dash of 6 cells in half a second.</summary>
    public static void Dash(SkillData record)
    {
        (record.m_eSkillContinueType, record.m_eSkillSubContinueType) = (T_SkillContinueType.E_Continue, T_SkillSubContinueType.E_Distance);
        (record.m_eMoveType, record.fMoveDis, record.m_fContinueTime, record.nBulletNum) = (T_MoveType.E_Stand, 6, 0.5f, 0);
    }

    /// <summary>Makes a record a plain passive that gives 10 attack.</summary>
    public static void Passive(SkillData record) =>
        (record.m_bInitiative, record.arrSelfBaseBuff) = (false, [Bonus(T_BaseCharacterAttribute.E_Attack, 10, serial: record.nSN)]);

    public static BuffDataBase Bonus(T_BaseCharacterAttribute attribute, float value, float life = -1, int serial = 1) => new()
    {
        nSN = serial, m_eBuffActiveType = T_BuffActiveType.E_Always, m_eBaseCharacterAttribute = attribute, m_fValue = value,
        m_fAllTime = life, m_bBaseAttribute = false, m_bImmediately = false, m_bBeishu = false,
    };

    public static NewNormalBuffData Talent(T_NewNormalBuff kind, float amount, bool adds = true) => new()
    {
        nSN = 90000 + (int)kind, m_eT_BuffCopeType = T_BuffCopeType.E_NewNormal, m_eNewNormalBuff = kind, m_fBuffValue = amount,
        m_bAdd = adds, m_bNeedSkill = true,
    };

    public static SpecialBuffData Special(T_SpecialBuff kind, float value, SkillData? skill = null, int serial = 1) => new()
    {
        nSN = serial, m_eT_BuffCopeType = T_BuffCopeType.E_Special, m_eSpecialBuffType = kind, m_fSpecialBuffValue = value,
        m_fSpecialSkill = skill, m_eHeroType = T_HeroType.E_All,
    };

    public static void Give(this ControlBase actor, BuffDataRealBase record) => actor.AddBuff(new BaseBuff(record, actor.nID, 1, 0));

    /// <summary>Casts toward +x, as the actor's input or AI would.</summary>
    public static void Cast(this ControlBase actor, BaseSkill? skill, bool byAi = true) =>
        actor.UseSkill(skill, Vector2.UnitX, null, actor.GetPos(), BaseSkill.NoAngle, byAi);

    public static void Slay(this ControlBase killer, ControlBase victim, int skillSerial = 0) =>
        victim.SubHP(1e9f, killer.nID, skillSerial, false);
}
