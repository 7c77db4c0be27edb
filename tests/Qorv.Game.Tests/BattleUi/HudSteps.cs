using Qorv.Game.Tests.Battle;

namespace Qorv.Game.Tests.BattleUi;

/// <summary>Short cuts that the tests of the HUD share.</summary>
internal static class HudSteps
{
    /// <summary>A stage run in a room whose one enemy is a long time coming.</summary>
    public static TestGame InQuietRoom(bool fixedStick = false)
    {
        var game = TestGame.InBattle(TestGame.FirstStage, edit: profile => profile.bFixMoveJoystick = fixedStick);
        game.PickOffer();
        game.PlayWaves(RunSteps.Wave(1, wait: 1000));
        return game;
    }

    /// <summary>An enemy that stands still, and that the hero leaves alone.</summary>
    public static EnemyControl Dummy(this TestGame game)
    {
        game.Hero.bUseAuto = false;
        game.PlayWaves(RunSteps.Wave(1));
        var enemy = game.WaitForEnemies()[0];
        enemy.SetPause(true);
        game.Step(2);
        return enemy;
    }

    /// <summary>An offset of that length from the hero that ends on the floor, or off it.</summary>
    public static Vector2 OffsetTo(this TestGame game, bool floor, float length) => Enumerable.Range(1, 36)
        .Select(step => Maths.Direction(step * 10 + 5) * length)
        .First(offset => Enumerable.Range(0, 4).All(corner =>
            MyTools.IsFloot(game.Hero.GetPos() + offset + Maths.Direction(corner * 90) * 0.1f) == floor));

    public static bool IsAiming(this MainUIDev hud) => hud.Skilljoystick.Visible || hud.m_aArrows.Active || hud.m_aPosBG.Node.Active;

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.05f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"{actual} is not near {expected}");
}
