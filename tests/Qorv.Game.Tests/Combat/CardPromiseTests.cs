/*
 * Plays cards in a live arena and compares the hero, its summons and an enemy with the numbers
 * that the cards promise. The arena starts without a hero, so each test first calls Hold, which
 * spawns one with the given cards; Learn then adds talents, and Cast plays a slot. The first card
 * held sits in slot 1, the next in slot 2. Effects are mostly read from the hero's current
 * attributes, from the list of summons, or from the life that a tough enemy has lost.
 */
using static Qorv.Game.Data.T_BaseCharacterAttribute;

namespace Qorv.Game.Tests.Combat;

/// <summary>Cards that summon, boost or answer a trigger do what their texts say. The hero has 600 HP, 100 energy and 60 attack.</summary>
public sealed class CardPromiseTests : IDisposable
{
    /// <summary>
    /// Enough life for an enemy to outlast a test, so that what it has lost adds up to the damage
    /// dealt.
    /// </summary>
    private const float Toughness = 100_000;

    private readonly Arena arena = new(Arena.NoHero);

    private PlayerControl Hero => arena.Hero;

    private BaseData Stats => Hero.m_aPlayerData;

    /// <summary>
    /// Built anew from the registry at each read, so a list kept in a variable would not show later
    /// arrivals or deaths.
    /// </summary>
    private List<SummonControl> Summons => [.. arena.Registry.m_ltControlBase.OfType<SummonControl>()];

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The expected value is the total, not the gain: card 1043 lifts attack from 60 to 132. Card
    /// 1047 has two rows because it boosts two attributes.
    /// </summary>
    [Theory]
    [InlineData(1041, E_AttackSpeed, 2.4f, 6)]
    [InlineData(1043, E_Attack, 132, 8)]
    [InlineData(1047, E_Attack, 120, 8)]
    [InlineData(1047, E_Suoxue, 1, 8)]
    [InlineData(1052, E_NengLiangDun, 5, 8)]
    [InlineData(1058, E_PhysicsDefense, 120, 5)]
    [InlineData(1063, E_ExterDamage, 30, 8)]
    [InlineData(1064, E_SkillHurt, 30, 6)]
    [InlineData(1069, E_MaxHP, 900, 8)]
    [InlineData(1104, E_AttackSpeed, 3.2f, 5)]
    public void A_boost_has_its_size_and_its_length(int card, T_BaseCharacterAttribute attribute, float boosted, float seconds)
    {
        Hold(card);
        // Taken with the card in hand but not yet cast, so the value must return to this and not
        // to that of a hero without the card.
        var plain = Value(attribute);
        Cast();
        // Reads half a second before the end and half a second after it: for a boost of 8 seconds,
        // at about 7.5 and 8.5.
        arena.Run(seconds - 0.5f);
        Assert.Equal(boosted, Value(attribute), 0.01);
        arena.Run(1);
        Assert.Equal(plain, Value(attribute), 0.01);
    }

    /// <summary>
    /// Attack and life are shares of the hero's 60 and 600: card 1031 gives 36 and 300, which is 60
    /// and 50 percent.
    /// </summary>
    [Theory]
    [InlineData(1031, 1, 36, 300, 14)]
    [InlineData(1033, 1, 27, 240, 9)]
    [InlineData(1034, 2, 48, 150, 11)]
    [InlineData(1036, 1, 132, 480, 10)]
    [InlineData(1037, 1, 54, 360, 7)]
    [InlineData(1038, 1, 120, 1200, 16)]
    [InlineData(1042, 1, 24, 600, 8)]
    [InlineData(1060, 2, 30, 90, 6)]
    public void Summons_fight_with_their_share_of_the_hero_until_their_time_is_up(int card, int count, float attack, float hp, float life)
    {
        Hold(card);
        var enemy = arena.SpawnEnemy(3.5f, 0.5f, hp: Toughness);
        Cast();
        // Compared right after the cast, before a fight can cost the summons life; rounding
        // removes the float error of the shares.
        Assert.Equal(Enumerable.Repeat((attack, hp), count),
            Summons.Select(summon => (MathF.Round(summon.m_aPlayerData.CurAttack), MathF.Round(summon.m_aPlayerData.CurHP))));

        arena.Run(life - 0.5f);
        Assert.Equal(count, Summons.Count);
        Assert.True(Lost(enemy) > 3 * attack);
        arena.Run(1);
        Assert.Empty(Summons);
    }

    [Fact]
    public void Summoning_talents_reach_the_summons()
    {
        Hold(1031, 1045);
        Learn(1031, "legion", "sturdy", "fierce", "loyal", "alpha", "bond");
        Learn(1045, "keen", "shared_sight");
        Cast();

        Assert.Equal(2, Summons.Count);
        var (wolf, data) = (Summons[0], Summons[0].m_aPlayerData);
        // Measured against the plain summon of card 1031 with 300 life, 36 attack and 14 seconds:
        // the talents make that 450 (half more), 46.8 (30 percent more) and 18 (4 seconds more).
        Assert.Equal([450, 46.8f, 18, 1.44f, 0.03f, 0.225f],
            new[] { data.CurHP, data.CurAttack, wolf.m_fCurAllDieTime, data.CurAttackSpeed, data.CurSuckBlood, data.CurCrit },
            (expected, actual) => MathF.Abs(expected - actual) < 0.001f);
        arena.Run(10);
        Assert.True(Hero.m_ltSkill[1]!.InCD());
    }

    [Fact]
    public void The_dew_sprite_comes_by_itself_heals_its_owner_and_is_replaced()
    {
        Hold(1039);
        var enemy = arena.SpawnEnemy(hp: Toughness);
        Stats.CurHP = 100;
        arena.Run(20);
        Assert.True(Lost(enemy) > 0);
        // The owner gets 8 percent of the damage dealt. The sum holds only below the hero's
        // maximum of 600, so up to 6250 damage.
        Assert.Equal(100 + 0.08f * Lost(enemy), Stats.CurHP, 1.0);

        Assert.Single(Summons).Die();
        arena.Run(2);
        Assert.True(Assert.Single(Summons).IsAlive);
    }

    [Fact]
    public void A_kill_raises_a_ghost_and_a_dead_puffcap_leaves_spores_for_the_blight_to_burst()
    {
        Hold(1060, 1061, 1066);
        Cast();
        var enemy = arena.SpawnEnemy(2, 0, hp: Toughness);
        // The first card's two summons must die before slot 2 is cast, since that card bursts what
        // they leave behind. It also clears the list, so that the ghost is the single summon at
        // the end.
        Summons.ForEach(summon => summon.Die());
        arena.Run(0.1f);
        Cast(2);
        arena.Run(0.4f);
        // 450 damage, with a tenth either way allowed.
        Assert.Equal(60 * 3 * 2.5f, Lost(enemy), 45.0);

        Hero.HurtCharacter(0, 2 * Toughness, enemy, enemy.GetPos());
        // Half of the hero's 60 attack.
        Assert.Equal(30, Assert.Single(Summons).m_aPlayerData.CurAttack, 0.01);
    }

    [Fact]
    public void The_barricade_turns_to_its_aim_and_stops_shots()
    {
        Hold(1042);
        var archer = arena.SpawnEnemy(1.2f, 7);
        Hero.OnSkillJoystickMoveEnd(Vector2.UnitY, Hero.GetPos(), Hero.m_ltSkill[1]!.m_nSkillId);
        arena.Step(3);
        var shot = ResouceLoadManager.Instance.LoadObj("Prefer/Skill/EnemyShot/Orb", null)!;
        // The shot comes down 1.2 to the side of the hero, where it meets the barricade only if
        // that lies across the upward aim.
        shot.Position = archer.GetPos();
        archer.FreeBullet(Hero, 0, shot, 50, -90, 1, 1, null);
        arena.Run(2);
        // A barricade starts with 600 life, so any less means that it took the shot.
        Assert.True(Assert.Single(Summons).m_aPlayerData.CurHP < 600);
    }

    [Fact]
    public void Hits_poison_and_quicken_and_the_passives_go_with_their_cards()
    {
        Hold(1044, 1046, 1055);
        var enemy = arena.SpawnEnemy(hp: Toughness);
        arena.Run(5);
        // The blow carries no damage of its own, so the 18 lost cannot come from its amount.
        Hero.HurtCharacter(0, 0, enemy, enemy.GetPos());
        Assert.Equal(18, Lost(enemy), 1.0);
        Assert.Equal(1.6f * 1.08f, Stats.CurAttackSpeed, 0.001);
        Assert.Equal(140, Stats.CurMaxMP);

        // Swaps the three cards for others; the wait then lets any effect that is still running
        // out end before the list must be empty.
        Hero.RefreshSkill([1000, 1001, 1002]);
        arena.Run(5);
        Assert.Empty(Stats.m_ltAllBuff);
    }

    [Fact]
    public void Heavy_blows_last_for_four_casts()
    {
        Hold(1043, 1008);
        Cast();
        for (var blow = 0; blow < 4; blow++)
        {
            Assert.Equal(132, Stats.CurAttack, 0.01);
            // Readies the blow at once. The four rounds take about 1.4 seconds, far less than the
            // boost's 8, so it must end by the count of casts and not by time.
            Hero.m_ltSkill[2]!.RefreshSkillCD();
            Cast(2);
            arena.Run(0.3f);
        }

        Assert.Equal(60, Stats.CurAttack, 0.01);
    }

    [Fact]
    public void Focus_returns_energy_until_a_hit_breaks_it_and_rewind_readies_it_again()
    {
        Hold(1050, 1053);
        Stats.CurMP = 0;
        Cast();
        // The hit falls right after the cast, so two seconds later the energy stands at only 20.
        // The second focus is left alone and brings it to 90 in the same time.
        Hurt(10);
        arena.Run(2);
        Assert.Equal(20, Stats.CurMP);

        Cast(2);
        Cast();
        arena.Run(2);
        Assert.Equal(50 + 40, Stats.CurMP);
    }

    [Fact]
    public void Being_hurt_sets_off_thorns_then_mending_then_one_rebirth()
    {
        Hold(1059, 1062, 1065);
        var enemy = arena.SpawnEnemy(2, -0.4f, hp: Toughness);
        Hero.m_ltSkill[1]!.m_fBeiDongW = 1;
        arena.Run(21);
        Hurt(490);
        arena.Run(6);
        Assert.True(Lost(enemy) > 100);
        Assert.InRange(Stats.CurHP, 200 + 4 * 24, 200 + 5 * 24);

        // Far more than the hero can have, so it would kill at any life. The first time the hero
        // comes back with 300, half its life; the second time it must stay dead.
        Hurt(5000);
        Assert.Equal(300, Stats.CurHP);
        arena.Run(3);
        Hurt(5000);
        Assert.True(Hero.m_bDie);
    }

    private static float Lost(EnemyControl enemy) => Toughness - enemy.m_aPlayerData.CurHP;

    private float Value(T_BaseCharacterAttribute attribute) => Stats.GetBaseOrCurAttributeByType(attribute, false);

    private void Hurt(float damage) => Hero.SubHP(damage, nSourceID: -1, 0, false);

    private void Hold(params int[] cards)
    {
        arena.SpawnHero(Arena.PlainHero, [.. cards.Select(AllSkillData.Instance.GetSkillDataBySN)]);
        arena.Step();
    }

    private void Learn(int card, params string[] talents)
    {
        // Single throws unless exactly one talent's asset path ends with the name, so a short name
        // that fits two talents stops the test.
        foreach (var name in talents)
            Hero.AddNewNormalBuff(AllSkillData.Instance.m_ltAllNewNormalBuffData.Single(talent => talent.AssetPath!.EndsWith(name)), card);
        arena.Step();
    }

    private void Cast(int slot = 1)
    {
        SkillCardTests.Cast(Hero, Hero.m_ltSkill[slot]!);
        // Three frames let the cast take effect, so callers can check the result at once.
        arena.Step(3);
    }
}
