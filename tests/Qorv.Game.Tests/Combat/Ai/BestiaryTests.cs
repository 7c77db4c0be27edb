/*
 * Plays the creatures and hazards listed in each theme's record against a hero in a test arena.
 * CreaturesOf reads the names through a short-lived game of its own, so it has to finish before an
 * Arena is opened. The tests then spawn the creatures, step the arena and read the hero's life and
 * the registry's lists of actors and shots. The hero's life is set to EndlessLife where a fight
 * must not end early, so that a drop below it is the proof of harm.
 */
namespace Qorv.Game.Tests.Combat;

/// <summary>Every shipped creature and hazard, played in a generated room.</summary>
public sealed class BestiaryTests
{
    /// <summary>
    /// Counted in steps: 120 seconds of 60 frames, so 7200 calls of Step at most for each creature.
    /// </summary>
    private const int PatienceInFrames = 120 * 60;
    /// <summary>
    /// Seconds. Tests wait this long before they expect the shots to be gone, so it must outlast
    /// the longest-lived shot that ends by itself.
    /// </summary>
    private const float LongestShotLife = 12;
    /// <summary>
    /// A float near one million moves in steps of 0.0625, so a hit below about 0.03 would be
    /// rounded away and not count as harm.
    /// </summary>
    private const float EndlessLife = 1e6f;

    private static readonly string[] Themes = ["meadow", "desert", "snow", "swamp", "volcano", "keep"];

    public static TheoryData<string> ThemeNames => [.. Themes];

    [Theory]
    [MemberData(nameof(ThemeNames))]
    public void Every_creature_reaches_and_hurts_a_standing_hero_dies_and_leaves_nothing_behind(string theme)
    {
        // Raised before each use, so the first creature plays in the room of seed 1 and the next
        // in that of seed 2, and a failure can be repeated.
        var seed = 0;
        foreach (var creature in CreaturesOf(theme))
        {
            using var arena = new Arena(seed: ++seed, generated: true);
            var hero = arena.Hero.m_aPlayerData;
            hero.CurHP = hero.BaseMaxHP = EndlessLife;
            // Counted after the arena stands but before the creature comes, since the last check
            // compares against this number to find what was left behind.
            var nodes = Scene.Roots.Count;
            // SpawnEnemy takes an offset from the centre, whereas the random position is a point
            // in the room, hence the subtraction.
            var start = MyTools.GetRandomPosExcept(Arena.Centre, 6, 9) - Arena.Centre;
            var enemy = arena.SpawnEnemy(start.X, start.Y, creature);
            while (!enemy.bMove && AStartFindPath.Instance.IsLineByNode(CellOf(enemy), CellOf(arena.Hero), 1))
                enemy.Node.Position = MyTools.GetRandomPosExcept(Arena.Centre, 3, 6);

            // Holds the attacks not yet seen to start. The flag is sampled after each step, and a
            // skill leaves the set for good once it was seen raised.
            var unused = enemy.m_ltSkill.OfType<BaseSkill>().Where(IsAnAttack).ToHashSet();
            var attacks = unused.Count;
            var isBoss = enemy.IconPath != "";
            // An ordinary creature is done at its first harm. A boss plays on until it has also
            // started each of its attacks, or until the frames run out.
            for (var frame = 0; frame < PatienceInFrames && (hero.CurHP == EndlessLife || (isBoss && unused.Count > 0)); frame++)
            {
                arena.Step();
                unused.RemoveWhere(skill => skill.m_bRealDoStart);
            }

            Assert.True(hero.CurHP < EndlessLife, $"{creature} did no harm");
            Assert.True(!isBoss || (attacks >= 3 && unused.Count == 0), $"{creature} did not show three attacks, or not all that it has");

            KillAll(arena);
            arena.Run(LongestShotLife);
            // Neither count can be negative, so a sum of zero means that both lists are empty.
            Assert.True(arena.Registry.m_ltControlBase.Count + arena.Registry.m_ltBulletBase.Count == 0, $"{creature} is not gone");
            Assert.True(Scene.Roots.Count == nodes, $"{creature} left {string.Join(", ", Scene.Roots.Skip(nodes))}");
        }
    }

    [Theory]
    [MemberData(nameof(ThemeNames))]
    public void A_crowd_that_chases_the_hero_from_corner_to_corner_never_ends_up_in_a_wall(string theme)
    {
        // Read before the arena is made, because CreaturesOf opens and disposes a game of its own.
        var creatures = CreaturesOf(theme);
        using var arena = new Arena(seed: Array.IndexOf(Themes, theme), generated: true);
        arena.Hero.m_aPlayerData.CurHP = arena.Hero.m_aPlayerData.BaseMaxHP = EndlessLife;
        foreach (var creature in creatures)
        {
            var start = MapManager.Instance.GetRandomNode().vPos - Arena.Centre;
            arena.SpawnEnemy(start.X, start.Y, creature);
        }

        // An actor found in a wall logs an error, which fails the test.
        for (var move = 0; move < 15; move++)
        {
            arena.Hero.Node.Teleport(MapManager.Instance.GetRandomNode().vPos);
            arena.Run(4);
        }

        // Shows that the crowd did reach the hero during the 15 moves of 4 seconds; creatures that
        // stand still would pass the wall check for nothing.
        Assert.True(arena.Hero.m_aPlayerData.CurHP < EndlessLife);
    }

    [Fact]
    public void No_boss_attack_lands_without_a_warning_time()
    {
        const float LeastWarning = 0.7f;
        // The names are drawn lazily, theme by theme. The arena of one boss is disposed before the
        // next theme is read, so the two games do not overlap.
        foreach (var boss in Themes.SelectMany(theme => CreaturesOf(theme, bossesOnly: true)))
        {
            using var arena = new Arena();
            var enemy = arena.SpawnEnemy(2.5f, 0, boss);
            // With tree and AI halted, the enemy uses just the skill that the test hands it.
            enemy.m_aBehaviorTree?.Stop();
            enemy.m_aAICom?.Pause = true;

            // A dash is announced by the aiming skill that its tree casts first.
            foreach (var skill in enemy.m_ltSkill.OfType<BaseSkill>().Where(skill => IsAnAttack(skill) && skill.m_fMoveDis == 0))
            {
                // Refilled for each skill, so that harm done by the one before does not count
                // against this one.
                var life = arena.Hero.m_aPlayerData.CurHP = arena.Hero.m_aPlayerData.BaseMaxHP = EndlessLife;
                enemy.Node.Teleport(Arena.Centre + new Vector2(2.5f, 0));
                enemy.UseSkill(skill, -Vector2.UnitX, arena.Hero, enemy.GetPos(), BaseSkill.NoAngle, true);
                arena.Run(LeastWarning);
                Assert.True(arena.Hero.m_aPlayerData.CurHP == life, $"{skill.m_aSkillData} lands at once");
                // Lets the shots of this skill run out before the next is timed; the minions it
                // called are removed for the same reason.
                arena.Run(LongestShotLife);
                foreach (var minion in arena.Registry.m_ltControlBase.Where(actor => actor != enemy).ToList())
                    minion.Die();
            }
        }
    }

    [Theory]
    [MemberData(nameof(ThemeNames))]
    public void Every_hazard_appears_on_the_floor_when_cast_from_outside_the_room(string theme)
    {
        using var arena = new Arena(generated: true);
        var caster = arena.SpawnEnemy();
        var hazards = Content.Require<SceneLinkMonster>($"DesignData/SceneMonsterData/{theme}").ltCopeSceneSkill;
        Assert.NotEmpty(hazards);
        foreach (var hazard in hazards)
        {
            var skill = BaseSkill.Create(hazard.m_aSkill!, caster, 1);
            skill.Start(null, Vector2.Zero, hazard.bLoop ? Arena.Centre : Vector2.Zero, BaseSkill.NoAngle, true, true);
            // A tick of zero length brings out the shots without moving time on, so they are
            // checked where they first appear.
            skill.Tick(0);
            Assert.All(arena.Registry.m_ltBulletBase, shot => Assert.True(MyTools.IsFloot(shot.Node.Position), $"{shot.Node}"));
            // Needed beside the check above, which also passes on an empty list.
            Assert.NotEmpty(arena.Registry.m_ltBulletBase);

            arena.Run(LongestShotLife);
            // Works both ways: the shots of a looping hazard must be gone by now, while those of
            // any other must still be there.
            Assert.Equal(hazard.bLoop, arena.Registry.m_ltBulletBase.Count == 0);
            // Clears the shots that stayed, so that the next hazard is judged by its own.
            arena.Registry.DelBullet();
        }
    }

    [Theory]
    [InlineData("gold_thief", true, false)]
    [InlineData("mimic", true, true)]
    [InlineData("chest", false, false)]
    public void Treasure_creatures_run_bite_or_wait(string name, bool moves, bool hurts)
    {
        using var arena = new Arena();
        var creature = arena.SpawnEnemy(4, 0, $"Prefer/Enemy/special/{name}");
        var start = creature.GetPos();
        arena.Run(6);
        // Both answers are compared as one pair: after six seconds the mimic must have moved and
        // hurt, the thief only moved, and the chest done neither.
        Assert.Equal((moves, hurts), (creature.GetPos() != start, arena.Hero.m_aPlayerData.CurHP < arena.Hero.m_aPlayerData.CurMaxHP));
    }

    private static bool IsAnAttack(BaseSkill skill) => skill.m_aSkillData.m_bInitiative;

    /// <summary>
    /// The actor must stand on the grid, since a missing cell is not handled here.
    /// </summary>
    private static NodeItem CellOf(ControlBase actor) => AStartFindPath.Instance.getItem(actor.GetPos())!;

    private static List<string> CreaturesOf(string theme, bool bossesOnly = false)
    {
        using var game = TestGame.Bare();
        var record = Content.Require<SceneLinkMonster>($"DesignData/SceneMonsterData/{theme}");
        return bossesOnly ? record.ltBoss : [.. record.ltPuTong, .. record.ltJingYin, .. record.ltBoss];
    }

    /// <summary>Keeps at it for a while, since a boss may split and a summoner may be in mid-call.</summary>
    private static void KillAll(Arena arena)
    {
        for (var second = 0; second < 5; second++)
        {
            // Loops over a copy, because deaths and newcomers change the registry's list; whoever
            // appears meanwhile is hit in the next round.
            foreach (var actor in arena.Registry.m_ltControlBase.ToList())
                arena.Hero.HurtCharacter(0, EndlessLife, actor, actor.GetPos());
            arena.Run(1);
        }
    }
}
