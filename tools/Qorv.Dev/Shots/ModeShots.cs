/*
 * Plays each challenge mode and branch room for a set time and captures it. Most shots go through
 * Play, which refills the hero's health before each frame so that a long fight can't end early;
 * the tower defence shot uses RunUnharmed instead.
 */
using Qorv.Dev.Harness;
using Qorv.Dev.Pictures;
using Qorv.Game.Battle;
using Qorv.Game.BattleUi;

namespace Qorv.Dev.Shots;

/// <summary>Each challenge mode and each branch room in play.</summary>
internal static class ModeShots
{
    [Shot("mode")]
    private static void Modes(Album album)
    {
        (ChallengeMode Mode, string Label, float Seconds)[] scenes =
            [(ChallengeMode.RealEndless, "real-endless", 4), (ChallengeMode.Boss, "boss", 6), (ChallengeMode.Brawl, "brawl", 8)];
        foreach (var (mode, label, seconds) in scenes)
        {
            using var game = TestGame.InMode(mode);
            Play(game, seconds);
            album.Capture(label);
        }
    }

    [Shot("mode-hook")]
    private static void Hook(Album album)
    {
        using var game = TestGame.InBattle((int)ChallengeMode.Hook);
        game.Run(1);
        album.Capture("offer");
        game.PickOffer();
        Play(game, 7);
        // Aims at the nearest enemy by taking the shortest offset from the hero: with the hero at
        // (2, 2) and an enemy at (5, 2), that is (3, 0).
        game.PointFromHero(game.Enemies.Select(fighter => fighter.GetPos() - game.Hero.GetPos()).MinBy(offset => offset.Length()));
        game.Press(Key.Digit1);
        game.Run(0.3f);
        album.Capture();
    }

    [Shot("scene-TowerDefence")]
    private static void TowerDefence(Album album)
    {
        using var game = TestGame.InMode(ChallengeMode.TowerDefence);
        // Each pass kills whatever is on the field until the hero choice opens, then goes through
        // the shop, repeating until the scene index reaches 10.
        while (game.RunManager.nSceneDataIndex < 10)
        {
            game.RunUnharmed(() =>
            {
                game.Enemies.ForEach(game.Kill);
                return game.IsOpen<TaFangSelectHeroLogicUI>();
            });
            game.PassTowerShop();
        }

        game.Run(5);
        album.Capture();
    }

    [Shot("branch")]
    private static void BranchRooms(Album album)
    {
        foreach (var room in Enum.GetValues<BranchRoom>())
        {
            using var game = TestGame.AtBranchRoom(room);
            game.Run(1);
            if (room is BranchRoom.Marksman)
                album.Capture("rule");
            game.CloseRuleTip();
            Play(game, room switch { BranchRoom.Dodge => 16.6f, BranchRoom.Mirror => 2.6f, _ => 5.5f });
            album.Capture(room.ToString());
        }
    }

    /// <summary>Lets time pass, with the hero at full health whatever happens.</summary>
    private static void Play(TestGame game, float seconds)
    {
        // A fraction of a frame counts as a whole one. At 60 frames per second, 5.5 seconds would
        // be 330 steps.
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            var stats = game.Hero.m_aPlayerData;
            // The base maximum is raised before CurHP is filled from CurMaxHP, so that the refill
            // comes after the change.
            if (game.Room is SubstituteSceneManager)
                stats.BaseMaxHP = 999;
            stats.CurHP = stats.CurMaxHP;
            game.Step();
        }
    }
}
