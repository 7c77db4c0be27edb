using Qorv.Dev.Harness;
using Qorv.Dev.Pictures;
using Qorv.Game.Actors;
using Qorv.Game.Battle;
using Qorv.Game.BattleUi;
using Qorv.Game.Data;
using Qorv.Game.Framework;
using Qorv.Game.Lobby;

namespace Qorv.Dev.Bot;

/// <summary>
/// The bot at the controls of one game. It looks at the window on top and does the next sensible thing there, so it finds its way
/// from wherever it is put, and a click that misses is simply made again.
/// </summary>
internal sealed partial class Player
{
    private const int FramesBetweenFightShots = 30 * Clock.FramesPerSecond;

    /// <summary>An idle hero may be out of every enemy's reach. It gives up before that counts as a stall.</summary>
    private const float IdlePatience = 90;

    private readonly TestGame game;
    private readonly Attention attention;
    private readonly Fighter fighter;
    private readonly RandomStream dice;
    private readonly HashSet<string> pictured = [];
    private Wounds wounds = new();
    private MySceneManager? branchRoom;
    private bool leaving;
    private int pictures;

    public Player(TestGame game)
    {
        (this.game, Hands, dice) = (game, new Hands(game), new RandomStream(game.Setup.Seed));
        attention = new Attention(dice);
        fighter = new Fighter(Hands, attention, dice);
    }

    public Hands Hands { get; }

    /// <summary>How the names of its pictures begin; none when it takes no pictures.</summary>
    public string? PicturePrefix { get; init; }

    /// <summary>The layers or rooms cleared in the present run, or in the last.</summary>
    public int Layers { get; private set; }

    /// <summary>Who played the last run, and how hard it was.</summary>
    public string Account => $"practice {attention.Practice:F1}, hero {Profile.nSelectHeroSN}, {wounds}";

    private static SaveData Profile => GameData.Instance.m_aSaveData;

    private static PlayerControl? Hero => PlayerManager.Instance.m_aPlayerControl;

    private MainUI? Hud => UIManager.Instance.GetUI(typeof(MainUI)) as MainUI;

    private bool IsInLobby => game.IsOpen<LobbyUINewLogic>() && !game.IsOpen<LoadingUI>();

    /// <summary>Goes from the lobby into a battle, plays it to its end and comes back. True for a win.</summary>
    public bool Play(Scenario scenario)
    {
        (Layers, wounds, branchRoom, leaving) = (0, new Wounds(), null, false);
        Enter(scenario);

        var (won, goalMet) = (false, (bool?)null);
        while (Hud is { } hud)
        {
            var run = hud.m_aSceneLogic.m_aParentSceneManagerBase;
            Hands.Watchdog.Follow(run);
            Layers = run.CanRandomRoom() ? run.nEndLessIndex : Math.Max(run.nSceneDataIndex - (won ? 0 : 1), 0);
            wounds.Follow(Hero, Layers + 1);
            if (scenario.BranchRoom is { } room)
                goalMet = FollowBranch(run, room, scenario.LayersBeforeBranch) ?? goalMet;
            else if (!run.IsOver && Layers >= scenario.LeavesAtLayer)
                (leaving, goalMet) = (true, true);
            leaving |= scenario.StandsStill && Hands.Watchdog.IdleSeconds > IdlePatience;
            won |= Hands.TopWindow is ShowVictoryLogicUI { bVictory: true, bRealV: true };
            Act(fights: !scenario.StandsStill);
        }

        WaitForLobby();
        return goalMet ?? won;
    }

    /// <summary>Leaves whatever battle or page is open, until the main screen is on top.</summary>
    public void GoHome()
    {
        leaving = true;
        Hands.Watchdog.NoteProgress();
        while (Hands.TopWindow is not LobbyUINewLogic)
            Act(fights: true, agrees: Hud is not null);
        leaving = false;
    }

    /// <summary>Fights for a moment, or answers the window on top.</summary>
    public void Act(bool fights, bool agrees = true)
    {
        var top = Hands.TopWindow;
        if (top is not MainUI hud || hud.m_UIDev.m_aSelectBuffDev.Node.Active)
        {
            fighter.Rest();
            Hands.Wait();
            Picture(Hands.TopWindow?.GetType().Name);
            Answer(Hands.TopWindow, agrees);
            return;
        }

        var run = hud.m_aSceneLogic.m_aParentSceneManagerBase;
        if (leaving && !run.IsOver)
        {
            fighter.Rest();
            Hands.Press(Key.Escape);
            return;
        }

        if (fights && !run.IsOver && Hero is { m_bDie: false, HasRecord: true } hero && run.m_aMySceneManager is not TaFangSceneManager)
            fighter.Decide(hero, run.m_aMySceneManager, hud.m_UIDev);
        else
            fighter.Rest();
        Hands.Wait(Fighter.FramesPerDecision);
        if (PicturePrefix is not null && PlayerManager.Instance.m_ltBulletBase.Count > 1)
            Picture($"{run.m_aMySceneManager.GetType().Name}-{Clock.Frame / FramesBetweenFightShots}");
    }

    /// <summary>Takes one picture of each subject.</summary>
    public void Picture(string? subject)
    {
        if (PicturePrefix is not null && subject is not null && pictured.Add(subject))
            Screenshots.Save($"{PicturePrefix}-{pictures++:D3}-{subject}.png");
    }

    public void WaitForLobby()
    {
        Hands.Watchdog.NoteProgress();
        while (!IsInLobby)
            Hands.Wait();
    }

    /// <summary>Clicks its way from the lobby into a battle. An interrupted run is continued instead.</summary>
    public void Enter(Scenario scenario)
    {
        WaitForLobby();
        var stage = scenario.FindRecord();
        while (Hud is null)
        {
            Picture(Hands.TopWindow?.GetType().Name);
            if (!StepToward(stage))
                Answer(Hands.TopWindow, agrees: true);
        }

        Hands.Watchdog.NoteProgress();
    }

    /// <summary>Clicks what leads to a stage from the window on top. False when that window has no such thing.</summary>
    private bool StepToward(CopeSceneData stage)
    {
        var kind = stage.m_eCopeSceneType;
        switch (Hands.TopWindow, kind)
        {
            case (LobbyUINewLogic { m_UIDev: var view }, T_CopeSceneType.E_Normal):
                Hands.Click(view.m_aChuangguan.Node);
                return true;
            case (LobbyUINewLogic { m_UIDev: var view }, _):
                Hands.Click((kind == T_CopeSceneType.E_Dlc ? view.m_aWorld : view.m_aTiaoZhan).Node);
                return true;
            case (LobbyChuangGuanNewUILogic page, T_CopeSceneType.E_Normal):
                Hands.Click(page.m_UIDev.ltCope.Find(button => button.nSN == stage.nSN)?.Node);
                return true;
            case (LobbyTiaoZhanUILogic, not (T_CopeSceneType.E_Normal or T_CopeSceneType.E_Dlc)):
                Hands.Click(game.Mode(kind).Node);
                return true;
            case (DLCSceneUILogic page, T_CopeSceneType.E_Dlc):
                Hands.Click(page.m_UIDev.ltDLCSceneItemCom.Find(entry => entry.m_aDLCCopeSceneData.nSN == stage.nSN)?.Node);
                return true;
            case (UnLockDLCUILogic notice, T_CopeSceneType.E_Dlc):
                Hands.Click(notice.m_UIDev.m_aEnterBtn);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Has the run draw a branch room, and leaves a layer after it. Answers the room's result once it has one.</summary>
    private bool? FollowBranch(ParentSceneManagerBase run, int room, int layersBefore)
    {
        const int LongOverdue = 1000;
        if (branchRoom is null && run.m_aSubCopeSceneData is null)
        {
            AllSkillData.Instance.m_ltRandomRealWuJinCopeSceneSN = [room];
            run.nRealWuJinCount = run.nEndLessIndex >= layersBefore ? LongOverdue : 0;
            return false;
        }

        branchRoom ??= run.m_aMySceneManager;
        leaving |= run.nEndLessIndex >= layersBefore + 2;
        return run.nEndLessIndex > layersBefore ? !branchRoom.bDefeatedJieSuan : null;
    }
}
