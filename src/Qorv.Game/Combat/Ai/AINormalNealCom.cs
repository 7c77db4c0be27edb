namespace Qorv.Game.Combat;

/// <summary>A melee fighter: walks to a spot near its opponent, so that a crowd surrounds it.</summary>
public sealed class AINormalNealCom : AINewBaseCom
{
    protected override bool Replan() => Follow(T_TargetType.E_Other, lockOnOnly: true);
}
