namespace Qorv.Game.Actors;

/// <summary>An actor that the player does not steer. It runs whatever AI drivers stand on its node, and its automatic attack.</summary>
public class AIControl : ControlBase
{
    /// <summary>The drawing depth of enemies and totems.</summary>
    protected const float GroundDepth = 2;

    private const string DeathSprite = "Prefer/Effect/Die/Die_Fly_Common";
    private const string DeathSpriteAtlas = "Prefer/UI/Atlas/DieFlyIcon";

    /// <summary>The actor's skills. With <see cref="bAutoAttack"/> the first is the automatic attack.</summary>
    public List<SkillData?> ltSkillData = [];

    public bool bAutoAttack;

    /// <summary>The sprite, in the atlas DieFlyIcon, that flies off when the actor is killed; empty for none.</summary>
    public string strDieFlyPath = "";

    /// <summary>The drops follow <see cref="m_aItemRandomWeight"/> and not the room's rules.</summary>
    public bool bUseSelfItemRandomWeight;

    public ItemRandomWeight? m_aItemRandomWeight;

    /// <summary>Gold from the actor's own table falls as several items.</summary>
    public bool bSplitGold;

    /// <summary>Whom the actor was sent against: the first target of its drivers.</summary>
    public ControlBase? m_aEnemyControl;

    public AIComBase? m_aAI;
    public AIBaseCom? m_aAICom;
    public MyBehaviorTree? m_aBehaviorTree;

    /// <summary>The time since the last attempt at an automatic attack.</summary>
    public float fAutoSkillCD = 1;

    /// <summary>Where the last hit landed.</summary>
    public Vector2 m_vHurtPos;

    /// <summary>Who dealt the last hit.</summary>
    public ControlBase? m_aHurtControl;

    /// <summary>The time between two automatic attacks.</summary>
    public float CurCD => AttackInterval.Of(m_aPlayerData);

    /// <summary>Subclasses make the attribute record after this, so the drivers must not read it while they are set up.</summary>
    public override void Init()
    {
        base.Init();
        m_aHurtControl = null;
        m_aAI = Node.Get<AIComBase>();
        m_aAI?.Init(this, m_aEnemyControl);
        m_aAICom = Node.Get<AIBaseCom>();
        m_aAICom?.m_bPause = false;
        m_aBehaviorTree = Node.Get<MyBehaviorTree>();
        m_aBehaviorTree?.Init(this, m_aEnemyControl);
        m_aBehaviorTree?.Start();
    }

    public override void Tick(float deltaTime)
    {
        if (!bCanTick)
            return;

        base.Tick(deltaTime);
        fAutoSkillCD += deltaTime;
        m_aAI?.Tick(deltaTime);
        m_aAICom?.Tick(deltaTime);
        TickCast(deltaTime, facesAim: m_aAICom?.IsMoveByNode() != true);

        // On a path the driver moves the actor itself, from node to node; an idle Move would also stop a chaser's run animation.
        if (m_aAICom?.IsMoveByNode() == true)
            (MoveVector, inputVector) = (Vector2.Zero, Vector2.Zero);
        else if (m_aAI?.m_aCurNode is null || !MoveVector.IsZero() || !bCanMove)
            Move(deltaTime);
    }

    public override void AutoSkillUpdate(float deltaTime)
    {
        if (!bAutoAttack || !bCanAttack || fAutoSkillCD < CurCD || m_ltSkill is not [{ } attack, ..])
            return;

        fAutoSkillCD = 0;
        var targetType = attack.m_aSkillData.m_eAttackTargetType;
        var aim = PlayerManager.Instance.GetAngleByNearEnemyControlBase(this, fViewDis, out var target, targetType, true);
        if (target is null)
            return;

        UseSkill(attack, aim, target, GetPos(), BaseSkill.NoAngle, true);
        m_aAICom?.OnAutoSkillAction();
    }

    /// <summary>The first ready active skill after the automatic attack.</summary>
    public BaseSkill? GetNotInCDSkill()
    {
        for (var slot = 1; slot < m_ltSkill.Count; slot++)
        {
            if (m_ltSkill[slot] is { m_aSkillData.m_bInitiative: true } skill && !skill.InCD())
                return skill;
        }

        return null;
    }

    /// <summary>Makes the drivers forget their path and their target, as after the map was rebuilt.</summary>
    public void RestAICom()
    {
        m_aAICom?.RefreshData();
        m_aBehaviorTree?.Send(MyBehaviorTree.StopEvent);
    }

    public override void SetPause(bool bPause)
    {
        base.SetPause(bPause);
        m_aAICom?.m_bPause = bPause;
        if (bPause)
            m_aCurSkill = null;
    }

    public override void StartBuff(BaseBuff aBaseBuff)
    {
        base.StartBuff(aBaseBuff);
        if (!bCanMove || Has(T_BaseCharacterAttribute.E_No_MoveControl))
            m_aAICom?.ClearPath();
    }

    public override void OnWall()
    {
        base.OnWall();
        m_aAICom?.ClearPath();
    }

    public override float BeHurt(float nHurtValue, HurtAgs aHurtAgs, int nSkillSN, List<BaseBuff>? ltBuff, Vector2 vHurtPos)
    {
        m_vHurtPos = vHurtPos;
        m_aHurtControl = PlayerManager.Instance.GetControlBaseByID(aHurtAgs.nHurtId);
        return base.BeHurt(nHurtValue, aHurtAgs, nSkillSN, ltBuff, vHurtPos);
    }

    public override bool Die()
    {
        if (m_bDie)
            return false;

        base.Die();
        LaunchDeathSprite();
        m_aAI?.Die();
        if (bIsBoss)
            CommandManager.Instance.VQueueCommand(new Cmd_BossDie { nID = nID });
        return true;
    }

    public override void Release()
    {
        base.Release();
        m_aAI?.Release();
        RestAICom();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        fAutoSkillCD = 0;
        m_aCurSkill = null;
    }

    /// <summary>Builds the skills of <see cref="ltSkillData"/> and gives the buffs of the plain passives among them.</summary>
    protected void InitListedSkills()
    {
        m_aPlayerData.m_ltSkillData = ltSkillData;
        base.InitSkill();
        foreach (var skill in m_ltSkill)
            skill?.AddPassiveBuffs(level: 1);
    }

    private void LaunchDeathSprite()
    {
        if (string.IsNullOrEmpty(strDieFlyPath) || m_aHurtControl is not { IsAlive: true } attacker)
            return;
        if (ResouceLoadManager.Instance.LoadObj(DeathSprite, null) is not { } sprite)
            return;

        sprite.Position = GetPos();
        sprite.Get<DieFlyCom>()?.SetSprite(Content.Load<Sprite>($"{DeathSpriteAtlas}:{strDieFlyPath}"));
        sprite.Rotation = MyTools.GetAngleByDir(GetPos() - attacker.GetPos());
    }
}
