using Qorv.Dev.Harness;
using Qorv.Game.BattleUi;
using Qorv.Game.Data;
using Qorv.Game.Framework;
using Qorv.Game.Lobby;

namespace Qorv.Dev.Proofs;

/// <summary>The acts of the player that change the profile in several steps, or end a run that could be resumed.</summary>
public enum PlayerAct { Purchase, FreeClaim, SkillUpgrade, AchievementClaim, Settlement, CardFlip, WonCardFlip }

/// <summary>What of the profile and the snapshot the acts change, as one start finds it.</summary>
public sealed record ActState(
    double Gold, int HeroDebris, int PartnerDebris, int Skills, int CardsAndLevels, int ShopTaken, int AchievementsTaken,
    int Layer, int Stage, bool CanContinue);

/// <summary>
/// Each act, set up the same way every time on the real game, and the states that a stop at any moment may leave: the one
/// before the act, the one after it, and for a run the run's own rewards banked on the way.
/// </summary>
public static class PlayerActs
{
    /// <summary>What the hero carries when its run ends.</summary>
    public const int Loot = 70;

    private const string SnapshotFile = "RunTimeSave.byte";
    private const int BlueDebris = 4, Purse = 100_000, FlipLayer = 20;
    private const float DealTime = 2.5f, TurnTime = 3;

    private static SaveData Profile => GameData.Instance.m_aSaveData;

    /// <summary>A game on that folder just before the act, with its profile on the disk.</summary>
    public static TestGame Arrange(PlayerAct act, GameSetup setup)
    {
        var game = act switch
        {
            PlayerAct.Settlement => InStageRun(setup, layer: 0),
            PlayerAct.CardFlip or PlayerAct.WonCardFlip => InStageRun(setup, FlipLayer),
            _ => InLobby(act, setup),
        };
        GameData.Instance.SavePlayerData();
        return game;
    }

    /// <summary>Plays the act through, the run's ones until the settlement is up.</summary>
    public static void Play(PlayerAct act, TestGame game)
    {
        switch (act)
        {
            case PlayerAct.Purchase:
                game.Click("Ware2");
                game.Click("Buy");
                break;
            case PlayerAct.FreeClaim:
                game.Click("Ware0");
                game.Click("Claim");
                break;
            case PlayerAct.SkillUpgrade:
                game.Click("Upgrade");
                break;
            case PlayerAct.AchievementClaim:
                game.Click("Reward");
                break;
            case PlayerAct.Settlement:
                Finish(game, won: false);
                break;
            default:
                EndInCardFlip(game, act == PlayerAct.WonCardFlip);
                game.Run(DealTime);
                game.Click("Card0");
                game.Run(TurnTime);
                game.Click("Collect");
                break;
        }

        if (act is PlayerAct.Settlement or PlayerAct.CardFlip or PlayerAct.WonCardFlip)
            game.RunUntil(game.IsOpen<ShowVictoryLogicUI>, limitSeconds: 5);
        game.Run(0.5f);
    }

    /// <summary>Wins or loses the run of a card flip, and waits for the flip.</summary>
    public static void EndInCardFlip(TestGame game, bool won)
    {
        Finish(game, won);
        game.RunUntil(game.IsOpen<GetRewardSkillUILogic>, limitSeconds: 5);
    }

    /// <summary>The state as the game that runs now holds it, and whether the disk has a run to continue.</summary>
    public static ActState Look(IStorage disk) => new(
        Profile.nGoldNum, Profile.nHeroDebris, Profile.ltPetDebrisNew.Sum(), Profile.ltUnLoackSkillLv.Count,
        Profile.ltUnLoackSkillLv.Sum(skill => skill.nLv + skill.nCardNum), Profile.m_aShopData.ltShopCardData.Count(card => card.bGet),
        Profile.m_altChengJiuSaveData.Count(record => record.bGet), Profile.nOpenNormalLayer, Profile.nOpenNormalCopeSn,
        disk.Exists(SnapshotFile));

    /// <summary>
    /// The states that a stop may leave, besides the one before the act and the one after it. A run may stop with its rewards
    /// banked and its snapshot not yet deleted; a card flip banks what the run brought in before it deals, so a stop or a quit
    /// at the flip leaves that.
    /// </summary>
    public static List<ActState> Between(PlayerAct act, ActState before, ActState after)
    {
        if (act is PlayerAct.Purchase or PlayerAct.FreeClaim or PlayerAct.SkillUpgrade or PlayerAct.AchievementClaim)
            return [];

        var atFlip = AtFlip(act, before);
        return act == PlayerAct.Settlement ? [after with { CanContinue = true }] : [atFlip with { CanContinue = true }, atFlip];
    }

    /// <summary>What a quit at the card flip has to leave: the run's rewards banked, and no run to continue.</summary>
    public static ActState AtFlip(PlayerAct act, ActState before) => before with
    {
        Gold = before.Gold + Loot,
        Layer = Math.Max(before.Layer, FlipLayer),
        Stage = act == PlayerAct.WonCardFlip ? before.Stage + 1 : before.Stage,
        CanContinue = false,
    };

    /// <summary>Names what a stop left: the old state, the new, a run lost with its rewards, or half an act.</summary>
    public static string Judge(PlayerAct act, ActState outcome, ActState before, ActState after)
    {
        if (outcome == before)
            return "old";
        if (outcome == after)
            return "new";
        if (Between(act, before, after).Contains(outcome))
            return outcome.CanContinue ? "rewards banked, run still there" : "rewards banked at the flip";
        return !outcome.CanContinue && outcome.Gold < before.Gold + Loot && before.CanContinue ? "lost run" : "half";
    }

    private static TestGame InLobby(PlayerAct act, GameSetup setup)
    {
        var progress = act == PlayerAct.SkillUpgrade ? Progress.Rich : Progress.Settled;
        var game = TestGame.InLobby(setup, progress, profile => (profile.nGoldNum, profile.nOpenNormalLayer) = (Purse, FlipLayer));
        switch (act)
        {
            case PlayerAct.Purchase or PlayerAct.FreeClaim:
                GameData.Instance.GetShopSaveData()[2] = new ShopCardSaveData { nSN = BlueDebris };
                game.Click("Shop");
                break;
            case PlayerAct.SkillUpgrade:
                game.Click("Skills");
                var page = game.Window<SkillUILogic>().m_UIDev;
                var second = page.m_ltAllSkillItemData[1].nSN;
                game.Click(page.m_aScrollList.Node.GetAllInTree<LobbySkillButton>().First(card => card.m_nSN == second).Node);
                break;
            case PlayerAct.AchievementClaim:
                var row = AllSkillData.Instance.m_aAllChengJiuData.First(row => row["m_eJiangli"].Is(0));
                ChengJiuManager.Instance.FinishChengJiu(GameData.Instance.GetChengJiuData(row["nSN"].Int)!);
                game.Click("Achievements");
                break;
        }

        game.Step();
        return game;
    }

    private static TestGame InStageRun(GameSetup setup, int layer)
    {
        var game = TestGame.InLobby(setup);
        game.StartBattle(TestGame.FirstStage);
        game.PickOffer();
        game.RunManager.nEndLessIndex = layer;
        game.Hero.AddItem(PublicConst.JinbiKaSN, Loot);
        return game;
    }

    /// <summary>Ends the run inside a frame, as the battle's own logic does.</summary>
    private static void Finish(TestGame game, bool won)
    {
        var run = game.RunManager;
        DelayThread.GetInstans().AddDelayEvent(0, won ? run.OnCopeSceneVeicty : run.Forfeit);
        game.Step();
    }
}
