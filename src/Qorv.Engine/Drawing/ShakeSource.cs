namespace Qorv.Engine.Drawing;

/// <summary>Holds the size of a jolt that its owner can give to the main camera.</summary>
public sealed class ShakeSource : Component
{
    /// <summary>World units.</summary>
    public float Strength = 0.12f;

    public float Duration = 0.22f;

    public void Shake() => Camera.Main?.Shake(Strength, Duration);
}
