namespace Qorv.Game.Combat;

/// <summary>One talent of an offer.</summary>
public class CurRandomBuffData
{
    public BuffDataRealBase m_aBuffDataRealBase = null!;

    /// <summary>The skill that the talent will attach to; 0 for none.</summary>
    public int nSkillSN;
}
