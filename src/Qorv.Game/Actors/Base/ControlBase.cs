using static Qorv.Game.Data.T_BaseCharacterAttribute;

namespace Qorv.Game.Actors;

/// <summary>The root of every actor in a battle: hero, enemy, boss, summon, partner or the room itself.</summary>
public partial class ControlBase : Component
{
    private const int RescueRadius = 3;

    /// <summary>The serial number of the actor's kind.</summary>
    public int nSN;

    /// <summary>Tells this actor from all others; new for every life.</summary>
    public int nID;

    public T_PlayerType m_PlayerType;

    /// <summary>The actor's side. Every actor of another side is an enemy.</summary>
    public T_Camp m_eCamp;

    public float fAttackDis = 3;
    public float fViewDis = 6;

    /// <summary>The name in the kill feed, the ranking and the boss bar.</summary>
    public string strName = "";

    /// <summary>The portrait in the boss bar.</summary>
    public string IconPath = "";

    /// <summary>The effect left where the actor dies.</summary>
    public string? strDestroyEffectPath;

    /// <summary>The wave enemies that this actor has killed.</summary>
    public int nKillNum;

    public int nDieNum;
    public bool bIsBoss;

    /// <summary>The actor belongs to a room's waves, so the room is not cleared while it lives.</summary>
    public bool bEnemyWave;

    /// <summary>Attributes and buffs. Made by the subclass's <see cref="Init"/>; none again after <see cref="Release"/>.</summary>
    public BaseData m_aPlayerData = null!;

    public bool m_bDie;

    /// <summary>The registry removes the actor at its next tick.</summary>
    public bool m_bDelete;

    /// <summary>Feigning death, as a boss does while it is split.</summary>
    public bool m_bFakeDie;

    public float fSecondTime;
    public bool m_bPause;

    /// <summary>Between two rooms: the actor can be neither targeted nor hurt.</summary>
    public bool bGuoGuanInvincible;

    /// <summary>Automatic aiming may pick this actor.</summary>
    public bool m_bLockAttack1 = true;

    /// <summary>Hook mode: a hook that catches this actor kills it.</summary>
    public bool bGouFei;

    /// <summary>The items picked up during the run, by item code.</summary>
    public Dictionary<int, int> m_amapItemData = [];

    public bool bDie { get => m_bDie; set => m_bDie = value; }

    public bool bDelete => m_bDelete;

    public bool bFakeDie { get => m_bFakeDie; set => m_bFakeDie = value; }

    public bool bCanTick => PublicConst.bGameStart && !m_bDie && !m_bFakeDie && !m_bPause;

    public bool bCanMove => !m_bDie && bCanAttack && SkillAllowsMoving;

    public bool bCanAttack => HasRecord && !m_bFakeDie && !Has(E_Stun);

    public bool bCanBeAttack => !m_bDie && !m_bDelete && !m_bFakeDie && !bGuoGuanInvincible;

    public bool CanLockAttack => m_bLockAttack1 && m_bShow && m_bShowRender;

    /// <summary>False before <see cref="Init"/> and after <see cref="Release"/>, while projectiles may still refer to the actor.</summary>
    public bool HasRecord => m_aPlayerData is not null;

    private CommandListener[] Listeners =>
    [
        (OnHandle_ControllSpawn, CommandType.CmdType_ControllSpawn),
        (OnHandle_PauseControll, CommandType.CmdType_OnPauseControll),
        (OnHandle_SkillSoummonController, CommandType.CmdType_SkillSoummonController),
    ];

    /// <summary>Begins a life. Subclasses go on to make the attribute record and the skills.</summary>
    public virtual void Init()
    {
        nID = MyTools.GetGeneralID();
        FindBody();
        m_bDie = m_bDelete = m_bFakeDie = bGouFei = false;
        m_vMoveVector = inputVector = Vector2.Zero;
        AddListener();
    }

    public virtual void Tick(float deltaTime)
    {
        if (!bCanTick || !HasRecord)
            return;

        m_aPlayerData.TickBuff(deltaTime);
        fSecondTime += deltaTime;
        if (fSecondTime >= 1)
        {
            fSecondTime -= 1;
            SecondTick();
        }

        foreach (var skill in m_ltSkill)
            skill?.TickCD(deltaTime);
    }

    /// <summary>Once a second: frees an actor that is stuck in a wall, runs periodic buffs and regenerates.</summary>
    public virtual void SecondTick()
    {
        if (!MyTools.IsFloot(GetPos()) && m_aCurSkill is not { IsLeap: true })
        {
            MyLog.LogAlways("位置在阻挡里面 " + GetPos());
            Node.Position = MyTools.GetNealPos(GetPos(), RescueRadius);
        }

        if (m_aPlayerData is not { } data)
            return;

        data.SetTempAttributeByType(E_AllHurtValue, data.CurMaxHP - data.CurHP);
        data.SecondTick();
        AddHP(data.CurRevertHPSpeed * data.CurMaxHP);
        AddMP(data.CurRevertMPSpeed * data.CurMaxMP);
    }

    /// <summary>Ends a life, and leaves the object fit for the pool.</summary>
    public virtual void Release()
    {
        RemoveListener();
        m_ltSkill.Clear();
        ClearEffects();
        Show(true);
        m_aPlayerData = null!;
        nKillNum = nDieNum = 0;
        m_bPause = false;
    }

    public virtual void SetPause(bool bPause) => m_bPause = bPause;

    /// <inheritdoc cref="bGuoGuanInvincible"/>
    public void SetGuoGuanInvincible(bool bInvincible) => bGuoGuanInvincible = bInvincible;

    /// <summary>Tallies a picked-up item. Magic stones are not banked, so they are not counted here.</summary>
    public virtual void AddItem(int nSN, int nNum)
    {
        if (nSN != PublicConst.MoShiSN)
            m_amapItemData[nSN] = m_amapItemData.GetValueOrDefault(nSN) + nNum;
    }

    public void CallAddListener() => AddListener();

    public void CallRemoveListener() => RemoveListener();

    public virtual void AddListener() => CommandManager.Instance.AddListeners(Listeners);

    public virtual void RemoveListener() => CommandManager.Instance.RemoveListeners(Listeners);

    /// <summary>Counts the allies and enemies that come and go; buffs and skills may scale with those numbers.</summary>
    public virtual void OnHandle_ControllSpawn(IEngineCommandData command)
    {
        if (command is not Cmd_ControllSpawn { bFake: false } notice || notice.nID == nID || !HasRecord)
            return;

        var change = notice.bSpawn ? 1 : -1;
        m_aPlayerData.AddAttributeByType(notice.m_eCamp == m_eCamp ? E_SelfCamp : E_OtherCamp, change, false);
        m_aPlayerData.AddAttributeByType(E_AllCamp, change, false);
    }

    public void OnHandle_PauseControll(IEngineCommandData command)
    {
        if (command is Cmd_OnPauseControll notice)
            SetPause(notice.bPause);
    }

    /// <summary>Counts the live summons of each skill.</summary>
    public void OnHandle_SkillSoummonController(IEngineCommandData command)
    {
        if (command is Cmd_SkillSoummonController notice && notice.nOwerID == nID && GetSkillBySN(notice.nSkillSN) is { } skill)
            skill.m_nCurSummonNum = Math.Max(skill.m_nCurSummonNum + (notice.bSpawn ? 1 : -1), 0);
    }

    protected override void OnFrame() => Tick(PublicConst.fDeltaTime);

    protected override void OnDisabled() => CancelAllScheduled();

    private float Current(T_BaseCharacterAttribute attribute) =>
        HasRecord ? m_aPlayerData.GetBaseOrCurAttributeByType(attribute, false) : 0;

    protected bool Has(T_BaseCharacterAttribute attribute) => Current(attribute) > 0;
}
