namespace Qorv.Game.Combat;

/// <summary>Marks a shield, which stops the projectiles of every camp but its own.</summary>
public class BulletDun : Component
{
    public T_Camp m_eCamp;
}
