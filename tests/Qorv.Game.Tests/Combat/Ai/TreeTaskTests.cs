/*
 * Runs behaviour-tree tasks one at a time on a real enemy in an arena. The constructor places the
 * enemy 4 to the right of the hero, gives it three skills and replaces its tree with one that the
 * tests control. Play puts a task under a repeating root and yields its status frame by frame, so
 * time passes only while a test pulls results or steps the arena itself. Tests name skills by
 * slot, and Id turns a slot into the id that the tasks report.
 */
using static Qorv.Engine.Behaviour.TreeStatus;

namespace Qorv.Game.Tests.Combat;

public sealed class TreeTaskTests : IDisposable
{
    private readonly Arena arena = new();
    private readonly EnemyControl actor;
    private readonly MyBehaviorTree tree;

    public TreeTaskTests()
    {
        actor = arena.SpawnEnemy(4);
        foreach (var skill in new[] { "hornet_sting", "radish_bite", "spitbloom_seeds" })
            actor.AddSkill(Content.Require<SkillData>("DesignData/EnemySkill/meadow/" + skill));
        tree = actor.m_aBehaviorTree = actor.Node.Add<MyBehaviorTree>();
        tree.Init(actor, null);
        arena.Step();
    }

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_move_fails_at_each_corner_and_succeeds_at_the_goal()
    {
        // The wall stands between the actor at +4 and the goal at -3, with its gap at the top, so
        // the way round must have corners.
        Floorplan.DivideArena();
        var goal = Arena.Centre + new Vector2(-3, 0);
        var move = new MoveToPos { MoveToTargetPos = goal };
        // A failure does not end the run, because the repeating root starts the move again from
        // the corner. Success is cut off by TakeWhile, and 1200 frames give it 20 seconds; the
        // distance check below then tells whether it arrived.
        var results = Play(move).TakeWhile(status => status != Success).Take(1200).ToList();
        Assert.Contains(Failure, results);
        Assert.InRange(Vector2.Distance(actor.GetPos(), goal), 0, 0.35f);
        Assert.Equal(Vector2.Zero, actor.MoveVector);
    }

    [Fact]
    public void A_move_can_stop_near_its_target()
    {
        var move = new MoveToPos { MoveToTargetPos = Arena.Centre, aTarget = arena.Hero, bStopNearTarget = true };
        Assert.Equal(Success, Play(move).First(status => status != Running));
        // The actor comes from 4 on the right, so it must halt just inside a distance of 3 and not
        // walk on to the goal at the hero's feet.
        Assert.InRange(actor.GetPos().X - Arena.Centre.X, 2.8f, 3);
    }

    [Fact]
    public void The_stop_event_ends_a_move_and_its_glide()
    {
        var move = new MoveToPos { MoveToTargetPos = Arena.Centre };
        Assert.Equal(Running, Play(move).First());
        actor.RestAICom();
        // The glide ends within the call itself, but the task learns of the event only when the
        // tree runs in the next step.
        Assert.Equal(Vector2.Zero, actor.MoveVector);
        arena.Step();
        Assert.Equal(Success, move.Status);
    }

    [Fact]
    public void A_standing_cast_ends_a_glide_and_runs_until_the_skill_is_over()
    {
        var start = actor.GetPos();
        // Sets the actor gliding by hand, so that the cast has a movement to end; otherwise the
        // small drift allowed below would prove nothing.
        actor.MoveVector = Vector2.UnitY;
        var frames = Play(new UseSkill { nSkillID = Id(1), aTarget = arena.Hero }).TakeWhile(status => status == Running).Count();
        Assert.InRange(frames, 24, 26);
        Assert.InRange(Vector2.Distance(start, actor.GetPos()), 0, 0.02f);
    }

    [Theory]
    [InlineData("CanAttack", 0)]
    [InlineData("CanAttackNew", 0)]
    [InlineData("AutoSelectSkill", 1)]
    public void A_countdown_survives_failures_and_restarts_after_each_success(string kind, int firstSecond)
    {
        AttackCondition task = kind switch
        {
            "CanAttack" => new CanAttack(),
            "CanAttackNew" => new CanAttackNew { fViewDis = 5 },
            _ => new AutoSelectSkill(),
        };
        // Turns the index of each successful frame into whole seconds. 500 frames are about 8.3
        // seconds: room for three successes three seconds apart, such as 1, 4 and 7, but not for a
        // fourth.
        var seconds = Play(task).Take(500).Index().Where(tick => tick.Item == Success).Select(tick => Maths.RoundToInt(tick.Index / 60f));
        Assert.Equal([firstSecond, firstSecond + 3, firstSecond + 6], seconds.ToList());
    }

    [Fact]
    public void With_nobody_in_view_the_countdown_starts_over_and_then_the_second_skill_is_chosen()
    {
        var task = new CanAttackNew();
        // At a distance of 4 the hero is outside the default view, so the task fails and its
        // countdown stands at the full 3.
        Assert.Equal((Failure, 3), (Play(task).First(), task.fCD));
        actor.Node.Teleport(Arena.Centre + Vector2.UnitX);
        // The tree stays started after First has stopped pulling, so running the arena goes on
        // ticking the task. 3.1 seconds is just over one countdown.
        arena.Run(3.1f);
        Assert.Equal((Id(1), arena.Hero), (task.nSkillID.Value, task.aTarget.Value));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 1)]
    [InlineData(7, 2)]
    public void A_skill_is_chosen_by_distance(float distance, int slot)
    {
        // The distance is handed in, not measured: the actor stays 4 away in all three cases.
        var task = new GetSkillByDis { ltSkillSN = [0, 1, 2], m_aTarget = arena.Hero, TargetDis = distance };
        Assert.Equal((Success, Id(slot)), (Play(task).First(), task.nSkillID.Value));
    }

    [Fact]
    public void A_target_behind_a_wall_counts_as_far()
    {
        // The tile goes between the hero at column 20 and the actor at 24. The distance of 2 would
        // pick slot 0 in the open, but now the last slot must come.
        Scene.Find("Walls")!.Require<TileMap>().Set(23, 13, Content.Require<Sprite>("Art/Tiles/meadow:wall_1"));
        var task = new GetSkillByDis { ltSkillSN = [0, 1, 2], m_aTarget = arena.Hero, TargetDis = 2 };
        Assert.Equal((Success, Id(2)), (Play(task).First(), task.nSkillID.Value));
    }

    [Fact]
    public void Queued_skills_come_in_turn()
    {
        var task = new GetQuenSkill { ltSkillSN = [2, 0, 1] };
        // The fourth pick is the first again, which shows that the queue wraps round.
        Assert.Equal([Id(2), Id(0), Id(1), Id(2)], Play(task).Take(4).Select(_ => task.nSkillID.Value).ToList());
    }

    [Fact]
    public void Random_skills_come_from_the_list()
    {
        var task = new GetPlayerRandomSkill { ltSkillSN = [0, 2] };
        // Thirty draws give both entries time to turn up, and slot 1 must not. The result is
        // sorted, so slot 0 needs the lower id.
        Assert.Equal([Id(0), Id(2)], Play(task).Take(30).Select(_ => task.nSkillID.Value).Distinct().Order().ToList());
    }

    [Fact]
    public void A_choice_without_a_target_or_a_skill_fails()
    {
        actor.m_ltSkill.Clear();
        // A selector fails only if every child fails, so this one status covers all six cases. The
        // zero countdown keeps the last child from failing merely because it is waiting.
        var choices = new SelectorTask
        {
            Children =
            [
                new GetSkillByDis { ltSkillSN = [0, 1, 2] }, new GetSkillByDis { ltSkillSN = [0], m_aTarget = arena.Hero },
                new GetQuenSkill(), new GetQuenSkill { ltSkillSN = [5] }, new GetRandomSkill(), new AutoSelectSkill { fCD = 0 },
            ],
        };
        Assert.Equal(Failure, Play(choices).First());
    }

    [Fact]
    public void Goals_lie_round_the_actor_round_the_hero_or_away_from_a_near_target()
    {
        actor.Node.Teleport(Arena.Centre + new Vector2(3, 0));
        var (own, hero, away) = (new GetRandomPos { nRandomR = 1 }, new GetPlayerRandomPos { nRandomR = 1 }, new GetPosToTarget());
        // Both tasks refer to the shared variable "target": find fills it and away reads it. A
        // sequence runs its children in order, so find has to come first.
        var find = new GetTargetByDis { aTarget = SharedControlBase.From("target") };
        away.aTarget = SharedControlBase.From("target");
        Assert.Equal(Success, Play(new SequenceTask { Children = [find, own, hero, away] }).First());
        Assert.Equal(3, find.fDis.Value);
        Assert.InRange(Vector2.Distance(own.MoveToTargetPos.Value, actor.GetPos()), 0, 1.5f);
        Assert.InRange(Vector2.Distance(hero.MoveToTargetPos.Value, Arena.Centre), 0, 1.5f);
        Assert.InRange(Vector2.Distance(away.MoveToTargetPos.Value, actor.GetPos()), 5, 8);
    }

    /// <summary>
    /// The critical-hit attribute is the counter-example: raising it must leave the actor free to
    /// move.
    /// </summary>
    [Theory]
    [InlineData(T_BaseCharacterAttribute.E_Crit, Success)]
    [InlineData(T_BaseCharacterAttribute.E_Stun, Failure)]
    [InlineData(T_BaseCharacterAttribute.E_No_MoveControl, Failure)]
    public void A_stunned_or_rooted_actor_cannot_move(T_BaseCharacterAttribute status, TreeStatus expected)
    {
        actor.m_aPlayerData.SetTempAttributeByType(status, 1);
        Assert.Equal(expected, Play(new CanMove()).First());
    }

    [Fact]
    public void Death_is_noticed()
    {
        var task = new IsDie();
        Assert.Equal(Failure, Play(task).First());
        actor.bDie = true;
        arena.Step();
        Assert.Equal(Success, task.Status);
    }

    /// <summary>
    /// The slot must be filled; the test that clears the list does not call this.
    /// </summary>
    private int Id(int slot) => actor.m_ltSkill[slot]!.m_nSkillId;

    /// <summary>Repeats the task, and gives its status after each frame.</summary>
    private IEnumerable<TreeStatus> Play(TreeTask task)
    {
        // Each call replaces the root and restarts the tree, so a test's second Play drops the
        // task of its first. The sequence ends by itself after 3600 frames, one minute.
        tree.Root = new RepeatTask { Child = task };
        tree.Start();
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            arena.Step();
            yield return task.Status;
        }
    }
}
