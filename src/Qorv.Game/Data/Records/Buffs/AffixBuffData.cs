namespace Qorv.Game.Data;

/// <summary>The talents that can attach to one skill, or that one talent opens up.</summary>
public sealed class AffixBuffData
{
    public int nSN;
    public List<SubAffixBuffData> m_lt = [];
}

/// <summary>One talent that can attach.</summary>
public sealed class SubAffixBuffData
{
    public int nType;
    public int nBuffSN;

    /// <summary>The most copies on one skill; -1 for no limit.</summary>
    public int nMaxCout;
}
