namespace Qorv.Game.Framework;

/// <summary>The run ends in the settlement, with a rank (paiming) in the ranked modes.</summary>
public sealed class Cmd_PlayerVictory : BaseCommandData
{
    public int nPaiming;
    public int nGoldNum;
    public bool bRealVictory = true;

    public override CommandType VGetCommandType() => CommandType.CmdType_PlayerVictory;
}

/// <summary>A room was cleared. Types 0 and 3 offer the buffs, 4 the talents; 2 and 5 offer nothing here.</summary>
public sealed class Cmd_ShowGoToNextScene : BaseCommandData
{
    /// <summary>The values of <see cref="nType"/>. Skills and prizes travel in a command of their own, sent just before.</summary>
    public const int HookBuffs = 0, Skills = 2, SpecialBuffs = 3, Talents = 4, Prize = 5;

    public int nIndex;
    public T_CopeSceneType t_CopeSceneType;
    public List<BuffDataRealBase>? ltBuffDataBase;
    public int nType;
    public List<CurRandomBuffData>? ltCurRandomBuffData;

    public override CommandType VGetCommandType() => CommandType.CmdType_ShowGoToNextScene;
}

/// <summary>Offer a choice of skills, given the hero's present skills by slot (0 for an empty one).</summary>
public sealed class Cmd_ShowDaLuanDouSelectSkill : BaseCommandData
{
    public List<int> ltSkillData = [];
    public List<int> ltCurSkillData = [];
    public bool bKill;
    public bool bGodSkill;
    public int nIndex;
    public bool bNormalSkill;

    public override CommandType VGetCommandType() => CommandType.CmdType_ShowDaLuanDouSelectSkill;
}

/// <summary>The run is lost.</summary>
public sealed class Cmd_ShowPlayerDefeat : BaseCommandData
{
    public override CommandType VGetCommandType() => CommandType.CmdType_ShowPlayerDefeat;
}

/// <summary>+1 when a modal window opens, -1 when it closes.</summary>
public sealed class Cmd_PauseGame : BaseCommandData
{
    public int nPause;

    public override CommandType VGetCommandType() => CommandType.CmdType_PauseGame;
}

/// <summary>An actor has ended the hook brawl.</summary>
public sealed class Cmd_GouFeiOver : BaseCommandData
{
    public int nID;

    public override CommandType VGetCommandType() => CommandType.CmdType_GouFeiOver;
}

/// <summary>Offer the hook brawl's choice of buffs.</summary>
public sealed class Cmd_GouFeiSelectBuff : BaseCommandData
{
    public override CommandType VGetCommandType() => CommandType.CmdType_GouFeiSelectBuff;
}

/// <summary>Tower defence: offer heroes.</summary>
public sealed class Cmd_ShowTaFangSelectHero : BaseCommandData
{
    public List<int> ltHero = [];
    public int nLayer;

    public override CommandType VGetCommandType() => CommandType.CmdType_ShowTaFangSelectHero;
}

/// <summary>Tower defence: offer skills and buffs.</summary>
public sealed class Cmd_ShowTaFangSelectSkill : BaseCommandData
{
    public int nLayer;
    public List<int> ltSkillData = [];
    public List<BuffDataRealBase> _ltBuffDataBase = [];

    public override CommandType VGetCommandType() => CommandType.CmdType_ShowTaFangSelectSkill;
}

/// <summary>The kind of the room manager changed.</summary>
public sealed class Cmd_ChangeRealWuJinType : BaseCommandData
{
    public SceneManagerType eType;

    public override CommandType VGetCommandType() => CommandType.CmdType_ChangeRealWuJinType;
}

/// <summary>The player gave up the run.</summary>
public sealed class Cmd_TiaoLou : BaseCommandData
{
    public override CommandType VGetCommandType() => CommandType.CmdType_TiaoLou;
}

/// <summary>Networked play: set the scene up.</summary>
public sealed class Cmd_Net_InitScene : BaseCommandData
{
    public override CommandType VGetCommandType() => CommandType.CmdType_Net_InitScene;
}

/// <summary>Networked play: a player joined.</summary>
public sealed class Cmd_Net_AddPlayer : BaseCommandData
{
    public override CommandType VGetCommandType() => CommandType.CmdType_Net_AddPlayer;
}

/// <summary>For developers: jump to a layer of an endless run.</summary>
public sealed class Cmd_OnGMCMD : BaseCommandData
{
    public int nLayer;

    public override CommandType VGetCommandType() => CommandType.CmdType_GMCMD;
}
