/*
 * Collects serial numbers together with the places they come from and tests them as families.
 * Examine first gathers the families, then checks that their numbers are distinct and in range,
 * and then that numbers used elsewhere belong to the right family. Known tests membership,
 * Distinct tests repeats, and Pool does both for lists that are drawn from. Of, Needed,
 * SkillsNamed and Named turn records, constants and tables into the same pairs of number and
 * place.
 */
using Qorv.Game.Actors;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Checks;

/// <summary>Every serial number in a list, a table or a record names something, and no two things of a family share one.</summary>
public sealed class NumberCheck : RuleCheck
{
    /// <summary>
    /// These numbers stand in code and not in a content list, so a finding about them can only
    /// point at the partner folder.
    /// </summary>
    private static readonly int[] GiftPartners = [6004, 6006, 6007];

    public override string Name => "numbers";

    protected override void Examine(Survey survey, Findings findings)
    {
        var (design, pools) = (survey.Design, survey.Pools);
        var (cards, gods) = (Of(design.Cards), Of(design.GodSkills));
        // Heroes are rows of a table and not records, so their numbers are read from the rows
        // instead of through Of.
        var (heroes, partners) = (design.Heroes.Select(row => Design.Number(row, "nSN")).ToList(), Of(design.Partners));
        var buffs = Of(design.NumberedBuffs);
        var enemies = survey.All<EnemyControl>().Select(enemy => new Found<int>(enemy.Value.nSN, enemy.Place["nSN"])).ToList();
        List<Found<int>> skills = [.. cards, .. gods];
        var allSkills = Of(Content.LoadAll<SkillData>("DesignData"));

        // Zero is left out here and for the buffs below, so any number of records may carry it
        // without counting as repeats.
        Distinct(allSkills.Where(skill => skill.Value != 0));
        Distinct(Of(Content.LoadAll<BuffDataRealBase>("DesignData")).Where(buff => buff.Value != 0));
        // Each family is tested by itself, so a hero and a battle may have the same number.
        foreach (var family in new[] { heroes, partners, Of(design.Battles), Of(design.Themes) })
            Distinct(family);
        // Skills end one below PetSNStart and partners begin one above it, so PetSNStart itself
        // belongs to neither.
        Within(skills, PublicConst.SkillSNStart, PublicConst.PetSNStart - 1);
        Within(partners, PublicConst.PetSNStart + 1, int.MaxValue);
        Within([.. heroes, .. buffs, .. Of(design.Battles)], 1, int.MaxValue);
        foreach (var table in new[] { PublicConst.HeroDataPath, PublicConst.ChengJiuDataPath, PublicConst.RandomGlobeDataPath })
        {
            Distinct(design.Rows(table).Select(row => Design.Number(row, "nSN")));
            // The comparison is between texts, so a row with the key 7 and the number written as
            // 07 is reported although the values are equal.
            foreach (var (row, place) in design.Rows(table))
                findings.Require(row["nSN"].Text == row.Key, place["nSN"], "differs from the key of its row");
        }

        // A pool does not test for repeats, so what it holds twice is drawn twice as often.
        Pool(pools.Cards, cards, "skill card");
        Pool(pools.GodSkills, gods, "god skill");
        Pool(pools.DebrisHeroes, heroes, "hero");
        Pool(pools.DebrisPartners, partners, "partner");
        Pool(pools.SpecialTalents, Of(design.SpecialTalents), "special talent");
        Pool(pools.Themes, Of(design.Themes), "theme");
        Pool(design.StartingSkills, cards, "skill card");
        Pool(design.Ladder, Of(design.Modes.Concat(design.BossFights).Where(IsBossFight)), "boss fight");

        // From here on repeats are allowed, since Known asks only whether each number exists.
        Known(pools.Heroes, heroes, "hero");
        Known([.. pools.Partners, .. Needed(GiftPartners, PublicConst.PetPath)], partners, "partner");
        Known(Needed(Design.Stages, PublicConst.WujingCopeScenePath), Of(design.Modes), "stage");
        Known(pools.HeroSkills, Of(design.HeroSkills), "hero skill");
        Known(pools.RoomThemes, Of(design.Themes), "theme");
        Known(design.Numbers(PublicConst.RandomRealWuJinCopePath), Of(design.BranchRooms), "branch room");
        Known(design.Numbers(PublicConst.RandomRealWuJintiaozhanPath), buffs, "buff");
        Known(SkillsNamed(survey), skills, "skill");
        // The exclusions of a talent may name any skill in DesignData, a wider family than the
        // cards and god skills accepted above.
        foreach (var (talent, place) in survey.All<SpecialBuffData>())
            Known(Design.Each(talent.m_ltmutualSkillSN, place["m_ltmutualSkillSN"]), allSkills, "skill");
        Known(Named(design, "enemysn"), enemies, "enemy");
        Known(Named(design, "dlcsn"), Of(design.ExtraScenes), "extra scene");
        AffixTable(PublicConst.JsonSkillAffixDataPath, [.. cards, .. Of(design.HeroSkills)], "skill that can hold talents");
        AffixTable(PublicConst.JsonBuffAffixDataPath, buffs, "talent");

        void AffixTable(string path, List<Found<int>> owners, string what)
        {
            // The keys of the rows are the owners. Each talent list is then a pool of its own, so
            // two owners may share a talent but one may not list it twice.
            Pool(design.Rows(path).Select(row => new Found<int>(Design.Parse(row.Value.Key), row.Place)), owners, what);
            foreach (var talents in design.Affixes(path))
                Pool(talents, buffs, "talent");
        }

        // The sequence is walked twice, once by each test, so it must be one that can be
        // enumerated again.
        void Pool(IEnumerable<Found<int>> numbers, List<Found<int>> family, string what)
        {
            Known(numbers, family, what);
            Distinct(numbers);
        }

        void Known(IEnumerable<Found<int>> numbers, List<Found<int>> family, string what)
        {
            foreach (var (number, place) in numbers)
                findings.Require(family.Exists(member => member.Value == number), place, $"no {what} has the number {number}");
        }

        void Distinct(IEnumerable<Found<int>> numbers)
        {
            // The first place of a number is kept and later ones are reported against it: 5, 7, 5
            // gives one finding, at the third entry. TryAdd runs before the message is built, so
            // the lookup in the message finds an entry.
            Dictionary<int, Place> first = [];
            foreach (var (number, place) in numbers)
                findings.Require(first.TryAdd(number, place), place, $"{number} is in content/{first[number].File} already");
        }

        void Within(IEnumerable<Found<int>> numbers, int least, int most)
        {
            foreach (var (number, place) in numbers)
                findings.Require(number >= least && number <= most, place, number < least ? $"is below {least}" : $"is above {most}");
        }
    }

    private static bool IsBossFight(CopeSceneData scene) => scene.m_eCopeSceneType == T_CopeSceneType.E_Boss;

    private static List<Found<int>> Of(IEnumerable<DesignDataBase> records) =>
        [.. records.Select(record => new Found<int>(record.nSN, Place.Of(record)["nSN"]))];

    private static IEnumerable<Found<int>> Needed(int[] numbers, string folder) =>
        numbers.Select(number => new Found<int>(number, new Place(folder)));

    private static IEnumerable<Found<int>> SkillsNamed(Survey survey)
    {
        var design = survey.Design;
        string[] lists =
        [
            PublicConst.DaluandouSkillPath, PublicConst.DaluandouPlayerSkillPath, PublicConst.TaFangSkillPath,
            PublicConst.TaFangEnemySkillPath,
        ];
        // In a reward the key is the number of the item, so the key is parsed and the value is
        // ignored.
        var gifts = design.Rows(PublicConst.CDKeyDataPath)
            .SelectMany(row => row.Value["reward"], (row, item) => new Found<int>(Design.Parse(item.Key), row.Place["reward"][item.Key]));
        return
        [
            .. lists.SelectMany(design.Numbers),
            .. Named(design, "skillsn"),
            .. gifts.Where(item => item.Value is < 0 or > PublicConst.PetDebris3SN),
            .. Design.Each(design.Config.ltShanBiSkillSN, Place.Of(design.Config)["ltShanBiSkillSN"]),
            .. design.Battles.SelectMany(scene => Design.Each(scene.ltUnLockSkill, Place.Of(scene)["ltUnLockSkill"])),
        ];
    }

    /// <summary>What the achievements name under a key, as one number or as a list.</summary>
    private static IEnumerable<Found<int>> Named(Design design, string key) =>
        from row in design.Achievements
        let value = row.Value["m_fValue"][key]
        where value.Exists
        from number in value.Kind == DataKind.List ? value.AsEnumerable() : [value]
        select new Found<int>(Design.Parse(number.Text), row.Place["m_fValue"][key]);
}
