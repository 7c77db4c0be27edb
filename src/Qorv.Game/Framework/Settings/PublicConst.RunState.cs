namespace Qorv.Game.Framework;

public static partial class PublicConst
{
    /// <summary>The stage record of the current or the next battle; none in the lobby until one is chosen.</summary>
    public static CopeSceneData? m_aCurCopeScene;

    /// <summary>The mode of the current run; <see cref="T_CopeSceneType.E_Max"/> in the lobby.</summary>
    public static T_CopeSceneType m_eCurSceneType;

    /// <summary>The mode of the branch room that the run is in.</summary>
    public static T_CopeSceneType m_eCurSubSceneType;

    /// <summary>The chosen stage's place in its list.</summary>
    public static int m_nCurCopeSceneIndex;

    /// <summary>The theme of the current map.</summary>
    public static int m_nCurSceneSN;

    /// <summary>The lobby page to come back to after a battle.</summary>
    public static T_LobbyPage m_eLastLobbyPage;

    public static T_LogicSceneType m_eCurLogicSceneType;

    public static T_GuideStep m_eCurGuideStep;

    public static bool m_bGuideOpen;

    /// <summary>The gameplay frame time: 0 during the battle's logic pause.</summary>
    public static float fDeltaTime;

    /// <summary>An interrupted run waits to be continued.</summary>
    public static bool bHasRunTimeData;

    public static bool bNetWorking;

    /// <summary>The player gave up the run.</summary>
    public static bool bTiaolou;

    /// <summary>The run was lost.</summary>
    public static bool bCopeDefeated;

    /// <summary>How many more skill offers may be skipped.</summary>
    public static int DouTiaoguoCount;

    /// <summary>The run's family of skills; the first pick settles it.</summary>
    public static T_Random_SkillType eRandomSkillType = T_Random_SkillType.E_Max;

    /// <summary>How often each kind of branch room has come up.</summary>
    public static Dictionary<SceneManagerType, int> mapRandomRoomCount = [];

    public static bool bShowLoading;

    /// <summary>An advert is being prepared.</summary>
    public static bool bPreLoadAD;

    /// <summary>Actors may tick.</summary>
    public static bool bGameStart = true;

    /// <summary>The skills that a new profile starts with.</summary>
    public static List<int> ltInitOpenSkill = [];

    public static bool bUseLog = true;

    /// <summary>The distribution channel.</summary>
    public static string ChannelName = "106094";

    /// <summary>The profile file was damaged, and its last good copy was loaded.</summary>
    public static bool bSaveCurBed;

    /// <summary>No profile file could be used: the profile is a new one or comes from the older plain file.</summary>
    public static bool bSaveBed;

    /// <summary>When the shop's advert reward was taken, as a time stamp.</summary>
    public static long ShopADTime;

    /// <summary>When the shop's advert reward can be taken again.</summary>
    public static DateTime ShowADDateTime;

    /// <summary>The public IP address, once a probe has found it.</summary>
    public static string strIPPP = "";

    private static bool _bShowAD;

    /// <summary>An advert is being shown.</summary>
    public static bool bShowAD
    {
        get => _bShowAD;
        set => _bShowAD = value;
    }
}
