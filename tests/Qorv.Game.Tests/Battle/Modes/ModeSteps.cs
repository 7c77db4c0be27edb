/*
 * Drives the game modes and branch rooms from test code: it rigs the loot, fells actors, leaves a
 * run, and wins and empties a branch room. Most steps are extensions of the TestGame they act on,
 * while the loot settings, the cast and the profile are reached through shared static state.
 * WinBranchRoom stops with the reward on screen and TakeBranchReward then takes it, so they are
 * called in that order.
 */
using static Qorv.Game.Tests.Battle.RunSteps;

namespace Qorv.Game.Tests.Battle.Modes;

/// <summary>Short cuts that the tests of the modes and the branch rooms share.</summary>
internal static class ModeSteps
{
    public const int Purse = 777;

    public static PlayerManager Cast => PlayerManager.Instance;

    public static ShowVictoryLogicUI Settlement(this TestGame game)
    {
        game.WaitForSettlement();
        return game.Window<ShowVictoryLogicUI>();
    }

    /// <summary>Makes <see cref="Purse"/> gold all that the run brings, and returns what the profile holds so far.</summary>
    public static double CarryPurse(this TestGame game)
    {
        // Needs a running stage, because the boss drops are cleared on the current scene data. The
        // result is read before the purse is banked, so callers expect it plus 777 after the
        // settlement.
        Config.fSpeiceWeight = -1;
        var stage = game.RunManager.m_aCopeSceneData;
        foreach (var drops in new[] { Config.ltDaluandouWeight, Config.ltGouFeiWeight, Config.ltTaFangWeight, stage.ltBossWeight })
            drops.Clear();
        game.Hero.AddItem(PublicConst.JinbiKaSN, Purse);
        return Profile.nGoldNum;
    }

    public static void Fell(ControlBase actor)
    {
        actor.m_aPlayerData.CurHP = 0;
        actor.Die();
    }

    public static void GiveUp(this TestGame game)
    {
        game.Press(Key.Escape);
        game.Run(1);
        game.Click("Leave");
        game.Step(2);
        // The confirmation is answered only if one came up, so the step also fits a run that is
        // left without it.
        if (game.IsOpen<MessageBoxUI>())
            game.AnswerMessageBox();
    }

    public static void DeclineRevive(this TestGame game)
    {
        game.RunUntil(game.IsOpen<FuhuoUILogic>, limitSeconds: 2);
        game.Run(1);
        game.Click("GiveUp");
    }

    public static int Penalties(this TestGame game) =>
        game.Hero.m_aPlayerData.m_ltAllBuff.Count(buff => Registry.ltRealWuJinDeBuff.Contains(buff.m_aBuffData));

    public static T RoomAs<T>(this TestGame game) where T : MySceneManager => Assert.IsAssignableFrom<T>(game.Room);

    /// <summary>Does what wins the branch room, until its reward is up.</summary>
    public static void WinBranchRoom(this TestGame game) => game.RunUnharmed(() =>
    {
        if (game.IsOpen<MessageBoxUI>())
            game.AnswerMessageBox();
        // The body runs again and again until it returns true. FindAll builds a new list and skips
        // enemies of other camps, which stay alive.
        game.Enemies.FindAll(enemy => enemy.m_eCamp == T_Camp.Enemy).ForEach(game.Kill);
        if (game.Room is ZoneSceneManager { m_aSpBox: { } zone })
            game.Hero.Node.Teleport(zone.Node.Position);
        // The pattern needs at least one drop; with none on the floor the hero stays put and a
        // later pass tries again.
        if (game.Room is MoShiSceneManager && Drops is [var stone, ..])
            game.Hero.Node.Teleport(stone.Node.Position);
        return game.IsOfferOpen || game.IsOpen<SpReawardUILogic>();
    });

    public static void TakeBranchReward(this TestGame game)
    {
        // The two checks are independent, so a reward window that is open after the pick is
        // handled in the same call.
        if (game.IsOfferOpen)
            game.PickOffer();
        if (game.IsOpen<SpReawardUILogic>())
            game.ClickWhenReady(game.Window<SpReawardUILogic>().m_aUIObj!.GetAllInTree<Button>().Last().Node);
        game.Step(2);
    }
}
