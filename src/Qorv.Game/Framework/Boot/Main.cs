namespace Qorv.Game.Framework;

/// <summary>The bootstrap: brings up the services, reads the profile, goes to the lobby and runs the main loop in every scene.</summary>
public sealed class Main : Component
{
    private const string UserIdPreference = "UserID";
    private const string LobbyScene = "Lobby";
    private const float StartDelay = 1;
    private const float LobbyDelay = 0.1f;
    private const int CommandBudgetMilliseconds = 2000;
    private const float IpRetryDelay = 5;

    /// <summary>The skills that a new profile starts with.</summary>
    public List<int> ltInitOpenSkill = [];

    public bool bUseLog = true;

    /// <summary>The distribution channel.</summary>
    public string ChannelName = "Android";

    public void LoadMainGameScene()
    {
        MyLog.Log("LoadMainGameScene");
        DelayThread.GetInstans().AddDelayEvent(LobbyDelay, tttt);
    }

    /// <summary>Loads the lobby, this once without the loading screen.</summary>
    public void tttt() => Scene.Load(LobbyScene);

    /// <summary>For developers: asks the echo service for the public IP address, again and again until it answers.</summary>
    public void ProbePublicAddress() => StartRoutine(AskForPublicAddress());

    protected override void OnStarted()
    {
        Application.TargetFrameRate = Clock.FramesPerSecond;
        EngineFactory.Init();
        Scene.Keep(Node);
        if (Preferences.Get(UserIdPreference).Length == 0)
            Preferences.Set(UserIdPreference, Clock.TickCount.ToString());

        PublicConst.ltInitOpenSkill = ltInitOpenSkill;
        PublicConst.bUseLog = bUseLog;
        PublicConst.ChannelName = ChannelName;
        GameData.Instance.ReadSaveData();
        Schedule(LoadMainGameScene, StartDelay);
    }

    protected override void OnFrame()
    {
        CommandManager.Instance.VTick(CommandBudgetMilliseconds);
        UIManager.Instance.Tick(Clock.FrameTime);
        DelayThread.GetInstans().Tick(Clock.FrameTime);
    }

    /// <summary>Leaving the window, or closing it, may be the last the game hears: what waits to be saved is written now.</summary>
    protected override void OnApplicationPaused(bool paused)
    {
        MyLog.Log("pauseStatus = " + paused);
        if (paused)
            GameData.Instance.FlushPlayerData();
    }

    private IEnumerator<Wait> AskForPublicAddress()
    {
        var request = Network.GetText(GameSettings.IpProbeAddress);
        yield return Wait.For(request);
        if (request.Result is null)
        {
            MyLog.LogError("获取ip失败");
            Schedule(ProbePublicAddress, IpRetryDelay);
        }
        else if (request.Result.Length > 0)
        {
            PublicConst.strIPPP = request.Result;
            MyLog.Log("PublicConst.strIPPP " + PublicConst.strIPPP);
        }
    }
}
