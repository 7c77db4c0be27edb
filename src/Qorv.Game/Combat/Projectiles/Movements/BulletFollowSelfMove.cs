namespace Qorv.Game.Combat;

/// <summary>Keeps a projectile on its firer.</summary>
public class BulletFollowSelfMove : BulletBaseMove
{
    protected override void OnFrame() => m_aBulletBase?.FollowFirer();
}
