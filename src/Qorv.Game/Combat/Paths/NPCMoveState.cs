/*
 * Alternates between resting and walking. A new state stands with no time left, so its first Tick
 * that may move plans a route through SeekPath; later ticks steer to m_aCurNode and take the next
 * waypoint on arrival. While bCanMove is false the velocity is zero, and route and rest time stay
 * as they are.
 */
namespace Qorv.Game.Combat;

/// <summary>Roams from one random point of the map to the next.</summary>
public sealed class NPCMoveState : BaseState
{
    public Vector2 vEndPos;
    public List<NodeItem>? ltNode;
    public NodeItem? m_aCurNode;
    public bool bStand = true;

    /// <summary>The time left to stand.</summary>
    public float fStandTime;

    public float fAllStandTime = 2;

    public NPCMoveState(ControlBase aControlBase) : base(aControlBase) => m_eStateType = T_StateType.E_NPCMove;

    public override void EnterState(IEngineStateData? ags) { }

    public override void Tick(float fTime)
    {
        if (!m_aControlBase.bCanMove)
            m_aControlBase.MoveVector = Vector2.Zero;
        else if (bStand)
            Rest(fTime);
        else
            Walk();
    }

    public void SeekPath()
    {
        vEndPos = MapManager.Instance.GetRandomNode().vPos;
        ltNode = Waypoints.Plan(m_aControlBase, vEndPos);
        (bStand, fStandTime) = (false, 0);
    }

    public void GetNextNode()
    {
        m_aCurNode = Waypoints.TakeNext(ref ltNode);
        // The path is used up or none was found. SeekPath leaves m_aCurNode null, so the next Walk
        // goes straight to taking the new path's first waypoint.
        if (m_aCurNode is null)
            SeekPath();
    }

    public void Stand(float fTime)
    {
        fStandTime = fTime;
        // Dropping the route makes the walker plan afresh after the rest.
        if (!bStand)
            (m_aCurNode, ltNode, bStand) = (null, null, true);
    }

    private void Rest(float deltaTime)
    {
        fStandTime -= deltaTime;
        if (fStandTime <= 0)
            SeekPath();
    }

    private void Walk()
    {
        if (m_aCurNode is not null)
        {
            m_aControlBase.GetCurMoveSpeedByNode(m_aCurNode);
            if (!m_aControlBase.IsMovetoTargetPos(m_aCurNode.vPos))
                return;
        }

        GetNextNode();
    }
}
