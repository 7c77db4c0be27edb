/*
 * Checks what a finished run brings home: items, the next stage, the settlement's texts and its
 * reward cells. A test reads the profile before the end, finishes the run through EndWith with a
 * victory or defeat command, then compares the profile or the settlement window. Items reach the
 * profile as the run ends, before the player closes the window, so a later tripling may add just
 * the difference.
 */
namespace Qorv.Game.Tests.BattleUi;

public class SettlementTests
{
    private const int Gold = PublicConst.JinbiKaSN, HeroDebris = PublicConst.HeroDebrisSN;

    private static GameData Profile => GameData.Instance;

    [Fact]
    public void Banked_late_and_uncollected_items_each_reach_the_profile_once_and_are_tripled_once()
    {
        using var game = TestGame.InStageRun();
        var gold = Profile.GoldNum;
        game.Hero.AddItem(Gold, 100);
        // Splits the gold into 100 gained before this call and 20 after it. The settlement has to
        // count both parts, once each.
        game.Room.RandomSkill();
        game.Hero.AddItem(Gold, 20);
        var drop = ResouceLoadManager.Instance.LoadObj("Prefer/Item/ItemBase")!.Require<ItemBase>();
        // Leaves an item lying in the room without collecting it; it must still arrive as the one
        // HeroDebris.
        drop.Init(Vector2.Zero, HeroDebris, Vector2.Zero, game.Hero.nID);
        game.EndWith(new Cmd_PlayerVictory());
        Assert.Equal((gold + 120, 1), (Profile.GoldNum, Profile.HeroDebrisNum));

        game.Click("Chest");
        game.Click("Triple");
        game.AnswerMessageBox();
        // Calls the handler directly after the tripling has been taken. The 120 gold must stay at
        // 360 and not become 1080.
        View(game).OnMianFeiButtonClick();
        Assert.Equal([(Gold, 360), (HeroDebris, 3)], View(game)._ltItemObj.Select(cell => (cell.m_nSN, cell.m_nNum)));

        game.Press(Key.Escape);
        game.WaitForLobby();
        // The profile held 120 of the gold already, so closing must add 240 more to reach 360, not
        // another 360 on top.
        Assert.Equal((gold + 360, 3), (Profile.GoldNum, Profile.HeroDebrisNum));
    }

    [Fact]
    public void A_lost_stage_run_still_brings_its_items_home()
    {
        using var game = TestGame.InStageRun();
        var (gold, stage) = (Profile.GoldNum, Profile.m_aSaveData.nOpenNormalCopeSn);
        game.Hero.AddItem(Gold, 70);
        game.EndWith(new Cmd_ShowPlayerDefeat());
        Assert.Equal((gold + 70, stage), (Profile.GoldNum, Profile.m_aSaveData.nOpenNormalCopeSn));
        // The m_aVictory node is active after a defeat too; the text is what tells the two apart.
        Assert.Equal((true, StringData.shibai_1), (View(game).m_aVictory.Active, View(game).m_aVictoryText.Text));
        Assert.Equal(["关卡_普通闯关_失败", "新关卡_普通闯关_失败"], game.Events.TakeLast(2).Select(sent => sent.Name));
    }

    [Fact]
    public void A_lost_brawl_brings_nothing()
    {
        using var game = TestGame.InMode(T_CopeSceneType.E_Daluandou);
        game.RunUntil(() => game.IsOfferOpen);
        // Closes the opening offer without a choice, so that it does not stand in the way of the
        // defeat.
        game.Window<DaluandouxuanjinengLogicUI>().Close();
        var gold = Profile.GoldNum;
        game.Hero.AddItem(Gold, 70);
        game.EndWith(new Cmd_ShowPlayerDefeat());
        game.Click("ReturnDefeated");
        game.WaitForLobby();
        // Unlike the stage run above, the 70 gold gained in the brawl must not reach the profile.
        Assert.Equal(gold, Profile.GoldNum);
    }

    /// <summary>
    /// The stage opened is not simply the number won plus one: 5007 opens 5008, but 5009 opens
    /// 5011.
    /// </summary>
    [Theory]
    [InlineData(5007, 5008)]
    [InlineData(5009, 5011)]
    public void The_stage_that_a_victory_opens_is_saved_at_once(int won, int opened)
    {
        var first = TestGame.InBattle(won);
        first.PickOffer();
        first.EndWith(new Cmd_PlayerVictory());
        // Restarting straight from the settlement, without going to the lobby, proves that the
        // stage was already saved.
        using var game = first.RestartInLobby();
        Assert.Equal(opened, Profile.m_aSaveData.nOpenNormalCopeSn);
        Assert.False(PublicConst.bHasRunTimeData);
    }

    [Theory]
    [InlineData(PublicConst.DaodanKaSN, "捣蛋卡")]
    [InlineData(PublicConst.MoShiSN, "魔石")]
    [InlineData(PublicConst.PetDebris3SN, "传说伙计碎片")]
    public void A_reward_has_its_name_and_an_icon(int code, string name)
    {
        using var game = TestGame.InFirstScene();
        var cell = ResouceLoadManager.Instance.LoadObj(VictoryItemCom.TemplatePath)!.Require<VictoryItemCom>();
        cell.SetData(code, 2);
        // The three names are expected in the E_Lev4 quality format, and the amount of 2 as X2.
        Assert.Equal((MyTools.GetQualityString(T_Quality.E_Lev4, name), "X2"), (cell.m_aName.Text, cell.m_aNumText.Text));
        Assert.NotNull(cell.m_aIcon.Sprite);
    }

    private static ShowVictoryUI View(TestGame game) => game.Window<ShowVictoryLogicUI>().m_UIDev;
}
