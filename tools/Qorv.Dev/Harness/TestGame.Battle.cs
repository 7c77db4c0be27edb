using System.Runtime.CompilerServices;
using Qorv.Game.Actors;
using Qorv.Game.Battle;
using Qorv.Game.BattleUi;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Harness;

public sealed partial class TestGame
{
    public const int FirstStage = 5007;

    private const float ClickPatience = 10;

    /// <summary>The host of the battle that is on.</summary>
    public MainGameSceneLogic Battle =>
        Scene.Find(node => node.Get<MainGameSceneLogic>() is not null)?.Require<MainGameSceneLogic>()
        ?? throw new InvalidOperationException("No battle is on.");

    public ParentSceneManagerBase RunManager => Battle.m_aParentSceneManagerBase;

    public MySceneManager Room => RunManager.m_aMySceneManager;

    public PlayerControl Hero => PlayerManager.Instance.m_aPlayerControl ?? throw new InvalidOperationException("There is no hero.");

    /// <summary>The living enemies.</summary>
    public List<EnemyControl> Enemies => [.. PlayerManager.Instance.m_ltControlBase.OfType<EnemyControl>().Where(enemy => !enemy.m_bDie)];

    /// <summary>Skills or talents wait to be picked.</summary>
    public bool IsOfferOpen => IsOpen<DaluandouxuanjinengLogicUI>() || TalentPanel is { Node.ActiveInScene: true };

    /// <summary>The run has ended, and the card flip, the unlock notice or the settlement is up.</summary>
    public bool IsRunEnding => IsOpen<ShowVictoryLogicUI>() || IsOpen<GetRewardSkillUILogic>() || IsOpen<UnLockDLCUILogic>();

    private SelectBuffDev? TalentPanel => IsOpen<MainUI>() ? Window<MainUI>().m_UIDev.m_aSelectBuffDev : null;

    /// <summary>A game in the stage, mode, boss dungeon or extra scene of that serial number, just as the loading screen lifts.</summary>
    public static TestGame InBattle(int sn, int seed = 1, Progress progress = Progress.Settled, Action<SaveData>? edit = null)
    {
        var game = InLobby(new GameSetup { Seed = seed }, progress, edit);
        game.StartBattle(sn);
        return game;
    }

    /// <summary>A game in the first room of the first stage, with one skill picked.</summary>
    public static TestGame InStageRun(int seed = 1, Progress progress = Progress.Settled)
    {
        var game = InBattle(FirstStage, seed, progress);
        game.PickOffer();
        return game;
    }

    /// <summary>Goes from the lobby into a battle, whether or not the player has opened it.</summary>
    public void StartBattle(int sn)
    {
        ChooseStage(sn);
        Lobby.StartGameEvent();
        WaitForBattle();
    }

    /// <summary>Makes a stage the one that the lobby starts next.</summary>
    internal static void ChooseStage(int sn)
    {
        var registry = AllSkillData.Instance;
        var stage = registry.ltWujingCopeSceneData.Find(record => record.nSN == sn) ?? registry.GetDLCCopeSceneDataBySN(sn)
            ?? registry.GetBossCopeSceneBySN(sn) ?? throw new ArgumentException($"There is no stage {sn}.", nameof(sn));
        (PublicConst.m_aCurCopeScene, PublicConst.m_eCurSceneType) = (stage, stage.m_eCopeSceneType);
        PublicConst.m_nCurCopeSceneIndex = Math.Max(0, registry.ltWujingCopeSceneData.IndexOf(stage));
    }

    /// <summary>Runs until the battle's loading screen has lifted.</summary>
    public void WaitForBattle()
    {
        Await(() => IsOpen<MainUI>() && !IsOpen<LoadingUI>());
        Step(2);
    }

    /// <summary>Kills this game, starts another, and continues the interrupted run from its lobby.</summary>
    public TestGame RestartAndResume()
    {
        var game = RestartInLobby();
        game.Click("Stage");
        game.AnswerMessageBox();
        game.WaitForBattle();
        return game;
    }

    /// <summary>Waits for an offer and clicks its first card. A skill goes into the first empty slot.</summary>
    public void PickOffer()
    {
        Await(() => IsOfferOpen);
        if (IsOpen<DaluandouxuanjinengLogicUI>())
        {
            var window = Window<DaluandouxuanjinengLogicUI>().m_aUIObj!.Require<DaluandouxuanjinengDev>();
            var slot = Math.Max(0, Hero.m_ltSkill.IndexOf(null) - 1);
            ClickWhenReady(window.ltSkillBtn[0].m_aUseButton);
            ClickWhenReady(window.m_aShangzhengBtn is { ActiveInScene: true } deploy ? deploy : window.ltSelectSkill[slot].Node);
        }
        else
        {
            ClickWhenReady(TalentPanel!.ltBuffBtn[0].Node);
        }

        Step(2);
    }

    /// <summary>Has the hero kill an actor, whatever protects it.</summary>
    public void Kill(ControlBase victim)
    {
        victim.m_aPlayerData.CurHP = 0;
        if (victim.Die())
            Hero.BuffActiveKillControll(victim, 0);
    }

    /// <summary>Kills the hero, and waits until the battle has heard of it.</summary>
    public void KillHero()
    {
        Hero.m_aPlayerData.CurHP = 0;
        Hero.Die();
        Run(1.1f);
    }

    /// <summary>Kills each enemy as it enters and dismisses every banner, until an offer or the end of the run is shown.</summary>
    public void ClearRoom() => Await(() =>
    {
        Hero.m_aPlayerData.CurHP = Hero.m_aPlayerData.CurMaxHP;
        Enemies.ForEach(Kill);
        if (IsOpen<ShowBossTipUILogic>())
            Click(Screen.Size / 2);
        return IsOfferOpen || IsRunEnding;
    });

    /// <summary>Clears so many rooms, none of them a branch room, and picks the offer after each.</summary>
    public void ClearRooms(int count)
    {
        for (var room = 0; room < count; room++)
        {
            ClearRoom();
            RunManager.nRealWuJinCount = 0;
            PickOffer();
        }
    }

    /// <summary>Clicks a node as soon as it has come to rest in the open.</summary>
    public void ClickWhenReady(Node node)
    {
        var patience = Clock.RealTime + ClickPatience;
        Await(() => Pointer.PointOn(node) is not null || Clock.RealTime > patience);
        Run(0.5f);
        Click(node);
    }

    /// <summary>Runs until a condition holds, but gives up at the first error, which is the likelier cause of a wait in vain.</summary>
    private void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var known = Errors.Count;
        RunUntil(() => Errors.Count > known || condition(), limitSeconds: 120, what);
        if (Errors.Count > known)
            throw new InvalidOperationException($"{Errors[known].Message}\n{Errors[known].StackTrace}");
    }
}
