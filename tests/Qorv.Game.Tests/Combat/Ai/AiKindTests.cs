/*
 * Checks how each kind of AI moves, aims and fights in a small arena with the hero at its centre.
 * Spawn writes an enemy definition with the wanted kind, view, speed and skills, builds the arena
 * around it and returns the actor. The tests then advance the arena by frames or seconds and look
 * at positions, waypoints, cooldowns and the hero's lost health. Walls come from
 * Floorplan.DivideArena, called after the arena exists, and MyTools.IsFloot tells whether a
 * position is on the floor.
 */
namespace Qorv.Game.Tests.Combat;

public sealed class AiKindTests : IDisposable
{
    private const string Sting = "DesignData/EnemySkill/meadow/hornet_sting";
    private const string Bite = "DesignData/EnemySkill/meadow/radish_bite";
    private const string Keg = "Prefer/Enemy/volcano/powder_keg";

    /// <summary>
    /// Set by Spawn or by the test itself, so it must be assigned before HeroLoss, DistanceOf or
    /// Dispose is used.
    /// </summary>
    private Arena arena = null!;

    private float HeroLoss => arena.Hero.m_aPlayerData.CurMaxHP - arena.Hero.m_aPlayerData.CurHP;

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData("AIBossNealCom", 2)]
    [InlineData("AINormalNealCom", 2)]
    [InlineData("AINormalNealHeroCom", 5)]
    public void A_fighter_walks_round_a_wall_and_stands_near_the_hero(string kind, float distance)
    {
        var enemy = Spawn(kind, 8, view: 2);
        Floorplan.DivideArena();
        // Moves the hero to the other side of the wall, 13 from the enemy and far outside its view
        // of 2, so it has to find a way round.
        arena.Hero.Node.Teleport(Arena.Centre + new Vector2(-5, 0));
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            arena.Step();
            // Checked in each of the 1200 frames, since a short cut through the wall would not
            // show in the final position.
            Assert.True(MyTools.IsFloot(enemy.GetPos()));
        }

        Assert.InRange(DistanceOf(enemy), 0, distance);
        Assert.False(enemy.m_aAICom!.IsMoveByNode());
    }

    [Theory]
    [InlineData("AIBossNealCom")]
    [InlineData("AINormalCopeCom")]
    [InlineData("AINormalFuZhu")]
    [InlineData("AINoramlFarCom")]
    public void Without_a_way_an_actor_has_no_waypoint(string kind)
    {
        var ai = Spawn(kind, 8).m_aAICom!;
        foreach (var goal in new Vector2[] { new(0.5f, 0.5f), new(-3, 4) })
        {
            // Gives the actor a waypoint first, so that the second search has to clear it and not
            // just leave an empty one empty. One goal lies near the map's corner, the other has a
            // negative coordinate.
            ai.SeekPathToTarget(Arena.Centre);
            ai.SeekPathToTarget(goal);
            Assert.False(ai.IsMoveByNode());
        }
    }

    [Fact]
    public void A_ranged_actor_backs_away_in_view_and_out_of_view_approaches_and_patrols_by_turns()
    {
        var enemy = Spawn("AINoramlFarCom", 2);
        var ai = (AINoramlFarCom)enemy.m_aAICom!;
        arena.Step();
        // At distance 2 the hero is within the view of 6, so the waypoint has to lie farther off,
        // at least 6 from the centre.
        Assert.InRange(Vector2.Distance(ai.m_aCurNode!.vPos, Arena.Centre), 6, 16);

        // The turns go approach, patrol, approach. Each pass puts the actor back at 14, out of
        // view, and sets the wait to 0 so that the next step makes a new decision. A patrol keeps
        // its waypoint more than 6 to the right of the centre; an approach does not.
        foreach (var patrols in new[] { false, true, false })
        {
            enemy.Node.Teleport(Arena.Centre + new Vector2(14, 0));
            ai.m_fWaitTime = 0;
            arena.Step();
            Assert.Equal((patrols, patrols), (ai.bOut, ai.m_aCurNode!.vPos.X > Arena.Centre.X + 6));
        }
    }

    [Theory]
    [InlineData("AINormalCopeCom")]
    [InlineData("AIPetCom")]
    public void A_skirmisher_closes_in_from_afar_and_darts_away_when_near(string kind)
    {
        // Spawn runs first and creates the arena that the second call uses. A second Spawn would
        // replace the arena, so further actors come from the same definition through SpawnEnemy.
        var (far, near) = (Spawn(kind, 10), arena.SpawnEnemy(2, 0, "Prefer/Subject"));
        arena.Step();
        Assert.InRange(Vector2.Distance(far.m_aAICom!.m_aCurNode!.vPos, Arena.Centre), 0, 3);
        // Measured from the actor's own starting point: it darts 5 to 8 away, while the far one
        // aims within 3 of the hero.
        Assert.InRange(Vector2.Distance(near.m_aAICom!.m_aCurNode!.vPos, Arena.Centre + new Vector2(2, 0)), 5, 8);
    }

    [Fact]
    public void A_supporter_wanders_alone_and_joins_an_ally()
    {
        var supporter = Spawn("AINormalFuZhu", 10, view: 3);
        arena.Step();
        Assert.True(supporter.m_aAICom!.IsMoveByNode());

        // The ally appears about 20 away, well beyond the view of 3, and the supporter must still
        // find it.
        var ally = arena.SpawnEnemy(-10, 5);
        arena.Run(20);
        Assert.InRange(Vector2.Distance(ally.GetPos(), supporter.GetPos()), 0, 3);
    }

    [Fact]
    public void An_archer_keeps_to_its_rectangle_and_shoots_at_any_distance()
    {
        // Starts with a comma because Spawn pastes it straight after the type inside the JSON
        // object.
        const string Rectangle = """, "x_right_min": 33, "x_right_max": 37, "y_right_min": 10, "y_right_max": 16""";
        var archer = Spawn("AIShenjianshouCom", 14, Rectangle, skills: Sting);
        for (var frame = 0; frame < 600; frame++)
        {
            arena.Step();
            Assert.True(archer.GetPos() is { X: >= 33 and <= 37, Y: >= 10 and <= 16 });
        }

        Assert.True(HeroLoss > 0);
    }

    [Fact]
    public void An_archer_without_an_opponent_shoots_without_an_aim()
    {
        var skill = Spawn("AIShenjianshouCom", 5, hero: Arena.NoHero, skills: Sting).m_ltSkill[0]!;
        arena.Game.RunUntil(skill.InCD);
        // With no opponent there is no direction, so the skill goes into cooldown with a zero
        // vector.
        Assert.Equal(Vector2.Zero, skill.vAngle);
    }

    /// <summary>
    /// The pairs enclose a limit: AIBaseCom casts at 6.5 but not at 7.5, AINormalNealCom at 8.5 but
    /// not at 9.5. The last two kinds do not cast even at 3, because Sting is in the first place,
    /// which they skip.
    /// </summary>
    [Theory]
    [InlineData("AIBaseCom", 6.5f, true)]
    [InlineData("AIBaseCom", 7.5f, false)]
    [InlineData("AINormalNealCom", 8.5f, true)]
    [InlineData("AINormalNealCom", 9.5f, false)]
    [InlineData("AINormalNealHeroCom", 3, false)]
    [InlineData("EnemyAICom", 3, false)]
    public void A_kind_casts_by_its_view_or_by_the_skills_range_and_some_skip_the_first_skill(string kind, float distance, bool casts)
    {
        // Speed 0 keeps the distance fixed during the five seconds, so that walking closer cannot
        // turn a miss into a cast.
        Spawn(kind, distance, speed: 0, skills: Sting);
        arena.Run(5);
        Assert.Equal(casts, HeroLoss > 0);
    }

    [Fact]
    public void A_partner_casts_in_its_first_frame()
    {
        var partner = Spawn("AIPetCom", 3, skills: Sting);
        arena.Step();
        Assert.True(partner.m_ltSkill[0]!.InCD());
    }

    [Fact]
    public void An_actor_removed_while_paused_walks_in_its_next_life()
    {
        var first = Spawn("AIBossNealCom", 10);
        first.SetPause(true);
        first.Die();
        arena.Step(2);

        var second = arena.SpawnEnemy(10, 0, "Prefer/Subject");
        arena.Run(0.5f);
        // Dead actors are reused, so the second spawn is the same object. A pause left over from
        // its first life would keep it at 10 instead of bringing it under 9.
        Assert.Same(first, second);
        Assert.True(DistanceOf(second) < 9);
    }

    [Fact]
    public void In_tower_defence_both_sides_march_in_along_their_rows_and_stand_to_fight()
    {
        // This kind skips its first skill, so Bite fills that place and Sting is the one it can
        // cast.
        var enemy = Spawn("EnemyAICom", 15, hero: Arena.NoHero, skills: [Bite, Sting]);
        PublicConst.m_eCurSceneType = T_CopeSceneType.E_TaFang;
        AllSkillData.Instance.arrTaFangSkillSN = [0];
        var hero = arena.SpawnHero(Arena.PlainHero);
        arena.Registry.AddAIPlayerControl(hero);
        hero.Node.Teleport(new Vector2(2.5f, 5.5f));
        arena.Run(1.5f);
        // Only X may change on the march: the hero keeps to row 5.5 while moving right, the enemy
        // to row 13.5 while moving left.
        Assert.True(hero.GetPos() is { X: > 7, Y: 5.5f }, $"{hero.GetPos()}");
        Assert.True(enemy.GetPos() is { X: < 31, Y: 13.5f }, $"{enemy.GetPos()}");

        arena.Run(10);
        Assert.False(hero.m_aPlayerAICom!.bStartMove);
        Assert.Equal(Vector2.Zero, hero.MoveVector);
        Assert.InRange(DistanceOf(enemy), 0, 7);
        Assert.True(HeroLoss > 0);

        // Refreshing the data makes a hero that has stopped to fight march again.
        hero.m_aPlayerAICom.RefreshData();
        Assert.True(hero.m_aPlayerAICom.bStartMove);
    }

    [Fact]
    public void A_bomber_passes_its_own_side_and_explodes_once_however_many_it_touches()
    {
        arena = new Arena();
        arena.SpawnEnemy(4);
        var bomber = arena.SpawnEnemy(6, 0, Keg);
        // The bomber starts behind an ally and walks past it; touching its own side must not set
        // it off.
        arena.Run(1);
        Assert.False(bomber.bDie);

        // A second opponent on the hero's spot is touched in the same step.
        arena.SpawnEnemy(0).m_eCamp = T_Camp.Player;
        arena.Run(2);
        Assert.True(bomber.bDie);
        // The damage is 900 / 61, about 14.75. Two explosions, one for each opponent touched,
        // would take about 29.5 and fail.
        Assert.Equal(30f * 30 / (30 + 1.5f * 20 + 1), HeroLoss, 0.01f);
    }

    [Fact]
    public void A_leap_over_a_wall_is_not_taken_for_being_stuck_and_never_ends_in_the_wall()
    {
        var enemy = Spawn("AIBaseCom", 4, skills: "DesignData/EnemySkill/meadow/jackalope_pounce");
        Floorplan.DivideArena();
        // Runs until the leap is over the wall, where the actor is off the floor for a moment.
        arena.Game.RunUntil(() => !MyTools.IsFloot(enemy.GetPos()));
        // The check made each second must not pull the actor back in mid-leap, so it is still off
        // the floor afterwards.
        enemy.SecondTick();
        Assert.False(MyTools.IsFloot(enemy.GetPos()));

        // Pausing cuts the leap short; the actor has to be put down at the centre, where the hero
        // stands, and not left in the wall.
        enemy.SetPause(true);
        Assert.Equal(Arena.Centre, enemy.GetPos());
    }

    [Fact]
    public void A_walk_that_would_clip_a_corner_follows_the_wall_instead()
    {
        var enemy = Spawn("AIBaseCom", 0);
        Floorplan.DivideArena();
        enemy.Node.Teleport(new Vector2(23.1f, 19.2f));
        var waypoint = (NodeItem?)MapManager.Instance.GetNode(20, 22);
        for (var frame = 0; frame < 120; frame++)
        {
            // The waypoint is passed by reference and becomes null on arrival, which the final
            // assertion relies on; each frame on the way must stay on the floor.
            enemy.TransformByNode(ref waypoint, Clock.StepTime);
            Assert.True(MyTools.IsFloot(enemy.GetPos()));
        }

        Assert.Null(waypoint);
    }

    [Fact]
    public void A_waypoint_under_the_actors_feet_is_reached_at_once()
    {
        var supporter = Spawn("AINormalFuZhu", 5);
        // Seeks a path to the actor's own position, so a single move must use up the waypoint
        // instead of leaving the actor walking on the spot.
        supporter.m_aAICom!.SeekPathToTarget(supporter.GetPos());
        supporter.m_aAICom.MoveToPos(Clock.StepTime);
        Assert.False(supporter.m_aAICom.IsMoveByNode());
    }

    [Fact]
    public void A_roaming_state_walks_to_its_goal_and_stands_when_told()
    {
        arena = new Arena();
        var enemy = arena.SpawnEnemy();
        // The state is ticked by hand beside the arena. Its first tick chooses a goal.
        var state = new NPCMoveState(enemy);
        state.Tick(Clock.StepTime);
        var goal = state.vEndPos;
        // A changed goal means that the old one was reached, so the loop ends there; 1200 frames
        // are the limit. The distance is then measured to the old goal.
        for (var frame = 0; frame < 20 * 60 && state.vEndPos == goal; frame++)
        {
            state.Tick(Clock.StepTime);
            arena.Step();
        }

        Assert.InRange(Vector2.Distance(enemy.GetPos(), goal), 0, 0.4f);
        // Half a second is ticked out of the one requested, so the state must still be standing,
        // with its path and waypoint dropped.
        state.Stand(1);
        state.Tick(0.5f);
        Assert.True(state is { bStand: true, ltNode: null, m_aCurNode: null });
    }

    private float DistanceOf(ControlBase actor) => Vector2.Distance(actor.GetPos(), arena.Hero.GetPos());

    /// <summary>
    /// Creates the arena and its one definition, Prefer/Subject, then spawns the first actor x to
    /// the right of the hero. Values go in through double braces, since single ones belong to the
    /// JSON. Skill paths are quoted and joined by commas: none gives an empty list, two give two
    /// entries in the order passed.
    /// </summary>
    private EnemyControl Spawn(
        string kind, float x, string settings = "", int view = 6, int speed = 4, int hero = Arena.PlainHero, params string[] skills)
    {
        arena = new Arena(hero, files: ("Prefer/Subject.json", $$"""
            {
              "base": "Prefer/Base/Enemy",
              "EnemyControl": { "ltSkillData": [{{string.Join(", ", skills.Select(skill => $"\"{skill}\""))}}] },
              "AIBaseCom": { "type": "{{kind}}"{{settings}} },
              "children": { "Pawn": { "Pawn": { "fViewDis": {{view}}, "MoveSpeed": {{speed}} } } }
            }
            """));
        return arena.SpawnEnemy(x, 0, "Prefer/Subject");
    }
}
