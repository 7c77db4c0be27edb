namespace Qorv.Game.Framework;

/// <summary>Show a cooldown on a skill's button; 0 clears it.</summary>
public sealed class Cmd_StartCD : BaseCommandData
{
    public int nSkillID;
    public float fCD;

    public override CommandType VGetCommandType() => CommandType.CmdType_StartCD;
}

/// <summary>A hero died.</summary>
public sealed class Cmd_PlayerDie : BaseCommandData
{
    public int nID;

    public override CommandType VGetCommandType() => CommandType.CmdType_PlayerDie;
}

/// <summary>A wave enemy left the registry of live actors.</summary>
public sealed class Cmd_DelEnemyWave : BaseCommandData
{
    public int nID;

    public override CommandType VGetCommandType() => CommandType.CmdType_DelEnemyWave;
}

/// <summary>A boss died.</summary>
public sealed class Cmd_BossDie : BaseCommandData
{
    public int nID;

    public override CommandType VGetCommandType() => CommandType.CmdType_BossDie;
}

/// <summary>An actor entered or left the battle. A fake notice repeats an entry after a map rebuild.</summary>
public sealed class Cmd_ControllSpawn : BaseCommandData
{
    public bool bSpawn;
    public bool bBoss;
    public int nID;
    public T_Camp m_eCamp;
    public bool bFake;

    /// <summary>Describes an actor that comes or goes. Tower defence announces no bosses: they march with the rest.</summary>
    public void SetData(bool _bSpawn, bool _bBoss, ControlBase aControlBase, bool _bFake)
    {
        bSpawn = _bSpawn;
        bBoss = _bBoss && PublicConst.m_eCurSceneType != T_CopeSceneType.E_TaFang;
        bFake = _bFake;
        nID = aControlBase.nID;
        m_eCamp = aControlBase.m_eCamp;
    }

    public override CommandType VGetCommandType() => CommandType.CmdType_ControllSpawn;
}

/// <summary>The hero's set of skills changed.</summary>
public sealed class Cmd_RefreshPlayerSkill : BaseCommandData
{
    public override CommandType VGetCommandType() => CommandType.CmdType_RefreshPlayerSkill;
}

/// <summary>A skill has a new full cooldown.</summary>
public sealed class Cmd_RefreshOnePlayerSkill : BaseCommandData
{
    public int nSkillID;
    public float fAllCD;

    public override CommandType VGetCommandType() => CommandType.CmdType_RefreshOnePlayerSkill;
}

/// <summary>An actor died.</summary>
public sealed class Cmd_DieEnemyWave : BaseCommandData
{
    public int nID;

    public override CommandType VGetCommandType() => CommandType.CmdType_DieEnemyWave;
}

/// <summary>An actor came back to life.</summary>
public sealed class Cmd_ResurgenceEnemyWave : BaseCommandData
{
    public int nID;

    public override CommandType VGetCommandType() => CommandType.CmdType_ResurgenceEnemyWave;
}

/// <summary>An actor drops its items, which belong to the actor nBlengID.</summary>
public sealed class Cmd_SpawnItem : BaseCommandData
{
    public int nID;
    public int nBlengID;

    public override CommandType VGetCommandType() => CommandType.CmdType_SpawnItem;
}

/// <summary>The hero was stunned.</summary>
public sealed class Cmd_PlayerStun : BaseCommandData
{
    public bool bStun;

    public override CommandType VGetCommandType() => CommandType.CmdType_PlayerStun;
}

/// <summary>Spawn an enemy of the room at a point.</summary>
public sealed class Cmd_SpawnSceneEnemy : BaseCommandData
{
    public string strPath = "";
    public int nWaveCount;
    public Vector2 vPos;
    public int nType;
    public bool bWuyu;

    public override CommandType VGetCommandType() => CommandType.CmdType_SpawnSceneEnemy;
}

/// <summary>Stop or resume every actor.</summary>
public sealed class Cmd_OnPauseControll : BaseCommandData
{
    public bool bPause;

    public override CommandType VGetCommandType() => CommandType.CmdType_OnPauseControll;
}

/// <summary>A summon of a skill appeared or went.</summary>
public sealed class Cmd_SkillSoummonController : BaseCommandData
{
    public bool bSpawn;
    public int nOwerID;
    public int nSkillSN;

    public override CommandType VGetCommandType() => CommandType.CmdType_SkillSoummonController;
}
