/*
 * Measures the shipped heroes and partners against a dummy with so much health that it outlasts
 * the fight. Heroes are compared with their table row, their damage per second must fall into a
 * fair range, and innate skills have to hurt without the normal attack. Partners are judged by a
 * range that grows with their quality. DamagePerSecond is the common yardstick and also checks
 * that no bullets remain after the fight.
 */
namespace Qorv.Game.Tests.Actors;

/// <summary>The shipped heroes and partners, each in a fight of its own.</summary>
public sealed class RosterTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const float DummyHp = 1e6f;

    /// <summary>
    /// The second number is a count: heroes 201 to 212, and below it partners 6001 to 6020.
    /// </summary>
    public static TheoryData<int> Heroes => [.. Enumerable.Range(201, 12)];

    public static TheoryData<int> Partners => [.. Enumerable.Range(6001, 20)];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void A_hero_is_as_its_table_row_says_and_fights_at_a_fair_strength(int serial)
    {
        using var arena = new Arena(serial);
        var (row, data) = (AllSkillData.Instance.m_aAllHeroData.Row(serial), arena.Hero.m_aPlayerData);
        Dictionary<string, float> shown = new()
        {
            ["m_nMaxHp"] = data.CurMaxHP, ["m_nMaxAttack"] = data.CurAttack, ["m_nDefense"] = data.CurDefense, ["m_nMaxMp"] = data.CurMaxMP,
            ["m_nMoveSpeed"] = data.CurMoveSpeed, ["m_nAttackSpeed"] = data.CurAttackSpeed, ["m_nCrit"] = data.CurCrit,
            ["m_nCritValue"] = data.CurCritValue, ["m_nDoge"] = data.CurDodge, ["m_nBlood"] = data.CurSuckBlood,
            ["m_nRevertHp"] = data.CurRevertHPSpeed, ["m_nRevertMp"] = data.CurRevertMPSpeed,
        };
        // The comparison has no tolerance, so a bonus that slips into a fresh hero's values shows
        // up here.
        Assert.All(shown, statistic => Assert.Equal(statistic.Value, row[statistic.Key].Float));

        // The panels show whole percentages, so a finer share would read as another, or as none.
        Assert.Equal(MathF.Round(data.CurRevertHPSpeed, 2), data.CurRevertHPSpeed);

        // The dummy stands 2.6 units away, and both bounds matter: a hero may be neither too weak
        // nor too strong.
        Assert.InRange(DamagePerSecond(arena, arena.SpawnEnemy(2.6f, hp: DummyHp)), 90, 260);
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void An_innate_skill_hurts_without_help_from_the_normal_attack(int serial)
    {
        using var arena = new Arena(serial);
        var (hero, dummy) = (arena.Hero, arena.SpawnEnemy(2.2f, hp: DummyHp));
        // With the automatic attack off, damage to the dummy has to come from the innate skill.
        hero.bUseAuto = false;

        // Everything that can set an innate skill off: being hurt, hitting, killing, and time.
        hero.SubHP(1, dummy.nID, 0, false);
        // Ten rounds give a proc that depends on chance several tries. The kill is only pretended,
        // at the dummy's place, so the dummy stays alive to be measured.
        for (var round = 0; round < 10; round++)
        {
            hero.SpecialAttackSkill();
            hero.SpecialKillEnemySkill(dummy.GetPos());
        }

        // Long enough for innate skills that work on a timer.
        arena.Run(13);
        Assert.True(dummy.m_aPlayerData.CurHP < DummyHp - 50);
    }

    [Theory]
    [MemberData(nameof(Partners))]
    public void A_partner_fights_by_its_quality_and_has_lines_for_every_mood(int serial)
    {
        using var arena = new Arena();
        var record = AllSkillData.Instance.GetPetDataBySN(serial)!;
        var partner = arena.Registry.m_aPetControl = arena.Summon(record.MouldIconPath);
        // The same base attack for each partner, set before its record is applied, makes the
        // results comparable.
        partner.m_aPlayerData.BaseAttack = 60;
        partner.SetPetData(record, 0, 0);
        Assert.All([.. partner.MapUpTips.Values, .. partner.MapDownTips.Values, partner.TopTips!], Assert.NotEmpty);

        var quality = (int)record.m_eQuality;
        // The range widens with quality: 18 to 85 a second at quality 2, and 23 to 110 at quality
        // 3.
        Assert.InRange(DamagePerSecond(arena, arena.SpawnEnemy(4, hp: DummyHp)), 8 + 5 * quality, 35 + 25 * quality);
    }

    private float DamagePerSecond(Arena arena, EnemyControl dummy)
    {
        const float Seconds = 30;
        // A dummy that cannot move stays at the distance chosen by the caller, so the rates can be
        // compared.
        dummy.bMove = false;
        arena.Run(Seconds);
        // A dummy that lost 4500 health in 30 seconds gives a rate of 150.
        var rate = (DummyHp - dummy.m_aPlayerData.CurHP) / Seconds;
        output.WriteLine($"{rate:F0} a second");

        dummy.Die();
        // Six seconds without a target let the last bullets run out; one still there would never
        // end or keep being fired.
        arena.Run(6);
        Assert.Empty(arena.Registry.m_ltBulletBase);
        return rate;
    }
}
