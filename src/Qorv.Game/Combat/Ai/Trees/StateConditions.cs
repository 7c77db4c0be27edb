namespace Qorv.Game.Combat;

/// <summary>Succeeds when the actor can walk by itself.</summary>
public sealed class CanMove : BTConditionalBase
{
    protected override TreeStatus OnTick() => Answer(Actor.bCanMove && Actor.InSideChangeMoveNode());
}

/// <summary>Succeeds when the actor is dead.</summary>
public sealed class IsDie : BTConditionalBase
{
    protected override TreeStatus OnTick() => Answer(Actor.bDie);
}
