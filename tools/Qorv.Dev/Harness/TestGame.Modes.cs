using Qorv.Game.Actors;
using Qorv.Game.BattleUi;
using Qorv.Game.Data;

namespace Qorv.Dev.Harness;

/// <summary>The serial numbers of the challenge modes.</summary>
public enum ChallengeMode { RealEndless = 5001, Endless, Brawl, Hook, TowerDefence, Boss }

/// <summary>The serial numbers of the branch rooms.</summary>
public enum BranchRoom
{
    Timed = 5101, Hold, Gold, TwoBoss, RandomSkill, Marksman, MagicStone, Mirror, Dodge, ResourceGold, ResourceHero, ResourcePartner,
}

public sealed partial class TestGame
{
    /// <summary>So many rooms without a branch make one certain.</summary>
    private const int LongOverdue = 100;

    /// <summary>The window of tower defence's choices, which has to be open.</summary>
    public TaFangSelectHeroDev TowerShop => Window<TaFangSelectHeroLogicUI>().m_UIDev;

    /// <summary>A game in a challenge mode, past its opening choices.</summary>
    public static TestGame InMode(ChallengeMode mode, int seed = 1, Action<SaveData>? edit = null)
    {
        var game = InBattle((int)mode, seed, Progress.Rich, edit);
        if (mode == ChallengeMode.TowerDefence)
            game.PassTowerShop();
        var picks = mode switch { ChallengeMode.Brawl => 3, ChallengeMode.Boss or ChallengeMode.TowerDefence => 0, _ => 1 };
        for (var pick = 0; pick < picks; pick++)
            game.PickOffer();
        return game;
    }

    /// <summary>A game whose run has branched at its second layer. The room waits behind its rule tip.</summary>
    public static TestGame AtBranchRoom(BranchRoom room, int seed = 1, int stage = (int)ChallengeMode.Endless)
    {
        var game = InBattle(stage, seed, Progress.Rich);
        game.PickOffer();
        game.ClearRoom();
        game.BranchInto(room);
        return game;
    }

    /// <summary>As <see cref="AtBranchRoom"/>, but with the rule tip closed.</summary>
    public static TestGame InBranchRoom(BranchRoom room, int seed = 1, int stage = (int)ChallengeMode.Endless)
    {
        var game = AtBranchRoom(room, seed, stage);
        game.CloseRuleTip();
        return game;
    }

    /// <summary>From now on, whenever a run of this process branches, it is into that room. The lobby must have been entered.</summary>
    public static void ForceBranchRoom(BranchRoom room)
    {
        var pool = AllSkillData.Instance.m_ltRandomRealWuJinCopeSceneSN;
        pool.Clear();
        pool.Add((int)room);
    }

    /// <summary>The run branches at its next change of rooms, unless a boss layer comes.</summary>
    public void MakeBranchDue() => RunManager.nRealWuJinCount = LongOverdue;

    /// <summary>Picks the offer that is due, and has it lead to that room's rule tip.</summary>
    public void BranchInto(BranchRoom room)
    {
        ForceBranchRoom(room);
        MakeBranchDue();
        PickOffer();
        RunUntil(IsOpen<RandomRoomTipUILogic>, limitSeconds: 5);
    }

    /// <summary>Taps until the rule tip lets itself be closed.</summary>
    public void CloseRuleTip() => Await(() =>
    {
        Click(Screen.Size / 2);
        return !IsOpen<RandomRoomTipUILogic>();
    });

    /// <summary>Waits for the shop of tower defence. If heroes are offered first, takes the first of them.</summary>
    public void ReachTowerShop()
    {
        Await(IsOpen<TaFangSelectHeroLogicUI>);
        if (!Window<TaFangSelectHeroLogicUI>().bShowHero)
            return;

        ClickWhenReady(TowerShop.ltSelectHeroButtonDev[0].Node.GetInTree<Button>()!.Node);
        Await(() => IsOpen<TaFangSelectHeroLogicUI>() && !Window<TaFangSelectHeroLogicUI>().bShowHero);
    }

    /// <summary>Goes on to the next wave of tower defence without buying anything.</summary>
    public void PassTowerShop()
    {
        ReachTowerShop();
        Run(1);
        Click("Skip");
        Step();
    }

    /// <summary>Lets time pass, while nothing can hurt the hero.</summary>
    public void RunUnharmed(Func<bool> until, float limitSeconds = 130) => RunUntil(
        () =>
        {
            PlayerManager.Instance.m_aPlayerControl?.SetGuoGuanInvincible(true);
            return until();
        },
        limitSeconds);
}
