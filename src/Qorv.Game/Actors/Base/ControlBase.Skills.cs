namespace Qorv.Game.Actors;

// The skills that an actor holds, and the shots that they fire.
public partial class ControlBase
{
    /// <summary>The arguments shared by all projectiles of the latest shot.</summary>
    public BulletAgs m_aBulletAgs = new();

    /// <summary>The projectile of the automatic attack in the brawl.</summary>
    public string? strAutoSkillBulletPath;

    /// <summary>The skills by slot, the normal attack first; a slot may be empty.</summary>
    public List<BaseSkill?> m_ltSkill = [];

    /// <summary>The skill being cast. Dropping or replacing it does not end it, but a dash stops and a leap leaves the wall.</summary>
    public BaseSkill? m_aCurSkill
    {
        get;
        set
        {
            field?.StopDash();
            field = value;
        }
    }

    private bool SkillAllowsMoving => m_aCurSkill?.CanMove() ?? true;

    /// <summary>Builds one skill for each slot of the record.</summary>
    public virtual void InitSkill()
    {
        m_ltSkill.Clear();
        foreach (var record in m_aPlayerData.m_ltSkillData)
            AddSkill(record);
    }

    public virtual void AddSkill(SkillData? aSkillData) => m_ltSkill.Add(aSkillData is null ? null : BaseSkill.Create(aSkillData, this, 1));

    /// <summary>Skills give no attributes by being held, so there is nothing to add.</summary>
    public void AddSkillCharacterAttribute(SkillData? aSkillData, int nLv) { }

    public virtual BaseSkill? GetSkillById(int nSkillID)
    {
        foreach (var skill in m_ltSkill)
        {
            if (skill?.m_nSkillId == nSkillID)
                return skill;
        }

        return null;
    }

    public BaseSkill? GetSkillBySN(int nSkillSN)
    {
        foreach (var skill in m_ltSkill)
        {
            if (skill?.m_aSkillData.nSN == nSkillSN)
                return skill;
        }

        return null;
    }

    public BaseSkill? GetSkillByIndex(int nIndex) => nIndex >= 0 && nIndex < m_ltSkill.Count ? m_ltSkill[nIndex] : null;

    /// <summary>The skill in a slot that the caller has drawn.</summary>
    public BaseSkill? GetRandmoInitiativeSkill(int nIndex) => GetSkillByIndex(nIndex);

    /// <summary>The first skill that reaches further than a distance.</summary>
    public BaseSkill? GetSkillByDis(float fDis) => m_ltSkill.Find(skill => skill?.m_aSkillData.m_AttackDistance > fDis);

    /// <summary>The active skills that are ready, without the normal attack.</summary>
    public virtual List<BaseSkill> GetNotInCDSkills() => ReadySkillsFrom(1);

    /// <summary>The active skills that are ready, the normal attack too.</summary>
    public virtual List<BaseSkill> GetNotInCDAutoSkills() => ReadySkillsFrom(0);

    /// <summary>The passive skills with a trigger, in slot order.</summary>
    public virtual List<BaseSkill> GetBeiDongByTargetType(T_SkillBeiDongType eType)
    {
        List<BaseSkill> passives = [];
        foreach (var skill in m_ltSkill)
        {
            if (skill is not null && skill.IsTargetBeiDongType(eType))
                passives.Add(skill);
        }

        return passives;
    }

    /// <summary>Pays for a skill and starts it, unless it is cooling down or the energy is short.</summary>
    public virtual void UseSkill(BaseSkill? aSkill, Vector2 vAngle, ControlBase? enemy, Vector2 vSkillPos, float _fStartAngle, bool bUseAI)
    {
        if (aSkill is null || !HasRecord || aSkill.InCD() || m_aPlayerData.CurMP < aSkill.m_nMagicCost)
            return;

        SubMP(aSkill.m_nMagicCost, true);
        m_aCurSkill = aSkill;
        aSkill.Start(enemy, vAngle, vSkillPos, _fStartAngle, bUseAI, true);
    }

    public virtual void SkillEnd()
    {
        m_aCurSkill = null;
        m_aPlayerData?.BuffAttackTick();
    }

    /// <summary>The automatic attack, for actors that have one.</summary>
    public virtual void AutoSkillUpdate(float deltaTime) { }

    /// <summary>Launches a projectile that a skill has just made.</summary>
    public virtual void FreeBullet(
        ControlBase? enemy, int nSkillID, Node obj, float nHurtValue, float fStartAngle, int nLv, float fBulletNum,
        SkillDataExtent? aSkillDataExtent)
    {
        m_aBulletAgs.Init();
        m_aBulletAgs.m_aSkillDataExtent = aSkillDataExtent;
        var bullet = obj.Require<BulletBase>();
        bullet.Init(nSkillID, nHurtValue, fStartAngle, m_eCamp, m_PlayerType, this, enemy, nLv, fBulletNum, m_aBulletAgs);
    }

    /// <summary>Launches the harmless carrier of a kill or death buff, unless the room is crowded already.</summary>
    public void SpawKillOther(BaseSkill? aSkill, string? strPath, Vector2 vPos, int nLv, float fBulletNum)
    {
        if (PlayerManager.Instance.m_ltControlBase.Count >= PublicConst.MaxControllNum
            || ResouceLoadManager.Instance.LoadObj(strPath ?? "", null) is not { } carrier)
            return;

        carrier.Position = vPos;
        carrier.Require<BulletBase>().Init(aSkill?.m_nSkillId ?? 0, 0, 0, m_eCamp, m_PlayerType, this, null, nLv, fBulletNum, null);
    }

    /// <summary>Advances the running skill, or else tries the automatic attack.</summary>
    protected void TickCast(float deltaTime, bool facesAim = true)
    {
        if (m_aCurSkill is not { } running)
        {
            AutoSkillUpdate(deltaTime);
            return;
        }

        if (facesAim)
            TurnBody(running.vAngle);
        running.Tick(deltaTime);
    }

    private List<BaseSkill> ReadySkillsFrom(int firstSlot)
    {
        List<BaseSkill> ready = [];
        for (var slot = firstSlot; slot < m_ltSkill.Count; slot++)
        {
            if (m_ltSkill[slot] is { m_aSkillData.m_bInitiative: true } skill && !skill.InCD())
                ready.Add(skill);
        }

        return ready;
    }

    private void BreakChannel(T_BreakContinueType cause)
    {
        if (m_aCurSkill is { m_aSkillData.m_eSkillContinueType: T_SkillContinueType.E_Continue } channel)
            channel.BreakSkillByType(cause);
    }
}
