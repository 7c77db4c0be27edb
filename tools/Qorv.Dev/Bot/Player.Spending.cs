/*
 * Spends what the battles brought in, page by page, using only clicks and the wheel. Spend starts
 * from the lobby and passes each page's work to Visit, which opens the page, runs the work and
 * goes home again. Most loops here ask the game's own state whether a step has worked, so a click
 * that missed is simply made again. The waits inside Hands watch for stalls while they repeat.
 * Skills come last and get the gold that the shop has left.
 */
using Qorv.Game.Data;
using Qorv.Game.Framework;
using Qorv.Game.Lobby;

namespace Qorv.Dev.Bot;

// Between battles: turning what was earned into strength.
internal sealed partial class Player
{
    private const int LoadoutSize = 5;
    /// <summary>
    /// After so many turns Select gives up without a word, and the loops in TendSkills call it
    /// again.
    /// </summary>
    private const int MostListTurns = 60;

    /// <summary>The shop gets no more than this share of the gold for one card; the rest is for upgrades.</summary>
    private const double ShopShare = 0.3;

    private static GameData Store => GameData.Instance;

    /// <summary>Visits every page of the lobby at which there is something to claim, to buy or to change.</summary>
    public void Spend()
    {
        GoHome();
        var lobby = game.Lobby.m_UIDev;
        if (Store.HasNewChengjiuFinish())
            Visit<LobbyChengJiuUILogic>(lobby.OnClickChengJiuBtn, lobby.m_aChengJiu, page => ClaimAchievements(page.m_UIDev));
        if (lobby.m_aShop.m_eCurState != T_ButtonState.E_Lock)
            Visit<LobbyShopUILogic>(lobby.OnClickShopBtn, lobby.m_aShop, page => Shop(page.m_UIDev));
        if (LobbyHeroUIDev.bShowHeroNew())
            Visit<LobbyHeroUILogic>(lobby.OnClickBottomHeroBtn, lobby.m_aBottomHero, page => SummonHero(page.m_UIDev));
        Visit<LobbyPetUILogic>(lobby.OnClickBottomPetBtn, lobby.m_aBottomPet, page => TendPartners(page.m_UIDev));
        // There is no state button to pass here, so Visit clicks the button bound to the operation
        // instead.
        Visit<SkillUILogic>(lobby.OnClickBottomSkillBtn, null, page => TendSkills(page.m_UIDev));
    }

    private void Visit<TPage>(Action open, StateButton? button, Action<TPage> business) where TPage : UILogicBase
    {
        // Something else may lie over the lobby, and it is declined until the lobby is on top and
        // its button can be clicked.
        while (Hands.TopWindow is not TPage)
        {
            if (Hands.TopWindow is not LobbyUINewLogic)
                Answer(Hands.TopWindow, agrees: false);
            else if (button is null)
                Hands.Click(open);
            else
                Hands.Click(button.Node);
        }

        Hands.Wait();
        Picture(typeof(TPage).Name);
        business(game.Window<TPage>());
        GoHome();
    }

    /// <summary>Answers the pop-ups that a click has raised over a page.</summary>
    private void ClosePopUps()
    {
        // With no window at all the comparison with null is false, and the loop ends.
        while (Hands.TopWindow?.m_eLevel > E_UIWindow_Level.E_UIWindow_Level_Menu)
            Act(fights: false);
    }

    private void ClaimAchievements(LobbyChengJiuUIDev page)
    {
        // The search starts afresh after each claim and ends when no entry carries its marker.
        while (page.ltChengJiuItemCom.Find(entry => entry.m_aNew.Active) is { } entry)
        {
            Hands.Click(entry.Node);
            Hands.Click(page.OnClickBaoXiangButton);
            ClosePopUps();
        }
    }

    private void Shop(ShopUIDev page)
    {
        // Each purchase changes the gold and the cards, so the next card is chosen anew.
        while (page.ltShopCardUIDev.Find(IsGoodBuy) is { } card)
        {
            Hands.Click(card.Node);
            Hands.Wait();
            Hands.Click(page.m_aAdButton.Node.Active ? page.m_aAdButton.Node : page.m_aButton2);
            ClosePopUps();
            if (page.m_BuyObj.Active)
                Hands.Click(page.OnBackButton);
        }

        // Free cards are always taken if they can be had. With 1000 gold a card may cost up to
        // 300; once that is paid, the next may cost only 210. The card numbered DaodanKaSN is
        // never paid for.
        static bool IsGoodBuy(ShopCardUIDev card) => card is { bGet: false, m_aLock.Active: false, Node.ActiveInScene: true }
            && (card.bFree || (card.m_nSN != PublicConst.DaodanKaSN && card.nPrice <= Store.GoldNum * ShopShare));
    }

    /// <summary>Summons a hero, and tries it out.</summary>
    private void SummonHero(LobbyHeroUIDev page)
    {
        while (LobbyHeroUIDev.bShowHeroNew())
        {
            Hands.Click(page.OnCallButtonClick);
            ClosePopUps();
        }

        // Takes the last hero in the list for the newest, so the list must not be empty and must
        // grow at its end.
        var newest = Profile.ltAllGetHero[^1].nSN;
        // This takes two clicks: the first shows the hero's card, and the second, once it is the
        // one shown, puts the hero to use.
        while (Store.SelectHeroSN != newest)
            Hands.Click(page.m_aCurSelectHero?.m_nSN == newest ? page.m_aShangzheng : page.ltHero.Find(card => card.m_nSN == newest)?.Node);
    }

    private void TendPartners(LobbyPetUIDev page)
    {
        // The chests must stand in the order of the markers, as a marker's index picks the chest.
        Action[] chests = [page.OnClickBaoXiang0, page.OnClickBaoXiang1, page.OnClickBaoXiang2, page.OnClickBaoXiang3];
        while (page.m_ltPetNew.FindIndex(marker => marker.Active) is >= 0 and var quality)
        {
            Hands.Click(chests[quality]);
            ClosePopUps();
        }

        // A partner of equal quality stays, which ends the loop. When none is selected the
        // comparison with null is false, so the best one is put in. With no unlocked partner MaxBy
        // gives null and nothing happens.
        while (page.ltPet.Where(card => !card.bLock).MaxBy(card => card.m_aPetData.m_eQuality) is { } best
            && !(page.m_aSelectPet.m_aPetData?.m_eQuality >= best.m_aPetData.m_eQuality))
        {
            Hands.Click(best.Node);
            Hands.Click(page.OnClickShangZhengBtn);
        }
    }

    /// <summary>Fills the loadout with the best skills, then buys the levels that the gold allows, theirs first.</summary>
    private void TendSkills(SkillUIDev page)
    {
        var owned = AllSkillData.Instance.PlayerSkill.Skip(1).Where(skill => Store.HasSkillUnLock(skill.nSN)).ToList();
        List<SkillData> wanted = [];
        // Each pick is weighed against those already made, so the order matters. With fewer than
        // five owned skills the list is just shorter.
        while (wanted.Count < LoadoutSize && owned.Except(wanted).MaxBy(skill => Worth(skill, wanted)) is { } next)
            wanted.Add(next);

        foreach (var skill in wanted)
        {
            while (!page.ltSelectSkill.Exists(slot => slot.m_aSkillData == skill))
            {
                Select(page, skill);
                // Only an empty slot or one with an unwanted skill is overwritten, so skills
                // already placed stay. One is free as long as the page has at least LoadoutSize
                // slots, because this skill is still missing from them.
                Hands.Click(page.ltSelectSkill.Find(slot => slot.m_aSkillData is null || !wanted.Contains(slot.m_aSkillData))!.Node);
            }
        }

        foreach (var skill in wanted.Union(owned))
        {
            // The level may not pass the number of cards: level 2 with 4 cards allows two more, if
            // the gold lasts. The price depends on the quality, not the level.
            while (Store.GetSkillLvBySN(skill.nSN) < Store.GetSkillCardNumBySN(skill.nSN)
                && Store.GoldNum >= AllSkillData.Instance.m_aConfigData.ltSkillUPGold[(int)skill.m_eQuality])
            {
                Select(page, skill);
                Hands.Click(page.m_aSkillUpUIData.m_aSkillUpObj);
            }

            // Going through many skills takes long, and each one done counts as progress.
            Hands.Watchdog.NoteProgress();
        }
    }

    /// <summary>Shows a skill's details, from its slot or from the list, which keeps cards only for the rows in view.</summary>
    private void Select(SkillUIDev page, SkillData skill)
    {
        // Details left open from an earlier choice are closed first.
        if (page.m_aSkillUpUIData.Node.Active)
            Hands.Click(page.OnCancelButton);
        if (page.ltSelectSkill.Find(slot => slot.m_aSkillData == skill) is { } slot)
        {
            Hands.Click(slot.Node);
            return;
        }

        var (list, rows) = (page.m_aScrollList.Node, page.m_ltCurShowSkillItemData);
        for (var turn = 0; turn < MostListTurns; turn++)
        {
            // The cards are read again after each turn, since scrolling changes which rows have
            // one.
            var cards = list.GetAllInTree<LobbySkillButton>().FindAll(card => card.Node.ActiveInScene);
            if (cards.Find(card => card.m_nSN == skill.nSN) is { } found)
            {
                Hands.Click(found.Node);
                return;
            }

            // Compares the skill's row with that of the first card. Row 12 with row 4 on top gives
            // -1, toward the end of the list. At least one card must be there.
            var isAbove = rows.FindIndex(row => row.nSN == skill.nSN) < rows.FindIndex(row => row.nSN == cards[0].m_nSN);
            Hands.Turn(list.GetAbove<ScrollView>() ?? list.GetInTree<ScrollView>()!, isAbove ? 1 : -1);
        }
    }
}
