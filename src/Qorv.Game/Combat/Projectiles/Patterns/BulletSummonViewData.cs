namespace Qorv.Game.Combat;

/// <summary>What a summoning pattern calls, and where.</summary>
public class BulletSummonViewData
{
    public string? strObjPath;

    /// <summary>Picks from <see cref="ltObjPath"/> instead.</summary>
    public bool bRandom;

    public List<string> ltObjPath = [];

    /// <summary>The carrier's lifetime.</summary>
    public float fDestoryTime;

    /// <summary>How far in front of the carrier the creature appears.</summary>
    public float fR;

    public List<SummonUPData> ltSummonUPData = [];
}

/// <summary>One attribute of a summoned creature, by the level of the skill.</summary>
public class SummonUPData
{
    public T_BaseCharacterAttribute m_eCharacterAttribute;
    public float fStep;
    public int nCount;
    public float fEndValue;
    public float fStartValue;

    /// <summary>The value is a multiple of the firer's.</summary>
    public bool bScale;
}
