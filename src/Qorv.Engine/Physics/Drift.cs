namespace Qorv.Engine.Physics;

/// <summary>Moves its node at a velocity in every fixed step. Contacts need none of this: a shape is enough.</summary>
public sealed class Drift : Component
{
    /// <summary>World units a second.</summary>
    public Vector2 Velocity;

    protected override void OnFixedStep()
    {
        if (Velocity != Vector2.Zero)
            Node.Position += Velocity * Clock.StepTime;
    }
}
