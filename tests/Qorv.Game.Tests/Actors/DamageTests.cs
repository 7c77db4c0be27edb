/*
 * Tests what a blow does on its way to the victim's HP: defence, dodge, crits, caps, shields,
 * rescues from death, healing and kill rewards. Most tests set attributes or give buffs to the
 * hero and to an enemy with 1000 HP, strike once or more and compare HP. Hit goes through the
 * whole calculation, while Wound delivers its amount without softening by defence. Random draws
 * are fixed, so a chance succeeds or fails predictably.
 */
using static Qorv.Game.Data.T_BaseCharacterAttribute;
using static Qorv.Game.Tests.Actors.Rigging;

namespace Qorv.Game.Tests.Actors;

public sealed class DamageTests : IDisposable
{
    private readonly Arena arena = new();
    private readonly EnemyControl enemy;

    public DamageTests()
    {
        enemy = arena.SpawnEnemy(hp: 1000);
        // With each draw at 0.5, chances of 0.6 succeed and chances of 0.4 fail.
        FixDraws(0.5f);
    }

    private PlayerControl Hero => arena.Hero;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Without defence both kinds give value * value / (value + 1). Defence adds one and a half
    /// times itself to the divisor for a hit, but only itself for damage over time: 251 against
    /// 201. Strongly negative defence stops at 1.5 times the value.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 10000 / 101.0, 10000 / 101.0)]
    [InlineData(100, 100, 10000 / 251.0, 10000 / 201.0)]
    [InlineData(100, -1000, 150, 150)]
    public void Defence_softens_hits_more_than_damage_over_time(float value, float defence, double hit, double overTime)
    {
        enemy.SetBase(E_PhysicsDefense, defence);
        Assert.Equal(hit, Hero.Hit(enemy, value).fActiveHurt, 0.01);
        enemy.BuffSubHP(value, 0, Hero.nID);
        Assert.Equal(1000 - hit - overTime, enemy.HP(), 0.01);
    }

    [Fact]
    public void Huge_hits_and_their_life_steal_stay_finite()
    {
        var giant = arena.SpawnEnemy(hp: 1e32f);
        (Hero.m_aPlayerData.BaseMaxHP, Hero.m_aPlayerData.CurHP) = (1e32f, 1);
        Hero.SetBase(E_SuckBlood, 0.5f);
        // Squaring 1e31 would overflow a float to infinity, so the softening of the hit must avoid
        // it. Half of the 1e31 comes back as life.
        Hero.Hit(giant, 1e31f);
        Assert.Equal(0.9, giant.HP() / 1e32, 0.001);
        Assert.Equal(0.05, Hero.HP() / 1e32, 0.001);
    }

    /// <summary>
    /// Accuracy of 0.2 lowers a dodge of 0.6 to 0.4, which fails against the draw of 0.5. In the
    /// last case both defences would succeed, and the text shows that voiding is tried first.
    /// </summary>
    [Theory]
    [InlineData(0, 0.6f, 0, "Miss")]
    [InlineData(0, 0.6f, 0.2f, "")]
    [InlineData(0.6f, 0.6f, 0, "无敌")]
    public void A_hit_is_voided_before_it_is_dodged_and_accuracy_offsets_dodge(float voiding, float dodge, float accuracy, string text)
    {
        var numbers = Listen<Cmd_ShowHurtValue>();
        enemy.SetBase(E_GaiLvWuDi, voiding);
        enemy.SetBase(E_Dodge, dodge);
        Hero.SetBase(E_MingZhong, accuracy);
        Hero.Hit(enemy, 100);
        arena.Step();
        Assert.Equal(text, Assert.Single(numbers).strDes);
        Assert.Equal(text == "", enemy.HP() < 1000);
    }

    [Fact]
    public void Crit_reflection_cap_damage_scale_and_life_steal_apply_in_order()
    {
        Hero.m_aPlayerData.CurHP = 500;
        Hero.SetBase(E_Crit, 1);
        Hero.SetBase(E_CritValue, 2);
        Hero.SetBase(E_HurtScale, 3);
        Hero.SetBase(E_SuckBlood, 0.11f);
        // Brings the hit to the upper limit of 1.5 times its value.
        enemy.SetBase(E_PhysicsDefense, -1000);
        enemy.SetBase(E_FanShang, 0.2f);
        enemy.SetBase(E_SubMaxHP, 50);

        // 100 becomes 150, then 450 as a crit. A fifth of that comes back; 50 gets through, heals 5.5 and is tripled.
        var hit = Hero.Hit(enemy, 100);
        Assert.True(hit.bCrit);
        // The reported hurt is the 50 from before the tripling, while HP loses 150. The heal of
        // 5.5 arrives as 6.
        Assert.Equal([50, 850, 500 - 90 + 6], [hit.fActiveHurt, enemy.HP(), Hero.HP()]);
    }

    [Fact]
    public void An_instant_kill_takes_the_fraction_too_and_is_credited()
    {
        enemy.m_aPlayerData.CurHP = 37.8f;
        enemy.SetBase(E_SubMaxHP, 1);
        Hero.SetBase(E_Miaosha, 1);
        // The kill ignores the cap of 1 and takes all 37.8, so no fraction of HP keeps the victim
        // alive.
        Assert.Equal(37.8f, Hero.Hit(enemy, 1).fActiveHurt);
        Assert.Equal((true, 1), (enemy.bDelete, Hero.nKillNum));
    }

    [Fact]
    public void The_shot_of_a_removed_attacker_still_hurts_but_never_crits()
    {
        enemy.SetBase(E_Crit, 1);
        enemy.Die();
        arena.Step();
        Assert.False(enemy.Hit(Hero, 69).bCrit);
        // The hero's defence of 20 makes the divisor 69 + 1 + 30 = 100.
        Assert.Equal(600 - 69 * 69 / 100.0, Hero.HP(), 0.01);
    }

    /// <summary>
    /// Each point of energy pays for 2 damage. A blow of 50 costs 25 of the 30; a blow of 100 uses
    /// up all 30 for 60 damage, and the other 40 reaches HP as the shield breaks.
    /// </summary>
    [Theory]
    [InlineData(50, 600, 5, true)]
    [InlineData(100, 560, 0, false)]
    public void An_energy_shield_pays_until_it_breaks(float damage, float hp, float energy, bool holds)
    {
        Hero.m_aPlayerData.CurMP = 30;
        Hero.Give(Flat(E_NengLiangDun, 2));
        arena.Step();
        enemy.Wound(Hero, damage);
        Assert.Equal((hp, energy, holds), (Hero.HP(), Hero.m_aPlayerData.CurMP, Hero.Now(E_NengLiangDun) > 0));
    }

    [Fact]
    public void Each_charge_blocks_one_blow_of_any_size()
    {
        Hero.Give(Flat(E_ZheGuang, 2));
        enemy.Wound(Hero, 9999);
        enemy.Wound(Hero, 1);
        enemy.Wound(Hero, 30);
        arena.Step();
        Assert.Equal(570, Hero.HP());
        Assert.Empty(Hero.m_aPlayerData.m_ltAllBuff);
    }

    [Fact]
    public void The_token_saves_first_then_the_armour_and_each_only_once()
    {
        enemy.Give("wujin/revive_armour");
        enemy.Give("wujin/medal");
        enemy.m_aPlayerData.CurHP = 10;
        // The token leaves HP at 10 and the armour restores half of 1000, though the armour was
        // given first. The second blow of each pair follows at once and must neither hurt nor use
        // up the next rescue; the 3 s pause lets that protection end.
        foreach (var left in (float[])[10, 500])
        {
            arena.Run(3);
            Hero.Wound(enemy, 9999);
            Hero.Wound(enemy, 9999);
            Assert.Equal(left, enemy.HP());
        }

        arena.Run(3);
        Hero.Wound(enemy, 9999);
        Assert.True(enemy.bDie);
    }

    [Fact]
    public void A_death_passive_saves_once_per_cooldown()
    {
        enemy.AddSkill(new SkillData
        {
            m_bInitiative = false, m_eBeiDongType = T_SkillBeiDongType.E_Die, m_fCD = 9,
            arrSelfBaseBuff = [new BuffDataBase { m_eBaseCharacterAttribute = E_HP, m_fValue = 80 }],
        });
        Hero.Wound(enemy, 9999);
        Assert.Equal((false, 80), (enemy.bDie, enemy.HP()));

        // No time has passed, so the passive is still waiting out its 9 s and the blow kills.
        Hero.Wound(enemy, 9999);
        Assert.True(enemy.bDie);
    }

    [Fact]
    public void Reversal_heals_and_an_HP_lock_stops_all_healing()
    {
        Hero.m_aPlayerData.CurHP = 100;
        Hero.SetBase(E_Shanghaifanzhuan, 0.5f);
        // Half of the 40 turns into healing and nothing is lost. With the lock on, the same blow
        // neither heals nor hurts.
        enemy.Wound(Hero, 40);
        Assert.Equal(120, Hero.HP());

        Hero.SetBase(E_Suoxue, 1);
        enemy.Wound(Hero, 40);
        Assert.Equal(120, Hero.HP());
    }

    [Fact]
    public void The_reversal_talent_does_not_save_a_hero_twice_in_a_row()
    {
        // Picking it sets it off once, and so starts the wait.
        Hero.Give("wujin/reversal");
        arena.Run(91);
        foreach (var heals in new[] { true, false })
        {
            // The blow of 100 sets the talent off, so the next 40 heals: 100 + 40. Five seconds
            // later the talent is still waiting, and the same blows leave 60.
            Hero.m_aPlayerData.CurHP = 200;
            enemy.Wound(Hero, 100);
            arena.Step();
            enemy.Wound(Hero, 40);
            Assert.Equal(heals ? 140 : 60, Hero.HP());
            arena.Run(5);
        }
    }

    [Fact]
    public void Kill_buffs_scale_with_the_victim_or_else_give_their_plain_step()
    {
        Hero.m_aPlayerData.CurHP = 100;
        enemy.SetBase(E_Attack, 200);
        Hero.Give("wujin/feast");
        Hero.Give("wujin/harvest");
        arena.Step();
        Hero.Wound(enemy, 9999);
        // One buff heals 20 in proportion to the victim; the other adds its plain 0.1 to the base
        // attack of 60.
        Assert.Equal((120, 60.1f), (Hero.HP(), Hero.m_aPlayerData.BaseAttack));
    }

    [Fact]
    public void An_on_hit_buff_hands_its_value_to_what_it_puts_on_the_target()
    {
        FixDraws(0.2f);
        Hero.Give("wujin/ember_edge");
        arena.Run(0.5f);
        // A hit of 0 hurts nobody by itself, so the whole loss comes from the buff it places.
        Hero.Hit(enemy, 0);
        arena.Run(5);

        // A fifth of 60 attack, through no defence: at once and then three times.
        Assert.Equal(1000 - 4 * 144 / 13.0, enemy.HP(), 0.01);
    }

    [Fact]
    public void A_hook_fighter_stays_registered_and_its_killer_gets_the_news()
    {
        PublicConst.m_eCurSceneType = T_CopeSceneType.E_Goufei;
        AllSkillData.Instance.m_aConfigData.GouFeiNum = 1;
        // Listening starts before the blow, so that the death message is caught.
        var (deaths, wins) = (Listen<Cmd_DieEnemyWave>(), Listen<Cmd_GouFeiOver>());
        var killer = arena.SpawnEnemy();
        killer.Wound(enemy, 9999);
        Assert.Equal(enemy.nID, Assert.Single(deaths).nID);

        arena.Step();
        // The dead fighter stays in the list, now behind its killer although it was spawned first;
        // only its node is switched off.
        Assert.Equal([killer, enemy], arena.Registry.m_ltControlBase);
        Assert.Equal(killer.nID, Assert.Single(wins).nID);
        Assert.False(enemy.Node.Active);
    }
}
