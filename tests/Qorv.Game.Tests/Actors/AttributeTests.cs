/*
 * Tests how an actor's attributes are stored, modified by buffs, capped and copied, mostly on the
 * arena's hero. Tests set a base value with SetBase or Data, add buffs with Give and read the
 * outcome with Now or the Cur properties. The test framework creates the class anew for each case,
 * so no buff carries over from one to another.
 */
using static Qorv.Game.Data.T_BaseCharacterAttribute;
using static Qorv.Game.Tests.Actors.Rigging;

namespace Qorv.Game.Tests.Actors;

public sealed class AttributeTests : IDisposable
{
    private readonly Arena arena = new();

    private PlayerControl Hero => arena.Hero;

    private BaseData Data => Hero.m_aPlayerData;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void Additions_come_first_and_multipliers_multiply()
    {
        Hero.SetBase(E_Attack, 100);
        Hero.Give(Percent(E_Attack, 0.5f));
        Hero.Give(Flat(E_Attack, 20));
        Hero.Give(Percent(E_Attack, 0.2f));
        // (100 + 20) * 1.5 * 1.2 = 216, whatever the order of giving. Adding up the percentages
        // would give 204.
        Assert.Equal(216, Data.CurAttack, 0.01);

        // With m_bImmediately set, the 10 joins the sum instead of multiplying: (100 + 20 + 10) *
        // 1.8 = 234.
        Hero.Give(Percent(E_Attack, 10).With(record => record.m_bImmediately = true));
        Assert.Equal(234, Data.CurAttack, 0.01);
    }

    /// <summary>
    /// Maximum HP reads as at least 1, and it and attack as at most 1e32. Dodge is held to the
    /// configured 0.6, while crit, which has no entry, and a negative speed pass unchanged.
    /// </summary>
    [Theory]
    [InlineData(E_MaxHP, 0.0005f, 1)]
    [InlineData(E_MaxHP, -50, 1)]
    [InlineData(E_MaxHP, 3e32f, 1e32f)]
    [InlineData(E_Attack, 3e32f, 1e32f)]
    [InlineData(E_Dodge, 0.9f, 0.6f)]
    [InlineData(E_Crit, 0.9f, 0.9f)]
    [InlineData(E_MoveSpeed, -2, -2)]
    public void Values_are_capped_as_they_are_read(T_BaseCharacterAttribute attribute, float stored, float read)
    {
        AllSkillData.Instance.m_aConfigData.m_ltShangXian = [new() { m_eType = E_Dodge, fValue = 0.6f }];
        Hero.SetBase(attribute, stored);
        Assert.Equal(read, Hero.Now(attribute));
        // The cap applies on reading only; the stored base keeps its full value.
        Assert.Equal(stored, Data.GetBaseOrCurAttributeByType(attribute, true));
    }

    [Fact]
    public void A_changed_maximum_keeps_the_share_of_HP()
    {
        (Data.BaseMaxHP, Data.CurHP) = (100, 60);
        var buff = Hero.Give(Flat(E_MaxHP, 50));
        Assert.Equal((90, 150), (Data.CurHP, Data.CurMaxHP));

        // The step makes the pending buff active, so that DelBuff takes effect at once.
        arena.Step();
        Hero.DelBuff(buff);
        Assert.Equal(60, Data.CurHP, 0.01);

        // This record raises the base itself, not just the current value, and HP again keeps its
        // 60 percent: 90 of 150.
        Hero.Give(new BuffDataBase { m_eBaseCharacterAttribute = E_MaxHP, m_fValue = 50 });
        Assert.Equal(90, Data.CurHP, 0.01);
        Assert.Equal(150, Data.BaseMaxHP);
    }

    [Fact]
    public void A_bonus_that_depends_on_lost_HP_follows_it_every_second()
    {
        Hero.Give("wujin/berserk");
        // Changing HP does not recompute the bonus; the buff does so when its second comes round,
        // which 1.1 s is enough to reach.
        Data.CurHP = 300;
        Assert.Equal(60, Data.CurAttack);

        arena.Run(1.1f);
        Assert.Equal(60 * 1.35, Data.CurAttack, 0.01);
    }

    [Fact]
    public void A_buff_on_no_attribute_changes_nothing()
    {
        Hero.Give(new BuffDataBase { m_fValue = 5, m_fAllTime = 0.5f, m_eBuffActiveType = T_BuffActiveType.E_Always });
        Hero.Give(Flat(E_None, 5));
        arena.Run(1.1f);
        Assert.Equal(0, Hero.Now(E_None));
        Assert.DoesNotContain(E_None, Data.m_mapBaseAttribute.Keys);
    }

    [Fact]
    public void A_mirror_gets_scaled_attack_and_limited_dodge_but_no_stun()
    {
        var mirror = arena.SpawnEnemy();
        // Attack is scaled to 200 * 0.8 = 160, dodge is limited to 0.4, crit is copied unscaled
        // and stun is left out.
        mirror.m_aPlayerData.CopyAttribute(new() { [E_Attack] = 200, [E_Dodge] = 0.55f, [E_Crit] = 0.3f, [E_Stun] = 1 }, true, 0.8f);
        Assert.Equal([160, 0.4f, 0.3f, 0], [mirror.Now(E_Attack), mirror.Now(E_Dodge), mirror.Now(E_Crit), mirror.Now(E_Stun)]);
    }

    [Fact]
    public void Actors_count_those_who_come_and_go_after_them()
    {
        var first = arena.SpawnEnemy();
        var second = arena.SpawnEnemy();
        Assert.Equal([0, 2, 2], [Hero.Now(E_SelfCamp), Hero.Now(E_OtherCamp), Hero.Now(E_AllCamp)]);
        // An actor counts only those who arrive after it, so the second enemy does not count the
        // first.
        Assert.Equal([1, 0], [first.Now(E_SelfCamp), second.Now(E_SelfCamp)]);

        first.Die();
        arena.Step();
        // The second enemy never counted the first, so its count must stay at 0 and not fall to
        // -1.
        Assert.Equal([1, 0], [Hero.Now(E_OtherCamp), second.Now(E_SelfCamp)]);
    }

    [Fact]
    public void Special_talents_add_up_and_keep_the_first_damping()
    {
        Data.AddSpecialBuff(new SpecialBuffData { m_fSpecialBuffValue = 1, m_fDampStepValue = 0.8f, m_fSpecialSkill = new() { nSN = 7 } });
        Assert.True(Data.GetHaveSpecialBuffSkill(7));

        Data.AddSpecialBuff(new SpecialBuffData { m_fSpecialBuffValue = 2, m_fDampStepValue = 0.5f });
        // Both records leave their kind unset, so they merge into one entry: values add to 3, the
        // first damping of 0.8 stays, and skill 7 is no longer found.
        var total = Data.GetSpecialBuffAttribute(T_SpecialBuff.E_ChuanTou)!;
        Assert.Equal((3, 0.8f), (total.m_fSpecialBuffValue, total.m_fDampStepValue));
        Assert.False(Data.GetHaveSpecialBuffSkill(7) || Data.GetHaveSpecialBuffSkill(0));
    }
}
