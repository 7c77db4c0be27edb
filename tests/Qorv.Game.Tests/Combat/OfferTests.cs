/*
 * Checks which talents the shared RandomBuffManager offers as the hero gains skills and talents.
 * The constructor empties the pools, registers two talents and sets the rules: the skill opens the
 * opener, and the opener opens its follow-up. Tests then change the hero through AddSkill and
 * Pick, and read the pools through Draw, which gives the serials on offer in order.
 */
using Qorv.Game.Tests.Actors;

namespace Qorv.Game.Tests.Combat;

public sealed class OfferTests : IDisposable
{
    private const int SkillSN = 1999;

    /// <summary>
    /// One weight for each quality and none of them zero, so no pool is shut out of a draw.
    /// </summary>
    private static readonly List<int> AnyQuality = [50, 30, 15, 5];

    private readonly Arena arena = new();
    /// <summary>
    /// Their serials are 1 and 2, which is how the results of Draw are to be read.
    /// </summary>
    private readonly NewNormalBuffData opener = Talent(1), followUp = Talent(2);

    public OfferTests()
    {
        Offers.InitCurBuff(T_CopeSceneType.E_Boss);
        AllSkillData.Instance.m_ltAllNewNormalBuffData.AddRange([opener, followUp]);
        // The opener may be taken twice. The second entry names a serial that the tests do not
        // register, and it must never turn up in an offer.
        Offers.m_mapAffixSkill[SkillSN] = new() { m_lt = [new() { nBuffSN = opener.nSN, nMaxCout = 2 }, new() { nBuffSN = 404 }] };
        Offers.m_mapAffixBuff[opener.nSN] = new AffixBuffData { m_lt = [new() { nBuffSN = followUp.nSN, nMaxCout = -1 }] };
    }

    private static RandomBuffManager Offers => RandomBuffManager.Instance;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void Empty_pools_give_an_empty_offer() => Assert.Empty(Draw());

    [Fact]
    public void An_offer_is_four_different_talents_and_falls_only_to_lower_qualities()
    {
        Offers.InitCurBuff(T_CopeSceneType.E_Normal);
        Offers.m_mapCurBuffData[T_Quality.E_Lev3].Clear();
        // The weights allow only the third quality, whose pool has just been emptied, so all four
        // talents must come from the second and none from the fourth.
        var offer = Offers.GetRandomBuff([0, 0, 1, 0], 0).ConvertAll(entry => entry.m_aBuffDataRealBase);
        Assert.Equal(4, offer.Distinct().Count());
        Assert.All(offer, talent => Assert.Equal(T_Quality.E_Lev2, talent.m_eQuality));
    }

    [Theory]
    [InlineData(60.00005f, 0)]
    [InlineData(61, 1)]
    public void An_attribute_at_its_cap_is_offered_no_more(float cap, int offered)
    {
        AllSkillData.Instance.m_aConfigData.m_ltRefershShangXian = [new() { m_eType = T_BaseCharacterAttribute.E_Attack, fValue = cap }];
        Offers.AddBuff(Rigging.Flat(T_BaseCharacterAttribute.E_Attack, 1), 0);
        Assert.Equal(offered, Draw().Length);
    }

    [Fact]
    public void A_talent_opens_its_follow_up_and_stops_at_its_count_and_at_the_skills_limit()
    {
        arena.Hero.AddSkill(new SkillData { nSN = SkillSN });
        Assert.Equal(SkillSN, Assert.Single(Offers.GetRandomBuff(AnyQuality, 0)).nSkillSN);

        Pick(opener);
        Assert.Equal([1, 2], Draw());
        Pick(opener);
        Assert.Equal([2], Draw());
        // The follow-up has no count of its own (-1), so the skill's limit ends it: two openers
        // and three follow-ups make five and leave it open, and the sixth pick closes it.
        Pick(followUp, times: 3);
        Assert.Equal([2], Draw());
        Pick(followUp);
        Assert.Empty(Draw());
    }

    [Fact]
    public void A_held_talent_shuts_out_the_kinds_that_it_excludes()
    {
        // One statement gives the follow-up its kind and puts that kind on the opener's list of
        // exclusions. The opener itself stays on offer, with one of its two picks left.
        opener.m_ltmutualType = [followUp.m_eNewNormalBuff = T_NewNormalBuff.E_SkillTanTiao];
        arena.Hero.AddSkill(new SkillData { nSN = SkillSN });
        Pick(opener);
        Assert.Equal([1], Draw());
    }

    [Fact]
    public void A_lost_skill_takes_back_what_every_copy_of_its_talents_opened()
    {
        arena.Hero.AddSkill(new SkillData { nSN = SkillSN });
        // Two copies open the follow-up twice, so a removal that undoes it only once would leave
        // an entry in the pools.
        Pick(opener, times: 2);
        Offers.DelBuffBySkill(arena.Hero.GetSkillBySN(SkillSN)!);
        Assert.All(Offers.m_mapCurBuffData.Values, Assert.Empty);
    }

    [Fact]
    public void A_talent_that_needs_a_skill_is_not_offered_without_one()
    {
        // Both talents enter the pool directly and the hero lacks the skill, so this flag alone
        // decides which one is offered.
        followUp.m_bNeedSkill = false;
        Offers.AddBuff(opener, 0);
        Offers.AddBuff(followUp, 0);
        Assert.Equal([2], Draw());
    }

    private static NewNormalBuffData Talent(int serial) =>
        new() { nSN = serial, m_eT_BuffCopeType = T_BuffCopeType.E_NewNormal, m_bNeedSkill = true };

    /// <summary>
    /// Sorted, because the draw is random and only its content counts.
    /// </summary>
    private static int[] Draw() => [.. Offers.GetRandomBuff(AnyQuality, 0).Select(offer => offer.m_aBuffDataRealBase.nSN).Order()];

    private void Pick(NewNormalBuffData talent, int times = 1)
    {
        // Goes through the hero, as a real choice does, so the pools change as a consequence and
        // not by the test's own hand.
        for (var i = 0; i < times; i++)
            arena.Hero.AddNewNormalBuff(talent, SkillSN);
    }
}
