/*
 * Checks what ties a summon to its owner: the count kept by the summoning skill, its lifetime, and
 * the healing, kills, body and shots that pass between them. The constructor gives the hero a
 * skill with serial 1, and tests link a summon to it by passing that serial to arena.Summon.
 * Settings that InitSummon reads go into the prepare action, which runs before it. Time then
 * passes through arena.Run or Step.
 */
using static Qorv.Game.Data.T_BaseCharacterAttribute;
using static Qorv.Game.Tests.Drafts;

namespace Qorv.Game.Tests.Actors;

public sealed class SummonTests : IDisposable
{
    private const string Plain = "Prefer/Base/Summon", Totem = "Prefer/Totem", Double = "Prefer/Double";

    /// <summary>
    /// Totem swaps the control's type, and Double drops its Pawn child to use its owner's. Talk has
    /// three parts split by #, with @ between lines; its line breaks must not show up in what is
    /// spoken. Broken has only two lines in its middle part.
    /// </summary>
    private readonly Arena arena = new(Arena.NoHero, files:
    [
        (Totem + ".json", """{ "base": "Prefer/Base/Summon", "SummonControl": { "type": "TuTengControl" } }"""),
        (Double + ".json", """{ "base": "Prefer/Base/Summon", "SummonControl": { "bUseOwnPawn": true }, "children": { "Pawn": null } }"""),
        ("Talk.txt", "u0\r\n@u1@u2@u3#d0@d1@d2@d3#\ntop\n"),
        ("Broken.txt", "u0@u1@u2@u3#d0@d1#top"),
    ]);

    /// <summary>
    /// Slot 0 belongs to the normal attack, so this skill lands in m_ltSkill[1]. It allows two
    /// living summons.
    /// </summary>
    public SummonTests() => arena.SpawnHero(Arena.PlainHero, Skill(1, record => (record.bLimitSummonNum, record.nSummonNum) = (true, 2)));

    private PlayerControl Hero => arena.Hero;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void Summons_block_their_skill_at_its_limit_until_their_extended_life_ends()
    {
        var skill = Hero.m_ltSkill[1]!;
        arena.Summon(Plain, 1, summon => summon.bNeedCount = true);
        // Added between the two summons, so only the second lives 5 seconds longer. Both stand at
        // 9.9 s and block the skill, one is left at 14.9 s, and none at 15.2 s.
        skill.AddNewNormalBuff(Talent(T_NewNormalBuff.E_SummonTime, 5));
        arena.Summon(Plain, 1, summon => summon.bNeedCount = true);

        arena.Run(9.9f);
        Assert.True(skill.InCD());
        arena.Run(5);
        Assert.Equal((false, 1), (skill.InCD(), skill.m_nCurSummonNum));
        arena.Run(0.3f);
        Assert.Equal(0, skill.m_nCurSummonNum);
    }

    [Fact]
    public void A_summon_that_dies_while_its_skill_is_put_aside_frees_its_place()
    {
        var doomed = arena.Summon(Plain, 1, summon => summon.bNeedCount = true);
        arena.Summon(Plain, 1, summon => summon.bNeedCount = true);
        arena.Step(2);
        // The summoning skill is out of the hero's slots when the summon dies, so the death must
        // still reach the stored skill: its count falls from 2 to 1.
        Hero.SaveOldSkill();
        Hero.RefreshSkill([Card(4001).nSN]);
        doomed.Die();
        arena.Step(3);
        Hero.RestoreOldSkill();
        Assert.Equal(1, Hero.m_ltSkill[1]!.m_nCurSummonNum);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void A_summons_skills_have_its_level_and_at_least_the_first(int level, int expected)
    {
        var summon = arena.Summon(Plain, 0, summon => (summon.nLv, summon.ltSkillData) = (level, [Skill(1)]));
        Assert.Equal(expected, summon.m_ltSkill[0]!.nLevel);
    }

    /// <summary>
    /// A hit of 200 lands as 200 * 200 / 201, about 199, and a tenth of it lifts the hero from 100
    /// to about 119.9. Dodged or blocked hits heal nothing.
    /// </summary>
    [Theory]
    [InlineData(E_None, false, 0.1f * 200 * 200 / 201)]
    [InlineData(E_Dodge, false, 0)]
    [InlineData(E_GaiLvWuDi, false, 0)]
    [InlineData(E_None, true, 0)]
    public void The_owner_is_healed_only_by_hits_that_land(T_BaseCharacterAttribute guard, bool isProtected, float healed)
    {
        var summon = arena.Summon(Plain, 0, summon => summon.ltSpeciData = [new() { eType = E_SuckBlood, fValue = 0.1f }]);
        var enemy = arena.SpawnEnemy(hp: 1000);
        enemy.Give(Bonus(guard, 2));
        enemy.SetGuoGuanInvincible(isProtected);
        Hero.m_aPlayerData.CurHP = 100;
        summon.HurtCharacter(0, 200, enemy, Vector2.Zero);
        Assert.Equal(100 + healed, Hero.m_aPlayerData.CurHP, 0.01f);
    }

    [Fact]
    public void A_summons_kill_counts_for_its_owner_and_the_summoning_skill()
    {
        Hero.Give(Special(T_SpecialBuff.E_KillEnemyClearCD, 1));
        Hero.m_ltSkill[1]!.m_fCurCD = 5;
        // The killing blow carries serial 77, which is not the hero's skill, so the cooldown can
        // only be cleared through the summon's own serial 1.
        arena.Summon(Plain, 1).Slay(arena.SpawnEnemy(), skillSerial: 77);
        Assert.Equal((1, 0f), (Hero.nKillNum, Hero.m_ltSkill[1]!.m_fCurCD));
    }

    [Fact]
    public void A_double_wears_its_owners_body_without_the_effects_on_it()
    {
        Hero.m_ltSkill[0] = BaseSkill.Create(Skill(9), Hero, 1);
        foreach (var status in (string[])["Slow", "Shield"])
            Hero.Give(Content.Require<BuffDataBase>("DesignData/Buff/Status/" + status));
        var twin = arena.Summon(Double);

        // The hero also has skill 1 in the next slot, but the double takes over only the normal
        // attack, 9.
        Assert.Equal((600f, 9), (twin.m_aPlayerData.CurMaxHP, twin.m_ltSkill.Single()!.m_aSkillData.nSN));
        Assert.All(twin.m_aEffectParent!.Children, anchor => Assert.Empty(anchor.Children));
    }

    [Fact]
    public void A_totem_casts_each_active_skill_once_and_ends_only_its_own_shots()
    {
        var totem = arena.Summon(Totem, 0, summon => summon.ltSkillData = [Skill(1), Skill(2, Passive), Skill(3)]);
        totem.m_aPlayerData.BaseAttack = 90;
        arena.Run(0.2f);
        var shots = arena.Registry.m_ltBulletBase;
        Assert.Equal([(1, 100f), (3, 100f)], shots.Select(shot => (shot.nSkillSN, shot.nHurtValue)));

        var reused = shots[0];
        // The destroyed shot returns to the pool and the hero's skill takes the same object out
        // again. The totem must no longer treat it as its own, while its other shot ends with it.
        reused.DoDestroy();
        Hero.m_ltSkill[1]!.Trigger(Hero.GetPos(), normalSkill: false);
        totem.Die();
        Assert.Same(reused, shots.Single());
    }

    /// <summary>
    /// While the highest affection is below 100, the u lines climb with the current one: 29 gives
    /// u0, 85 gives u3. Once 100 has been reached, the d lines follow the fall: 85 gives d0, 30
    /// gives d2. At 100 itself the last part is spoken, or nothing if the file is broken.
    /// </summary>
    [Theory]
    [InlineData("Talk", 29, 29, "u0")]
    [InlineData("Talk", 85, 90, "u3")]
    [InlineData("Talk", 85, 100, "d0")]
    [InlineData("Talk", 30, 100, "d2")]
    [InlineData("Talk", 100, 100, "top")]
    [InlineData("Broken", 60, 60, "u2")]
    [InlineData("Broken", 100, 100, null)]
    public void A_partner_speaks_every_three_seconds_by_its_affection(string file, int affection, int highest, string? line)
    {
        var heard = Listen<Cmd_PetTalk>();
        arena.Summon("Prefer/Base/Partner").SetPetData(new PetData { TalkPath = file }, affection, highest);
        // Long enough for two lines, at 3 and 6 seconds, but not for a third.
        arena.Run(6.2f);
        Assert.Equal(line is null ? [] : [line, line], heard.Select(talk => talk.strTalk));
    }
}
