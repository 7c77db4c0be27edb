namespace Qorv.Game.Combat;

/// <summary>A melee boss: walks straight up to the nearest opponent, seen or hidden.</summary>
public sealed class AIBossNealCom : AINewBaseCom
{
    protected override bool Replan() => Follow(T_TargetType.E_Other, lockOnOnly: false);

    protected override Vector2 GoalBeside(ControlBase target) => target.GetPos();
}
