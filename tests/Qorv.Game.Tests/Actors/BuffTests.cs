/*
 * Tests the life of buffs: when they start, fire, expire, get refused and are taken off. Most
 * tests use one enemy with 100 HP and 30 attack, give it a buff and read the attribute afterwards.
 * A buff that is given counts at once but stays pending until the next tick, so many tests call
 * Step before they hurt the actor or remove something. Flat builds a standing bonus and On one
 * that fires on an event.
 */
using static Qorv.Game.Data.T_BaseCharacterAttribute;
using static Qorv.Game.Data.T_BuffActiveType;
using static Qorv.Game.Tests.Actors.Rigging;

namespace Qorv.Game.Tests.Actors;

public sealed class BuffTests : IDisposable
{
    /// <summary>
    /// Two of the enums imported above have an E_Attack, so the bare name would be ambiguous.
    /// </summary>
    private const T_BaseCharacterAttribute Attack = T_BaseCharacterAttribute.E_Attack;

    private readonly Arena arena = new();
    private readonly EnemyControl enemy;

    public BuffTests() => enemy = arena.SpawnEnemy(hp: 100);

    private PlayerControl Hero => arena.Hero;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_buff_that_ends_in_its_first_tick_leaves_the_others_counted_once()
    {
        enemy.Give(Flat(Attack, 5));
        enemy.Give(Flat(Attack, 100, life: 0));
        // Both pending buffs count: 30 + 5 + 100. After the tick the one without life is gone, and
        // the other must count once, giving 35 and not 40.
        Assert.Equal(135, enemy.Now(Attack));

        arena.Step();
        Assert.Equal(35, enemy.Now(Attack));
    }

    [Fact]
    public void A_pending_buff_that_is_taken_off_goes_at_the_next_tick()
    {
        enemy.DelBuff(enemy.Give(Flat(Attack, 100)));
        arena.Step();
        Assert.Equal(30, enemy.Now(Attack));
    }

    [Fact]
    public void A_poison_tick_may_spend_a_token_without_upsetting_the_other_buffs()
    {
        enemy.Give(On(E_Second, E_HP, -500), from: Hero);
        enemy.Give("wujin/medal");
        enemy.Give(On(E_Second, Attack, 1));
        arena.Run(1.1f);
        // The poison would have killed, so the token is spent in the middle of the buffs' tick and
        // HP stays at 100. The attack buff behind it must still fire exactly once, giving 31.
        Assert.Equal([100, 0, 31], [enemy.HP(), enemy.Now(E_Miansijingpai), enemy.Now(Attack)]);
    }

    [Fact]
    public void A_curse_that_hurts_on_being_hurt_does_not_set_itself_off()
    {
        enemy.Give(On(E_BeHurt, E_HP, -9), from: Hero);
        arena.Step();
        Hero.Wound(enemy, 10);
        // The curse deals 9 through the damage formula with no defence, 9 * 9 / (9 + 1) = 8.1. A
        // larger loss would mean that its own damage had triggered it again.
        Assert.Equal(100 - 10 - 8.1, enemy.HP(), 0.01);
    }

    [Fact]
    public void Permanent_buffs_come_back_a_second_after_the_timed_ones_are_wiped()
    {
        enemy.Give(Flat(Attack, 50));
        enemy.Give(Flat(Attack, 20, life: 9));
        // The 7 is what this buff gives while it stands. The 100 would come only on being hurt,
        // which does not happen here.
        enemy.Give(On(E_BeHurt, E_PhysicsDefense, 100).With(record => record.m_fValue = 7));
        arena.Step();
        enemy.m_aPlayerData.RemoveTempBuff();
        Assert.Equal([30, 0], [enemy.Now(Attack), enemy.Now(E_PhysicsDefense)]);

        arena.Run(1.1f);
        // The permanent 50 and 7 return by themselves, while the timed 20 stays gone.
        Assert.Equal([80, 7], [enemy.Now(Attack), enemy.Now(E_PhysicsDefense)]);
    }

    /// <summary>
    /// The threshold is 50. A blow must start above it and end below it: starting at 50 or stopping
    /// at 50 does not fire.
    /// </summary>
    [Theory]
    [InlineData(60, 40, true)]
    [InlineData(50, 30, false)]
    [InlineData(60, 50, false)]
    public void A_low_HP_buff_fires_when_one_blow_crosses_its_threshold(float before, float after, bool fires)
    {
        enemy.Give(On(E_LessHP, Attack, 1).With(record => record.fPercentValue = 0.5f));
        arena.Step();
        enemy.m_aPlayerData.CurHP = before;
        Hero.Wound(enemy, before - after);
        Assert.Equal(fires ? 31 : 30, enemy.Now(Attack));
    }

    [Fact]
    public void Dodges_in_quick_succession_trigger_once()
    {
        enemy.SetBase(E_Dodge, 2);
        enemy.Give(On(E_Miss, Attack, 1));
        // The dodges fall at 0.5, 0.7 and 0.9 s. The second comes too soon after the first, while
        // the third is 0.4 s from it and counts, so attack rises by 2.
        foreach (var pause in (float[])[0.5f, 0.2f, 0.2f])
        {
            arena.Run(pause);
            Hero.Hit(enemy, 10);
        }

        Assert.Equal(32, enemy.Now(Attack));
    }

    [Fact]
    public void An_attack_buff_acts_one_time_less_than_its_count()
    {
        // A count of 3 acts twice. The gain goes into the base attack and so outlasts the buff,
        // which is gone from the list by the end.
        enemy.Give(On(T_BuffActiveType.E_Attack, Attack, 1).With(record => (record.m_nAttackNum, record.m_bBaseAttribute) = (3, true)));
        for (var i = 0; i < 5; i++)
        {
            arena.Step();
            enemy.SkillEnd();
        }

        Assert.Equal(32, enemy.m_aPlayerData.BaseAttack);
        Assert.Empty(enemy.m_aPlayerData.m_ltAllBuff);
    }

    [Fact]
    public void A_rate_limit_and_a_chance_turn_buffs_away()
    {
        // Every draw is 0.5, so a chance of 0.4 fails each time. The limited buff is offered at 0,
        // 3 and 6 s and has a wait of 5 s, so it is taken twice.
        FixDraws(0.5f);
        var limited = Flat(Attack, 1).With(record => record.m_fInvitTime = 5);
        for (var i = 0; i < 3; i++)
        {
            enemy.Give(limited);
            enemy.Give(Flat(Attack, 100).With(record => record.m_fActiveWeight = 0.4f));
            arena.Run(3);
        }

        Assert.Equal(32, enemy.Now(Attack));
    }

    [Fact]
    public void A_stunned_boss_resists_the_next_stun_and_the_effect_goes_with_the_buff()
    {
        enemy.bIsBoss = true;
        enemy.MoveVector = Vector2.One;
        enemy.Give("Status/Stun");
        Assert.Equal((false, Vector2.Zero), (enemy.bCanAttack, enemy.MoveVector));
        Assert.Single(enemy.m_aEffectTop!.Children);

        // The first stun has worn off by now. The boss refuses the second, and no effect may be
        // left behind.
        arena.Run(1.1f);
        enemy.Give("Status/Stun");
        Assert.True(enemy.bCanAttack);
        Assert.Empty(enemy.m_aEffectTop.Children);
    }

    [Fact]
    public void A_buff_of_an_earlier_life_cannot_take_the_effect_of_a_later_one()
    {
        var stale = enemy.Give("Status/Stun");
        enemy.Die();
        arena.Step();
        var reborn = arena.SpawnEnemy();
        reborn.Give("Status/Stun");
        // The stale buff dates from before the death, so removing it must leave the new stun's
        // effect in place.
        reborn.DelBuff(stale);
        Assert.Single(reborn.m_aEffectTop!.Children);
    }

    [Fact]
    public void A_layer_of_a_limited_buff_is_at_most_its_share_of_the_base()
    {
        Hero.Give("wujin/momentum");
        arena.Step();
        // However big the hit, the layer it earns adds 8 percent of the base of 60.
        Hero.Hit(arena.SpawnEnemy(hp: 9999), 1000);
        Assert.Equal(60 * 1.08, Hero.Now(Attack), 0.01);
    }

    [Fact]
    public void Auras_reach_their_own_side_at_their_present_strength()
    {
        Hero.Give("wujin/banner");
        // Changing the running value to -4 after giving shows which one the aura hands on: the
        // enemy ends with -4, not the authored -1.
        Hero.Give(Flat(E_PhysicsDefense, -1).With(record => record.m_eBuffEffecType = T_BuffEffecType.E_OtherGuangHuan)).m_fCurValue = -4;
        arena.Step();
        // The camp has to change before AfterInit, which is where an actor picks up the auras
        // meant for its side.
        var ally = arena.SpawnEnemy().With(actor => actor.m_eCamp = T_Camp.Player);
        ally.AfterInit();
        enemy.AfterInit();
        Assert.Equal(30 * 1.18, ally.Now(Attack), 0.01);
        Assert.Equal([0, 30, -4], [ally.Now(E_PhysicsDefense), enemy.Now(Attack), enemy.Now(E_PhysicsDefense)]);
    }

    [Fact]
    public void Talents_and_hook_upgrades_may_travel_as_buffs()
    {
        enemy.m_aBulletAgs.m_aRouGouAgs = new RouGouAgs { nLen = 10 };
        enemy.Give("SpBuff/executioner");
        // Lengths are whole: 10 and 2.9 make 12.
        enemy.Give(new GoufeiBuffDataBase { m_eT_BuffCopeType = T_BuffCopeType.E_GouFei, m_fGoufeiBuffValue = 2.9f });
        Assert.Equal((0.25f, 12), (enemy.Now(E_Crit), enemy.m_aBulletAgs.m_aRouGouAgs.nLen));
    }

    /// <summary>
    /// At level 2 one full growth step is added: 0.3 + 0.1 stays a fraction, while 10 + 2.7 = 12.7
    /// is cut to 12.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.1f, 0.4f)]
    [InlineData(10, 2.7f, 12)]
    public void A_grown_threshold_is_whole_unless_it_is_a_fraction(float authored, float growth, float expected)
    {
        var record = new BuffDataBase
        {
            fPercentValue = authored, arrBuffUPData = [new() { m_eType = T_BuffUp.E_PercentValue, fEndValue = growth, nCount = 1 }],
        };
        Assert.Equal(expected, new BaseBuff(record, 0, 2, 0).m_fPercentValue, 0.001);
    }

    [Fact]
    public void Skill_talents_are_proportional_to_the_value_grown_by_level()
    {
        var record = Flat(Attack, 10, life: 2);
        record.arrBuffUPData = [new() { m_eType = T_BuffUp.E_Value, fStartValue = 10, fEndValue = 20, nCount = 5 }];
        var skill = BaseSkill.Create(new SkillData(), Hero, 3);
        foreach (var kind in (T_NewNormalBuff[])[T_NewNormalBuff.E_bufffValue, T_NewNormalBuff.E_buffTime])
            skill.AddNewNormalBuff(new NewNormalBuffData { m_eNewNormalBuff = kind, m_fBuffValue = 0.5f, m_ltNarmalAttribute = [Attack] });

        // At level 3 the value has grown by two steps of (20 - 10) / 5 to 14. The talent adds half
        // of that, giving 21, but adds its 0.5 to the time as seconds. The refresh that follows is
        // ignored while m_bRefreshData is off.
        var buff = new BaseBuff(record, 0, 3, 0, skill);
        buff.RefreshBuffData(T_NewNormalBuff.E_bufffValue, 0.5f, true);
        Assert.Equal((21, 2.5f), (buff.m_fValue, buff.m_fAllTime));

        record.m_bRefreshData = true;
        buff.RefreshBuffData(T_NewNormalBuff.E_bufffValue, 0.5f, true);
        buff.RefreshBuffData(T_NewNormalBuff.E_buffTime, 9, true);
        // The second talent again adds half of the grown 14, so 21 becomes 28 and not 31.5. The
        // time does not follow a refresh.
        Assert.Equal((28, 2.5f), (buff.m_fValue, buff.m_fAllTime));
    }
}
