namespace Qorv.Game.Battle;

/// <summary>An enemy that is to be spawned.</summary>
public class EnemyPath
{
    public const int Normal = 0, Elite = 1, Boss = 2;

    /// <summary><see cref="Normal"/>, <see cref="Elite"/> or <see cref="Boss"/>; any other kind keeps its template's attributes.</summary>
    public int nType;

    public string strPath = "";

    /// <summary>The generation: 1 for a wave's own enemies, one more for each round of reinforcements, 0 for all others.</summary>
    public int nWaveCount;

    /// <summary>The enemy holds the room open, and its death may call reinforcements.</summary>
    public bool bWave;

    /// <summary>The enemy is invincible for a moment after it enters.</summary>
    public bool bWuyu;

    /// <summary>The enemy is a mirror image of the hero.</summary>
    public bool bMirror;
}

/// <summary>An enemy whose warning effect is playing.</summary>
public class DoSpawnEnemyAgs
{
    private const float WarningTime = 0.3f;

    public EnemyPath aEnemyPath = null!;

    /// <summary>The seconds until it enters.</summary>
    public float fTime = WarningTime;

    /// <summary>Its place in the wave.</summary>
    public int nIndex;

    public Vector2 vPos;
}
