/*
 * Clears nine rooms of a seeded run, captures the fight that follows, then kills the remaining
 * enemies and captures their drops.
 */
using Qorv.Dev.Harness;
using Qorv.Dev.Pictures;

namespace Qorv.Dev.Shots;

/// <summary>A stage run in play.</summary>
internal static class RunShots
{
    [Shot("run")]
    private static void Run(Album album)
    {
        using var game = TestGame.InStageRun(seed: 4, Progress.Rich);
        game.ClearRooms(9);
        game.Run(4);
        album.Capture("fight");

        game.Enemies.ForEach(game.Kill);
        game.Run(0.8f);
        album.Capture("drops");
    }
}
