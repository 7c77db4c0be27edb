namespace Qorv.Game.Combat;

/// <summary>The behaviour tree of an actor. It runs on the battle's clock.</summary>
public sealed class MyBehaviorTree : BehaviourTree
{
    /// <summary>The event that ends a walk, sent when the map has been rebuilt.</summary>
    public const string StopEvent = "Stop";

    public AIControl m_OwnControl = null!;

    /// <summary>Whom the actor was sent against.</summary>
    public ControlBase? m_aTargetControl;

    public SummonControl? m_aSummonControl => m_OwnControl as SummonControl;

    public EnemyControl? EnemyControlCom => m_OwnControl as EnemyControl;

    public override float FrameTime => PublicConst.fDeltaTime;

    public void Init(AIControl aOwnControl, ControlBase? aTargetControl) =>
        (m_OwnControl, m_aTargetControl) = (aOwnControl, aTargetControl);
}
