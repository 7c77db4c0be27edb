namespace Qorv.Game.Data;

/// <summary>One room of a run.</summary>
public sealed class SceneData : DesignDataBase
{
    /// <summary>Weight of common talents in an offer; the next three weigh rare, epic and legendary ones.</summary>
    public int nRandombuffWeight1 = 50;

    public int nRandombuffWeight2 = 30;
    public int nRandombuffWeight3 = 15;
    public int nRandombuffWeight4 = 5;
    public List<EnemyWave> ltEnemyWave = [];

    /// <summary>Waves come by the clock, cleared or not.</summary>
    public bool bEnemyWaweByTime;
}

/// <summary>One wave of enemies. Count ranges leave out their upper bound.</summary>
public sealed class EnemyWave
{
    /// <summary>Seconds before it starts.</summary>
    public float WaitTime;

    public int nMinCount;
    public int nMaxCount;
    public bool bHasBoss;

    /// <summary>The range of extra enemies that a death may bring.</summary>
    public int nRandomMin = 2;

    public int nRandomMax = 5;

    /// <summary>Tower defence: normal enemies.</summary>
    public int nPuTong = 1;

    /// <summary>Tower defence: elite enemies.</summary>
    public int nJingyi = 1;

    /// <summary>Tower defence: bosses.</summary>
    public int nBoss = 1;
}
