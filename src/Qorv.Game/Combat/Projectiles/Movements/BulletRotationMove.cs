namespace Qorv.Game.Combat;

/// <summary>Spins its node on the battle's clock.</summary>
public class BulletRotationMove : Component
{
    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float fZ = 1;

    protected override void OnEnabled() => Node.LocalRotation = 0;

    protected override void OnFrame() => Node.LocalRotation = Maths.WrapAngle(Node.LocalRotation + fZ * PublicConst.fDeltaTime);
}
