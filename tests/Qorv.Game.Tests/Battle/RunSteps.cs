/*
 * Carries the steps that run tests have in common: setting up waves, waiting for enemies,
 * reviving, and getting through the windows at the end of a run. Waiting is done with RunUntil
 * under a time limit, so the game advances until a condition holds. When a run earns a card,
 * FlipCard comes before LeaveSettlement, which ends in the lobby.
 */
namespace Qorv.Game.Tests.Battle;

/// <summary>Short cuts that the tests of a run share.</summary>
internal static class RunSteps
{
    public const int Endless = (int)ChallengeMode.Endless;
    public const int LastStage = 5011;

    /// <summary>
    /// Flattens the drops of all groups into a new list on each read, so it is a snapshot.
    /// </summary>
    public static List<ItemBase> Drops => [.. PlayerManager.Instance.m_amapItemBase.Values.SelectMany(items => items)];

    public static void Send(BaseCommandData command) => CommandManager.Instance.VTriggerCommand(command);

    /// <summary>Starts the current room anew with other waves, and with neither reinforcements, special enemies nor drops.</summary>
    public static void PlayWaves(this TestGame game, params EnemyWave[] waves)
    {
        (Config.fStartRandomEnemy, Config.fSpeiceWeight) = (-1, -1);
        // The settings and weights are changed before the room is started with the new scene data,
        // so they hold from its first wave.
        game.RunManager.m_aCopeSceneData.ltNormalWeight.Clear();
        game.Room.GetNextSceneData(new SceneData { ltEnemyWave = [.. waves] });
    }

    /// <summary>
    /// Equal minimum and maximum make the number of enemies exact.
    /// </summary>
    public static EnemyWave Wave(int enemies, float wait = 0) => new() { nMinCount = enemies, nMaxCount = enemies, WaitTime = wait };

    public static List<EnemyControl> WaitForEnemies(this TestGame game, int count = 1)
    {
        // Returns everyone on the field, which may be more than the count asked for.
        game.RunUntil(() => game.Enemies.Count >= count, limitSeconds: 20);
        return game.Enemies;
    }

    public static void Revive(this TestGame game)
    {
        game.ClickWhenReady(game.View<FuhuoUILogic, FuhuoUIDev>().m_aADButton.Node);
        game.AnswerMessageBox();
        // Waits for a count of exactly one, so this fits the first revive of a run.
        game.RunUntil(() => game.Battle.nFuHuoCount == 1, limitSeconds: 5);
    }

    public static void WaitForSettlement(this TestGame game) => game.RunUntil(game.IsOpen<ShowVictoryLogicUI>, limitSeconds: 10);

    /// <summary>Flips the one card of a short run, and closes the window.</summary>
    public static void FlipCard(this TestGame game)
    {
        game.RunUntil(game.IsOpen<GetRewardSkillUILogic>, limitSeconds: 10);
        var view = game.View<GetRewardSkillUILogic, GetRewardSkillUIDev>();
        game.Run(3);
        game.ClickWhenReady(view.m_ltSkillDev[0].Node);
        game.ClickWhenReady(view.m_aCloseBtn);
    }

    public static void LeaveSettlement(this TestGame game)
    {
        game.WaitForSettlement();
        var view = game.View<ShowVictoryLogicUI, ShowVictoryUI>();
        game.Run(1);
        // The back button may be hidden until the chest has been clicked; if it already shows, the
        // chest is left alone.
        if (!view.m_aNormalBackButton.ActiveInScene)
            game.ClickWhenReady(view.m_aBaoXiang);
        game.ClickWhenReady(view.m_aNormalBackButton);
        game.WaitForLobby();
    }

    public static TView View<TWindow, TView>(this TestGame game) where TWindow : UILogicBase where TView : class =>
        game.Window<TWindow>().m_aUIObj!.Require<TView>();
}
