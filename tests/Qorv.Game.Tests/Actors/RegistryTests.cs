/*
 * Checks how the registry picks targets and lets actors go: at death, between rooms and at the end
 * of a scene. Each test has its own arena, with the hero at the centre and enemies placed at
 * offsets from him. The registry is called directly, but the dead are removed by its tick, so that
 * test also steps a frame.
 */
using static Qorv.Game.Tests.Actors.Rigging;

namespace Qorv.Game.Tests.Actors;

public sealed class RegistryTests : IDisposable
{
    private readonly Arena arena = new();

    private PlayerControl Hero => arena.Hero;

    private PlayerManager Registry => arena.Registry;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void The_nearest_target_is_strictly_in_range_and_the_earlier_wins_a_tie()
    {
        // Both enemies stand 3 from the hero, on opposite sides, so a range of 3 finds neither and
        // a range of 4 leaves a tie.
        var (first, second) = (arena.SpawnEnemy(3), arena.SpawnEnemy(-3));
        Assert.Null(Nearest(3, lockOnly: false));
        Assert.Same(first, Nearest(4, lockOnly: true));

        first.ShowRender(false);
        Assert.Same(second, Nearest(4, lockOnly: true));
        Assert.Same(first, Nearest(4, lockOnly: false));
        // The searcher is not its own nearest ally: the second enemy, 6 away, is found. For
        // E_Player the range does not count, as 0 still finds the hero 3 away.
        Assert.Same(second, Registry.GetNearEnemyControlBase(first, 9, T_TargetType.E_SelfCamp, false));
        Assert.Same(Hero, Registry.GetNearEnemyControlBase(first, 0, T_TargetType.E_Player, true));

        ControlBase? Nearest(float range, bool lockOnly) => Registry.GetNearEnemyControlBase(Hero, range, T_TargetType.E_Other, lockOnly);
    }

    [Fact]
    public void A_blast_reaches_the_hero_by_its_own_distance_and_only_once()
    {
        var (far, near) = (arena.SpawnEnemy(10), arena.SpawnEnemy(1));
        Assert.Equal([Hero], Registry.GetEnemyByDis(Hero.GetPos(), 2, far));
        // The blast is centred 10 from the hero, so he escapes it although the enemy passed in
        // stands only 1 from him.
        Assert.Empty(Registry.GetEnemyByDis(far.GetPos(), 2, near));

        // The hero is now both the registry's player and a listed actor, yet one blast may return
        // him only once.
        Registry.AddAIPlayerControl(Hero);
        Assert.Equal([Hero], Registry.GetEnemyByDis(Hero.GetPos(), 2, far));
    }

    [Fact]
    public void The_dead_leave_at_the_next_tick_and_bosses_leave_unannounced()
    {
        var (enemy, boss) = (arena.SpawnEnemy(), arena.SpawnEnemy(template: "Prefer/Base/Boss"));
        // SpawnEnemy triggers a Cmd_ControllSpawn itself, so listening starts after both spawns to
        // keep those notices out of the count.
        var (cleared, notices) = (Listen<Cmd_DelEnemyWave>(), Listen<Cmd_ControllSpawn>());
        boss.bIsBoss = true;
        enemy.Die();
        boss.Die();
        Assert.Equal((2, 0), (Registry.m_ltControlBase.Count, Registry.GetEnemyWaveCount()));

        arena.Step();
        Assert.Equal([enemy.nID, enemy.nID], [Assert.Single(cleared).nID, Assert.Single(notices).nID]);
        Assert.True(enemy.Node.IsShelved && boss.Node.IsShelved);
    }

    [Fact]
    public void Only_retained_summons_outlast_a_room()
    {
        var (kept, dismissed) = (Summon(retained: true), Summon(retained: false));
        Registry.m_aBossControl = arena.SpawnEnemy();
        var notices = Listen<Cmd_ControllSpawn>();
        Registry.DelOtherControl();
        Assert.Equal([kept], Registry.m_ltControlBase);
        Assert.Equal([kept], Registry.m_ltAllControlBase);
        Assert.Equal((null, 2, true), (Registry.m_aBossControl, notices.Count, dismissed.Node.IsShelved));

        SummonControl Summon(bool retained)
        {
            var summon = ResouceLoadManager.Instance.LoadObj("Prefer/Base/Summon", null)!.Require<SummonControl>();
            summon.bRetain = retained;
            summon.InitSummon(Hero.m_eCamp, Hero, 0, null);
            return summon.With(Registry.AddControlBase);
        }
    }

    [Fact]
    public void The_end_of_a_scene_releases_a_listed_hero_once_and_forgets_hero_and_boss()
    {
        var hero = ResouceLoadManager.Instance.LoadObj("Prefer/Base/Actor", null)!.Add<CountingHero>();
        // The same actor becomes the registry's player and a list entry, the two paths by which
        // Release could reach him.
        Registry.AddAIPlayerControl(Registry.m_aPlayerControl = hero);
        Registry.m_aBossControl = arena.SpawnEnemy();
        Registry.Release();
        Assert.Equal((1, null, null), (hero.Releases, Registry.m_aPlayerControl, Registry.m_aBossControl));
    }

    private sealed class CountingHero : PlayerControl
    {
        public int Releases { get; private set; }

        public override void Release()
        {
            Releases++;
            base.Release();
        }
    }
}
