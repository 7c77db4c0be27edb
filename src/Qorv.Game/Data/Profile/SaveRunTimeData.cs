namespace Qorv.Game.Data;

/// <summary>A run as it stood at the start of a room, from which it can be resumed. The fields are the keys of the saved file.</summary>
public sealed class SaveRunTimeData
{
    /// <summary>Revives used.</summary>
    public int nFuHuoCount;

    public int m_nSceneType;

    /// <summary>The stage record.</summary>
    public int m_nSceneSN;

    public int m_nCurCopeSceneIndex;

    /// <summary>The hero's special talents.</summary>
    public List<int> ltSPBuff = [];

    public List<RunTime_Buff> ltBuff = [];
    public List<RunTime_Skill> ltSkill = [];
    public List<KeyValue> ltBaseAttribute = [];

    /// <summary>What was picked up, by item code.</summary>
    public List<KeyValue> ltItemData = [];

    /// <summary>Casts, by skill.</summary>
    public List<KeyValue> ltUseSkill = [];

    /// <summary>The stacks of each real-endless challenge buff.</summary>
    public List<KeyValue> ltRealWuJinTiaozhanBuff = [];

    public int nHeroSN;
    public int nPetSN;
    public int nGodSkillSN;

    /// <summary>The layer.</summary>
    public int nEndLessIndex;

    /// <summary>Rooms since the last branch room.</summary>
    public int nRealWuJinCount;

    /// <summary>The room.</summary>
    public int nSceneDataIndex;

    /// <summary>The hero lay dead, with a revive on offer.</summary>
    public bool bDie;

    /// <summary>Skill offers that can still be skipped.</summary>
    public int nNoSelect;

    public int nRandomSkillType;
}

/// <summary>One of the hero's buffs in a snapshot.</summary>
public sealed class RunTime_Buff
{
    public int nLevel;
    public int nSkillSN;
    public float m_fCurTime;
    public int m_nCurAttackNum;
    public float m_fCurValue;
    public int m_nBuffSN;
}

/// <summary>One of the hero's skill slots in a snapshot.</summary>
public sealed class RunTime_Skill
{
    /// <summary>0 for an empty slot.</summary>
    public int nSkillSN;

    /// <summary>The skill's talents.</summary>
    public List<int> ltNewBuffSN = [];
}
