/*
 * Checks how the hero's slots are filled, replaced, saved and restored, and what the game mode or
 * a saved run puts into them. Slot 0 holds the hero's normal attack, and the skills handed to
 * SpawnHero or RefreshSkill go into the slots after it. Mode, bonuses and snapshot are global
 * state that the hero reads while being spawned, so tests set them first. A passive's bonus shows
 * up after a step, but is gone as soon as the passive is replaced.
 */
using static Qorv.Game.Tests.Drafts;

namespace Qorv.Game.Tests.Actors;

public sealed class HeroSlotTests : IDisposable
{
    private const int Ranger = 201, RangerAttack = 1201, Chick = 6004;

    private readonly Arena arena = new(Arena.NoHero);

    private PlayerControl Hero => arena.Hero;

    /// <summary>
    /// An empty slot reads as 0, so expected lists can show gaps.
    /// </summary>
    private IEnumerable<int> Slots => Hero.m_ltSkill.Select(skill => skill?.m_aSkillData.nSN ?? 0);

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_replaced_passive_takes_its_buffs_along()
    {
        arena.SpawnHero(Ranger, Card(4001), Card(4002, Passive));
        var kept = Hero.m_ltSkill[1];
        arena.Step();
        Assert.Equal(70, Hero.m_aPlayerData.CurAttack);

        // The list starts at slot 1, and its 0 leaves slot 3 empty.
        Hero.RefreshSkill([4001, Card(4003).nSN, 0, Card(4004).nSN]);

        Assert.Equal([RangerAttack, 4001, 4003, 0, 4004, 0], Slots);
        // A skill that keeps its slot must stay the same object, or it would lose its running
        // state.
        Assert.Same(kept, Hero.m_ltSkill[1]);
        // No step comes before this, so the replaced passive has to give back its 10 attack within
        // RefreshSkill.
        Assert.Equal(60, Hero.m_aPlayerData.CurAttack);
        // The list of skills in use leaves out the normal attack and the gaps.
        Assert.Equal([4001, 4003, 4004], Hero.GetCurUseSkill());
        Assert.True(Hero.HasEmpetSkill());
    }

    [Fact]
    public void A_new_skill_takes_the_cooldown_scale_that_the_passives_give_when_its_turn_comes()
    {
        var (haste, card) = (Card(4001, Passive), Card(4002, record => record.m_fCD = 10));
        haste.arrSelfBaseBuff = [Bonus(T_BaseCharacterAttribute.E_SkillCDScale, -0.5f, serial: haste.nSN)];
        // The passive stands before the card, so its scale of -0.5 already applies when the card
        // is built: 10 seconds become 5. The buff carries the passive's serial number, which ties
        // it to that skill.
        arena.SpawnHero(Ranger).RefreshSkill([haste.nSN, card.nSN]);
        Assert.Equal(5, Hero.m_ltSkill[2]!.m_fAllCD);

        arena.Step();
        Hero.RefreshSkill([Card(4003, record => record.m_fCD = 10).nSN]);
        // The passive is replaced by this very skill, so its scale must be gone before the
        // cooldown is set, giving the full 10.
        Assert.Equal(10, Hero.m_ltSkill[1]!.m_fAllCD);
    }

    [Fact]
    public void Saved_skills_return_to_their_own_slots_with_their_talents_and_offers()
    {
        var (card, followUp) = (Card(4001), AllSkillData.Instance.m_ltAllNewNormalBuffData[0]);
        var talent = Talent(T_NewNormalBuff.E_SkillHurtScale, 0.5f);
        // Taking the talent opens the follow-up as a new offer; this entry links the two.
        RandomBuffManager.Instance.m_mapAffixBuff[talent.nSN] = new() { m_lt = [new() { nBuffSN = followUp.nSN }] };
        arena.SpawnHero(Ranger, null, card, null, Card(4002, Passive));
        Hero.AddNewNormalBuff(talent, card.nSN);
        arena.Step();

        Hero.SaveOldSkill();
        // Card 4001 moves from slot 2 to slot 3. The refresh still withdraws its follow-up offer,
        // as the null below shows.
        Hero.RefreshSkill([Card(4011).nSN, Card(4012).nSN, card.nSN, Card(4014).nSN, Card(4015).nSN]);
        arena.Step();
        Assert.Null(FollowUpOffer());
        Hero.RestoreOldSkill();

        // Saved skills go back to slots 2 and 4. Slot 3 is emptied because 4001 leaves it, while
        // 4011 and 4015 stay, as nothing was saved for their slots.
        Assert.Equal([RangerAttack, 4011, 4001, 0, 4002, 4015], Slots);
        Assert.Equal(Slots, Hero.m_aPlayerData.m_ltSkillData.Select(record => record?.nSN ?? 0));
        // The passive's 10 and the talent's half are both back: 70 * 1.5 = 105.
        Assert.Equal((60 + 10) * 1.5f, Hero.m_ltSkill[2]!.GetDamage());
        // A count of 1 shows that the offer came back once and was not added twice.
        Assert.Equal((1, card.nSN), (FollowUpOffer()!.nCount, FollowUpOffer()!.ltSkillSN.Single()));

        CurBuffData? FollowUpOffer() =>
            RandomBuffManager.Instance.m_mapCurBuffData[followUp.m_eQuality].Find(entry => entry.m_aBuffDataRealBase == followUp);
    }

    [Fact]
    public void A_god_skill_gives_way_to_another_but_not_to_an_unknown_number()
    {
        arena.SpawnHero(Ranger).AddGodSkill(Card(4001, Passive).nSN);
        arena.Step();
        // An unknown number is reported as an error and leaves the present god skill and its bonus
        // alone.
        Hero.AddGodSkill(4999);
        // The logged error has to be claimed here as expected.
        arena.Game.ExpectError("4999");
        Assert.Equal((4001, 70f), (Hero.m_aGoldSkill!.m_aSkillData.nSN, Hero.m_aPlayerData.CurAttack));

        Hero.AddGodSkill(Card(4002).nSN);
        Assert.Equal(60, Hero.m_aPlayerData.CurAttack);
        // The god skill lies outside the slots but must still be found by its number.
        Assert.Same(Hero.m_aGoldSkill, Hero.GetSkillById(Hero.m_aGoldSkill.m_nSkillId));
    }

    [Theory]
    [InlineData(T_CopeSceneType.E_Normal, true, (600 + 50 + 100) * 1.06f)]
    [InlineData(T_CopeSceneType.E_Boss, true, 600 + 50 + 100)]
    [InlineData(T_CopeSceneType.E_Daluandou, false, 600 + 50)]
    [InlineData(T_CopeSceneType.E_TaFang, true, 600)]
    public void The_mode_decides_which_bonuses_the_hero_starts_with(T_CopeSceneType mode, bool hasInnate, float hp)
    {
        PublicConst.m_eCurSceneType = mode;
        RandomEventManager.Instance.m_mapRandomEventAtrr[(int)T_BaseCharacterAttribute.E_MaxHP] = 50;
        AllSkillData.Instance.m_mapPetAddAttribute[T_BaseCharacterAttribute.E_MaxHP] = 100;
        AllSkillData.Instance.arrTaFangSkillSN = [Card(4001).nSN];
        GameData.Instance.SelectPetSN = Chick;
        arena.SpawnHero(Ranger);

        // In the normal mode 750 * 1.06 gives 795. The boss mode lacks the factor, E_Daluandou
        // also lacks the 100 from the partner, and E_TaFang takes no bonus at all.
        Assert.Equal(hp, Hero.m_aPlayerData.CurHP, 0.01f);
        Assert.Equal(hasInnate, Hero.m_aGeniusSkill is not null);
        // Only E_TaFang fills the slots from its own list, and only there does the hero get an AI.
        Assert.Equal(mode == T_CopeSceneType.E_TaFang ? [4001] : [], Hero.GetCurUseSkill());
        Assert.Equal(mode == T_CopeSceneType.E_TaFang, Hero.m_aPlayerAICom is not null);
    }

    [Fact]
    public void A_resumed_run_takes_slots_god_skill_and_partner_from_its_snapshot()
    {
        int[] saved = [RangerAttack, Card(4001).nSN, 0, Card(4002).nSN, 0, 0];
        PublicConst.bHasRunTimeData = true;
        GameData.Instance.m_aSaveRunTimeData = new()
        {
            ltSkill = [.. saved.Select(serial => new RunTime_Skill { nSkillSN = serial })], nGodSkillSN = Card(4003).nSN, nPetSN = Chick,
        };
        // The card given here must be ignored, because the snapshot decides the slots.
        arena.SpawnHero(Ranger, Card(4004));

        Assert.Equal(saved, Slots);
        Assert.Equal((4003, Chick), (Hero.m_aGoldSkill!.m_aSkillData.nSN, Hero.GetPlayerData()!.m_aCurPetData!.nSN));
    }

    [Fact]
    public void An_endless_run_reports_its_loadout_in_order_of_serial_numbers()
    {
        PublicConst.m_eCurSceneType = T_CopeSceneType.E_WuJin;
        // The skills are given as 5 and 2, so the report shows sorting and not just slot order.
        arena.SpawnHero(Arena.PlainHero, Skill(5), Skill(2));
        var report = arena.Game.Events.Single();
        Assert.Equal(("技能_无尽副本", "技能2,技能5,"), (report.Name, report.Values["使用技能"]));
    }
}
