namespace Qorv.Game.Combat;

/// <summary>Travels with a shot and tells a carrier which projectile to emit, and how many.</summary>
public class SkillDataExtent
{
    public string? m_aBaseSkillBulletPath;
    public int nBulletCount;
}
