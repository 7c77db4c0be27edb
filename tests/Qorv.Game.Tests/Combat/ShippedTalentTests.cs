/*
 * Checks the shipped talents, both as data and in play. The first test walks the two talent lists
 * of AllSkillData, and the others give talents to an Arena's hero, let game time run and read
 * health, energy, speed or damage numbers. Expected values come from the tuned content, so a
 * change of balance there has to be matched here.
 */
using Qorv.Game.Tests.Actors;

namespace Qorv.Game.Tests.Combat;

public sealed class ShippedTalentTests
{
    private const int Ranger = 201;

    [Fact]
    public void Every_talent_has_an_icon_of_its_own_and_a_resumed_run_can_find_it()
    {
        using var arena = new Arena();
        var data = AllSkillData.Instance;
        BuffDataRealBase[] talents = [.. data.m_ltAllWuJinNormalBuffData, .. data.m_ltAllSpeciaBuffData];
        Assert.Distinct(talents.Select(talent => Content.Require<Sprite>(talent.IconPath)));
        // The lookup must return this very object, so two talents with one serial number cannot
        // both pass.
        Assert.All(talents, talent => Assert.Same(talent, data.GetSkillBuffDataBySN(talent.nSN)));
        Assert.All(data.m_ltAllWuJinNormalBuffData, talent => Assert.Equal(talent.m_fAllTime < 0, talent.m_bSave));
        // A talent without an m_aBuff passes too, as the pattern does not match null.
        Assert.All(data.m_ltAllSpeciaBuffData, talent => Assert.False(talent.m_aBuff is { m_bSave: true }));
    }

    [Theory]
    [InlineData("thunder", 1.5f)]
    [InlineData("blade_wave", 1)]
    [InlineData("frost_nova", 1.2f)]
    [InlineData("knives", 0.6f)]
    [InlineData("meteor", 3)]
    [InlineData("orbit", 0.7f)]
    [InlineData("pyre", 1.5f)]
    [InlineData("shatter", 0.8f)]
    public void A_proc_skill_deals_what_its_card_says(string name, float timesAttack)
    {
        using var arena = new Arena();
        var numbers = Listen<Cmd_ShowHurtValue>();
        var talent = Content.Require<SpecialBuffData>("DesignData/Buff/SpBuff/" + name);
        arena.SpawnEnemy(2, -0.4f, hp: 9999);
        arena.Hero.AddSpecialBuff(talent);
        // Using the skill directly means the test need not wait for whatever sets it off in a
        // fight.
        arena.Hero.UseSpecialSkill(arena.Hero.m_mapSpecialSkillData[talent.m_eSpecialBuffType][0], Vector2.Zero);
        arena.Game.RunUntil(() => numbers.Count > 0, limitSeconds: 2);

        // The hero's attack is 60, so thunder at 1.5 is a hit of 90 before ReduceHit.
        Assert.Equal(Defence.ReduceHit(60 * timesAttack, 0), numbers[0].fValue, 0.01);
        Assert.Contains($"{timesAttack * 100:0}%攻击力", talent.strDescribe);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    [InlineData(0.1f)]
    public void Meditation_returns_energy_in_step_with_the_HP_held(float share)
    {
        using var arena = new Arena();
        var hero = arena.Hero.m_aPlayerData;
        (hero.CurHP, hero.CurMP) = (hero.CurMaxHP * share, 0);
        arena.Hero.AddFixedBuff("DesignData/Buff/Skill/Meditation");
        arena.Run(1.5f);

        // Energy is read only after 1.5 seconds, so the start of the buff stays out of the sum. At
        // half health, 4 seconds return 4 * 0.04 * 0.5 = 8% of the maximum.
        var before = hero.CurMP;
        arena.Run(4);
        Assert.Equal(4 * 0.04f * share * hero.CurMaxMP, hero.CurMP - before, 0.01f);
    }

    [Fact]
    public void A_kill_leaves_frost_under_the_victim_and_blossoms_under_the_hero()
    {
        using var arena = new Arena();
        var (victim, bystander) = (arena.SpawnEnemy(6), arena.SpawnEnemy(7));
        // Leaves room for healing, which the final 118 shows.
        arena.Hero.m_aPlayerData.CurHP = 100;
        arena.Hero.Give("wujin/cold_grave");
        arena.Hero.Give("wujin/spring");
        arena.Run(0.5f);
        arena.Hero.Wound(victim, 999);
        arena.Run(1);
        Assert.Equal(2 * 0.6, bystander.m_aPlayerData.CurMoveSpeed, 0.001);

        // The slow must have worn off by now, and the bystander must have lost no health.
        arena.Run(5);
        Assert.Equal((118, 2, 120), (arena.Hero.HP(), bystander.m_aPlayerData.CurMoveSpeed, bystander.HP()));
    }

    [Fact]
    public void A_hero_with_every_talent_fights_for_a_minute_and_leaves_nothing_behind()
    {
        using var arena = new Arena(Ranger, generated: true);
        AllSkillData.Instance.m_ltAllWuJinNormalBuffData.ForEach(talent => arena.Hero.Give(talent));
        AllSkillData.Instance.m_ltAllSpeciaBuffData.ForEach(arena.Hero.AddSpecialBuff);

        for (var second = 0; second < 60; second++)
        {
            arena.SpawnEnemy(Chance.Draw(-4f, 4f), Chance.Draw(-4f, 4f), hp: 1500).Hit(arena.Hero, 80);
            arena.Run(1);
            // Checked each second, so a NaN or an infinity is caught close to the moment that it
            // appears.
            Assert.All(arena.Hero.m_aPlayerData.m_mapTempAttribute.Values, value => Assert.True(float.IsFinite(value)));
        }

        // Sixty enemies appear, so 60 is the ceiling, and the hero must kill at least half.
        Assert.InRange(arena.Hero.nKillNum, 30, 60);
        arena.Registry.Release();
        arena.Run(6);
        Assert.Null(Scene.FindTagged("Bullet"));
    }
}
