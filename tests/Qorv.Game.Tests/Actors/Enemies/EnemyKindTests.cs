/*
 * Checks enemy behaviour inside a small simulated arena whose enemy kinds are JSON templates built
 * on one base prefab. A test spawns an enemy at an offset from the arena centre, changes its state
 * directly, runs the clock for a number of seconds and then reads health, flags or position. The
 * hero stands in the middle as target and as killer. The arena is shared by the helpers of one
 * test and released in Dispose, so nothing carries over between tests.
 */
using static Qorv.Game.Data.T_BaseCharacterAttribute;
using static Qorv.Game.Tests.Drafts;

namespace Qorv.Game.Tests.Actors;

public sealed class EnemyKindTests : IDisposable
{
    private readonly Arena arena = new(files:
    [
        Kind("Walker", """ "AINormalNealCom": {} """),
        Kind("Post", """ "EnemyControl": { "type": "StandEnemyControl" } """),
        Kind("Ghost", """ "EnemyControl": { "type": "HideEnemyControl", "m_fAllShowTime": 2 } """),
        Kind("Mirror", """ "EnemyControl": { "type": "MirrorHeroControl" }, "children": { "Pawn": null } """),
    ]);

    private PlayerControl Hero => arena.Hero;

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(1, 3)]
    [InlineData(-1, 0)]
    public void An_enemy_attacks_by_itself_unless_it_is_slowed_to_a_halt(float speed, int hits)
    {
        // The expected damage uses 40 attack, 10 above the base of 30 while the passive is held.
        // One hit takes 40 * 40 / 71, about 22.5, so three hits leave the hero about 532.4 of 600.
        // A negative speed gives no hit.
        var enemy = arena.SpawnEnemy(2);
        (enemy.ltSkillData, enemy.bAutoAttack) = ([Skill(1), Skill(2, Passive)], true);
        (enemy.m_aPlayerData.BaseAttack, enemy.m_aPlayerData.BaseAttackSpeed) = (30, speed);
        // InitSkill follows the assignment of the skill data and base values, so the skills are
        // set up from what was just assigned.
        enemy.InitSkill();
        arena.Run(2.5f);
        Assert.Equal(600 - hits * 40f * 40 / (40 + 1.5f * 20 + 1), Hero.m_aPlayerData.CurHP, 0.01f);
    }

    [Fact]
    public void A_boss_dies_once_and_its_sprite_flies_away_from_the_killer()
    {
        var (deaths, boss) = (Listen<Cmd_BossDie>(), arena.SpawnEnemy(0, 3));
        (boss.bIsBoss, boss.strDieFlyPath) = (true, "skull");
        Hero.HurtCharacter(0, 1e6f, boss, Vector2.Zero);
        // The hit above has already killed the boss, so a second Die must answer false and raise
        // no second event.
        Assert.False(boss.Die());
        arena.Step(2);

        Assert.Equal(boss.nID, deaths.Single().nID);
        var sprite = Scene.Find(node => node.Get<DieFlyCom>() is not null)!;
        // The boss stands straight above the hero, so the direction away from the killer is 90
        // degrees.
        Assert.Equal(90, sprite.Rotation, 0.01f);
        Assert.NotNull(sprite.Require<DieFlyCom>().m_aSprite!.Sprite);
    }

    [Fact]
    public void Spawn_protection_lasts_three_tenths_of_a_second()
    {
        var enemy = arena.SpawnEnemy();
        enemy.SetBronInvincible();
        // The two runs bracket the limit: a kill at 0.25 seconds has no effect, and one at 0.35
        // seconds works.
        arena.Run(0.25f);
        Hero.Slay(enemy);
        Assert.False(enemy.m_bDie);
        arena.Run(0.1f);
        Hero.Slay(enemy);
        Assert.True(enemy.m_bDie);
    }

    [Fact]
    public void An_enemy_removed_while_paused_walks_again_in_its_next_life()
    {
        var first = arena.SpawnEnemy(15, 0, "Walker");
        first.SetPause(true);
        arena.Registry.DelControlBase(first);
        // Getting the same object back proves that it was reused. With a fresh object the pause
        // could not have been carried over and the test would show nothing.
        Assert.Same(first, arena.SpawnEnemy(15, 0, "Walker"));
        arena.Run(2);
        Assert.True(first.GetPos().X < Arena.Centre.X + 14);
    }

    [Fact]
    public void A_standing_target_takes_no_buffs_and_caps_no_hit()
    {
        var post = arena.SpawnEnemy(3, 0, "Post", hp: 100);
        // Neither the invincibility nor the temporary attribute may weaken the hit: 9 damage still
        // takes 8.1, which leaves 91.9.
        post.Give(Bonus(E_Invincible, 1));
        post.m_aPlayerData.SetTempAttributeByType(E_SubMaxHP, 1);
        Hero.HurtCharacter(0, 9, post, Vector2.Zero);
        Assert.Equal(100 - 8.1f, post.m_aPlayerData.CurHP, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hidden_enemy_cannot_be_locked_until_it_is_hit_or_its_loop_turns(bool loops)
    {
        var ghost = (HideEnemyControl)arena.SpawnEnemy(3, 0, "Ghost");
        ghost.bLoop = loops;
        arena.Run(2.1f);
        Assert.False(ghost.CanLockAttack);
        // At 4.1 seconds a looping ghost has come round to its visible phase, while the other
        // stays hidden.
        arena.Run(2);
        Assert.Equal(loops, ghost.CanLockAttack);

        Hero.HurtCharacter(0, 1, ghost, Vector2.Zero);
        // The hit restarts the 2 visible seconds, so both ghosts can still be locked 1.95 seconds
        // later, just before that time is up.
        arena.Run(1.95f);
        Assert.True(ghost.CanLockAttack);
    }

    [Fact]
    public void A_mirror_copies_the_heros_body_ornament_and_slots()
    {
        const int OwlSage = 208;
        var hero = arena.SpawnHero(OwlSage, null, Skill(7));
        var mirror = arena.SpawnEnemy(5, 0, "Mirror");

        // Comparing slot by slot, with null for an empty one, also checks that the gaps are in the
        // same places.
        Assert.Equal(hero.m_ltSkill.Select(skill => skill?.m_aSkillData), mirror.m_ltSkill.Select(skill => skill?.m_aSkillData));
        Assert.Equal(hero.m_aPlayerData.CurMaxHP, mirror.m_aPlayerData.CurMaxHP);
        Assert.NotNull(mirror.Node.Child("GeniusObj"));
    }

    /// <summary>
    /// The fields are pasted in after the base entry, so they must be valid JSON members without a
    /// trailing comma. The name is also what SpawnEnemy is asked for.
    /// </summary>
    private static (string, string) Kind(string name, string fields) =>
        ($"{name}.json", $$"""{ "base": "Prefer/Base/Enemy", {{fields}} }""");
}
