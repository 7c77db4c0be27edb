namespace Qorv.Game.Actors;

public enum SummonType { E_Normal, E_Pet }

/// <summary>A creature that fights for an owner, who is credited with its kills: a skill's summon, or the hero's partner.</summary>
public partial class SummonControl : AIControl
{
    public SummonType m_eSummonType;

    /// <summary>The summon counts against the limit of the skill that called it.</summary>
    public bool bNeedCount;

    /// <summary>The summon follows the hero from room to room.</summary>
    public bool bRetain;

    /// <summary>The summon is a double: it wears its owner's body and uses its owner's first skill.</summary>
    public bool bUseOwnPawn;

    /// <summary>The projectile that calls the summon turns it the way that it was fired.</summary>
    public bool bUseRotate;

    public List<SpeciData> ltSpeciData = [];

    /// <summary>The summon dies when its time is up.</summary>
    public bool bUseTimeDie;

    public float m_fAllDieTime = 10;

    /// <summary>The length of this life, talents included.</summary>
    public float m_fCurAllDieTime = 10;

    /// <summary>The time lived so far.</summary>
    public float m_fCurDieTime;

    /// <summary>The level of the summon's skills. Spawners set it before <see cref="InitSummon"/>.</summary>
    public int nLv;

    public ControlBase? m_aOwner;

    /// <summary>The owner's skill that called the summon; 0 for the partner.</summary>
    public int nSkillSN;

    /// <summary>The angle of the last cast, at which the weapon points.</summary>
    public float m_QuaWapon;

    public void InitSummon(T_Camp eCamp, ControlBase? aOwner, int _nSkillSN, ControlBase? aEnemy)
    {
        (m_eCamp, m_aOwner, nSkillSN, m_aEnemyControl) = (eCamp, aOwner, _nSkillSN, aEnemy);
        Init();
    }

    public override void Init()
    {
        ReportToOwner(appeared: true);
        if (bUseOwnPawn && m_aOwner is { } owner && BodyCopy.TryDress(this, owner) && !owner.m_bDie && owner.m_ltSkill.Count > 0)
            ltSkillData = [owner.m_ltSkill[0]?.m_aSkillData];

        base.Init();
        m_PlayerType = T_PlayerType.Summon;
        m_aPlayerData = new SummonData(this);
        m_aPlayerData.Init();

        var extraLife = m_aOwner?.GetSkillBySN(nSkillSN)?.GetNewNormalBuffDataValue(T_NewNormalBuff.E_SummonTime) ?? 0;
        m_fCurAllDieTime = m_fAllDieTime + MathF.Max(extraLife, 0);
        InitSkill();
        m_fCurDieTime = 0;
    }

    public override void InitSkill() => InitListedSkills();

    public override void AddSkill(SkillData? a)
    {
        if (a is not null)
            m_ltSkill.Add(BaseSkill.CreatePlain(a, this, Math.Max(nLv, 1)));
    }

    public override void Tick(float deltaTime)
    {
        if (!bCanTick)
            return;

        base.Tick(deltaTime);
        m_aWapone?.Rotation = m_QuaWapon;
        if (bUseTimeDie && (m_fCurDieTime += deltaTime) >= m_fCurAllDieTime)
            Die();
        else if (m_eSummonType == SummonType.E_Pet)
            TickTalk(deltaTime);
    }

    public override void UseSkill(BaseSkill? aSkill, Vector2 vAngle, ControlBase? enemy, Vector2 vSkillPos, float _fStartAngle, bool bUseAI)
    {
        base.UseSkill(aSkill, vAngle, enemy, vSkillPos, _fStartAngle, bUseAI);
        m_QuaWapon = MyTools.GetAngleByDir(vAngle);
    }

    public override HurtAgs HurtCharacter(int nSkillID, float nHurtValue, ControlBase? aControlBase, Vector2 vHurtPos)
    {
        var couldBeHit = aControlBase is { bCanBeAttack: true };
        var hit = base.HurtCharacter(nSkillID, nHurtValue, aControlBase, vHurtPos);
        if (m_aOwner is null || !couldBeHit || hit.bMiss || hit.bWudi)
            return hit;

        foreach (var gift in ltSpeciData)
        {
            if (gift.eType == T_BaseCharacterAttribute.E_SuckBlood)
                m_aOwner.AddHP(gift.fValue * hit.fActiveHurt);
        }

        return hit;
    }

    public override void BuffActiveKillControll(ControlBase aControlBase, int nSkillSN)
    {
        if (m_aOwner is null)
            base.BuffActiveKillControll(aControlBase, nSkillSN);
        else
            m_aOwner.BuffActiveKillControll(aControlBase, this.nSkillSN);
    }

    public override void Release()
    {
        ReportToOwner(appeared: false);
        base.Release();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        m_fCurDieTime = 0;
    }

    private void ReportToOwner(bool appeared)
    {
        if (!bNeedCount || m_aOwner is null)
            return;

        var notice = new Cmd_SkillSoummonController { bSpawn = appeared, nOwerID = m_aOwner.nID, nSkillSN = nSkillSN };
        CommandManager.Instance.VQueueCommand(notice);
    }
}
