/*
 * Checks what a run offers the player and where it leads next: skill offers, god skills, the skill
 * family, branch rooms and special talents. The tests shrink or overwrite shared pools and
 * settings, then call the room or battle method directly instead of playing up to it. Offered
 * catches the skill list that such a call sends out as a command.
 */
namespace Qorv.Game.Tests.Battle;

public class OfferTests
{
    [Theory]
    [InlineData(19, 2)]
    [InlineData(20, 3)]
    [InlineData(40, 4)]
    public void Skill_offers_grow_with_the_collection_and_hold_nothing_that_the_hero_has(int unlocked, int size)
    {
        using var game = TestGame.InStageRun(progress: Progress.Rich);
        // One entry is repeated to reach the wanted number, so the size of the collection changes
        // but not its variety.
        Profile.ltUnLoackSkillLv = [.. Enumerable.Repeat(Profile.ltUnLoackSkillLv[0], unlocked)];
        // Both indices are drawn three times, since a single random offer could be right by luck.
        foreach (var index in new[] { 0, 1, 0, 1, 0, 1 })
        {
            var offer = Offered(game, () => game.Room.GetNoramlkillNew(index));
            // Except also removes duplicates, so a zero, a repeated skill or one in use lowers the
            // count: three offered with one already held would give 2 and fail.
            Assert.Equal(size, offer.Except([0, .. game.Hero.GetCurUseSkill()]).Count());
        }
    }

    [Fact]
    public void A_small_pool_of_god_skills_is_offered_as_it_is()
    {
        using var game = TestGame.InStageRun();
        var only = AllSkillData.Instance.RandomGodSkill[0];
        // The pool holds the same skill twice, yet the offer must list it once.
        AllSkillData.Instance.RandomGodSkill = [only, only];
        Assert.Equal([only.nSN], Offered(game, () => game.Room.GetGodSkill(1)));
    }

    [Fact]
    public void The_first_skill_of_a_family_settles_the_family_of_the_run()
    {
        using var game = TestGame.InBattle(TestGame.FirstStage);
        var (first, second) = (AllSkillData.Instance.GetSkillDataBySN(1000)!, AllSkillData.Instance.GetSkillDataBySN(1001)!);
        // Of the three types the middle one has to win, so neither the first in the list nor
        // E_Init may settle the family. The second call adds a skill of another type, which must
        // not change it.
        first.ltRandom_SkillType = [T_Random_SkillType.E_Zhaohuan, T_Random_SkillType.E_NengLiang, T_Random_SkillType.E_Init];
        second.ltRandom_SkillType = [T_Random_SkillType.E_RouDun];

        game.Battle.OnDaluandouSelectSkill([first.nSN], true);
        game.Battle.OnDaluandouSelectSkill([first.nSN, second.nSN], true);
        Assert.Equal(T_Random_SkillType.E_NengLiang, PublicConst.eRandomSkillType);
    }

    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(4, 5, false)]
    [InlineData(9, 19, false)]
    public void A_branch_room_comes_neither_soon_after_another_nor_in_place_of_a_boss(int roomsSince, int layer, bool comes)
    {
        using var game = TestGame.InStageRun();
        // The cases differ in one condition each from a room that comes: four rooms since the last
        // instead of five, or layer 19, after which the boss is due.
        Config.StarWuJinRandomRoomW = 9;
        (game.RunManager.nRealWuJinCount, game.RunManager.nEndLessIndex) = (roomsSince, layer);
        game.Battle.GotoNextScene();
        Assert.Equal(comes, game.RunManager.m_aSubCopeSceneData is not null);
    }

    [Fact]
    public void A_won_branch_room_with_nothing_left_to_offer_leads_on_to_the_next_layer()
    {
        using var game = TestGame.InBranchRoom(BranchRoom.Gold);
        // Together with the emptied talent lists this leaves the room no reward, so the run has to
        // move on without waiting for a pick.
        Config.nGodSkillWujinW = -1;
        (AllSkillData.Instance.m_ltSpeciaBuffData1, AllSkillData.Instance.m_ltSpeciaBuffData2) = ([], []);

        ((IimitedTimeSceneManagerBase)game.Room).m_fCurTime = 0;
        game.RunUntil(() => game.RunManager.m_aSubCopeSceneData is null, limitSeconds: 2);
        Assert.Equal(2, game.RunManager.nEndLessIndex);
        // Clearing one more room proves that the run can still be played after the skipped reward.
        game.ClearRooms(1);
    }

    [Fact]
    public void A_special_talent_bought_in_tower_defence_is_given_as_one()
    {
        using var game = TestGame.InMode(ChallengeMode.TowerDefence);
        // First throws if the hero can take none of the talents, so the test cannot pass on an
        // empty choice.
        var talent = AllSkillData.Instance.m_ltSpeciaBuffData1.First(game.Hero.CheckNeedSpBuff);
        game.Battle.TaFangSelectBuffCallBackFun(game.Hero.nID, talent);

        Assert.Contains(talent, game.Hero.m_aPlayerData.m_ltAllSpecialBuffData);
        Assert.Equal(1, game.Hero.nRandomBuffNum);
    }

    private static List<int> Offered(TestGame game, Action offer)
    {
        List<int> skills = [];
        // Listening starts before the offer is made, and the step afterwards lets the command
        // arrive. If none does, the list stays empty.
        CommandManager.Instance.VAddListener(
            command => skills = ((Cmd_ShowDaLuanDouSelectSkill)command).ltSkillData, CommandType.CmdType_ShowDaLuanDouSelectSkill);
        offer();
        game.Step();
        return skills;
    }
}
