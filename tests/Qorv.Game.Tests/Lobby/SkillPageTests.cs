/*
 * Exercises the skill page: selecting, upgrading and deploying skills, and the order of the list.
 * OpenPage starts a game and enters the page, Select clicks the card of a row and returns its
 * skill, and the tests then press buttons by name. Rows are the data of the list, while cards are
 * the cells that show them and can be given another row, so CardOf searches for the card anew each
 * time. Outcomes are read through Profile, which is the GameData instance here.
 */
namespace Qorv.Game.Tests.Lobby;

public class SkillPageTests
{
    private static GameData Profile => GameData.Instance;

    [Fact]
    public void A_deployed_and_raised_skill_outlasts_a_restart()
    {
        // Starts with nothing deployed, so the click on Slot2 must also fill the slots around it
        // with zeros.
        var first = OpenPage(profile => profile.ltSelectSkill = []);
        var skill = Select(first, Page(first).m_ltAllSkillItemData[1]);
        var gold = Profile.GoldNum;
        first.Click("Upgrade");
        first.Click("Slot2");

        using var game = first.RestartInLobby();
        Assert.Equal([0, 0, skill.nSN, 0, 0], Profile.GetCurSelectSkill());
        Assert.Equal(3, Profile.GetSkillLvBySN(skill.nSN));
        // One click on Upgrade raised the skill from level 1 to 3, and each level costs the same
        // price.
        Assert.Equal(gold - 2 * PriceOf(skill), Profile.GoldNum);
    }

    [Theory]
    [InlineData(4.5, 7, "技能卡不足")]
    [InlineData(2.5, 5, "金币不足")]
    public void One_press_buys_every_level_that_cards_and_gold_allow(double goldInLevels, int reached, string shortage)
    {
        using var game = OpenPage();
        // A maximum above 7 keeps the level cap out of play, so only cards or gold can stop the
        // upgrade.
        var row = Page(game).m_ltAllSkillItemData.First(row => row.m_aSkillData.MaxLevel > 7);
        var owned = Profile.m_aSaveData.ltUnLoackSkillLv.Single(skill => skill.nSN == row.nSN);
        (owned.nLv, owned.nCardNum, Profile.m_aSaveData.nGoldNum) = (3, 7, goldInLevels * PriceOf(row.m_aSkillData));
        Select(game, row);
        var details = Page(game).m_aSkillUpUIData;
        Assert.Equal($"{(reached - 3) * PriceOf(row.m_aSkillData)}金币", details.m_aSkillUpGoldText!.Text);

        // Holding the button for half a second must raise no tip. The level is checked only after
        // the click that follows, so the result covers both presses together.
        game.Hold(details.m_aSkillUpObj!);
        game.Run(0.5f);
        Assert.False(details.m_aTipsGameObjet!.Active);
        game.ReleasePointer();
        game.Click("Upgrade");
        Assert.Equal((reached, shortage), (owned.nLv, details.m_aTipsText!.Text));
        Assert.Equal(0.5 * PriceOf(row.m_aSkillData), Profile.GoldNum);
        Assert.Equal($"Lv.{reached}", CardOf(game, row).m_aSkillLv!.Text);

        // Nothing more can be bought now, so this click brings the hint about holding the button,
        // which must vanish by itself.
        game.Click("Upgrade");
        Assert.Equal("长按可连续升级", details.m_aTipsText.Text);
        game.Run(1.2f);
        Assert.False(details.m_aTipsGameObjet!.Active);
    }

    [Fact]
    public void A_filled_slot_swaps_its_skill_with_the_list()
    {
        using var game = OpenPage();
        // Read before the swap, because the slot holds the new skill afterwards.
        var replaced = Profile.GetCurSelectSkill()![1];
        var skill = Select(game, Page(game).m_ltAllSkillItemData[0]);
        Assert.False(Page(game).m_aSkillUpUIData.m_aShangzheng!.Active);
        game.Click("Slot1");

        var listed = Page(game).m_ltCurShowSkillItemData.ConvertAll(row => row.nSN);
        Assert.Equal(skill.nSN, Profile.GetCurSelectSkill()![1]);
        Assert.Contains(replaced, listed);
        Assert.DoesNotContain(skill.nSN, listed);
    }

    [Fact]
    public void The_selected_skill_is_deployed_though_its_cell_shows_another_by_then()
    {
        // Keeps the first two slots and empties the rest, so Deploy has to choose slot 2, the
        // first free one.
        using var game = OpenPage(profile => profile.ltSelectSkill.RemoveRange(2, 3));
        var page = Page(game);
        var skill = Select(game, page.m_ltAllSkillItemData[0]);
        // Picks the first category the skill does not belong to. The list is then filled without
        // it, and the cell that was clicked shows another skill.
        game.Click($"Category{Enumerable.Range(1, 8).First(category => !skill.ltShowSkillType.Contains((T_Show_SkillType)category))}");
        Assert.NotEqual(skill, page.m_aCurSelectSkill!.m_aSkillData);
        Assert.All(page.m_ltCurShowSkillItemData, row => Assert.Contains(page.m_eCurSkillType, row.m_aSkillData.ltShowSkillType));

        // Deploying whatever the cell shows by now would put the wrong skill into the slot.
        game.Click("Deploy");
        Assert.Equal([skill.nSN, 0, 0], Profile.GetCurSelectSkill()![2..]);
    }

    [Fact]
    public void Another_group_or_leaving_the_page_ends_the_selection()
    {
        using var game = OpenPage();
        Select(game, Page(game).m_ltAllSkillItemData[0]);
        // Changing the group must drop the selection, so the click on Slot0 that follows may
        // deploy nothing.
        game.Click("Group3");
        game.Click("Slot0");
        Assert.Equal(3, Profile.CurSelectSkillGroupIndxe);

        Select(game, Page(game).m_ltAllSkillItemData[0]);
        game.Click("Back");
        Assert.False(game.IsOpen<SkillUILogic>());
        game.Click("Skills");
        game.Click("Slot0");
        // The group is still empty only if neither click on Slot0 deployed a skill, so this covers
        // the change of group as well as leaving the page.
        Assert.Empty(Profile.GetCurSelectSkill()!);
    }

    [Fact]
    public void Locked_skills_come_last_and_only_tell_how_they_are_unlocked()
    {
        using var game = OpenPage(progress: Progress.Settled);
        var rows = Page(game).m_ltAllSkillItemData;
        // False sorts before true, so negating bUnLock puts the unlocked rows first; quality and
        // then number settle the order within each part.
        Assert.Equal(rows.OrderBy(row => !row.bUnLock).ThenBy(row => row.m_aSkillData.m_eQuality).ThenBy(row => row.nSN), rows);

        var locked = rows.First(row => !row.bUnLock);
        game.Click(CardOf(game, locked).Node.Rect.ScreenArea.Centre);
        Assert.Null(Page(game).SelectedSkill);
        Assert.EndsWith(MyTools.GetSkillShortDescribe(locked.m_aSkillData, 1), game.Window<MessageBoxUI>().strMessage);
    }

    private static TestGame OpenPage(Action<SaveData>? edit = null, Progress progress = Progress.Rich)
    {
        var game = TestGame.InLobby(progress: progress, edit: edit);
        game.Click("Skills");
        return game;
    }

    private static SkillUIDev Page(TestGame game) => game.Window<SkillUILogic>().m_UIDev;

    /// <summary>
    /// Finds only rows that a card shows at the moment; for any other, First throws.
    /// </summary>
    private static LobbySkillButton CardOf(TestGame game, SkillItemData row) =>
        Page(game).m_aScrollList.Node.GetAllInTree<LobbySkillButton>().First(card => card.m_nSN == row.nSN);

    private static SkillData Select(TestGame game, SkillItemData row)
    {
        game.Click(CardOf(game, row).Node);
        return row.m_aSkillData;
    }

    /// <summary>
    /// The price of one level depends on the skill's quality alone, not on the level reached.
    /// </summary>
    private static int PriceOf(SkillData skill) => AllSkillData.Instance.m_aConfigData.ltSkillUPGold[(int)skill.m_eQuality];
}
