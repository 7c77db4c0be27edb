using static Qorv.Game.Lobby.LobbyTools;

namespace Qorv.Game.Lobby;

// The roads into a battle.
public sealed partial class LobbyUINewLogic
{
    private const int SkillSlots = 5;
    private const int WorldStageIndex = 1;
    private const string HookSkillPath = "DesignData/MonsterSkill/2000_xuexingrougou";

    private static readonly T_LobbyPage[] BattlePages = [T_LobbyPage.E_Chuangguan, T_LobbyPage.E_Tiaozhan, T_LobbyPage.E_World];

    /// <summary>Starts the battle that has been chosen. The lobby comes back to the page that is open now.</summary>
    public void StartGameEvent()
    {
        if (PublicConst.m_eCurGuideStep == T_GuideStep.E_Chuangguan)
            CloseTutorial();

        PublicConst.m_eLastLobbyPage = BattlePages.FirstOrDefault(page => BattlePage(page)!.bOpen, PublicConst.m_eLastLobbyPage);
        InitSelectSkill();
        m_aSceneLogic.StartGame();
    }

    /// <summary>Fills the battle's skill list: the hero's normal attack, then the five slots.</summary>
    public static void InitSelectSkill()
    {
        var registry = AllSkillData.Instance;
        var deployed = FillSlots((GameData.Instance.GetCurSelectSkill() ?? []).Select(registry.GetSkillDataBySN));
        registry.SetSelectPlayerSkill();
        registry.SelectPlayerSkill.AddRange(InitCopeSkill(deployed));
    }

    /// <summary>The skills that the chosen mode starts with, given the deployed ones.</summary>
    public static List<SkillData?> InitCopeSkill(List<SkillData?> ltSkill) => PublicConst.m_eCurSceneType switch
    {
        T_CopeSceneType.E_Normal or T_CopeSceneType.E_Daluandou or T_CopeSceneType.E_TaFang => FillSlots([]),
        T_CopeSceneType.E_Goufei => FillSlots([ResouceLoadManager.Instance.LoadNoInstance<SkillData>(HookSkillPath)]),
        _ => ltSkill,
    };

    public void OnClickDLCCopeSceneEvent(DLCCopeSceneData aData) => ConfirmLoadout(() =>
    {
        Choose(aData, WorldStageIndex);
        StartGameEvent();
    });

    /// <summary>Offers to continue the interrupted run.</summary>
    public void OpenRunTimeDataMsg()
    {
        // The overlay would cover the box while it waits for a page that does not open.
        if (m_aGuideNewUILogic.bOpen)
            CloseTutorial();
        UIManager.Instance.OpenMessageBoxTwo("继续上次战斗", ContinueRun, null);
    }

    private static List<SkillData?> FillSlots(IEnumerable<SkillData?> skills)
    {
        List<SkillData?> slots = [.. skills];
        while (slots.Count < SkillSlots)
            slots.Add(null);
        return slots;
    }

    private void ContinueRun()
    {
        if (GameData.Instance.m_aSaveRunTimeData is not { } run || StageNumbered(run.m_nSceneSN) is not { } stage)
            return;

        Choose(stage, run.m_nCurCopeSceneIndex);
        StartGameEvent();
    }
}
