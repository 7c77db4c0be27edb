using Qorv.Game.BattleUi;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Harness;

// Brings up the windows of cards and rewards with a chosen content.
public sealed partial class TestGame
{
    /// <summary>A game in the first stage of a mode, just as the loading screen lifts.</summary>
    public static TestGame InMode(T_CopeSceneType mode)
    {
        var game = InLobby();
        game.StartBattle(AllSkillData.Instance.ltWujingCopeSceneData.First(stage => stage.m_eCopeSceneType == mode).nSN);
        return game;
    }

    /// <summary>Picks the first hero on offer, and waits for the shop.</summary>
    public void RecruitHero()
    {
        Await(IsOpen<TaFangSelectHeroLogicUI>);
        ClickWhenReady(Window<TaFangSelectHeroLogicUI>().m_UIDev.ltSelectHeroButtonDev[0].Node);
        Await(IsOpen<TaFangSelectHeroLogicUI>);
    }

    /// <summary>Opens the shop of tower defence anew with these wares.</summary>
    public void StockShop(List<int> skills, params BuffDataRealBase[] buffs)
    {
        UIManager.Instance.GetUI(typeof(TaFangSelectHeroLogicUI))?.Close();
        CommandManager.Instance.VTriggerCommand(new Cmd_ShowTaFangSelectSkill { ltSkillData = skills, _ltBuffDataBase = [.. buffs] });
        Run(0.5f);
    }

    /// <summary>Opens the skill offer anew with these skills.</summary>
    public void OfferSkills(List<int> skills, bool god = false)
    {
        UIManager.Instance.GetUI(typeof(DaluandouxuanjinengLogicUI))?.Close();
        CommandManager.Instance.VTriggerCommand(new Cmd_ShowDaLuanDouSelectSkill
        {
            ltSkillData = skills, bGodSkill = god, bNormalSkill = !god,
            ltCurSkillData = [.. Hero.m_aPlayerData.m_ltSkillData.Skip(1).Select(skill => skill?.nSN ?? 0)],
        });
        Run(0.5f);
    }

    /// <summary>Ends the run in a card flip that turns up these rewards; the last is the spare.</summary>
    public void OpenCardFlip(params (int Code, int Count)[] rewards)
    {
        StopFighting();
        Battle.OpenGetRewardSkillUI([.. rewards.Select(it => new KeyValue { m_nKey = it.Code, m_nValue = it.Count })], rewards.Length - 1);
    }

    /// <summary>Announces a victory or a defeat, and waits for the settlement.</summary>
    public void EndWith(BaseCommandData ending)
    {
        StopFighting();
        CommandManager.Instance.VQueueCommand(ending);
        Await(IsOpen<ShowVictoryLogicUI>);
        Run(0.5f);
    }

    /// <summary>A staged ending comes in the middle of a room, whose fight would go on and add loot of its own.</summary>
    private void StopFighting()
    {
        Room.GameEndFun();
        Battle.bPuse = true;
    }
}
