namespace Qorv.Game.Actors;

// Talents on the hero. A special talent that carries a skill becomes a proc: it fires on a hit, on a kill or on a timer.
public partial class PlayerControl
{
    public readonly Dictionary<T_SpecialBuff, List<SpecialSkillData>> m_mapSpecialSkillData = [];

    /// <summary>The skills of all procs, so that their projectiles find them.</summary>
    public readonly List<BaseSkill> m_ltSpecialSkill = [];

    /// <summary>A repeated hit or kill talent raises its chance; a repeated timed talent gets a timer of its own.</summary>
    public override void AddSpecialBuffFun(BuffDataRealBase aBaseBuff)
    {
        base.AddSpecialBuffFun(aBaseBuff);
        if (aBaseBuff is not SpecialBuffData { m_fSpecialSkill: { } record, m_eSpecialBuffType: var kind } talent
            || kind is not (T_SpecialBuff.E_AttackUseSkill or T_SpecialBuff.E_KillEnemyUseSkill or T_SpecialBuff.E_TimeUseSkill))
        {
            return;
        }

        if (!m_mapSpecialSkillData.TryGetValue(kind, out var procs))
            m_mapSpecialSkillData[kind] = procs = [];
        if (kind != T_SpecialBuff.E_TimeUseSkill && procs.Find(proc => proc.nSpBuffSN == talent.nSN) is { } owned)
        {
            owned.fValue += talent.m_fSpecialBuffValue;
            return;
        }

        var skill = BaseSkill.CreatePlain(record, this, 1);
        skill.bBuffSkill = true;
        procs.Add(new() { nSpBuffSN = talent.nSN, aSkill = skill, fValue = talent.m_fSpecialBuffValue, eSpecialBuff = kind });
        m_ltSpecialSkill.Add(skill);
    }

    /// <summary>Fires a proc at a point, or at the hero for the zero vector. It costs nothing and ignores its cooldown.</summary>
    public void UseSpecialSkill(SpecialSkillData aSpecialSkill, Vector2 vPos)
    {
        if (m_bDie || m_aPlayerData is null)
            return;

        var skill = aSpecialSkill.aSkill;
        var targetType = skill.m_aSkillData.m_eAttackTargetType;
        var position = targetType == T_TargetType.E_Self || vPos.IsZero() ? GetPos() : vPos;
        if (targetType is T_TargetType.E_Self or T_TargetType.E_None)
        {
            skill.Trigger(position, normalSkill: false);
            return;
        }

        var reach = skill.m_aSkillData.m_AttackDistance;
        var aim = PlayerManager.Instance.GetAngleByNearEnemyControlBase(this, reach, out var target, targetType, false);
        if (target is not null)
            skill.Trigger(position, normalSkill: false, target, aim);
    }

    public void SpecialAttackSkill() => RollProcs(T_SpecialBuff.E_AttackUseSkill, Vector2.Zero);

    public void SpecialKillEnemySkill(Vector2 vEnemyPos) => RollProcs(T_SpecialBuff.E_KillEnemyUseSkill, vEnemyPos);

    public void SpecialTimeSkillTick(float fdelatime)
    {
        var procs = LiveProcs(T_SpecialBuff.E_TimeUseSkill);
        for (var i = 0; i < procs.Count; i++)
        {
            var proc = procs[i];
            proc.fStartTime += fdelatime;
            if (proc.fStartTime < proc.fValue)
                continue;

            proc.fStartTime = 0;
            UseSpecialSkill(proc, Vector2.Zero);
        }
    }

    /// <summary>The special talent suits this hero, clashes with nothing that it owns and has not reached its cap.</summary>
    public bool CheckNeedSpBuff(SpecialBuffData aSpecialBuffData)
    {
        var (talent, data) = (aSpecialBuffData, m_aPlayerData);
        if (talent.m_ltmutualType.Exists(data.GetHavSpecialBuffKey) || talent.m_ltmutualSkillSN.Exists(data.GetHaveSpecialBuffSkill))
            return false;

        var isCapped = !MyTools.IsZero(talent.m_fMaxSpecialBuffValue)
            && data.GetHavSpecialBuffKey(talent.m_eSpecialBuffType)
            && data.GetSpecialBuff(talent.m_eSpecialBuffType) >= talent.m_fMaxSpecialBuffValue;
        return !isCapped && (talent.m_eHeroType == T_HeroType.E_All || talent.m_eHeroType == m_eHeroType);
    }

    /// <summary>Takes a skill talent that the player picked, and opens the offers that follow from it.</summary>
    public void AddNewNormalBuff(BuffDataRealBase? aBaseRealBuff, int nSKillSN)
    {
        const string NotATalent = "这不是NewNormalBuffData！！！！ ";
        if (aBaseRealBuff is not NewNormalBuffData talent)
        {
            Log.Error(NotATalent);
            if (aBaseRealBuff is not null)
                Log.Error(NotATalent + aBaseRealBuff.nSN);
        }
        else if (!talent.m_bNeedSkill)
        {
            RandomBuffManager.Instance.AddBuffByBuff(talent.nSN, 0);
        }
        else if (GetSkillBySNFromAllSkill(nSKillSN) is { } skill)
        {
            skill.AddNewNormalBuff(talent);
            RandomBuffManager.Instance.AddBuffByBuff(talent.nSN, nSKillSN);
        }
    }

    private void RollProcs(T_SpecialBuff kind, Vector2 position)
    {
        var procs = LiveProcs(kind);
        for (var i = 0; i < procs.Count; i++)
        {
            if (Roll() <= procs[i].fValue)
                UseSpecialSkill(procs[i], position);
        }
    }

    private IReadOnlyList<SpecialSkillData> LiveProcs(T_SpecialBuff kind) =>
        !m_bDie && m_aPlayerData is not null && m_mapSpecialSkillData.TryGetValue(kind, out var procs)
            ? procs
            : Array.Empty<SpecialSkillData>();
}
