namespace Qorv.Game.Framework;

/// <summary>Swells and shrinks the picture of its node, also while the game stands still.</summary>
public sealed class Pulse : Component
{
    private const float Period = 1.1f;

    /// <summary>How far it swells, as a share of its size.</summary>
    public float Depth = 0.08f;

    protected override void OnFrame() => Node.Rect.Zoom = 1 + Depth * float.SinPi(2 * Clock.RealTime / Period);
}
