namespace Qorv.Game.Data;

/// <summary>An unlocked skill.</summary>
public sealed class SkillLv
{
    public int nSN;
    public int nLv;
    public int nCardNum;
    public bool bFullLv;
}

/// <summary>An owned partner.</summary>
public sealed class PetSaveData
{
    public int nSN;

    /// <summary>The <see cref="TimeStamp"/> of the last change of affection.</summary>
    public long nLastUseTime;

    /// <summary>Affection, from 0 to 100.</summary>
    public float fQin;

    /// <summary>The highest affection so far.</summary>
    public int nTopQin;
}

/// <summary>An owned hero.</summary>
public sealed class HeroSaveData
{
    public int nSN;
}

/// <summary>The debris of one partner, in older profiles.</summary>
public sealed class PetDebris
{
    public int nSN;
    public int nNum;
}

/// <summary>The debris of one hero, in older profiles.</summary>
public sealed class HeroDebris
{
    public int nSN;
    public int nNum;
}
