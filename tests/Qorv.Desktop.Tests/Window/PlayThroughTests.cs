/*
 * Plays one stage run in the real program, from the lobby into a stage and back, with clicks and
 * keys sent from outside. Each step repeats its input until the last sight told meets its
 * condition, and starts from the window the step before it left open.
 */
using Qorv.Desktop.Machine;
using Qorv.Dev.Harness;
using Qorv.Game.BattleUi;
using Qorv.Game.Lobby;

namespace Qorv.Desktop.Tests.Window;

public sealed class PlayThroughTests
{
    [LinuxFact]
    public void A_stage_run_is_played_from_the_lobby_and_back_by_mouse_and_keyboard()
    {
        using var desktop = new VirtualDesktop();
        // Brings a game to the lobby on the same save folder and disposes it before the program
        // starts, since a second game on those saves is refused.
        TestGame.InLobby(new GameSetup { Storage = new FolderStorage(desktop.Saves), Settings = Installation.ReadSettings() }).Dispose();
        using var game = new RealGame(desktop);

        game.Until(game.Shows<LobbyUINewLogic>);
        game.Until(game.Shows<DaluandouxuanjinengLogicUI>, () => game.Click("Stage5007", "Stage"));
        game.Until(() => !game.Shows<DaluandouxuanjinengLogicUI>(), () =>
        {
            game.Click("Offer0");
            game.Click("Deploy");
        });

        // The room is drawn at random: where a wall stands at the hero's right, it walks left instead.
        var (start, presses) = (game.Sight.HeroX, 0);
        // Ten presses go one way, then ten the other: counts 0 to 9 give d, 10 to 19 give a, 20 to
        // 29 d again.
        game.Until(() => Math.Abs(game.Sight.HeroX - start) > 0.3f, () => game.Press(presses++ / 10 % 2 == 0 ? "d" : "a"));
        Assert.Equal(0, game.Sight.Casts);
        game.Until(() => game.Sight.Casts > 0, () => game.Press("1"));

        game.Until(game.Shows<MainGamePauseUILogic>, () => game.Press("Escape"));
        game.Until(game.Shows<ShowVictoryLogicUI>, () => game.Click("Yes", "Leave"));
        game.Until(game.Shows<LobbyUINewLogic>, () => game.Click("Open", "Return", "ReturnDefeated"));

        Assert.Empty(game.Errors);
        Assert.False(File.Exists(Path.Combine(desktop.Saves, "RunTimeSave.byte")), "The run that was left could still be resumed.");
    }
}
