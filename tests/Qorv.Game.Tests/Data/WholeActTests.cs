namespace Qorv.Game.Tests.Data;

/// <summary>
/// The disk stops at each change that an act of the player makes, as it would if the process were killed there. The next
/// start has to find the state before the act or after it, never half of it, and never a run lost with its rewards.
/// </summary>
public sealed class WholeActTests
{
    private const int Gold = PublicConst.JinbiKaSN, BlueDebris = 4, Purse = 100_000, Loot = 70;
    private const string Snapshot = "RunTimeSave.byte";

    public enum LobbyAct { Purchase, FreeClaim, SkillUpgrade, AchievementClaim }

    public static TheoryData<LobbyAct> LobbyActs => [.. Enum.GetValues<LobbyAct>()];

    private static SaveData Profile => GameData.Instance.m_aSaveData;

    [Theory]
    [MemberData(nameof(LobbyActs))]
    public void An_act_in_the_lobby_reaches_the_disk_whole_or_not_at_all(LobbyAct act)
    {
        var stops = StopAtEveryChange(setup => Arrange(act, setup), game => Play(act, game), _ => Look(act));

        Assert.Equal(1, stops.Changes);
        Assert.NotEqual(stops.Before, stops.After);
        Assert.All(stops.Outcomes, outcome => Assert.Contains(outcome, new[] { stops.Before, stops.After }));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 20)]
    [InlineData(true, 20)]
    public void A_run_that_ends_leaves_itself_to_continue_or_its_rewards_banked(bool won, int layer)
    {
        var stops = StopAtEveryChange(setup => InStageRun(setup, layer), game => End(game, won), LookAtRun);

        // Between the profile's write and the snapshot's deletion both are there, and so the flip's own rewards may be too.
        var stage = won ? TestGame.FirstStage + 1 : TestGame.FirstStage;
        var atFlip = stops.Before with { Gold = stops.Before.Gold + Loot, Layer = layer, Stage = stage };
        List<RunState> allowed = [stops.Before, stops.After, stops.After with { CanContinue = true }];
        if (layer >= 20)
            allowed.AddRange([atFlip, atFlip with { CanContinue = false }]);
        Assert.True(stops.Before.CanContinue);
        Assert.Equal((false, true), (stops.After.CanContinue, stops.After.Gold >= stops.Before.Gold + Loot));
        Assert.All(stops.Outcomes, outcome => Assert.Contains(outcome, allowed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quit_at_the_card_flip_keeps_the_rewards_of_the_run(bool won)
    {
        var disk = new MemoryStorage();
        var game = InStageRun(new GameSetup { Storage = disk }, layer: 20);
        var before = LookAtRun(disk);
        EndInCardFlip(game, won);

        game.World.SetApplicationPaused(true);
        game.Dispose();
        using var next = TestGame.Start(new GameSetup { Storage = disk });
        var stage = won ? before.Stage + 1 : before.Stage;
        Assert.Equal(before with { Gold = before.Gold + Loot, Layer = 20, Stage = stage, CanContinue = false }, LookAtRun(disk));
    }

    private static Stops<T> StopAtEveryChange<T>(Func<GameSetup, TestGame> arrange, Action<TestGame> act, Func<IStorage, T> look)
    {
        List<T> outcomes = [];
        for (var allowed = 0; ; allowed++)
        {
            var disk = new StoppingDisk();
            var game = arrange(new GameSetup { Storage = disk });
            GameData.Instance.SavePlayerData();
            var before = look(disk);
            var changesBefore = disk.Changes;
            disk.StopAfter(allowed);
            act(game);
            game.Dispose();

            using var next = TestGame.Start(new GameSetup { Storage = disk.Disk });
            outcomes.Add(look(disk.Disk));
            if (!disk.HasStopped)
                return new Stops<T>(before, outcomes[^1], outcomes, disk.Changes - changesBefore);
        }
    }

    private static TestGame Arrange(LobbyAct act, GameSetup setup)
    {
        var progress = act == LobbyAct.SkillUpgrade ? Progress.Rich : Progress.Settled;
        var game = TestGame.InLobby(setup, progress, profile => (profile.nGoldNum, profile.nOpenNormalLayer) = (Purse, 20));
        switch (act)
        {
            case LobbyAct.Purchase or LobbyAct.FreeClaim:
                GameData.Instance.GetShopSaveData()[2] = new ShopCardSaveData { nSN = BlueDebris };
                game.Click("Shop");
                break;
            case LobbyAct.SkillUpgrade:
                game.Click("Skills");
                game.Click(SkillCard(game));
                break;
            case LobbyAct.AchievementClaim:
                var row = AllSkillData.Instance.m_aAllChengJiuData.First(row => row["m_eJiangli"].Is(0));
                ChengJiuManager.Instance.FinishChengJiu(GameData.Instance.GetChengJiuData(row["nSN"].Int)!);
                game.Click("Achievements");
                break;
        }

        game.Step();
        return game;
    }

    private static Node SkillCard(TestGame game)
    {
        var page = game.Window<SkillUILogic>().m_UIDev;
        var row = page.m_ltAllSkillItemData[1];
        return page.m_aScrollList.Node.GetAllInTree<LobbySkillButton>().First(card => card.m_nSN == row.nSN).Node;
    }

    private static void Play(LobbyAct act, TestGame game)
    {
        switch (act)
        {
            case LobbyAct.Purchase:
                game.Click("Ware2");
                game.Click("Buy");
                break;
            case LobbyAct.FreeClaim:
                game.Click("Ware0");
                game.Click("Claim");
                break;
            case LobbyAct.SkillUpgrade:
                game.Click("Upgrade");
                break;
            case LobbyAct.AchievementClaim:
                game.Click("Reward");
                break;
        }

        game.Step(2);
    }

    /// <summary>What the act changes, as the profile in memory has it.</summary>
    private static string Look(LobbyAct act) => act switch
    {
        LobbyAct.Purchase => $"{Profile.nGoldNum} gold, {Profile.ltPetDebrisNew[1]} blue debris, sold {Shop(2).bGet}",
        LobbyAct.FreeClaim => $"{Profile.nGoldNum} gold, claimed {Shop(0).bGet}",
        LobbyAct.SkillUpgrade => $"{Profile.nGoldNum} gold, levels {string.Join(' ', Profile.ltUnLoackSkillLv.Select(skill => skill.nLv))}",
        _ => $"{Profile.nGoldNum} gold, {Profile.nHeroDebris} hero debris, "
            + $"taken {Profile.m_altChengJiuSaveData.Count(record => record.bGet)}",
    };

    private static ShopCardSaveData Shop(int index) => GameData.Instance.GetShopSaveData()[index];

    private static TestGame InStageRun(GameSetup setup, int layer)
    {
        var game = TestGame.InLobby(setup);
        game.StartBattle(TestGame.FirstStage);
        game.PickOffer();
        game.RunManager.nEndLessIndex = layer;
        game.Hero.AddItem(Gold, Loot);
        return game;
    }

    /// <summary>Wins or loses the run, turns a card if there is a flip, and takes the settlement back to the lobby.</summary>
    private static void End(TestGame game, bool won)
    {
        if (game.RunManager.nEndLessIndex >= 20)
        {
            EndInCardFlip(game, won);
            game.Run(2.5f);
            game.Click("Card0");
            game.Run(3);
            game.Click("Collect");
        }
        else
        {
            Finish(game, won);
        }

        game.RunUntil(game.IsOpen<ShowVictoryLogicUI>, limitSeconds: 5);
        game.Run(0.5f);
    }

    private static void EndInCardFlip(TestGame game, bool won)
    {
        Finish(game, won);
        game.RunUntil(game.IsOpen<GetRewardSkillUILogic>, limitSeconds: 5);
    }

    /// <summary>Ends the run inside a frame, as the battle's own logic does.</summary>
    private static void Finish(TestGame game, bool won)
    {
        var run = game.RunManager;
        DelayThread.GetInstans().AddDelayEvent(0, won ? run.OnCopeSceneVeicty : run.Forfeit);
        game.Step();
    }

    private static RunState LookAtRun(IStorage disk) =>
        new(Profile.nGoldNum, Profile.nOpenNormalLayer, Profile.nOpenNormalCopeSn, Profile.ltUnLoackSkillLv.Count, Profile.nHeroDebris,
            Profile.ltPetDebrisNew.Sum(), disk.Exists(Snapshot));

    private sealed record Stops<T>(T Before, T After, List<T> Outcomes, int Changes);

    private sealed record RunState(double Gold, int Layer, int Stage, int Skills, int HeroDebris, int PartnerDebris, bool CanContinue);
}
