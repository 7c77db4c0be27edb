namespace Qorv.Game.Combat;

/// <summary>The base of the plain AI components, which cast nothing: a chase, and an effect at the actor's death.</summary>
public class AIComBase : Component
{
    public AIControl? m_OwnControl;

    /// <summary>The actor being chased.</summary>
    public ControlBase? m_aTargetControl;

    /// <summary>The effect shown where the actor dies; empty for none.</summary>
    public string strDestroyEffectPath = "";

    /// <summary>The time between two plans.</summary>
    public float fAllSeekInterval = 1;

    public float m_fSeekInterval = 1;

    /// <summary>The waypoints after <see cref="m_aCurNode"/>.</summary>
    public List<NodeItem>? ltNode;

    public NodeItem? m_aCurNode;

    public float fSeekInterval { get => m_fSeekInterval; set => m_fSeekInterval = value; }

    public SummonControl? m_aSummonControl => m_OwnControl as SummonControl;

    /// <summary>The actor, between <see cref="Init"/> and <see cref="Release"/>.</summary>
    protected AIControl Owner => m_OwnControl!;

    public virtual void OnStart() => m_fSeekInterval = 1;

    public virtual void OnPause() { }

    public virtual void Tick(float deltaTime) { }

    public virtual void Init(AIControl aOwnControl, ControlBase? aTargetControl) => Bind(aOwnControl, aTargetControl);

    public virtual void Die()
    {
        if (!string.IsNullOrEmpty(strDestroyEffectPath))
            ResouceLoadManager.Instance.LoadObj(strDestroyEffectPath)?.Position = Node.Position;
    }

    public virtual void Release() => Bind(null, null);

    public virtual void DoDie() { }

    public BaseSkill? GetRandomSkill() => Owner.m_ltSkill.Count > 0 ? Chance.Pick(Owner.m_ltSkill) : null;

    /// <summary>Chases the target, or looks for a new one when it can no longer be attacked.</summary>
    public void UpdateMoveToTarget(float deltaTime)
    {
        m_fSeekInterval += deltaTime;
        if (m_fSeekInterval >= fAllSeekInterval)
        {
            m_fSeekInterval = 0;
            if (m_aTargetControl is { IsAlive: true, bCanBeAttack: true })
                SeekPathToTarget();
            else
                FindTargetOrWander();
        }

        if (!Owner.bCanMove)
            return;

        if (m_aCurNode is not null)
            Owner.TransformByNode(ref m_aCurNode, deltaTime);
        if (m_aCurNode is null || Owner.IsMovetoTargetPos(m_aCurNode.vPos))
            GetNextNode();
    }

    public void SeekPathToTarget()
    {
        if (m_aTargetControl is not null)
            WalkTo(m_aTargetControl.GetPos());
    }

    public void GetNextNode() => m_aCurNode = Waypoints.TakeNext(ref ltNode);

    /// <summary>Takes the nearest opponent as the target; with none, sets off for a random place.</summary>
    protected void FindTargetOrWander()
    {
        m_aTargetControl = PlayerManager.Instance.GetNearEnemyControlBase(Owner, float.MaxValue, T_TargetType.E_Other, false);
        if (m_aTargetControl is null)
            WalkTo(MapManager.Instance.GetRandomNode().vPos);
    }

    private void WalkTo(Vector2 goal)
    {
        ltNode = Waypoints.Plan(Owner, goal);
        GetNextNode();
    }

    private void Bind(AIControl? owner, ControlBase? target) =>
        (m_OwnControl, m_aTargetControl, ltNode, m_aCurNode, m_fSeekInterval) = (owner, target, null, null, fAllSeekInterval);
}
