/*
 * Covers what happens around the hero's death, kills, triggered skills and collected items. The
 * constructor spawns a plain hero with card 4001 in slot 1, and the tests add buffs, enemies or
 * game modes to it. Events are collected by listeners, which must be registered before the action
 * that raises them. Where chance is involved, the values are chosen so that the result is certain.
 */
using static Qorv.Game.Tests.Drafts;

namespace Qorv.Game.Tests.Actors;

/// <summary>The hero's procs, kills, pick-ups and death.</summary>
public sealed class HeroFateTests : IDisposable
{
    private readonly Arena arena = new(Arena.NoHero);

    /// <summary>
    /// The cooldown of 9 seconds is longer than what the tests run, so a ready slot means that
    /// something cleared it.
    /// </summary>
    public HeroFateTests() => arena.SpawnHero(Arena.PlainHero, Card(4001, record => (record.m_fCD, record.m_bNormal) = (9, true)));

    private PlayerControl Hero => arena.Hero;

    private BaseSkill Slot1 => Hero.m_ltSkill[1]!;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_fallen_hero_stays_tells_a_second_later_and_revives_ready()
    {
        var (deaths, enemy) = (Listen<Cmd_PlayerDie>(), arena.SpawnEnemy());
        Hero.AddGodSkill(Card(4002).nSN);
        Slot1.m_fCurCD = Hero.m_aGoldSkill!.m_fCurCD = 5;
        enemy.Slay(Hero);
        // The hero is already dead, so another Die answers false and must not announce the death
        // twice.
        Assert.False(Hero.Die());

        // The two runs bracket the delay: nothing is told after 0.9 seconds, and exactly one death
        // after 1.1.
        arena.Run(0.9f);
        Assert.Empty(deaths);
        arena.Run(0.2f);
        Assert.Equal(Hero.nID, deaths.Single().nID);
        Assert.Equal((false, false), (Hero.m_bShow, Hero.m_bDelete));

        Hero.OnFuHuo();
        // A blow right after the revival does nothing, as the full 600 health below shows.
        enemy.Slay(Hero);
        Assert.Equal((600f, true), (Hero.m_aPlayerData.CurHP, Hero.m_bShow));
        // Reviving clears the cooldown of the slot but not that of the god skill, which still
        // reads 5 because it did not run down while the hero lay dead.
        Assert.Equal((0f, 5f), (Slot1.m_fCurCD, Hero.m_aGoldSkill.m_fCurCD));
    }

    [Fact]
    public void Repeated_hit_procs_add_their_chances_and_repeated_timers_run_apart()
    {
        var enemy = arena.SpawnEnemy(0, 8, hp: 1e6f);
        var skill = Skill(7, record => record.m_eAttackTargetType = T_TargetType.E_None);
        for (var copy = 0; copy < 2; copy++)
        {
            // Two chances of 0.5 add up to 1, so ten hits give exactly ten bullets. Rolled
            // separately, they would miss about one hit in four.
            Hero.Give(Special(T_SpecialBuff.E_AttackUseSkill, 0.5f, skill));
            Hero.Give(Special(T_SpecialBuff.E_TimeUseSkill, 3, skill, serial: 2));
        }

        for (var hit = 0; hit < 10; hit++)
            Hero.HurtCharacter(Slot1.m_nSkillId, 1, enemy, Vector2.Zero);
        Assert.Equal(10, arena.Registry.m_ltBulletBase.Count);

        arena.Run(2.9f);
        // By 2.9 seconds the ten bullets are gone and the 3 second timers have not fired, so the
        // two bullets counted next can only come from the timers, one from each.
        Assert.Empty(arena.Registry.m_ltBulletBase);
        arena.Run(0.2f);
        Assert.Equal(2, arena.Registry.m_ltBulletBase.Count);
    }

    [Fact]
    public void A_kill_fires_procs_at_the_victim_and_may_ready_the_killing_skill()
    {
        Hero.Give(Special(T_SpecialBuff.E_KillEnemyUseSkill, 1, Skill(7, record => record.m_eAttackTargetType = T_TargetType.E_None)));
        Hero.Give(Special(T_SpecialBuff.E_KillEnemyUseSkill, 1, Skill(8), serial: 2));
        Hero.Give(Special(T_SpecialBuff.E_KillEnemyClearCD, 1));
        Slot1.m_fCurCD = 5;
        var victim = arena.SpawnEnemy();
        Hero.Slay(victim, 4001);

        // Both kill procs have a chance of 1, yet only one bullet appears: the skill with target
        // type E_None fires from where the victim fell, the other finds no use.
        Assert.Equal(victim.GetPos(), arena.Registry.m_ltBulletBase.Single().m_aBulletBaseMove!.vStartPos);
        // The kill was credited to skill 4001, so the third buff clears that skill's cooldown.
        Assert.False(Slot1.InCD());
    }

    [Theory]
    [InlineData(T_CopeSceneType.E_Normal, 2, 0, 0)]
    [InlineData(T_CopeSceneType.E_Daluandou, 1, 1, 0)]
    [InlineData(T_CopeSceneType.E_Goufei, 1, 0, 1)]
    public void The_kill_that_ends_a_match_drops_and_offers_nothing(T_CopeSceneType mode, int drops, int skillOffers, int buffOffers)
    {
        var (dropped, skills) = (Listen<Cmd_SpawnItem>(), Listen<Cmd_ShowDaLuanDouSelectSkill>());
        var buffs = Listen<Cmd_GouFeiSelectBuff>();
        EnemyControl[] fighters = [arena.SpawnEnemy(3), arena.SpawnEnemy(5)];
        // The first fighter to fall carries the skills that may be offered. Its first entry and
        // the null are left out, so 2 and 3 remain.
        fighters[0].m_aPlayerData.m_ltSkillData = [Skill(1), Skill(2), null, Skill(3)];
        (PublicConst.m_eCurSceneType, AllSkillData.Instance.m_aConfigData.GouFeiNum) = (mode, 2);
        // The order matters: the first kill may drop and offer, while the second reaches GouFeiNum
        // or empties the field.
        foreach (var fighter in fighters)
            Hero.Slay(fighter);
        arena.Step(2);

        Assert.Equal((drops, skillOffers, buffOffers), (dropped.Count, skills.Count, buffs.Count));
        // The seven numbers are the two offered skills, sorted, followed by the hero's five slots,
        // of which only the first is filled. With no offer there is nothing to compare and the
        // check passes.
        Assert.All(skills, offer => Assert.Equal([2, 3, 4001, 0, 0, 0, 0], [.. offer.ltSkillData.Order(), .. offer.ltCurSkillData]));
    }

    [Fact]
    public void Special_talents_are_refused_by_exclusion_cap_and_kind_of_hero()
    {
        // The hero now holds a value of 2 and the candidate adds 1, so a cap of 3 accepts it and a
        // cap of 2 refuses it. The other cases exclude it by type, by skill 7 and by hero type.
        Hero.Give(Special(T_SpecialBuff.E_ChuanTou, 2, Skill(7)));
        Assert.True(Accepts(talent => talent.m_fMaxSpecialBuffValue = 3));
        Assert.False(Accepts(talent => talent.m_fMaxSpecialBuffValue = 2));
        Assert.False(Accepts(talent => talent.m_ltmutualType = [T_SpecialBuff.E_ChuanTou]));
        Assert.False(Accepts(talent => talent.m_ltmutualSkillSN = [7]));
        Assert.False(Accepts(talent => talent.m_eHeroType = T_HeroType.E_Jinzhan));

        bool Accepts(Action<SpecialBuffData> change)
        {
            // A new talent per call keeps one case's change from leaking into the next.
            var talent = Special(T_SpecialBuff.E_ChuanTou, 1);
            change(talent);
            return Hero.CheckNeedSpBuff(talent);
        }
    }

    [Fact]
    public void Pick_ups_are_labelled_and_magic_stones_are_kept_apart()
    {
        var labels = Listen<Cmd_ShowHurtValue>();
        Hero.AddItem(1, 25);
        Hero.AddItem(8, 3);
        Hero.AddItem(4001, 1);
        arena.Step(2);

        string[] texts = ["25", "魔石", "技能4001"];
        Assert.Equal(texts.Select(text => $"<color=#ffaa31>+{text}</color>"), labels.Select(label => label.strDes));
        // Item 8 is missing from the map on purpose: its 3 pieces are kept in a count of their
        // own.
        Assert.Equal([1, 4001], Hero.m_amapItemData.Keys);
        Assert.Equal(3, Hero.GetMoShiItem());
    }
}
