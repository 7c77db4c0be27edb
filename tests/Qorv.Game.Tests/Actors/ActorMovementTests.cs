/*
 * Tests how actors move: sliding along walls, passing gaps, leaping, following path nodes and
 * being pulled. Two further tests cover the hurt flash and the memory use of a running frame. Each
 * test sets up an Arena, places actors by hand, advances time with Step or Run and then reads
 * positions or state. Floor plans are in cells of one unit, so cell n spans n to n + 1 and its
 * middle is n + 0.5.
 */
using static Qorv.Game.Data.T_BaseCharacterAttribute;
using static Qorv.Game.Tests.Actors.Rigging;

namespace Qorv.Game.Tests.Actors;

public sealed class ActorMovementTests
{
    /// <summary>
    /// The wall's face is at y = 1 and the actor starts 0.001 clear of it. Pushing diagonally gains
    /// 2 units in a second, the full speed and not its 0.71 share. Pushing straight down, or with
    /// bGlissade off, gains nothing.
    /// </summary>
    [Theory]
    [InlineData(0, -1, true, 0)]
    [InlineData(1, -1, true, 2)]
    [InlineData(1, -1, false, 0)]
    public void An_actor_slides_along_a_wall_at_its_full_speed(float x, float y, bool slides, float gained)
    {
        using var arena = new Arena();
        var enemy = arena.SpawnEnemy();
        enemy.SetPos(10, 1 + enemy.fPlayerR + 0.001f);
        enemy.bGlissade = slides;
        enemy.InSideChangeMove(new Vector2(x, y));
        arena.Run(1);
        Assert.Equal(10 + gained, enemy.GetPos().X, 0.01);
        Assert.Equal(1 + enemy.fPlayerR, enemy.GetPos().Y, 0.01);
        Assert.Equal(x > 0, enemy.m_aPawnTran!.IsMirrored);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_hero_that_runs_about_a_generated_room_never_enters_a_wall(int seed)
    {
        using var arena = new Arena(seed: seed, generated: true);
        var closest = 1f;
        for (var frame = 0; frame < 6000; frame++)
        {
            // A new random heading every 90 frames gives 67 headings in a run.
            if (frame % 90 == 0)
                arena.Hero.OnJoystickMove(Maths.Direction(Chance.Draw(0f, 360f)));
            arena.Step();
            closest = MathF.Min(closest, MapManager.Instance.SDFStatic(arena.Hero.GetPos(), out _));
        }

        // The lower bound says that the hero's edge never entered a wall. The upper one says that
        // it did touch a wall, so a hero that stayed in the open would fail too.
        Assert.InRange(closest, arena.Hero.fPlayerR - 0.001f, arena.Hero.fPlayerR + 0.05f);
    }

    /// <summary>
    /// The gap is the cell row from y = 2 to 3 and spans x = 3 to 6. A radius of 0.5 fills it
    /// exactly, so the hero can pass only if it is steered to y = 2.5 from its offset start.
    /// </summary>
    [Theory]
    [InlineData(0.03f, 0)]
    [InlineData(0.31f, 0)]
    [InlineData(-0.2f, 0.1f)]
    [InlineData(0.45f, -0.4f)]
    public void The_hero_squeezes_through_a_gap_of_one_cell_from_off_its_middle(float offset, float drift)
    {
        using var arena = new Arena();
        Combat.Floorplan.Lay("#########", "#..###..#", "#.......#", "#..###..#", "#########");
        arena.Hero.fPlayerR = 0.5f;
        arena.Hero.SetPos(2.2f, 2.5f + offset);
        arena.Hero.OnJoystickMove(new Vector2(1, drift));
        arena.Run(2);
        Assert.True(arena.Hero.GetPos().X > 6, $"stuck at {arena.Hero.GetPos()}");
    }

    [Theory]
    [InlineData("cast")]
    [InlineData("death")]
    [InlineData("wall")]
    public void A_leap_never_leaves_the_hero_in_a_wall(string end)
    {
        using var arena = new Arena(Arena.NoHero);
        Combat.Floorplan.DivideArena();
        var hero = arena.SpawnHero(Arena.PlainHero, Content.Require<SkillData>("DesignData/Skill/1016_meteor_leap"), Drafts.Skill(4001));
        var foe = arena.SpawnEnemy(4, hp: 9999);
        if (end == "wall")
            foe.SetPos(22.5f, 13.5f);

        hero.OnAttackDown(new Cmd_AttackDown { nAttackIndex = hero.m_ltSkill[1]!.m_nSkillId });
        // For "cast" and "death" this stops in mid-leap, as soon as the hero is over a wall. For
        // "wall" it waits until the leap has ended by itself.
        arena.Game.RunUntil(() => end == "wall" ? hero.m_aCurSkill is null : !MyTools.IsFloot(hero.GetPos()), limitSeconds: 1);
        if (end == "cast")
            hero.Cast(hero.m_ltSkill[2]);
        else if (end == "death")
            hero.Die();
        // No frame runs between the interruption and this check, so the cast or the death itself
        // must put the hero back on the floor.
        Assert.True(MyTools.IsFloot(hero.GetPos()));
    }

    [Fact]
    public void A_step_along_a_path_lands_on_its_node_and_a_rooted_actor_is_still_pulled()
    {
        using var arena = new Arena();
        var enemy = arena.SpawnEnemy(0, 0);
        var node = (NodeItem?)MapManager.Instance.GetNode(21, 13);
        // At 2 units a second, 0.25 s covers half a unit and the node is kept. The next step of 9
        // s could cover 18 units but stops at the middle of cell 21, and node becomes null to show
        // arrival.
        enemy.TransformByNode(ref node, 0.25f);
        Assert.Equal((21, false), (enemy.GetPos().X, node is null));
        enemy.TransformByNode(ref node, 9);
        Assert.Equal((21.5f, true), (enemy.GetPos().X, node is null));

        enemy.Give("Status/Root");
        // A root refuses the actor's own movement but not movement imposed from outside. The
        // immunity set below refuses that as well and leaves MoveVector at zero.
        Assert.False(enemy.InSideChangeMove(Vector2.One));
        Assert.True(enemy.OutSideChangeMove(Vector2.One));
        enemy.SetBase(E_Immune_MoveControl, 1);
        Assert.Equal((false, Vector2.Zero), (enemy.OutSideChangeMove(Vector2.One), enemy.MoveVector));
    }

    [Fact]
    public void A_second_hit_restarts_the_flash_from_the_true_colour()
    {
        using var arena = new Arena();
        var enemy = arena.SpawnEnemy();
        var view = enemy.aShowHurtRed!.aSpriteRenderer!;
        arena.Hero.Hit(enemy, 10);
        arena.Step(5);
        Assert.Equal(enemy.aShowHurtRed.aColor.G, view.Tint.G, 0.02);

        // This hit lands while the view is still tinted. If the flash took that tint for the
        // normal colour, the view would not return to white.
        arena.Hero.Hit(enemy, 10);
        arena.Run(0.5f);
        Assert.Equal((Color.White, Vector2.One), (view.Tint, view.Node.LocalScale));
    }

    [Fact]
    public void A_warm_frame_of_buffed_walking_actors_allocates_nothing()
    {
        using var arena = new Arena();
        var enemy = arena.SpawnEnemy(hp: 9999);
        arena.Hero.Give("wujin/berserk");
        enemy.Give(On(T_BuffActiveType.E_Second, E_Attack, 1));
        enemy.InSideChangeMove(Vector2.One);
        // Lets the buffs start and first-use allocations happen before measuring.
        arena.Run(2);

        // Counts this thread's allocations only, so tests running on other threads do not disturb
        // the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
        {
            enemy.Tick(Clock.StepTime);
            arena.Registry.Tick();
            arena.Registry.GetAngleByNearEnemyControlBase(arena.Hero, 99, out _, T_TargetType.E_Other, true);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
