namespace Qorv.Game.Combat;

/// <summary>A supporter: keeps near its nearest ally, and wanders when it is alone.</summary>
public sealed class AINormalFuZhu : AINewBaseCom
{
    protected override float PaceWhileWalking => 0;

    protected override bool Replan()
    {
        if (!Follow(T_TargetType.E_SelfCamp, lockOnOnly: true))
            SeekPathToTarget(MapManager.Instance.GetRandomNode().vPos);
        return true;
    }
}
