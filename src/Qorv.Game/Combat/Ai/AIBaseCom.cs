namespace Qorv.Game.Combat;

/// <summary>The base of the AI components: a timer for casting skills, and the walk along a path. The actor ticks it.</summary>
public class AIBaseCom : Component
{
    /// <summary>Each actor's skill period differs from its template's by up to this, so that a crowd does not cast as one.</summary>
    private const float SkillPeriodSpread = 1;

    /// <summary>How far beyond its view distance an actor still casts.</summary>
    private const float CastMargin = 1;

    public ControlBase m_OwnControl = null!;
    public AIControl? m_OwnAIControl;

    /// <summary>The actor being followed.</summary>
    public ControlBase? m_aTargetControl;

    /// <summary>The time between two looks for a target.</summary>
    public float fAllSeekInterval = 0.5f;

    public float fSeekInterval = 1;

    /// <summary>The time between two attempts to cast.</summary>
    public float fAllUseSkillInterval = 1;

    public float fUseSkillInterval;
    public bool m_bPause;
    public bool bStopNearTarget;

    /// <summary>The waypoints after <see cref="m_aCurNode"/>.</summary>
    public List<NodeItem>? ltNode;

    public NodeItem? m_aCurNode;

    public bool Pause { get => m_bPause; set => m_bPause = value; }

    protected float CastDistance => m_OwnControl.fViewDis + CastMargin;

    public bool IsPause() => m_bPause || m_OwnControl.bFakeDie;

    public bool IsMoveByNode() => m_aCurNode is not null || ltNode is { Count: > 0 };

    /// <summary>Forgets the path and the target.</summary>
    public virtual void RefreshData() => (m_aCurNode, ltNode, m_aTargetControl) = (null, null, null);

    public virtual void Tick(float deltaTime)
    {
        if (IsPause())
            return;

        UpdateUseSkill(deltaTime);
        UpdateMoveToTarget(deltaTime);
    }

    public virtual void Die() => m_bPause = true;

    /// <summary>Once the period is over, casts a random ready skill as soon as there is a target for it.</summary>
    public virtual void UpdateUseSkill(float deltaTime)
    {
        if (!IsSkillDue(deltaTime) || !m_OwnControl.bCanAttack || PickReadySkill() is not { } skill)
            return;
        if (!TryCast(skill, CastDistance, skill.m_aSkillData.m_eAttackTargetType, lockOnOnly: false))
            return;

        ClearPath();
        (fUseSkillInterval, fSeekInterval) = (0, 0);
    }

    /// <summary>The skills to choose from: the ready ones, without the automatic attack.</summary>
    public virtual List<BaseSkill> GetNotInCDSkills() =>
        m_OwnAIControl is { bAutoAttack: true } ? m_OwnControl.GetNotInCDSkills() : m_OwnControl.GetNotInCDAutoSkills();

    public virtual void UpdateMoveToTarget(float deltaTime) { }

    /// <summary>Runs after the actor's automatic attack.</summary>
    public virtual void OnAutoSkillAction() => ClearPath();

    public virtual void ClearPath() => (m_aCurNode, ltNode) = (null, null);

    public virtual void SeekPathToTarget(Vector2 vTargetPos)
    {
        ltNode = Waypoints.Plan(m_OwnControl, vTargetPos);
        GetNextNode();
    }

    public bool GetNextNode()
    {
        m_aCurNode = Waypoints.TakeNext(ref ltNode);
        return m_aCurNode is not null;
    }

    /// <summary>Walks one frame along the path. False when the actor stands.</summary>
    public virtual bool MoveToPos(float deltaTime)
    {
        if (!m_OwnControl.bCanMove)
            return false;
        if (m_aCurNode is null)
            return GetNextNode();

        m_OwnControl.TransformByNode(ref m_aCurNode, deltaTime);
        if (bStopNearTarget && m_aTargetControl is not null)
            StopIfNear(DistanceTo(m_aTargetControl));
        return true;
    }

    public virtual void Release()
    {
        (m_bPause, m_OwnControl, m_aTargetControl, ltNode, m_aCurNode) = (false, null!, null, null, null);
        fUseSkillInterval = fAllUseSkillInterval / 2;
    }

    protected override void OnCreated()
    {
        m_OwnControl = Node.Get<ControlBase>()!;
        m_OwnAIControl = m_OwnControl as AIControl;
        fAllUseSkillInterval = Chance.Draw(fAllUseSkillInterval - SkillPeriodSpread, fAllUseSkillInterval + SkillPeriodSpread);
        fUseSkillInterval = fAllUseSkillInterval / 2;
    }

    /// <summary>What <see cref="bStopNearTarget"/> does after a step that ends at this distance from the target.</summary>
    protected virtual void StopIfNear(float distance)
    {
        if (distance < m_OwnControl.fAttackDis)
            m_aCurNode = null;
    }

    protected float DistanceTo(ControlBase other) => Vector2.Distance(m_OwnControl.GetPos(), other.GetPos());

    protected ControlBase? Nearest(float distance, T_TargetType kind = T_TargetType.E_Other, bool lockOnOnly = false) =>
        PlayerManager.Instance.GetNearEnemyControlBase(m_OwnControl, distance, kind, lockOnOnly);

    /// <summary>Runs the skill timer; true once it has reached the period.</summary>
    protected bool IsSkillDue(float deltaTime)
    {
        fUseSkillInterval += deltaTime;
        return fUseSkillInterval >= fAllUseSkillInterval;
    }

    protected BaseSkill? PickReadySkill() => HasReadySkill() && GetNotInCDSkills() is [_, ..] ready ? Chance.Pick(ready) : null;

    /// <summary>Casts at the nearest actor of that kind; false when none is within the distance.</summary>
    protected bool TryCast(BaseSkill skill, float distance, T_TargetType kind, bool lockOnOnly)
    {
        if (Nearest(distance, kind, lockOnOnly) is not { } target)
            return false;

        Cast(skill, target, m_OwnControl.GetPos());
        return true;
    }

    protected void Cast(BaseSkill skill, ControlBase target, Vector2 position) =>
        m_OwnControl.UseSkill(skill, AimAt(target), target, position, BaseSkill.NoAngle, true);

    protected Vector2 AimAt(ControlBase target) => PlayerManager.Instance.GetAngleByTwoControl(m_OwnControl, target);

    protected static bool IsReady(BaseSkill? skill) => skill is { m_aSkillData.m_bInitiative: true } && !skill.InCD();

    /// <summary>Spares an actor that waits for a cooldown a new list in every frame.</summary>
    private bool HasReadySkill() => m_OwnControl.m_ltSkill.Exists(IsReady);
}
