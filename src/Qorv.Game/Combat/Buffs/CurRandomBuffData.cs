namespace Qorv.Game.Combat;

/// <summary>One offered talent.</summary>
public sealed class CurRandomBuffData
{
    public BuffDataRealBase m_aBuffDataRealBase = null!;

    /// <summary>The skill that the talent will attach to; 0 when it is not bound to one.</summary>
    public int nSkillSN;
}
