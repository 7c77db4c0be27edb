namespace Qorv.Game.Framework;

/// <summary>The sound setting was switched.</summary>
public sealed class Cmd_OpenSound : BaseCommandData
{
    public bool bOpen;

    public override CommandType VGetCommandType() => CommandType.CmdType_OpenSound;
}

/// <summary>The music setting was switched.</summary>
public sealed class Cmd_OpenBG : BaseCommandData
{
    public bool bOpen;
    public bool bchangeSave = true;

    public override CommandType VGetCommandType() => CommandType.CmdType_OpenBG;
}

/// <summary>The gold count changed.</summary>
public sealed class Cmd_RefreshGold : BaseCommandData
{
    public override CommandType VGetCommandType() => CommandType.CmdType_RefreshGold;
}

/// <summary>The owned skills or partners changed.</summary>
public sealed class Cmd_RefreshSkillOrPet : BaseCommandData
{
    public override CommandType VGetCommandType() => CommandType.CmdType_RefreshSkillOrPet;
}

/// <summary>Show a text in the middle of the screen.</summary>
public sealed class Cmd_MidTips : BaseCommandData
{
    public string str = "";

    /// <summary>Queues a tip.</summary>
    public static void Show(string text) => CommandManager.Instance.VQueueCommand(new Cmd_MidTips { str = text });

    public override CommandType VGetCommandType() => CommandType.CmdType_MidTips;
}

/// <summary>An achievement was reached.</summary>
public sealed class Cmd_ChengJiuTips : BaseCommandData
{
    public string str = "";
    public int nSN;

    public override CommandType VGetCommandType() => CommandType.CmdType_ChengJiuTips;
}

/// <summary>Show a newly gained hero or partner.</summary>
public sealed class Cmd_ShowGetHero : BaseCommandData
{
    public bool bHero = true;
    public int nSN;

    public override CommandType VGetCommandType() => CommandType.CmdType_ShowGetHero;
}

/// <summary>Another hero was selected.</summary>
public sealed class Cmd_ChangerSelectHero : BaseCommandData
{
    public int nSN;

    public override CommandType VGetCommandType() => CommandType.CmdType_ChangerSelectHero;
}

/// <summary>Which of the player's holdings changed.</summary>
public enum T_RefreshAttribute { E_Gold, E_Skill, E_Pet, E_Hero }

/// <summary>Hero or partner debris changed.</summary>
public sealed class Cmd_RefreshAttribute : BaseCommandData
{
    public T_RefreshAttribute m_eType;

    public override CommandType VGetCommandType() => CommandType.CmdType_RefreshAttribute;
}

/// <summary>Show a tutorial page.</summary>
public sealed class Cmd_ShowGuideUI : BaseCommandData
{
    public int nType;

    public override CommandType VGetCommandType() => CommandType.CmdType_ShowGuideUI;
}

/// <summary>Open the reward pop-up with item codes and gold.</summary>
public sealed class Cmd_OpenShuijinReawardLogicUI : BaseCommandData
{
    public List<int> obj = [];
    public int _nGold;
    public string strText = "";

    public override CommandType VGetCommandType() => CommandType.CmdType_OpenShuijinReawardLogicUI;
}

/// <summary>A scene's logic started.</summary>
public sealed class Cmd_ChangeScene : BaseCommandData
{
    public override CommandType VGetCommandType() => CommandType.CmdType_ChangeScene;
}

/// <summary>Open the tutorial at a step, or advance it.</summary>
public sealed class Cmd_OnChangeGuideStep : BaseCommandData
{
    public bool bOpen;
    public T_GuideStep eStep;
    public bool bNextStep;

    public override CommandType VGetCommandType() => CommandType.CmdType_OnChangeGuideStep;
}

/// <summary>Open the rating prompt.</summary>
public sealed class Cmd_OnOpenPingJiaUI : BaseCommandData
{
    public override CommandType VGetCommandType() => CommandType.CmdType_OnOpenPingJiaUI;
}
