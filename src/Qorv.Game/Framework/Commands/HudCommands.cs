namespace Qorv.Game.Framework;

/// <summary>Float a number or a text over an actor.</summary>
public sealed class Cmd_ShowHurtValue : BaseCommandData
{
    /// <summary>Damage, critical damage, healing, or the text in <see cref="strDes"/>.</summary>
    public enum HurtType { E_Sub, E_Cit, E_Add, E_Spe }

    public HurtType nType;
    public float fValue;
    public Vector2 vPos;
    public string strDes = "";
    public int nID;

    public override CommandType VGetCommandType() => CommandType.CmdType_ShowHurtValue;
}

/// <summary>The partner says a line.</summary>
public sealed class Cmd_PetTalk : BaseCommandData
{
    public string strTalk = "";

    public override CommandType VGetCommandType() => CommandType.CmdType_PetTalk;
}

/// <summary>A line for the kill feed.</summary>
public sealed class Cmd_ShowKillTips : BaseCommandData
{
    public string strKillerName = "";
    public string strBeKilledName = "";

    public override CommandType VGetCommandType() => CommandType.CmdType_ShowKillTips;
}

/// <summary>A dropped item appeared or went, and its label with it.</summary>
public sealed class Cmd_SpawnItemToUI : BaseCommandData
{
    public int nID;
    public Vector2 vPos;
    public bool bShow;
    public string strName = "";
    public T_Quality eQua;

    public override CommandType VGetCommandType() => CommandType.CmdType_SpawnItemToUI;
}

/// <summary>Open the pause panel.</summary>
public sealed class Cmd_OnOpenPauseUI : BaseCommandData
{
    public bool bOpen;

    public override CommandType VGetCommandType() => CommandType.CmdType_OnOpenPauseUI;
}

/// <summary>Show or hide an actor's HP bar.</summary>
public sealed class Cmd_HideSceneEnemyHp : BaseCommandData
{
    public int nID;
    public bool bShow;

    public override CommandType VGetCommandType() => CommandType.CmdType_HideSceneEnemyHp;
}

/// <summary>Open the DLC unlock notice.</summary>
public sealed class Cmd_OpenUnLockSceneDataUI : BaseCommandData
{
    public int nSN;
    public bool bLock;
    public bool bFinish;

    public override CommandType VGetCommandType() => CommandType.CmdType_OpenUnLockSceneDataUI;
}

/// <summary>Open the hero stats panel.</summary>
public sealed class Cmd_OnOpenPlayerDataUI : BaseCommandData
{
    public override CommandType VGetCommandType() => CommandType.CmdType_OnOpenPlayerDataUI;
}

/// <summary>Open the special reward pop-up for an item code.</summary>
public sealed class Cmd_ShowSpReawardUI : BaseCommandData
{
    public int nIndex;
    public bool bEndless;
    public int nSN;
    public int nCount;

    public override CommandType VGetCommandType() => CommandType.CmdType_ShowSpReawardUI;
}
