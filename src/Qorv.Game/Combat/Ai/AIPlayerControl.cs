namespace Qorv.Game.Combat;

/// <summary>A hero that never ticks.</summary>
public sealed class AIPlayerControl : PlayerControl
{
    protected override void OnStarted() { }

    protected override void OnFrame() { }
}
