/*
 * Captures one fight per map theme, each in its own seeded run, after seven cleared rooms and five
 * unharmed seconds.
 */
using Qorv.Dev.Harness;
using Qorv.Dev.Pictures;
using Qorv.Game.Data;

namespace Qorv.Dev.Shots;

/// <summary>A fight in each map theme.</summary>
internal static class ThemeShots
{
    private static readonly string[] Themes = ["meadow", "desert", "snow", "swamp", "volcano", "keep"];

    [Shot("theme")]
    private static void Fights(Album album)
    {
        foreach (var (index, name) in Themes.Index())
        {
            using var game = TestGame.InStageRun(seed: index + 1, Progress.Rich);
            // Leaves one map to choose from, numbered from 1 in the order of Themes: meadow is 1,
            // keep is 6.
            AllSkillData.Instance.ltMapData = [index + 1];
            game.ClearRooms(7);
            var end = Clock.Time + 5;
            game.RunUnharmed(() => Clock.Time >= end);
            album.Capture(name);
        }
    }
}
