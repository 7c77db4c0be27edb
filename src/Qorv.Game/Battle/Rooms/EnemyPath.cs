namespace Qorv.Game.Battle;

/// <summary>One enemy to spawn.</summary>
public class EnemyPath
{
    /// <summary>0 normal, 1 elite, 2 boss.</summary>
    public int nType;

    public string strPath = "";

    /// <summary>The generation: 1 for a wave's own enemies, more for reinforcements, 0 for bosses and special enemies.</summary>
    public int nWaveCount;

    /// <summary>The enemy belongs to the room's wave.</summary>
    public bool bWave;

    /// <summary>The enemy is invincible for a moment after it appears.</summary>
    public bool bWuyu;

    /// <summary>The enemy is the hero's mirror image.</summary>
    public bool bMirror;
}
