/*
 * Puts templates from the content folder through a short life in one arena and checks that they
 * log no error and go back to their pool. Survey tells which paths are in play, StandsAlone drops
 * those that need a battle, and Spawn brings each one in by the route that its root component
 * calls for. The arena, its hero and one target last through the whole loop, so errors or actors
 * left by one template would meet the next. A second test covers the sound of the hero's cry.
 */
using Qorv.Dev.Checks;

namespace Qorv.Game.Tests;

/// <summary>Covers whatever lies in the content folder, so that new content needs no new test.</summary>
public sealed class ShippedContentTests
{
    private const float EndlessLife = 1e9f;

    [Fact]
    public void Every_record_loads_and_every_template_of_the_world_spawns_runs_and_returns_to_its_pool_twice()
    {
        using var arena = new Arena();
        Assert.NotEmpty(Content.LoadAll<DesignDataBase>("DesignData"));
        var reach = new Survey(GameSetup.ShippedContent).Reach;
        var paths = Content.Library.PathsUnder("Prefer").Where(path => reach.InPlay.Contains(path) && StandsAlone(path)).ToList();
        // The target and the hero must outlast whatever the templates do to them, as both serve
        // the whole loop.
        var target = arena.SpawnEnemy(6, hp: EndlessLife);
        arena.Hero.m_aPlayerData.CurHP = arena.Hero.m_aPlayerData.BaseMaxHP = EndlessLife;

        // The second round takes each one from its pool, as the first has left it.
        foreach (var path in paths.Concat(paths))
        {
            var node = Spawn(arena, path, target);
            arena.Run(0.25f);
            // Works on a copy, since a death may change the registry while it is walked. The
            // target is spared for the templates still to come.
            foreach (var actor in arena.Registry.m_ltControlBase.Where(actor => actor != target).ToList())
                actor.Die();
            arena.Registry.DelBullet();
            arena.Step(2);
            // A node without a ControlBase was not ended by Die, so it is handed back here unless
            // it has already shelved itself.
            if (node.Get<ControlBase>() is null && !node.IsShelved)
                ResouceLoadManager.Instance.DestroyObj(node);

            Assert.True(arena.Game.Errors.Count == 0, $"{path}: {string.Join(' ', arena.Game.Errors.Select(error => error.Message))}");
            Assert.True(node.IsShelved || node.Get<Boss1Control>() is not null, $"{path} is not back in its pool");
        }

        // Keeps the test from passing on an empty or badly filtered list. Each path counts once
        // here, though it was played twice.
        Assert.True(paths.Count > 500);
    }

    [Fact]
    public void The_hero_cries_out_when_hit_by_the_sound_setting_of_that_moment()
    {
        using var arena = new Arena();
        var (enemy, cry) = (arena.SpawnEnemy(), arena.Hero.aShowHurtRed!.Node.Require<SoundSource>());
        arena.Step();
        Assert.False(cry.IsPlaying);

        // On comes first, so the second hit must bring the volume of the same source down from 1
        // to 0 while it still counts as playing.
        foreach (var isOn in new[] { true, false })
        {
            GameData.Instance.OpenSound = isOn;
            enemy.HurtCharacter(0, 50, arena.Hero, enemy.GetPos());
            Assert.Equal((true, isOn ? 1 : 0), (cry.IsPlaying, cry.Volume));
        }
    }

    /// <summary>Heroes, partners, drops and the pawns of a room need a battle round them, and their own tests give them one.</summary>
    private static bool StandsAlone(string path) => !Survey.Root(path)!.Components.Any(part =>
        part is PlayerControl or MirrorHeroControl or SceneControl or ItemBase or SummonControl { m_eSummonType: SummonType.E_Pet });

    private static Node Spawn(Arena arena, string path, EnemyControl target)
    {
        var root = Survey.Root(path)!;
        if (root.Get<EnemyControl>() is not null)
            return arena.SpawnEnemy(-4, 0, path).Node;
        if (root.Get<SummonControl>() is not null)
            return arena.Summon(path).Node;

        var node = ResouceLoadManager.Instance.LoadObj(path, null)!;
        node.Position = Arena.Centre;
        var multishot = new BulletAgs { m_aSkillDataExtent = new() { m_aBaseSkillBulletPath = "Prefer/Skill/Bullet", nBulletCount = 2 } };
        // Roots that hold no BulletBase skip this and simply run where they were placed.
        node.Get<BulletBase>()?.Init(0, 1, 0, T_Camp.Player, T_PlayerType.Player, arena.Hero, target, 1, 1, multishot);
        return node;
    }
}
