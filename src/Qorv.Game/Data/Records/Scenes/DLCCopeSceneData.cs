namespace Qorv.Game.Data;

/// <summary>An extra scene that, once cleared, adds content to every run.</summary>
public sealed class DLCCopeSceneData : CopeSceneData
{
    public CopeUnLockData? aCopeUnLockData;
    public string strUnLockDes = "";
    public string strMonsterDes = "";

    /// <summary>Monster names for the unlock notice.</summary>
    public List<string> ltMonster = [];
}

/// <summary>Whether an extra scene is a gift or bought.</summary>
public enum T_DlcCopeSceneType
{
    E_Song = 0,
    E_Buy = 1,
    E_Max = 2,
}
