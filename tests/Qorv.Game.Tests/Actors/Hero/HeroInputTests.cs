/*
 * Checks how button presses, the joystick and the automatic attack turn into casts, aim and
 * facing. Each test sets the mode, spawns a hero with the skills it needs, then goes through Press
 * and Release, which send the input and advance one frame so that it takes effect. Results are
 * read from the bullet in flight, the use counters and the hero's pose.
 */
using static Qorv.Game.Tests.Drafts;

namespace Qorv.Game.Tests.Actors;

public sealed class HeroInputTests : IDisposable
{
    private readonly Arena arena = new(Arena.NoHero);

    private PlayerControl Hero => arena.Hero;

    /// <summary>
    /// Single makes each use of this also a check that exactly one bullet is in the air.
    /// </summary>
    private BulletBase Shot => arena.Registry.m_ltBulletBase.Single();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(2, true, T_CopeSceneType.E_Normal, 4)]
    [InlineData(0, true, T_CopeSceneType.E_Normal, 0)]
    [InlineData(-1, true, T_CopeSceneType.E_Normal, 0)]
    [InlineData(2, false, T_CopeSceneType.E_Normal, 0)]
    [InlineData(2, true, T_CopeSceneType.E_Goufei, 0)]
    public void The_automatic_attack_keeps_the_pace_of_the_attack_speed(float speed, bool isOn, T_CopeSceneType mode, int attacks)
    {
        PublicConst.m_eCurSceneType = mode;
        // C# evaluates the left side first, so the hero is already spawned when the right side
        // reads Hero.
        arena.SpawnHero(Arena.PlainHero).m_ltSkill[0] = BaseSkill.Create(Skill(1), Hero, 1);
        (Hero.m_aPlayerData.BaseAttackSpeed, Hero.bUseAuto) = (speed, isOn);
        arena.SpawnEnemy(hp: 1e6f);
        // At speed 2 an attack takes half a second, so 2.2 seconds hold four.
        arena.Run(2.2f);
        Assert.Equal(attacks, Hero.m_aMapUseSkill.GetValueOrDefault(1));
    }

    [Fact]
    public void A_button_casts_at_the_nearest_foe_and_a_refused_press_still_counts()
    {
        arena.SpawnHero(Arena.PlainHero, Skill(1, record => record.m_fCD = 5));
        // The foe's position is 0.4 lower than the hero's, yet the shot is expected to fly level.
        arena.SpawnEnemy(-9, -0.4f);
        Press(1);
        // The cooldown refuses this press, so there is still one bullet, but the use counter goes
        // to 2.
        Press(1);
        // Abs accepts both 180 and -180, which are the same direction.
        Assert.Equal(180, MathF.Abs(Shot.fStartAngle), 0.01f);
        Assert.Equal(2, Hero.m_aMapUseSkill[1]);
    }

    [Theory]
    [InlineData(0, 180)]
    [InlineData(-1, 0)]
    public void The_hero_faces_its_aim_unless_it_walks_away(float walkX, float yaw)
    {
        // The foe is on the right. Standing still, the hero turns to it with yaw 180; walking left
        // keeps yaw 0.
        arena.SpawnHero(Arena.PlainHero, Skill(1)).OnJoystickMove(new Vector2(walkX, 0));
        arena.SpawnEnemy(5);
        Press(1);
        Assert.Equal(yaw, Hero.m_aPawnTran!.Yaw);
    }

    [Theory]
    [InlineData(0, 45)]
    [InlineData(-1, -90)]
    public void A_skill_that_follows_the_walk_remembers_the_last_direction(float walkedY, float angle)
    {
        arena.SpawnHero(Arena.PlainHero, Skill(1, record => record.UseMoveDir = true));
        // With no movement at all the direction stays at its starting 45 degrees.
        Hero.OnJoystickMove(new Vector2(0, walkedY * 0.3f));
        arena.Run(1);
        Hero.OnJoystickMoveEnd();
        Press(1);

        // The stick is tilted by only 0.3, but the hero still covers the full 5 units in a second,
        // so the tilt gives direction and not speed.
        Assert.Equal(Arena.Centre.Y + 5 * walkedY, Hero.GetPos().Y, 0.01f);
        Assert.Equal(angle, Shot.fStartAngle, 0.01f);
    }

    [Theory]
    [InlineData(T_SkillDirectionType.E_Normal)]
    [InlineData(T_SkillDirectionType.E_Arrows)]
    public void A_passive_cannot_be_cast(T_SkillDirectionType aiming)
    {
        var passive = Skill(1, Passive);
        passive.m_aT_SkillDirectionType = aiming;
        arena.SpawnHero(Arena.PlainHero, passive);
        // Press and release are both tried, since a normal skill reacts to the first and an aimed
        // one to the second.
        Press(1);
        Release(1, Vector2.UnitX);

        Assert.Null(Hero.m_aCurSkill);
        // The attack of 70 instead of 60 shows that the passive works although it cannot be cast.
        Assert.Equal(70, Hero.m_aPlayerData.CurAttack);
    }

    [Theory]
    [InlineData(T_SkillDirectionType.E_Arrows, 0)]
    [InlineData(T_SkillDirectionType.E_Pos, 4)]
    public void An_aimed_skill_is_cast_on_release_even_while_another_runs(T_SkillDirectionType aiming, float startsAbove)
    {
        arena.SpawnHero(Arena.PlainHero, Skill(1, record => record.m_aT_SkillDirectionType = aiming), Skill(2));
        arena.SpawnEnemy(-9);
        Press(1);
        // Pressing an aimed skill only begins the aiming, so nothing may fly yet.
        Assert.Empty(arena.Registry.m_ltBulletBase);

        // Slot 2 is in the middle of its cast when slot 1 is released. The only bullet then
        // belongs to skill 1, so the release took over.
        Hero.Cast(Hero.m_ltSkill[2]);
        Release(1, Maths.Direction(30), Arena.Centre + new Vector2(0, 4));

        Assert.Equal(1, Shot.nSkillSN);
        Assert.Equal(30, Shot.fStartAngle, 0.01f);
        // The arrow type starts at the hero, the position type at the released point 4 units
        // above.
        Assert.Equal(Arena.Centre + new Vector2(0, startsAbove), Shot.m_aBulletBaseMove!.vStartPos);
    }

    private void Press(int slot)
    {
        // The command names the skill by its own number, not by its slot.
        CommandManager.Instance.VTriggerCommand(new Cmd_AttackDown { nAttackIndex = Hero.m_ltSkill[slot]!.m_nSkillId });
        arena.Step();
    }

    private void Release(int slot, Vector2 direction, Vector2 point = default)
    {
        // The release calls the hero directly, not through a command. The point only matters for
        // skills aimed at a position.
        Hero.OnSkillJoystickMoveEnd(direction, point, Hero.m_ltSkill[slot]!.m_nSkillId);
        arena.Step();
    }
}
