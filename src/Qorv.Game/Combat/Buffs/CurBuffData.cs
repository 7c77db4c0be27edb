namespace Qorv.Game.Combat;

/// <summary>A talent that can be offered just now.</summary>
public class CurBuffData
{
    public BuffDataRealBase m_aBuffDataRealBase = null!;

    /// <summary>How many skills and talents keep it in its pool.</summary>
    public int nCount;

    /// <summary>The hero's skills that it may attach to.</summary>
    public List<int> ltSkillSN = [];

    /// <summary>Its weight in a draw.</summary>
    public float fW = 1;
}
