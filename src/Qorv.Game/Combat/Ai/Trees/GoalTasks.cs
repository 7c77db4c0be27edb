namespace Qorv.Game.Combat;

/// <summary>Picks a random goal around the actor.</summary>
public sealed class GetRandomPos : BTActiveBase
{
    /// <summary>In cells; 0 is anywhere on the map.</summary>
    public int nRandomR;

    public Shared<Vector2> MoveToTargetPos = new();

    protected override TreeStatus OnTick()
    {
        MoveToTargetPos.Value = MyTools.GetRandomPos(Actor.GetPos(), nRandomR);
        return TreeStatus.Success;
    }
}

/// <summary>Picks a random goal around the hero.</summary>
public sealed class GetPlayerRandomPos : BTActiveBase
{
    /// <summary>In cells; 0 is anywhere on the map.</summary>
    public int nRandomR;

    public Shared<Vector2> MoveToTargetPos = new();

    protected override TreeStatus OnTick()
    {
        MoveToTargetPos.Value = PlayerManager.Instance.m_aPlayerControl is { } hero
            ? MyTools.GetRandomPos(hero.GetPos(), nRandomR)
            : MapManager.Instance.GetRandomNode().vPos;
        return TreeStatus.Success;
    }
}

/// <summary>Picks a goal beside a far target, or away from a near one.</summary>
public sealed class GetPosToTarget : BTActiveBase
{
    /// <summary>The least and the most that the actor darts away.</summary>
    public int nRandomSR = 5, nRandomER = 8;

    public SharedControlBase aTarget = new();
    public Shared<Vector2> MoveToTargetPos = new();

    protected override TreeStatus OnTick()
    {
        MoveToTargetPos.Value = aTarget.Value is { } target
            ? SkirmishingAI.NextGoal(Actor.GetPos(), target.GetPos(), nRandomSR, nRandomER)
            : MapManager.Instance.GetRandomNode().vPos;
        return TreeStatus.Success;
    }
}

/// <summary>Finds the nearest opponent and its distance; fails when there is none.</summary>
public sealed class GetTargetByDis : BTActiveBase
{
    public SharedControlBase aTarget = new();
    public Shared<float> fDis = new();

    protected override TreeStatus OnTick()
    {
        var target = PlayerManager.Instance.GetNearEnemyControlBase(Actor, float.MaxValue, T_TargetType.E_Other, false);
        aTarget.Value = target;
        fDis.Value = target is null ? 0 : Vector2.Distance(Actor.GetPos(), target.GetPos());
        return target is null ? TreeStatus.Failure : TreeStatus.Success;
    }
}
