namespace Qorv.Game.Data;

/// <summary>The monsters and hazards of the map with the same serial number.</summary>
public sealed class SceneLinkMonster : DesignDataBase
{
    /// <summary>Has no effect on play.</summary>
    public string m_strSceneName = "";

    /// <summary>Multipliers for every enemy here but the bosses.</summary>
    public List<EnemyAttribute> m_ltEnemyAttribute = [];

    /// <summary>Templates of normal enemies.</summary>
    public List<string> ltPuTong = [];

    /// <summary>Templates of elite enemies.</summary>
    public List<string> ltJingYin = [];

    /// <summary>Templates of bosses.</summary>
    public List<string> ltBoss = [];

    public List<SceneSkillData> ltCopeSceneSkill = [];
}

/// <summary>A hazard of a map.</summary>
public sealed class SceneSkillData
{
    /// <summary>The chance that a room has it.</summary>
    public float fW;

    public SkillData m_aSkill = null!;

    /// <summary>It is cast again when it ends.</summary>
    public bool bLoop;

    /// <summary>It repeats from <see cref="nMinCount"/> times up to, but not including, <see cref="nMaxCount"/>.</summary>
    public bool bUseRandom;

    public int nMinCount;
    public int nMaxCount;
}
