/*
 * Plays single branch rooms and checks the clock, prize or cast peculiar to each. Tests usually
 * start with InBranchRoom; those about the time before the fight use AtBranchRoom, or BranchInto
 * after changing the setup, and close the rule tip themselves. Long waits are cut short by writing
 * the room's clock, m_fCurTime, which counts down. Results are read from the layer index, the
 * penalties, the settlement and the profile. Several tests place a death and the end of the clock
 * close together, because only one of the two may decide the room.
 */
using static Qorv.Game.Tests.Battle.Modes.ModeSteps;
using static Qorv.Game.Tests.Battle.RunSteps;

namespace Qorv.Game.Tests.Battle.Modes;

/// <summary>The rules that set the branch rooms apart.</summary>
public class BranchRuleTests
{
    [Fact]
    public void The_timed_room_starts_with_its_full_clock_doubles_at_half_time_and_is_won_by_outlasting_it()
    {
        using var game = TestGame.AtBranchRoom(BranchRoom.Timed);
        var room = game.RoomAs<IimitedTimeSceneManagerBase>();
        // A single known wave replaces the room's own, so that the counts below are exact.
        room.m_aSceneData.ltEnemyWave.Clear();
        room.m_aSceneData.ltEnemyWave.Add(Wave(3, wait: 4));
        // Ten seconds pass with the rule tip open, yet the clock must still show its full 40
        // afterwards.
        game.Run(10);
        game.CloseRuleTip();
        Assert.Equal(40, room.m_fCurTime, 0.2f);

        // Half time is at 20 seconds: just before it the wave counts 3 enemies, just after it 6.
        game.RunUnharmed(() => room.m_fCurTime < 21);
        Assert.Equal(3, room.GetSpawnEnemyPath().Count);
        game.RunUnharmed(() => room.m_fCurTime < 19);
        Assert.Equal(6, room.GetSpawnEnemyPath().Count);

        // The offer comes only once the clock has run out, and by then the enemies are gone.
        game.RunUnharmed(() => game.IsOfferOpen);
        Assert.True(room.m_fCurTime <= 0);
        Assert.Empty(game.Enemies);
    }

    [Fact]
    public void An_early_victory_goes_on_even_when_there_is_nothing_to_offer()
    {
        using var game = TestGame.InBranchRoom(BranchRoom.Mirror);
        // With this weight and both lists empty there is nothing to offer, so the run has to go on
        // without a window to click.
        Config.nGodSkillWujinW = -1;
        Registry.m_ltSpeciaBuffData1.Clear();
        Registry.m_ltSpeciaBuffData2.Clear();

        game.Kill(game.WaitForEnemies()[0]);
        game.RunUntil(() => game.RunManager.m_aSubCopeSceneData is null, limitSeconds: 10);

        Assert.Equal(2, game.RunManager.nEndLessIndex);
    }

    [Fact]
    public void Time_in_the_zone_adds_up_and_too_little_of_it_loses_the_run()
    {
        using var game = TestGame.InBranchRoom(BranchRoom.Hold);
        var room = game.RoomAs<IimitedTimeDouqiSceneManager>();
        var zone = room.m_aSpBox!.Node.Position;

        // Offset 0 is in the zone and 4 is outside. The hero stands inside from 60 to 54 and from
        // 50 to 46, so 6 + 4 = 10 seconds must be counted although he left in between.
        foreach (var (offset, until) in new[] { (0, 54), (4, 50), (0, 46), (4, 0) })
        {
            game.RunUnharmed(() =>
            {
                // Repeated at every check, so that the hero cannot drift over the edge of the
                // zone.
                game.Hero.Node.Teleport(zone + new Vector2(offset, 0));
                return room.m_fCurTime <= until;
            });
        }

        Assert.Equal(10, room.m_fSpTime, 0.3f);
        Assert.False(game.Settlement().bVictory);
    }

    [Fact]
    public void A_looter_has_one_hit_point_and_drops_one_pile_of_gold_by_the_layer()
    {
        using var game = TestGame.InBranchRoom(BranchRoom.Gold);
        // Without the random part the pile is exact: layer index 4 counts as layer 5, and 5 * 3
        // gives 15.
        Config.fRandomGold = 0;
        game.RunManager.nEndLessIndex = 4;
        var looter = game.WaitForEnemies()[0];
        var earlier = Drops;
        Assert.Equal(1, looter.m_aPlayerData.CurMaxHP);

        game.Kill(looter);

        Assert.Equal(5 * 3, Assert.Single(Drops.Except(earlier)).nGoldNum);
    }

    [Fact]
    public void The_second_boss_comes_even_when_the_first_wave_falls_to_one_blow()
    {
        using var game = TestGame.InBranchRoom(BranchRoom.TwoBoss);

        // On the second pass the first check proves that wiping out the first wave at one blow has
        // not already won the room.
        for (var wave = 0; wave < 2; wave++)
        {
            Assert.False(game.Room.bVeictyJieSuan);
            game.RunUnharmed(() => game.Enemies.Exists(enemy => enemy.nEnemyType == EnemyPath.Boss), limitSeconds: 5);
            Assert.Null(Cast.m_aBossControl);
            game.Enemies.ForEach(game.Kill);
            game.Run(0.5f);
        }

        Assert.True(game.Room.bVeictyJieSuan);
    }

    [Fact]
    public void Own_skills_return_to_their_slots_and_empty_slots_keep_the_borrowed_ones()
    {
        using var game = TestGame.InStageRun(progress: Progress.Rich);
        game.ClearRoom();
        game.BranchInto(BranchRoom.RandomSkill);
        // Zero leaves a slot empty: the skills go to slots 1, 2 and 4, while 3 and 5 have none.
        game.Deploy(1000, 1001, 0, 1002);
        Profile.ltUnLoackSkillLv.RemoveAll(skill => skill.nSN <= 1002);
        var own = game.Hero.m_ltSkill.ToList();
        game.CloseRuleTip();
        var borrowed = game.Hero.m_ltSkill.ToList();
        // Slot 0 is skipped; the other five must be filled with five different skills.
        Assert.Equal(5, borrowed.Skip(1).Select(skill => skill!.m_aSkillData.nSN).Distinct().Count());

        game.ClearRoom();

        // Slots 1, 2 and 4 get back the very same skill objects, while 3 and 5, empty before, keep
        // what was borrowed.
        Assert.Equal([own[1], own[2], borrowed[3], own[4], borrowed[5]], game.Hero.m_ltSkill.Skip(1));
    }

    [Fact]
    public void Too_few_stones_cost_a_penalty_which_outlasts_a_restart()
    {
        var game = TestGame.InBranchRoom(BranchRoom.MagicStone);
        // One second is too short to gather the stones, so the room ends in failure.
        game.RoomAs<MoShiSceneManager>().m_fCurTime = 1;

        game.AnswerMessageBox();
        game.AnswerMessageBox();
        game.Step(2);

        Assert.False(game.IsOfferOpen);
        // Failure still moves the run on: layer index 2 is shown as 3, and no skill is offered.
        Assert.Contains("3", game.Hud.m_aLayer.Text);
        using var resumed = game.RestartAndResume();
        Assert.Equal((2, 1), (resumed.RunManager.nEndLessIndex, resumed.Penalties()));
    }

    [Fact]
    public void A_final_death_as_the_stones_are_counted_ends_the_run_without_a_further_layer()
    {
        using var game = TestGame.InBranchRoom(BranchRoom.MagicStone);
        // With the count at 1 the death is final and no revival has to be declined.
        game.Battle.nFuHuoCount = 1;
        // The clock runs out while the death is being handled; the count of stones must then
        // neither open another box nor add a layer.
        game.RoomAs<MoShiSceneManager>().m_fCurTime = 0.5f;

        game.KillHero();
        game.AnswerMessageBox();
        game.Run(1);

        Assert.False(game.IsOpen<MessageBoxUI>());
        Assert.Equal(1, game.RunManager.nEndLessIndex);
    }

    /// <summary>
    /// An image has half the hero's base health at the first meeting and all of it after two
    /// earlier ones. At layer 320 there are three images, each still at half as the meetings count,
    /// not the layer, sets the share.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.5f)]
    [InlineData(2, 1, 1f)]
    [InlineData(0, 320, 0.5f, 3)]
    public void Mirror_images_grow_with_each_meeting_and_multiply_in_deep_layers(int meetings, int layer, float share, int copies = 1)
    {
        using var game = TestGame.InStageRun();
        game.ClearRoom();
        PublicConst.mapRandomRoomCount[SceneManagerType.E_mirrorhero] = meetings;
        game.RunManager.nEndLessIndex = layer;
        game.BranchInto(BranchRoom.Mirror);
        game.CloseRuleTip();

        var images = game.WaitForEnemies();

        Assert.Equal(copies, images.Count);
        // Only a lone image is treated as a boss.
        Assert.Equal(copies == 1, images[0].bIsBoss);
        Assert.Equal(game.Hero.m_aPlayerData.BaseMaxHP * share, images[0].m_aPlayerData.BaseMaxHP, 1f);
    }

    [Theory]
    [InlineData(BranchRoom.ResourceGold)]
    [InlineData(BranchRoom.ResourceHero)]
    [InlineData(BranchRoom.ResourcePartner)]
    public void A_gardens_prize_reaches_the_profile_once(BranchRoom garden)
    {
        using var game = TestGame.InBranchRoom(garden);
        var room = game.RoomAs<ZiYuanSceneManager>();
        // Three seconds in, the hero must still stand on his starting point.
        game.Run(3);
        Assert.Equal(room.vStartPos, game.Hero.GetPos());
        // Loot picked up earlier is dropped, so that the profile can grow only by the garden's
        // prize.
        game.Hero.m_amapItemData.Clear();
        var before = Owned();

        game.WinBranchRoom();
        game.TakeBranchReward();
        // Settling the run after the prize was taken must not pay it a second time.
        game.GiveUp();
        game.WaitForSettlement();
        game.Run(3);

        Assert.InRange(room.nCount, 1, 1000);
        Assert.Equal(before + room.nCount, Owned());

        // Partner fragments are kept as a list, so their sum is compared.
        double Owned() => garden switch
        {
            BranchRoom.ResourceGold => Profile.nGoldNum,
            BranchRoom.ResourceHero => Profile.nHeroDebris,
            _ => Profile.ltPetDebrisNew.Sum(),
        };
    }

    [Fact]
    public void The_dodge_room_shows_its_whole_floor_and_piles_up_four_hazards()
    {
        using var game = TestGame.InBranchRoom(BranchRoom.Dodge);
        var room = game.RoomAs<ShanBiSceneManager>();
        Assert.Equal(1, game.Hero.m_aPlayerData.CurMaxHP);
        Assert.False(Cast.m_aPetControl!.Node.Active);

        // Each pair gives the seconds left and the hazards then active: one at 16, two at 14,
        // three at 9 and four at 4. None may replace an earlier one.
        foreach (var (left, hazards) in new[] { (16, 1), (14, 2), (9, 3), (4, 4) })
        {
            game.RunUnharmed(() => room.m_fCurTime <= left);
            Assert.Equal(hazards, game.Battle.m_aSceneControl!.m_ltCurRandomSkill.Count);
            Assert.InRange(Vector2.Distance(Camera.Main!.Node.Position, game.Battle.m_aLevelGenerator.Centre()), 0, 0.5f);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_first_hazard_fells_a_substitute_who_stands_still_and_spares_one_who_keeps_walking(int series)
    {
        using var game = TestGame.InStageRun();
        game.ClearRoom();
        // Removes the other of the two series, so series 0 drops entry 1. It has to happen before
        // the room is entered and picks its hazard.
        Config.ltShanBiSceneSkill.RemoveAt(1 - series);
        game.BranchInto(BranchRoom.Dodge);
        game.CloseRuleTip();

        // He stands for 1.4 seconds, walks for 0.4 and stands for 0.6, and must be alive after
        // these 2.4 seconds. Standing on from there has to kill him within another 2.5.
        game.Run(1.4f);
        game.Hold(Key.W);
        game.Run(0.4f);
        game.Release(Key.W);
        game.Run(0.6f);
        Assert.False(game.Hero.bDie);

        game.RunUntil(() => game.Hero.bDie, limitSeconds: 2.5f);
    }

    [Theory]
    [InlineData(BranchRoom.Dodge)]
    [InlineData(BranchRoom.Marksman)]
    public void A_clock_that_ends_just_after_the_loss_changes_nothing(BranchRoom kind)
    {
        using var game = TestGame.InBranchRoom(kind);
        var room = game.RoomAs<SubstituteSceneManager>();
        game.Battle.nFuHuoCount = 1;
        // Waits until more than two seconds of the clock are used, so that the fight is well under
        // way.
        game.RunUnharmed(() => room.m_fAllIimitedTime - room.m_fCurTime > 2);

        // Brings down the hero's own archers as well, without which the marksman room would not be
        // lost.
        game.Enemies.FindAll(archer => archer.m_eCamp == T_Camp.Player).ForEach(Fell);
        game.KillHero();
        // The clock now ends while the loss is being settled. A second verdict would show as
        // another box, an offer, or more than one layer and one penalty.
        room.m_fCurTime = 0.3f;
        game.Run(3);
        game.AnswerMessageBox();
        game.Run(2);

        Assert.False(game.IsOpen<MessageBoxUI>() || game.IsOfferOpen);
        Assert.Equal((2, 1), (game.RunManager.nEndLessIndex, game.Penalties()));
    }

    [Fact]
    public void A_substitute_who_falls_in_the_last_second_does_not_take_the_real_hero_along()
    {
        using var game = TestGame.InBranchRoom(BranchRoom.Dodge);
        game.Battle.nFuHuoCount = 1;
        // The last 0.2 seconds run out during the substitute's death, which must stay his own: no
        // death of the player is announced and the run is not over.
        game.RoomAs<ShanBiSceneManager>().m_fCurTime = 0.2f;
        var deaths = Listen<Cmd_PlayerDie>();

        game.KillHero();
        game.AnswerMessageBox();
        game.Run(2);

        Assert.Empty(deaths);
        Assert.False(game.RunManager.IsOver);
    }

    [Fact]
    public void Marksmen_stand_four_against_five_and_change_their_bows_with_the_clock()
    {
        using var game = TestGame.InBranchRoom(BranchRoom.Marksman);
        var room = game.RoomAs<ShenjianshouSceneManager>();

        // Nine archers without the hero: his four companions and five opponents, parted at x = 17.
        var archers = game.WaitForEnemies(9);

        Assert.Equal(4, archers.Count(archer => archer.m_eCamp == T_Camp.Player));
        Assert.All(archers, archer => Assert.Equal(archer.m_eCamp == T_Camp.Player, archer.GetPos().X < 17));
        room.m_fCurTime = 109;
        game.Step(2);
        // The archers carry the bow in slot 0 and the hero in slot 1; all ten must have changed to
        // the same one.
        var bows = archers.Select(archer => archer.m_ltSkill[0]).Append(game.Hero.m_ltSkill[1]);
        Assert.All(bows, bow => Assert.Equal(2822, bow!.m_aSkillData.nSN));

        game.Press(Key.Digit1);
        game.Step(2);
        Assert.True(game.Hero.m_ltSkill[1]!.InCD());
        // The next tick of the room has to bring a hero who is off the field back to his starting
        // point.
        game.Hero.Node.Teleport(new Vector2(-5, 8));
        game.Room.SecondTick();
        Assert.Equal(room.vStartPos, game.Hero.GetPos());
    }

    [Fact]
    public void The_side_that_is_wiped_out_first_has_lost()
    {
        using var game = TestGame.InBranchRoom(BranchRoom.Marksman);
        var archers = game.WaitForEnemies(9);
        game.KillHero();

        // Enemies holds the archers of both camps. The opponents fall first and the hero's
        // companions 0.3 seconds later, so the first wipe-out has to stand and no penalty follows.
        archers.FindAll(archer => archer.m_eCamp == T_Camp.Enemy).ForEach(Fell);
        game.Run(0.3f);
        game.Enemies.ForEach(Fell);
        game.RunUntil(() => game.IsOfferOpen, limitSeconds: 2);

        Assert.Equal(0, game.Penalties());
    }

    [Fact]
    public void A_short_marksman_clock_changes_no_skill_of_the_hero_who_reads_the_rule()
    {
        using var game = TestGame.AtBranchRoom(BranchRoom.Marksman);
        var room = game.RoomAs<ShenjianshouSceneManager>();
        var skills = game.Hero.m_ltSkill.ToList();

        // At 60 the clock is past a change of bows, but the rule tip is still open, so the real
        // hero's skills must stay as they are.
        room.m_fCurTime = 60;
        game.Run(1);

        Assert.Equal(skills, game.Hero.m_ltSkill);
        Assert.Equal(1, room.nState);
    }

    [Fact]
    public void A_timed_room_can_be_a_mode_of_its_own()
    {
        using var game = TestGame.InLobby();
        // Listing the room among the endless scenes lets it be started straight from the lobby.
        Registry.ltWujingCopeSceneData.Add(Registry.GetSubCopeSceneDataBySN((int)BranchRoom.Gold)!);
        var gold = Profile.nGoldNum;
        game.StartBattle((int)BranchRoom.Gold);
        game.Run(1);
        game.Click("SkipBuff");
        game.RunUntil(game.IsOpen<RandomRoomTipUILogic>, limitSeconds: 2);
        game.CloseRuleTip();

        game.RunUnharmed(game.IsOpen<ShowVictoryLogicUI>);

        Assert.NotEqual(0, game.Hero.nKillNum);
        // The run stays on its first layer, where a looter is worth 1 * 3 gold.
        Assert.Equal(gold + 3 * game.Hero.nKillNum, Profile.nGoldNum);
    }
}
