using static Qorv.Game.Data.T_BaseCharacterAttribute;

namespace Qorv.Game.Actors;

// Actors move by a velocity, sliding along walls, or node by node along a path.
public partial class ControlBase
{
    private const float ArrivalDistance = 0.3f;
    private const float AnchorTurnRate = 10;
    private const float FacingRight = 180;
    private const int MostPushes = 3;

    /// <summary>A push to exactly the radius can round to just below it, which would pin the actor to a corner for good.</summary>
    private const float WallTolerance = 1e-4f;

    /// <summary>The way the actor wants to go, at length 1.</summary>
    public Vector2 inputVector;

    /// <summary>The last such direction that was not zero.</summary>
    public Vector2 LastInputVector;

    /// <summary>The velocity that <see cref="Move"/> applies, in units per second.</summary>
    public Vector2 m_vMoveVector;

    /// <summary>The distance that the actor keeps from walls.</summary>
    public float fPlayerR = 0.5f;

    /// <summary>The actor slides along a wall instead of stopping at it.</summary>
    public bool bGlissade = true;

    /// <summary>False for actors that are rooted to their spot.</summary>
    public bool bMove = true;

    public Vector2 MoveVector { get => m_vMoveVector; set => m_vMoveVector = m_bFakeDie ? Vector2.Zero : value; }

    /// <summary>The actor is free to walk.</summary>
    public bool InSideChangeMoveNode() => !m_bDie && HasRecord && !Has(E_No_MoveControl) && SkillAllowsMoving;

    /// <summary>Walks at a velocity; stops instead, and answers false, when the actor is not free to.</summary>
    public bool InSideChangeMove(Vector2 vMove)
    {
        var free = InSideChangeMoveNode();
        MoveVector = free ? vMove : Vector2.Zero;
        return free;
    }

    /// <summary>Is pushed or pulled at a velocity, which may break a channelled skill. False when the actor is immune.</summary>
    public bool OutSideChangeMove(Vector2 vMove)
    {
        if (m_bDie || !HasRecord)
            return false;

        if (Has(E_Immune_MoveControl))
        {
            MoveVector = Vector2.Zero;
            return false;
        }

        MoveVector = vMove;
        BreakChannel(T_BreakContinueType.E_Weiyi);
        return true;
    }

    public virtual void Move(float deltaTime)
    {
        if (!bMove)
            return;

        var velocity = m_vMoveVector;
        aCharacterRenderer?.SetDirection(velocity);
        if (velocity.IsZero())
            return;

        Face(velocity, deltaTime);
        var step = velocity * deltaTime;
        var target = GetPos() + step;
        if (Fits(MapManager.Instance.SDFStatic(target, out var wall)))
        {
            Node.Position = target;
        }
        else if (bGlissade && wall is not null)
        {
            var normal = MapManager.Instance.GetBoxGradient(target, wall);
            var tangent = (velocity.Normalized() - normal * Vector2.Dot(normal, step.Normalized())).Normalized();
            SlideTo(GetPos() + tangent * deltaTime * m_aPlayerData.CurMoveSpeed);
        }
    }

    /// <summary>Heads for a node of a path, and answers the velocity that <see cref="Move"/> will apply.</summary>
    public Vector2 GetCurMoveSpeedByNode(NodeItem node)
    {
        inputVector = (node.GetPos() - GetPos()).Normalized();
        InSideChangeMove(inputVector * m_aPlayerData.CurMoveSpeed);
        return m_vMoveVector;
    }

    /// <summary>Steps straight toward a node of a path, whatever the body brushes. On arrival the caller's node is cleared.</summary>
    public void TransformByNode(ref NodeItem? node, float deltaTime)
    {
        if (node is null || !InSideChangeMoveNode())
        {
            aCharacterRenderer?.SetDirection(Vector2.Zero);
            return;
        }

        var way = node.GetPos() - GetPos();
        var velocity = way.Normalized() * m_aPlayerData.CurMoveSpeed;
        if (velocity.IsZero() && !way.IsZero())
            return;

        var step = velocity * deltaTime;
        var arrives = way.IsZero() || way.Length() <= step.Length();
        aCharacterRenderer?.SetDirection(arrives ? Vector2.Zero : step);
        Node.Position = arrives ? node.GetPos() : StepPastCorner(step);
        if (arrives)
            node = null;
        Face(step, deltaTime);
    }

    /// <summary>True, and the actor stops wanting to move, when it is close to a point.</summary>
    public bool IsMovetoTargetPos(Vector2 vPos)
    {
        if (Vector2.Distance(GetPos(), vPos) >= ArrivalDistance)
            return false;

        inputVector = Vector2.Zero;
        return true;
    }

    /// <summary>Eases the direction anchor round toward a direction.</summary>
    public void SetEffectParentRotation(Vector2 vDir, float deltaTime)
    {
        if (m_aEffectCenterRot is { } anchor)
            anchor.Rotation = Maths.LerpAngle(anchor.Rotation, MyTools.GetAngleByDir(vDir), deltaTime * AnchorTurnRate);
    }

    /// <summary>The actor has run into a wall.</summary>
    public virtual void OnWall() { }

    /// <summary>Turns the body left or right. A step taken in the same frame turns it again, so a walker looks ahead.</summary>
    private void TurnBody(Vector2 direction)
    {
        if (direction.X != 0)
            m_aPawnTran?.Yaw = direction.X > 0 ? FacingRight : 0;
    }

    /// <summary>Bodies are drawn facing left.</summary>
    private void Face(Vector2 direction, float deltaTime)
    {
        TurnBody(direction);
        SetEffectParentRotation(direction, deltaTime);
    }

    /// <summary>Paths are planned between cell centres, so a walk from off the centre can clip a wall; it then follows the edge.</summary>
    private Vector2 StepPastCorner(Vector2 step)
    {
        foreach (var heading in (ReadOnlySpan<Vector2>)[step, step with { Y = 0 }, step with { X = 0 }])
        {
            var next = GetPos() + heading.Normalized() * step.Length();
            if (!heading.IsZero() && MyTools.IsFloot(next))
                return next;
        }

        return GetPos() + step;
    }

    /// <summary>Goes to a point beside a wall, pushed out as far as the body needs; stays when it does not fit there.</summary>
    private void SlideTo(Vector2 target)
    {
        var map = MapManager.Instance;
        var clearance = map.SDFStatic(target, out var wall);
        for (var push = 0; push < MostPushes && !Fits(clearance) && wall is not null; push++)
        {
            target += map.GetBoxGradient(target, wall) * (fPlayerR - clearance);
            clearance = map.SDFStatic(target, out wall);
        }

        if (Fits(clearance))
            Node.Position = target;
    }

    private bool Fits(float clearance) => clearance >= fPlayerR - WallTolerance;
}
