namespace Qorv.Game.Lobby;

/// <summary>What several screens of the lobby do alike.</summary>
internal static class LobbyTools
{
    public static SaveData Profile => GameData.Instance.m_aSaveData;

    public static string GoldText => MyTools.GetNumString((float)GameData.Instance.GoldNum);

    public static void ShowLockTip(int layer) => Cmd_MidTips.Show(NumberText.Format(Localization.Get("IDS_Lobby_LockTip"), layer));

    /// <summary>Whether the stage run has come far enough to open a mode or a world.</summary>
    public static bool IsReached(CopeSceneData scene) => Profile.nOpenNormalLayer >= scene.unLockLayer;

    /// <summary>Whether a mode is open and has never been entered.</summary>
    public static bool IsNewMode(CopeSceneData mode) => IsReached(mode) && !Profile.ltCopeSceneFlag.Contains((int)mode.m_eCopeSceneType);

    /// <summary>Whether a world is open and has never been looked at.</summary>
    public static bool IsNewWorld(CopeSceneData world) => IsReached(world) && !GameData.Instance.IsUnLockDLCNew(world.nSN);

    public static CopeSceneData? StageNumbered(int number) => AllSkillData.Instance.ltWujingCopeSceneData.Find(it => it.nSN == number);

    /// <summary>Settles what the next battle plays.</summary>
    public static void Choose(CopeSceneData scene, int index)
    {
        PublicConst.m_aCurCopeScene = scene;
        PublicConst.m_eCurSceneType = scene.m_eCopeSceneType;
        PublicConst.m_nCurCopeSceneIndex = index;
    }

    /// <summary>Starts at once with a full loadout, and otherwise asks first.</summary>
    public static void ConfirmLoadout(Action start)
    {
        if (MyTools.CheckSelectPlayerSkillFull())
            start();
        else
            UIManager.Instance.OpenMessageBoxTwo(StringData.dating_1, start, null);
    }

    /// <summary>Grants one of each listed item; the gold's code stands for all of <paramref name="gold"/>.</summary>
    public static void GrantBundle(List<int> codes, int gold)
    {
        foreach (var code in codes)
            GameData.Instance.AddItem(code, code == PublicConst.JinbiKaSN ? gold : 1);
        CommandManager.Instance.VQueueCommand(new Cmd_RefreshSkillOrPet());
    }
}
