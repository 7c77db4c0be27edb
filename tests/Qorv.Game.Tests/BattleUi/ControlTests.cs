/*
 * Drives the hero through keys, sticks and mouse and checks that the different inputs lead to the
 * same walking, aiming and casting. The tests start in a quiet room whose wave is a long time
 * coming, and those about skills deploy one by its way of aiming. Digit n, button m_arrAttack[n -
 * 1] and m_ltSkill[n] belong to the same skill. The aim is read from SkillInputVector or
 * SkillInputPos after the release, and the cast itself from the cooldown.
 */
using static Qorv.Game.Data.T_SkillDirectionType;
using static Qorv.Game.Tests.BattleUi.HudSteps;

namespace Qorv.Game.Tests.BattleUi;

public sealed class ControlTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_hero_walks_for_as_long_as_a_key_or_the_stick_is_held(bool fixedStick, bool byKey)
    {
        using var game = InQuietRoom(fixedStick);
        var start = game.Hero.GetPos();
        // A fixed stick has to be grabbed at its own centre, while the free one is started from an
        // open spot on the screen.
        var thumb = fixedStick ? game.Hud.joystick.Node.Rect.ScreenArea.Centre : Screen.Size * 0.3f;
        if (byKey)
            game.Hold(Key.D);
        else
            game.Send(InputEvent.PointerDown(thumb), InputEvent.PointerMoved(thumb + new Vector2(80, 0)));
        game.Step(5);
        AssertNear(Vector2.UnitX, game.Hero.inputVector);
        Assert.True(game.Hero.GetPos().X > start.X);
        // The resting picture of the free stick stays while a key moves the hero and gives way
        // once a thumb draws the real stick.
        Assert.Equal(!fixedStick && byKey, game.Hud.m_aPreMoveJoy.Active);

        // Both inputs are let go whichever was used, so that one body serves all four cases.
        game.Release(Key.D);
        game.ReleasePointer();
        game.Step(3);
        Assert.Equal(Vector2.Zero, game.Hero.inputVector);
        Assert.Equal(!fixedStick, game.Hud.m_aPreMoveJoy.Active);
    }

    [Theory]
    [InlineData(E_Arrows, false)]
    [InlineData(E_Arrows, true)]
    [InlineData(E_Pos, false)]
    [InlineData(E_Pos, true)]
    [InlineData(E_Dir, false)]
    [InlineData(E_Dir, true)]
    public void A_held_skill_follows_the_aim_and_is_cast_that_way(T_SkillDirectionType kind, bool byKey)
    {
        using var game = InQuietRoom();
        game.Deploy(TestGame.SkillAimedBy(kind));
        var (hud, button) = (game.Hud, game.Hud.m_arrAttack[0]);
        var aim = game.OffsetTo(floor: true, 2);
        if (byKey)
        {
            game.PointFromHero(aim);
            game.Hold(Key.Digit1);
        }
        else
        {
            // Turns the aim circle's radius into world units, as half its width times twice the
            // camera's size cancels to width times size. If a full push reached 4 units, an aim 2
            // long would move the pointer by half the stick's radius.
            var cellsAtFullPush = hud.m_aPosBG.Node.Rect.Width / Screen.Height * Camera.Main!.Size;
            game.Hold(button.m_aButton.Node);
            game.MovePointer(Pointer.Position!.Value + aim / cellsAtFullPush * hud.Skilljoystick.Node.Rect.Width / 2);
        }

        game.Run(0.7f);
        Assert.Equal((kind == E_Arrows, kind == E_Pos), (hud.m_aArrows.Active, hud.m_aPosBG.Node.Active));
        // Arrow and ground skills must wait for the release, whereas E_Dir is exempt because its
        // bullet already exists while the button is held, and it is that bullet's direction the
        // next check reads.
        Assert.True(kind == E_Dir || !button.bInCD);
        if (kind != E_Pos)
            AssertNear(aim.Normalized(), (kind == E_Dir ? game.Hero.m_aCurSkillBullet! : hud.m_aArrows).Right);

        game.Release(Key.Digit1);
        game.ReleasePointer();
        AssertNear(aim.Normalized(), game.Hero.SkillInputVector);
        if (kind == E_Pos)
            AssertNear(game.Hero.GetPos() + aim, game.Hero.SkillInputPos);
        Assert.False(hud.IsAiming());
        game.RunUntil(() => button.bInCD && button.fCD > 1, limitSeconds: 3);
    }

    /// <summary>
    /// The two sizes differ in shape as well as in pixels, so a conversion from mouse to world that
    /// assumed one aspect ratio would miss the point on the other.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_mere_tap_casts_a_ground_skill_under_the_mouse_on_any_screen(int width, int height)
    {
        using var game = InQuietRoom();
        game.World.Display.Size = new Vector2(width, height);
        game.Deploy(TestGame.SkillAimedBy(E_Pos));
        var aim = game.OffsetTo(floor: true, 3);
        game.PointFromHero(aim);
        game.Press(Key.Digit1);
        AssertNear(game.Hero.GetPos() + aim, game.Hero.SkillInputPos);
    }

    [Fact]
    public void A_marker_off_the_floor_turns_red_and_casts_nothing()
    {
        using var game = InQuietRoom();
        game.Deploy(TestGame.SkillAimedBy(E_Pos));
        // Walks the hero to the edge of the floor, since OffsetTo throws when none of its 36
        // directions ends off the floor at that distance.
        while (MyTools.IsFloot(game.Hero.GetPos() + Vector2.UnitX))
            game.Hero.Node.Position += Vector2.UnitX;
        game.Run(2);
        game.PointFromHero(game.OffsetTo(floor: false, 1));
        game.Hold(Key.Digit1);
        game.Step(2);
        Assert.Equal(Color.Red, game.Hud.m_aPosMove.Tint);

        game.Release(Key.Digit1);
        game.Run(1);
        // The refused cast must cost no cooldown and leave neither the aim nor the cancel flag
        // behind, or the next cast would start from a stale state.
        Assert.False(game.Hero.m_ltSkill[1]!.InCD() || game.Hud.IsAiming() || game.Hud.bCancleSkill);
    }

    [Fact]
    public void A_plain_click_aims_at_the_nearest_enemy()
    {
        using var game = InQuietRoom();
        game.Deploy(TestGame.SkillAimedBy(E_Arrows));
        var enemy = game.Dummy();
        // The button is clicked without a drag, so the direction has to come from the enemy: from
        // the hero's position to the enemy's collider, not to its feet.
        game.Click(MainUIDev.LowButtonName);
        AssertNear((enemy.GetColliderPos() - game.Hero.GetPos()).Normalized(), game.Hero.SkillInputVector);
    }

    [Fact]
    public void A_skill_cast_while_another_is_being_aimed_does_not_take_its_release()
    {
        using var game = InQuietRoom();
        game.Deploy(TestGame.SkillAimedBy(E_Arrows), TestGame.SkillAimedBy(E_Normal));
        game.PointFromHero(Vector2.One);
        game.Hold(Key.Digit1);
        // The second skill goes off while the first key is still down. Had it ended the first aim,
        // releasing Digit1 would cast nothing and skill 1 would have no cooldown.
        game.Press(Key.Digit2);
        game.Run(1);
        game.Release(Key.Digit1);
        game.Run(1);
        Assert.True(game.Hero.m_ltSkill[1]!.InCD() && game.Hero.m_ltSkill[2]!.InCD());
    }

    [Fact]
    public void A_cooldown_sweeps_with_the_battles_time_and_a_skill_too_dear_is_covered()
    {
        using var game = InQuietRoom();
        // Zeros leave the first two slots without a skill. The first button is shown all the same,
        // while an empty slot further on is hidden.
        game.Deploy(0, 0, TestGame.SkillAimedBy(E_Normal));
        var (button, skill) = (game.Hud.m_arrAttack[2], game.Hero.m_ltSkill[3]!);
        Assert.Equal([true, false, true, false, false], game.Hud.m_arrAttack.Select(slot => slot.m_aButton.Node.Active));
        game.Press(Key.Digit3);
        game.Run(2);
        Assert.Equal(skill.m_fCurCD / skill.m_fAllCD, button.m_aCD.Fill, 0.02);

        game.Battle.m_bPuse = true;
        game.Run(2);
        // The fill is compared with the skill's own clock again during the pause; a button that
        // counted time by itself would have drifted two seconds away from it.
        Assert.Equal(skill.m_fCurCD / skill.m_fAllCD, button.m_aCD.Fill, 0.02);
        game.Battle.m_bPuse = false;
        game.Run(skill.m_fAllCD);
        Assert.False(button.m_aCD.Node.Active || button.m_aMagic.Node.Active);

        game.Hero.m_aPlayerData.CurMP = 0;
        game.Step();
        Assert.True(button.m_aMagic.Node.Active);
    }
}
