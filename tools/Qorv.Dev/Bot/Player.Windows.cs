/*
 * Turns the window on top into the bot's next input. Answer matches on the window's type and state
 * and then clicks, waits or presses Escape; talent offers, skill offers, the defence shop and the
 * settlement go to helpers, which rate the choices with Worth and let Best add some luck. One call
 * seldom finishes a window: Act and Enter call again, and progress is read afresh from the game's
 * own views. The leaving flag, set by Play and GoHome, turns some answers towards the way out.
 */
using Qorv.Game.Actors;
using Qorv.Game.BattleUi;
using Qorv.Game.Data;
using Qorv.Game.Framework;
using Qorv.Game.Lobby;
using static Qorv.Game.Data.T_BaseCharacterAttribute;

namespace Qorv.Dev.Bot;

// What the bot does in each window that waits for it.
internal sealed partial class Player
{
    private const int AttackSkillsWanted = 3;

    /// <summary>
    /// Only the two message boxes heed agrees. GoHome passes false once no battle is open.
    /// </summary>
    private void Answer(UILogicBase? window, bool agrees)
    {
        // Order matters for TaFangSelectHeroLogicUI: leaving comes first, then the choice of a
        // hero, and the bare type last takes the rest as the shop.
        switch (window)
        {
            case null or LoadingUI:
                Hands.Wait();
                break;
            case GuideNewUILogic:
                game.FollowTutorial();
                Hands.Wait(frames: 1);
                break;
            case MessageBoxUI { m_UIDev: var box }:
                // A single button leaves nothing to refuse, so it goes before agrees.
                Hands.Click(box.m_aOneBtn.Active ? box.m_aOneBtn : agrees ? box.m_aYesBtn : box.m_aNoBtn);
                break;
            case ADMessageBoxUI { m_UIDev: var box }:
                Hands.Click(agrees ? box.m_aADButton.Node : box.m_aNoBtn);
                break;
            case MainUI hud:
                PickTalent(hud.m_UIDev.m_aSelectBuffDev);
                break;
            case DaluandouxuanjinengLogicUI offer:
                PickSkill(offer.m_UIDev);
                break;
            case TaFangSelectHeroLogicUI { m_UIDev: var view } when leaving:
                // Esc would only decline the shop.
                Hands.Click(view.OnPauseBtnClick);
                break;
            case TaFangSelectHeroLogicUI { m_UIDev: var view, bShowHero: true }:
                // Equal worth leaves the choice to the dice in Best, so the hero is random among
                // the cards that show.
                Hands.Click(view.LeaveButton.Active ? view.LeaveButton : Best(view.ltSelectHeroButtonDev, _ => 0)?.Node);
                break;
            case TaFangSelectHeroLogicUI choice:
                ShopForDefence(choice.m_UIDev.m_aSkillDev);
                break;
            case RandomRoomTipUILogic or ShowBossTipUILogic:
                Hands.Click(Screen.Size / 2);
                break;
            case SpReawardUILogic reward:
                Hands.Click(reward.m_UIDev.OnButtonClick);
                break;
            case FuhuoUILogic revive:
                Hands.Click(revive.m_UIDev.m_aADButton.Node);
                break;
            case MainGamePauseUILogic pause:
                Hands.Click(leaving ? pause.m_UIDev.OnRestButton : pause.m_UIDev.OnResumeButton);
                break;
            case GetRewardSkillUILogic { m_UIDev: var flip }:
                // With m_nOpenConut at 2, a count of 1 flips the first closed card, and a count of
                // 2 clicks the close button.
                var mayFlip = flip.m_nCurOpenCount < flip.m_nOpenConut;
                Hands.Click(mayFlip ? flip.m_ltSkillDev.Find(card => !card.bOpen)?.m_aClose : flip.m_aCloseBtn);
                break;
            case ShowVictoryLogicUI settlement:
                Settle(settlement.m_UIDev);
                break;
            default:
                Hands.Press(Key.Escape);
                break;
        }
    }

    /// <summary>The card that seems best, of those that show. Taste varies a little from run to run.</summary>
    private T? Best<T>(IEnumerable<T> cards, Func<T, float> worth) where T : Component =>
        cards.Where(card => card.Node.ActiveInScene).MaxBy(card => worth(card) + dice.Draw(0f, 1.2f));

    /// <summary>Quality counts most, and a loadout needs its attacks before anything else.</summary>
    private static float Worth(SkillData? skill, IEnumerable<SkillData?> held) =>
        skill is null ? 0 : (int)skill.m_eQuality + 2 + Need(skill.m_eSkillType, held);

    /// <summary>Quality counts most here too, but a wounded player reaches for what heals or hardens.</summary>
    private static float Worth(BuffDataRealBase talent)
    {
        var wound = Hero is { HasRecord: true, m_aPlayerData: var body } ? 1 - body.CurHP / body.CurMaxHP : 0;
        // The switch applies to the attribute alone, and its result is added to the quality.
        // Unhurt, E_HP gives -1 and the hardening kinds 0.5; at a wound of 0.75 they give 2.75 and
        // 1.625. Healing overtakes at a wound of about 0.43.
        return (int)talent.m_eQuality + (talent as BuffDataBase)?.m_eBaseCharacterAttribute switch
        {
            E_HP => 5 * wound - 1,
            E_MaxHP or E_PhysicsDefense or E_RevertHP or E_SuckBlood => 0.5f + 1.5f * wound,
            _ => 0,
        };
    }

    /// <summary>
    /// With two attacks held a third adds 1.5, with three held another adds 0.5. Other kinds lose 1
    /// as duplicates, and E_weiyi loses it even when none is held. Empty slots in held match no
    /// kind.
    /// </summary>
    private static float Need(T_SkillType kind, IEnumerable<SkillData?> held) => kind switch
    {
        T_SkillType.E_gongji => held.Count(other => other?.m_eSkillType == T_SkillType.E_gongji) < AttackSkillsWanted ? 1.5f : 0.5f,
        T_SkillType.E_weiyi => -1,
        _ => held.Any(other => other?.m_eSkillType == kind) ? -1 : 0.5f,
    };

    /// <summary>
    /// Each slot is rated as if nothing else were held, and without dice, so the answer stays the
    /// same between calls. An empty slot rates 0, below any skill of quality 0 or more, and is
    /// therefore filled first.
    /// </summary>
    private static LobbyMiniSkillButton WeakestSlot(SkillSlotsDev view) => view.ltSelectSkill.MinBy(slot => Worth(slot.m_aSkillData, []))!;

    private void PickTalent(SelectBuffDev offer)
    {
        // Best gives null when no card shows, which leads to OnEndLessButton.
        if (Best(offer.ltBuffBtn, card => Worth(card.m_aBuffDataBase!)) is { } best)
            Hands.Click(best.Node);
        else
            Hands.Click(offer.OnEndLessButton);
    }

    private void PickSkill(DaluandouxuanjinengDev offer)
    {
        // Second step of a pick: an earlier call clicked the card, and this one places it. Once
        // its number is in ltSelectSN, the code below goes on to the next card.
        if (offer.SelectedSkill is { } selected && !offer.ltSelectSN.Contains(selected.nSN))
        {
            var mayReplace = PublicConst.m_eCurSceneType != T_CopeSceneType.E_Normal;
            Hands.Click(offer.m_aShangzhengBtn.Active ? offer.m_aShangzhengBtn : mayReplace ? WeakestSlot(offer).Node : offer.m_aButton);
            return;
        }

        var held = offer.ltSelectSkill.ConvertAll(slot => slot.m_aSkillData);
        // Cards already taken are left out. When none remains, m_aButton is clicked instead, and
        // OnCancelButton is the last resort if that click fails.
        var best = Best(offer.ltSkillBtn.Where(card => !offer.ltSelectSN.Contains(card.m_nSN)), card => Worth(card.m_aSkillData, held));
        if (!Hands.Click(best?.Node ?? offer.m_aButton))
            Hands.Click(offer.OnCancelButton);
    }

    /// <summary>Buys for the hero with the fewest skills: a skill while it has a free slot, and otherwise a buff.</summary>
    private void ShopForDefence(TaFangSelectSkillUIDev shop)
    {
        var heroes = PlayerManager.Instance.m_ltAIPlayerControl;
        // Bought buffs count like skills: two skills and one buff make 3, so that hero is served
        // before one with four skills. Ties go to the first in the list.
        var buyer = heroes.MinBy(hero => hero.m_ltSkill.Count(skill => skill is not null) + hero.nRandomBuffNum)!;
        if (shop.SelectedSkill is not null)
            Hands.Click(shop.OnCancelButton);
        Hands.Click(shop.ltMiniHeroIcon[heroes.IndexOf(buyer)].Node);

        // Read after the icon click, because the slots are taken for those of the chosen hero.
        var (stones, held) = (Hero!.nMoShiNum, shop.ltSelectSkill.ConvertAll(slot => slot.m_aSkillData));
        // Prices pair with cards by position, so the index must come from the unfiltered list. A
        // label that is no number rules its card out.
        var skills = shop.ltLobbySkillButton.Where((card, cell) => held.Contains(null) && !shop.CheckSameSkill(card.m_nSN)
            && int.TryParse(shop.ltLobbySkillButtonPrice[cell].Text, out var price) && price <= stones);
        // The buff branch also runs when a slot is free but no skill is affordable.
        if (Best(skills, card => Worth(card.m_aSkillData, held)) is { } skill)
        {
            Hands.Click(skill.Node);
            Hands.Click(WeakestSlot(shop).Node);
        }
        else if (Best(shop.ltSkillBtn.Where(cell => cell.nMoShiPrice <= stones), cell => (int)cell.m_aBuffDataBase!.m_eQuality) is { } buff)
        {
            Hands.Click(buff.UseButtonOnClick);
        }

        // An unchanged stone count means that nothing was bought, so the shop is declined rather
        // than tried again.
        if (shop.Node.IsShown && Hero?.nMoShiNum == stones)
            Hands.Click(shop.OnNotSelect);
    }

    /// <summary>Opens the chest, takes the triple claim and goes back to the lobby.</summary>
    private void Settle(ShowVictoryUI view)
    {
        // One click per call, in order of preference. A claim button that is not interactable is
        // passed over, or it would be chosen again and again.
        if (view.m_aBaoXiang.ActiveInScene)
            Hands.Click(view.m_aBaoXiang);
        else if (view.m_aADButton.Node.ActiveInScene && view.m_aADButton.m_aButton.Interactable)
            Hands.Click(view.m_aADButton.Node);
        else
            Hands.Click(view.OnReturnButton);
    }
}
