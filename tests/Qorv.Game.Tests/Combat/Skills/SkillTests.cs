/*
 * Tests the rules of skills on small records from Drafts: cost, cooldown, damage, charging,
 * movement and talents. Learn builds a skill and puts it in the hero's slot 1, and a cast or
 * Trigger then starts it. Some tests advance the whole arena with Run or Step, while others call
 * skill.Tick to move only the skill by an exact time. The expected numbers rest on the hero's 60
 * attack.
 */
using static Qorv.Game.Data.T_BaseCharacterAttribute;
using static Qorv.Game.Tests.Drafts;

namespace Qorv.Game.Tests.Combat;

public sealed class SkillTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees the actors or buffs of
    /// another.
    /// </summary>
    private readonly Arena arena = new();

    private PlayerControl Hero => arena.Hero;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_cast_pays_fires_and_cools_down_even_when_its_record_names_no_gate()
    {
        var enemy = arena.SpawnEnemy(hp: 1000);
        var cooldowns = Listen<Cmd_StartCD>();
        var skill = Learn(record => (record.m_fCD, record.m_nMagicCost, record.m_fAttackHurtMaxValue) = (2, 30, 2));

        Hero.Cast(skill);
        arena.Run(1);
        // One second into a cooldown of two, this cast must be refused. The single hit, the energy
        // of 70 and the single cooldown message below all depend on it.
        Hero.Cast(skill);
        arena.Run(0.9f);

        Assert.Equal(1000 - 120f * 120 / 121, enemy.m_aPlayerData.CurHP, 0.01f);
        Assert.Equal(70, Hero.m_aPlayerData.CurMP);
        Assert.Equal((skill.m_nSkillId, 2f), cooldowns.Select(shown => (shown.nSkillID, shown.fCD)).Single());
        // 1.9 seconds have passed here, and 2.1 at the last check, which brackets the cooldown of
        // 2.
        Assert.True(skill.InCD());
        arena.Run(0.2f);
        Assert.False(skill.InCD());
    }

    [Fact]
    public void Damage_and_cooldown_follow_level_attributes_and_talents()
    {
        Hero.Give(Bonus(E_SkillHurt, 7));
        Hero.Give(Bonus(E_SkillCDScale, -0.5f));
        var skill = Learn(level: 3, change: record =>
        {
            (record.m_fCD, record.m_fFixAttackHurtMaxValue) = (10, 5);
            // Level 3 is two steps of (end - start) / nCount: damage goes from 1 to 2 times
            // attack, and the cooldown drops by 2. The last row sets no nCount, and its 99 must
            // not appear.
            record.arrSkillUPData =
            [
                new() { m_eType = T_SkillUp.E_HurtValue, fStartValue = 1, fEndValue = 3, nCount = 4 },
                new() { m_eType = T_SkillUp.E_CD, fStartValue = 10, fEndValue = 6, nCount = 4 },
                new() { m_eType = T_SkillUp.E_FixValue, fEndValue = 99 },
            ];
        });

        // The scale halves the record's 10 before the level takes off its 2, giving 3; the other
        // order would give 4.
        Assert.Equal(10 * 0.5f - 2, skill.m_fAllCD);
        Assert.Equal(2 * 60 + 7 + 5, skill.GetDamage());
        skill.AddNewNormalBuff(Talent(T_NewNormalBuff.E_SkillHurtScale, 0.5f));
        // The talent scales the whole sum, flat parts included: 132 * 1.5.
        Assert.Equal(198, skill.GetDamage());
        // A normal attack leaves out the flat 7 from E_SkillHurt.
        Assert.Equal(60, Learn(record => record.m_bNormal = true).GetDamage());
    }

    [Theory]
    [InlineData(0.5f, 120)]
    [InlineData(2f, 180)]
    public void A_pressed_skill_waits_for_the_release_and_hits_by_its_charge(float held, float damage)
    {
        // The charge runs from 1 to 3 times attack over one second. Half a second gives 2 times,
        // or 120, and holding for two seconds stops at 3 times, or 180.
        var skill = Learn(record => (record.m_eUseType, record.m_fSingTime, record.m_fAttackHurtMaxValue) = (T_UseType.E_Press, 1, 3));
        Hero.Cast(skill, byAi: false);
        skill.Tick(held);
        // However long it is held, nothing is fired before the release.
        Assert.Empty(arena.Registry.m_ltBulletBase);

        Hero.OnSkillJoystickMoveEnd(Vector2.UnitY, Vector2.Zero, skill.m_nSkillId);
        skill.Tick(0.1f);
        Assert.Equal(damage, arena.Registry.m_ltBulletBase.Single().nHurtValue);
        Assert.Null(Hero.m_aCurSkill);
    }

    [Fact]
    public void A_sung_skill_holds_back_only_a_hero()
    {
        var song = Skill(1, record => (record.m_eUseType, record.m_fSingTime) = (T_UseType.E_Sing, 0.5f));
        // At 0.2 seconds a tick, the hero passes the 0.5 seconds on the third tick, while the
        // enemy starts on its first.
        Assert.Equal([3, 1], new ControlBase[] { Hero, arena.SpawnEnemy() }.Select(TicksToActivate));

        int TicksToActivate(ControlBase singer)
        {
            var skill = BaseSkill.Create(song, singer, 1);
            singer.Cast(skill, byAi: false);
            var ticks = 0;
            for (; !skill.m_bRealDoStart; ticks++)
                skill.Tick(0.2f);
            return ticks;
        }
    }

    [Fact]
    public void A_stand_renews_its_buffs_every_second_and_ends_with_its_end_buffs_and_shot()
    {
        var skill = Learn(record =>
        {
            record.m_eSkillContinueType = T_SkillContinueType.E_Continue;
            record.m_eSkillSubContinueType = T_SkillSubContinueType.E_Stand;
            (record.m_fContinueTime, record.nBulletNum, record.EndObjPath) = (2.5f, 0, Bolt);
            (record.arrContinueBaseBuff, record.arrEndSelfBaseBuff) = ([Bonus(E_Attack, 1)], [Bonus(E_Attack, 100)]);
        });

        Hero.Cast(skill);
        arena.Run(2.4f);
        // The buff is given at 0, 1 and 2 seconds, and the three add up.
        Assert.Equal(63, Hero.m_aPlayerData.CurAttack);
        arena.Run(0.2f);
        // The end shot carries the extra 100, so the end buffs must be applied before it is fired.
        Assert.Equal(163, arena.Registry.m_ltBulletBase.Single().nHurtValue);
    }

    [Fact]
    public void A_leap_rises_three_cells_and_lands_on_its_point()
    {
        var skill = Learn(record =>
        {
            Dash(record);
            (record.m_eSkillSubContinueType, record.bUpY) = (T_SkillSubContinueType.E_MoveToTargetPos, true);
        });

        // The target point sets the length of the leap, 4 cells here, not the 6 in the Dash
        // record.
        Hero.UseSkill(skill, Vector2.Zero, null, Arena.Centre + new Vector2(4, 0), BaseSkill.NoAngle, true);
        skill.Tick(0.25f);
        Assert.Equal(Arena.Centre + new Vector2(2, 3), Hero.GetPos());
        // The ticks add up to 0.55 seconds, past the leap's half second, yet the hero must land
        // exactly on the point.
        skill.Tick(0.3f);
        Assert.Equal(Arena.Centre + new Vector2(4, 0), Hero.GetPos());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_leap_at_a_wall_ends_on_the_floor(bool isDroppedMidway)
    {
        var skill = Learn(record =>
        {
            Dash(record);
            (record.m_eSkillSubContinueType, record.bUpY) = (T_SkillSubContinueType.E_MoveToTargetPos, true);
        });

        Hero.SetPos(Arena.Centre.X, Arena.Height - 2.5f);
        Hero.UseSkill(skill, Vector2.Zero, null, new Vector2(Arena.Centre.X, Arena.Height - 0.5f), BaseSkill.NoAngle, true);
        skill.Tick(0.25f);
        // Halfway up, the hero is 1.5 cells beyond the arena's height. This makes sure that the
        // final check has something to correct.
        Assert.False(MyTools.IsFloot(Hero.GetPos()));
        // Clearing the current skill must itself bring the hero back to the floor, since the leap
        // gets no further tick.
        if (isDroppedMidway)
            Hero.m_aCurSkill = null;
        else
            skill.Tick(0.3f);
        Assert.True(MyTools.IsFloot(Hero.GetPos()));
    }

    [Theory]
    [InlineData("ends", 6)]
    [InlineData("is broken", 2)]
    [InlineData("is replaced", 2)]
    [InlineData("is paused", 2)]
    public void A_dash_leaves_no_speed_behind(string fate, float distance)
    {
        var enemy = arena.SpawnEnemy(0, 5);
        var dash = Skill(1, Dash);
        (dash.bCanBreak, dash.m_eT_BreakContinueType) = (true, T_BreakContinueType.E_Hurt);
        enemy.Cast(BaseSkill.Create(dash, enemy, 1));
        // The dash covers 12 cells a second, so these 10 steps give about 2 cells. One step is
        // 0.2, which explains the tolerance of 0.21.
        arena.Step(10);

        if (fate == "is broken")
            enemy.SubHP(1, Hero.nID, 0, false);
        else if (fate == "is replaced")
            enemy.Cast(BaseSkill.Create(Skill(2), enemy, 1));
        // Only the paused case passes true here; the others pass false twice.
        enemy.SetPause(fate == "is paused");
        enemy.SetPause(false);
        // Lasts longer than the rest of the dash, so any speed left behind would carry the enemy
        // past the expected distance.
        arena.Run(1);

        Assert.Equal(distance, enemy.GetPos().X - Arena.Centre.X, 0.21f);
        Assert.True(enemy.bGlissade);
    }

    [Fact]
    public void A_refreshing_skill_readies_the_other_slots_but_not_itself()
    {
        var refresh = Skill(2, record => (record.m_eNotNormalSkillType, record.m_fCD) = (T_NotNormalSkillType.E_ShuaXinCD, 9));
        var hero = arena.SpawnHero(Arena.PlainHero, Skill(1, record => record.m_fCD = 9), refresh);
        // The order matters: slot 1 must already be cooling down when the refreshing skill in slot
        // 2 is cast.
        foreach (var slot in (int[])[1, 2])
        {
            hero.Cast(hero.m_ltSkill[slot]);
            arena.Step();
        }

        Assert.Equal((false, true), (hero.m_ltSkill[1]!.InCD(), hero.m_ltSkill[2]!.InCD()));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 5)]
    public void The_cooldown_talent_skips_only_cooldowns_that_allow_it(bool allows, float left)
    {
        Hero.Give(Special(T_SpecialBuff.E_ClearCD, 1));
        var skill = Learn(record => (record.m_fCD, record.bRestCD) = (5, allows));
        // No time passes after the trigger, so the cooldown is either untouched at 5 or skipped at
        // 0.
        skill.Trigger(Hero.GetPos(), normalSkill: false);
        Assert.Equal(left, skill.m_fCurCD);
    }

    [Theory]
    [InlineData(true, false, 0.7f)]
    [InlineData(false, true, 1.8f)]
    public void The_first_talent_of_a_kind_decides_between_sum_and_product(bool firstAdds, bool secondAdds, float amount)
    {
        // If the first talent adds, 0.2 + 0.5 = 0.7; if not, 1.2 * 1.5 = 1.8. The second talent's
        // own flag has no say.
        var skill = Learn();
        skill.AddNewNormalBuff(Talent(T_NewNormalBuff.E_SummonHP, 0.2f, firstAdds));
        skill.AddNewNormalBuff(Talent(T_NewNormalBuff.E_SummonHP, 0.5f, secondAdds));

        Assert.Equal(amount, skill.GetNewNormalBuffDataValue(T_NewNormalBuff.E_SummonHP), 1e-5f);
        Assert.Equal((2, 1), (skill.GetAllBuffCount(), skill.m_ltNewNormalBuffDataDistinct.Count));
    }

    [Fact]
    public void Talents_multiply_the_shot_and_refresh_only_their_own_skills_buffs()
    {
        // The hero holds this record directly and also gets it through the skill, so only the
        // buff's source can tell the two apart.
        var bonus = Bonus(E_Attack, 10);
        bonus.m_bRefreshData = true;
        Hero.Give(bonus);
        var skill = Learn(record => record.arrSelfBaseBuff = [bonus]);
        skill.AddNewNormalBuff(Talent(T_NewNormalBuff.E_AddDandaoStart, 2));
        skill.Trigger(Hero.GetPos(), normalSkill: false);
        // The talent's 2 comes on top of the record's one shot.
        Assert.Equal(3, arena.Registry.m_ltBulletBase.Count(shot => shot.Node.Template!.Path == Bolt));

        var stronger = Talent(T_NewNormalBuff.E_buffCurValue, 0.5f);
        stronger.m_ltNarmalAttribute = [E_Attack];
        skill.AddNewNormalBuff(stronger);
        // The direct buff stays at 10, and only the skill's copy grows by half to 15, although it
        // was already active.
        Assert.Equal(60 + 10 + 15, Hero.m_aPlayerData.CurAttack);
    }

    /// <summary>
    /// Writes straight into slot 1, so a second call in one test replaces the earlier skill there.
    /// </summary>
    private BaseSkill Learn(Action<SkillData>? change = null, int level = 1)
    {
        var skill = BaseSkill.Create(Skill(1, change), Hero, level);
        Hero.m_ltSkill[1] = skill;
        return skill;
    }
}
