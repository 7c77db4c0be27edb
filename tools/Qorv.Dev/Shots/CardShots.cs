/*
 * Plays the windows for skill cards and rewards into chosen states and pictures them for an album.
 * Each method marked Shot starts a game of its own, sets up what the windows will show, and then
 * goes on by clicks, so the order of steps matters: a click needs the window that the steps before
 * it left open. Capture runs the game for a moment before it takes the picture.
 */
using Qorv.Dev.Harness;
using Qorv.Dev.Pictures;
using Qorv.Game.BattleUi;
using Qorv.Game.Data;
using Qorv.Game.Framework;
using Qorv.Game.Lobby;

namespace Qorv.Dev.Shots;

/// <summary>The windows that show skill cards and rewards.</summary>
internal static class CardShots
{
    [Shot("cards-page")]
    private static void SkillPage(Album album)
    {
        using var game = TestGame.InLobby(progress: Progress.Rich, edit: profile =>
        {
            // Comes before the removal, which spares selected skills: the skill that stood in this
            // last place loses that protection. Of the unselected, numbers such as 7 or 11, which
            // leave 3 when divided by 4, go, while 8 stays.
            profile.ltSelectSkill[^1] = 0;
            profile.ltUnLoackSkillLv.RemoveAll(skill => skill.nSN % 4 == 3 && !profile.ltSelectSkill.Contains(skill.nSN));
        });
        game.Click("Skills");
        Capture(game, album, null);
        var list = game.Window<SkillUILogic>().m_UIDev.m_aScrollList;
        game.Click(list.Node.GetAllInTree<LobbySkillButton>()[1].Node);
        Capture(game, album, "selected");
        game.Click("Upgrade");
        Capture(game, album, "upgraded", seconds: 0.2f);
        game.Click("Upgrade");
        game.Click("Category1");
        list.Offset = list.Range;
        Capture(game, album, "locked", seconds: 0.6f);
    }

    [Shot("cards-offer")]
    private static void Offer(Album album)
    {
        using var game = TestGame.InBattle(TestGame.FirstStage);
        Capture(game, album, "first");
        game.PickOffer();
        game.OfferSkills([.. Enumerable.Range(0, 4).Select(SkillOf)]);
        Capture(game, album, "four");
        game.Click("Offer2");
        Capture(game, album, "selected");
        game.Click("Skip");
        game.OfferSkills([.. AllSkillData.Instance.GodSkill.Take(3).Select(skill => skill.nSN)], god: true);
        game.Click("Offer0");
        Capture(game, album, "god");
    }

    [Shot("cards-flip")]
    private static void CardFlip(Album album)
    {
        using var game = TestGame.InStageRun();
        game.OpenCardFlip((1, 1314), (SkillOf(3), 1), (4, 12), (SkillOf(2), 1), (2, 3), (SkillOf(1), 1), (3, 5));
        Capture(game, album, "dealing", seconds: 1.7f);
        // With the 1.7 seconds already run this makes 2.7, past the 2.5 that PlayerActs waits
        // before it clicks a card.
        game.Run(1);
        for (var card = 0; card < 6; card++)
            game.Click($"Card{card}");
        Capture(game, album, "turning", seconds: 0.6f);
        game.Run(3);
        game.Click(game.Window<GetRewardSkillUILogic>().m_UIDev.m_ltSkillDev[2].m_aChangeBtn);
        Capture(game, album, "turned");
    }

    [Shot("cards-settlement")]
    private static void Settlement(Album album)
    {
        using var game = TestGame.InStageRun();
        foreach (var (code, count) in new[] { (1, 12840), (2, 3), (0, 2), (3, 14), (5, 2), (6, 1) })
            game.Hero.m_amapItemData[code] = count;
        // The counts fall as quality rises: 4 of quality 0, down to 1 of quality 3.
        for (var quality = 0; quality < 4; quality++)
            game.Hero.m_amapItemData[SkillOf(quality)] = 4 - quality;
        game.EndWith(new Cmd_PlayerVictory());
        Capture(game, album, "chest");
        game.Click("Chest");
        Capture(game, album, "rewards");
        game.Click("Triple");
        game.AnswerMessageBox();
        Capture(game, album, "tripled");
        // The defeat is shown in the settlement window that is still open, by changing the static
        // scene type and calling the window directly, so no second run has to be played and lost.
        PublicConst.m_eCurSceneType = T_CopeSceneType.E_Daluandou;
        game.Window<ShowVictoryLogicUI>().m_UIDev.DoShowPlayerDie(1);
        Capture(game, album, "defeat");
    }

    [Shot("cards-tower")]
    private static void TowerShop(Album album)
    {
        using var game = TestGame.InMode(T_CopeSceneType.E_TaFang);
        Capture(game, album, "heroes", seconds: 2);
        game.RecruitHero();
        game.Hero.nMoShiNum = 150;
        var buffs = AllSkillData.Instance.m_ltAllSpeciaBuffData;
        game.StockShop([SkillOf(2)], buffs[0], buffs[^1]);
        Capture(game, album, "shop");
        game.Click("SkillOffer0");
        Capture(game, album, "buying");
    }

    /// <summary>
    /// Takes the last player skill of that quality in the game's data; a quality that no skill has
    /// ends in an exception here.
    /// </summary>
    private static int SkillOf(int quality) => AllSkillData.Instance.PlayerSkill.FindLast(skill => (int)skill.m_eQuality == quality)!.nSN;

    private static void Capture(TestGame game, Album album, string? label, float seconds = 0.7f)
    {
        game.Run(seconds);
        album.Capture(label);
    }
}
