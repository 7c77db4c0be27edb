/*
 * Checks what the battle HUD shows and accepts in the special modes and in a branch room: the kill
 * ranking, the count of fighters left, hidden controls, stats rows, room clocks and the key of the
 * god skill. The tests each start their own game in the state they need and advance it by steps or
 * until a condition holds. They then compare HUD texts and active flags with the live game
 * objects. Where ShowData1 writes the text, it is called just before the comparison, so both sides
 * describe the same moment.
 */
using System.Text.RegularExpressions;

namespace Qorv.Game.Tests.BattleUi;

public sealed class ModeHudTests
{
    /// <summary>
    /// The others have 5, 3 and 2 kills. A hero with 5 ties with A, goes first and pushes C off the
    /// list; with 2 the hero ties with C and takes third place; with 1 the hero is not listed.
    /// </summary>
    [Theory]
    [InlineData(5, "你:5 A:5 B:3 ")]
    [InlineData(2, "A:5 B:3 你:2 ")]
    [InlineData(1, "A:5 B:3 C:2 ")]
    public void The_hook_ranking_lists_three_and_puts_the_hero_before_an_equal(int heroKills, string ranking)
    {
        using var game = TestGame.InMode(ChallengeMode.Hook);
        var fighters = PlayerManager.Instance.m_ltControlBase;
        // Zip stops at the shortest sequence, so with fewer than three fighters present some names
        // and kill counts would not be assigned.
        game.RunUntil(() => fighters.Count >= 3);
        foreach (var (fighter, name, kills) in fighters.Zip(["A", "B", "C"], [5, 3, 2]))
            (fighter.strName, fighter.nKillNum) = (name, kills);
        game.Hero.nKillNum = heroKills;
        game.Window<MainUI>().ShowData1();

        // The text carries markup tags; the lazy pattern removes them one by one and leaves the
        // words between them.
        Assert.Equal(ranking, Regex.Replace(game.Hud.m_aRankText.Text, "<.*?>", ""));
        Assert.Single(game.Hud.m_arrAttack, button => button.Node.Active);
    }

    [Fact]
    public void The_brawl_counts_the_fighters_left_and_is_left_straight_for_the_lobby()
    {
        using var game = TestGame.InMode(ChallengeMode.Brawl);
        game.Run(2);
        Assert.Equal($"剩余 {game.Enemies.Count(enemy => enemy.bEnemyWave)}", game.Hud.m_aShengyu.Text);
        Assert.False(game.Hud.m_aLayer.Node.ActiveInScene);

        game.Press(Key.Escape);
        game.Click("Leave");
        game.WaitForLobby();
        // Escape stops the clock, so leaving from the pause must set it running again.
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Tower_defence_has_no_controls_and_its_stats_ignore_an_empty_place()
    {
        using var game = TestGame.InMode(ChallengeMode.TowerDefence);
        Assert.False(game.Hud.joystick.Node.Active || game.Hud.m_aPreMoveJoy.Active || game.Hud.m_arrAttack[0].Node.ActiveInScene);
        game.Click("Stats");
        var view = game.Window<ShowPlayerDataUILogic>().m_UIDev;
        game.Click(view.ltMiniHeroIcon[1].Node);
        // The second place has no hero, so the click must leave the selection on the first.
        Assert.Equal([true, false, false, false], view.ltMiniHeroIcon.Select(icon => icon.m_aSelectObj.Active));
        Assert.Equal(("0/5", 12), (view.ltMiniHeroIcon[0].m_aBuffNumText.Text, view.ltShowPlayerDataLable.Count));
    }

    [Fact]
    public void The_clocks_of_a_branch_room_show_its_whole_seconds()
    {
        using var game = TestGame.InBranchRoom(BranchRoom.Hold);
        game.Run(1.5f);
        var room = (IimitedTimeDouqiSceneManager)game.Room;
        game.Window<MainUI>().ShowData1();
        Assert.True(game.Hud.m_aIimitedTimeValue2.Node.ActiveInScene);
        // The cast drops the fraction: 12.9 seconds would have to read 12, not 13.
        Assert.Equal($"{(int)room.m_fCurTime}", game.Hud.m_aIimitedTimeValue1.Text);
        Assert.Equal($"{(int)room.m_fSpTime}", game.Hud.m_aIimitedTimeValue2.Text);
    }

    [Fact]
    public void Space_casts_the_god_skill()
    {
        using var game = HudSteps.InQuietRoom();
        game.Hero.AddGodSkill(AllSkillData.Instance.GodSkill.Find(skill => skill.m_bInitiative)!.nSN);
        game.Step(3);
        game.Press(Key.Space);
        // The cast is seen through the cooldown on the HUD button, which rises above 1 only after
        // the key has worked.
        game.RunUntil(() => game.Hud.m_aGoldSkillObj.fCD > 1, limitSeconds: 10);
    }
}
