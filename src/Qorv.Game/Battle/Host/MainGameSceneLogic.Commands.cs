namespace Qorv.Game.Battle;

// The commands that the host answers, the one revive of a run, and the windows at its end.
public partial class MainGameSceneLogic
{
    /// <summary>The modal windows that are open. Time stands still while there is one.</summary>
    public int nPauseCount;

    private CommandListener[] Listeners =>
    [
        (OnPlayerDie, CommandType.CmdType_PlayerDie),
        (OnDelEnemyWave, CommandType.CmdType_DelEnemyWave),
        (OnBossDie, CommandType.CmdType_BossDie),
        (OnOpenSound, CommandType.CmdType_OpenSound),
        (OnOpenBG, CommandType.CmdType_OpenBG),
        (OnPauseGame, CommandType.CmdType_PauseGame),
        (OnHandle_OpenUnLockSceneDataUI, CommandType.CmdType_OpenUnLockSceneDataUI),
        (OnHandle_GMCMD, CommandType.CmdType_GMCMD),
    ];

    private bool HasReviveLeft =>
        MyTools.IsLoopCopeData(Mode) && PublicConst.m_eCurSubSceneType != T_CopeSceneType.E_Shenjianshou && m_nFuHuoCount == 0;

    public override void AddMsgReceived() => CommandManager.Instance.AddListeners(Listeners);

    public override void RemoveMsgReceived() => CommandManager.Instance.RemoveListeners(Listeners);

    public void OnPlayerDie(IEngineCommandData command)
    {
        if (Run.IsOver)
            return;

        var fallen = ((Cmd_PlayerDie)command).nID;
        if (HasReviveLeft && Hero?.nID == fallen)
            OfferRevive();
        else
            Run.OnPlayerDie(fallen);
    }

    /// <summary>The player took the revive (fuhuo).</summary>
    public void OnFuHuo()
    {
        m_bPuse = false;
        if (m_aParentSceneManagerBase is null or { IsOver: true })
            return;

        if (Hero is { } hero)
        {
            hero.OnFuHuo();
            m_nFuHuoCount++;

            // The revive window writes the snapshot again next, which must not promise a second revive.
            GameData.Instance.m_aTempSaveRunTimeData?.nFuHuoCount = m_nFuHuoCount;
            CommandManager.Instance.VTriggerCommand(new Cmd_OnPauseControll { bPause = false });
        }

        if (!WasInterruptedDead)
            Run.m_aMySceneManager.ResumeWaves();
    }

    /// <summary>The player declined the revive.</summary>
    public void OnFuHuoTuiChu()
    {
        m_bPuse = false;

        // The death was the real hero's, before the interruption: this room would take it for the substitute's, and go on.
        if (WasInterruptedDead && m_aParentSceneManagerBase is { IsOver: false, m_aMySceneManager: SubstituteSceneManager })
            Run.Forfeit();
        else if (Hero is { } hero)
            m_aParentSceneManagerBase?.OnPlayerDie(hero.nID);
    }

    public void OnDelEnemyWave(IEngineCommandData command) => Run.OnDelEnemyWave(((Cmd_DelEnemyWave)command).nID);

    public void OnBossDie(IEngineCommandData command)
    {
        if (PlayerManager.Instance.m_aBossControl is { } boss)
        {
            CommandManager.Instance.VQueueCommand(SpawnNotices.BossLeft(boss));
            PlayerManager.Instance.m_aBossControl = null;
        }

        Run.OnBossDie();
    }

    public void OnOpenSound(IEngineCommandData command) => GameData.Instance.OpenSound = ((Cmd_OpenSound)command).bOpen;

    public void OnOpenBG(IEngineCommandData command)
    {
        var music = (Cmd_OpenBG)command;
        if (music.bchangeSave)
            GameData.Instance.OpenBG = music.bOpen;
        SwitchMusic(music.bOpen);
    }

    public void OnPauseGame(IEngineCommandData command)
    {
        nPauseCount = Math.Max(0, nPauseCount + ((Cmd_PauseGame)command).nPause);
        Clock.Scale = nPauseCount > 0 ? 0 : 1;
    }

    public void OnHandle_OpenUnLockSceneDataUI(IEngineCommandData command)
    {
        var notice = (Cmd_OpenUnLockSceneDataUI)command;
        m_aUnLockDLCUILogic.SetData(notice.nSN, notice.bLock, notice.bFinish);
        m_aUnLockDLCUILogic.Open();
    }

    /// <summary>For developers: jumps to a layer.</summary>
    public void OnHandle_GMCMD(IEngineCommandData command) => Run.nEndLessIndex = ((Cmd_OnGMCMD)command).nLayer;

    public void OpenGetRewardSkillUI(List<KeyValue> ltReward, int nOpenCount)
    {
        m_aGetRewardSkillUILogic.SetData(ltReward, nOpenCount);
        m_aGetRewardSkillUILogic.Open();
    }

    /// <summary>The card flip closed with these rewards.</summary>
    public void OnCloseGetRewardSkillUILogic(List<KeyValue> lt) => Run.ShowRewardUI(lt);

    public void OnCloseUnLockDLCUICallEvent() => Run.ShowRewardUI(null);

    private void OfferRevive()
    {
        aMainUI.OpenFuHuoUI();
        CommandManager.Instance.VTriggerCommand(new Cmd_OnPauseControll { bPause = true });
    }
}
