namespace Qorv.Engine.Drawing;

/// <summary>
/// Keeps the camera on its node gliding after a target. While the rig is disabled the camera is free to be placed and sized;
/// enabling it brings back the rig's own place and size.
/// </summary>
public sealed class FollowRig : Component
{
    /// <summary>A new target is taken up at once. While there is none, or it is inactive, the rig settles where it last saw one.</summary>
    public Node? Target;

    /// <summary>The camera's size under this rig.</summary>
    public float Size = 7;

    /// <summary>From the target to the middle of the picture.</summary>
    public Vector2 Offset;

    /// <summary>The seconds by which the camera trails a steadily moving target; 0 pins it.</summary>
    public float Lag = 0.12f;

    private Vector2 place, goal;
    private Node? followed;

    protected internal override FramePhase Phase => FramePhase.Late;

    protected override void OnCreated() => place = goal = Node.Position;

    protected override void OnEnabled() => Drive();

    protected override void OnFrame()
    {
        if (Target is { ActiveInScene: true })
        {
            // Gliding to a target that has jumped out of the picture would be a blur.
            goal = Target.Position + Offset;
            if (Target != followed || Vector2.Distance(place, goal) > 2 * Size)
                place = goal;
            followed = Target;
        }

        place = Lag <= 0 ? goal : Maths.Lerp(place, goal, 1 - MathF.Exp(-Clock.FrameTime / Lag));
        Drive();
    }

    private void Drive()
    {
        Node.Position = place;
        Node.Require<Camera>().Size = Size;
    }
}
