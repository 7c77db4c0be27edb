/*
 * Gathers serial numbers from the design's lists and tables, each with the place that names it, so
 * that a check can point there. Pool joins a text list with what extra scenes unlock, and heroes
 * and partners add achievement rewards. No property keeps its result, so each reading walks the
 * design again.
 */
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Checks;

/// <summary>The serial numbers that play can bring a new profile: at the start, from an extra scene or for an achievement.</summary>
public sealed class Pools(Design design)
{
    /// <summary>
    /// Values of m_eJiangli that Design.Awarded matches before it reads m_nPetsn from the row.
    /// </summary>
    private const int PartnerReward = 8, HeroReward = 9;

    public IEnumerable<Found<int>> Cards => Pool(PublicConst.RandomSkillPath, nameof(CopeUnLockData.ltSkillSN));

    public IEnumerable<Found<int>> GodSkills => Pool(PublicConst.RandomGoldSkillPath, nameof(CopeUnLockData.ltGoldSkillSN));

    public IEnumerable<Found<int>> DebrisHeroes => Pool(PublicConst.RandomHeroPath, nameof(CopeUnLockData.ltHeroSN));

    public IEnumerable<Found<int>> Heroes => DebrisHeroes.Concat(design.Awarded(HeroReward));

    public IEnumerable<Found<int>> DebrisPartners => Pool(PublicConst.RandomPetPath, nameof(CopeUnLockData.ltPetSN));

    public IEnumerable<Found<int>> Partners => DebrisPartners.Concat(design.Awarded(PartnerReward));

    public IEnumerable<Found<int>> SpecialTalents =>
    [
        .. Pool(PublicConst.RandomSpBuffPath1, nameof(CopeUnLockData.ltTianfuSN1)),
        .. Pool(PublicConst.RandomSpBuffPath2, nameof(CopeUnLockData.ltTianfuSN2)),
    ];

    /// <summary>
    /// The pattern also drops scenes whose aCopeUnLockData is null.
    /// </summary>
    public IEnumerable<Found<int>> Themes => design.Numbers(PublicConst.RandomMapPath).Concat(
        from content in design.ExtraScenes.Select(scene => scene.aCopeUnLockData)
        where content is { nSceneSN: not 0 }
        select new Found<int>(content.nSceneSN, Place.Of(content)[nameof(content.nSceneSN)]));

    /// <summary>The themes that branch rooms ask for.</summary>
    public IEnumerable<Found<int>> RoomThemes =>
        from room in design.BranchRooms.OfType<IimitedTimeCopeScene>()
        where room.nSceneSN != 0
        select new Found<int>(room.nSceneSN, Place.Of(room)[nameof(room.nSceneSN)]);

    /// <summary>
    /// An extra skill of 0 means none and is left out, but a normal skill of 0 is kept, so a row
    /// with 0 in both yields a single 0.
    /// </summary>
    public IEnumerable<Found<int>> HeroSkills =>
        from row in design.Heroes
        from key in new[] { "m_nNormalSkillSN", "m_nExtraSkillSN" }
        let number = Design.Number(row, key)
        where key == "m_nNormalSkillSN" || number.Value != 0
        select number;

    /// <summary>The talents that skills offer, and those that these open in turn.</summary>
    public HashSet<int> SkillTalents
    {
        get
        {
            var opened = design.Affixes(PublicConst.JsonBuffAffixDataPath);
            var waiting = new Queue<Found<int>>(design.Affixes(PublicConst.JsonSkillAffixDataPath).SelectMany(talents => talents));
            HashSet<int> offered = [];
            // A talent opens others only the first time it is added, which ends the loop when
            // talents open each other: if 7 opens 8 and 8 opens 7, the second 7 is ignored and the
            // result is 7 and 8. A talent that opens nothing gives an empty group.
            while (waiting.TryDequeue(out var talent))
            {
                if (offered.Add(talent.Value))
                    opened[talent.Value].ToList().ForEach(waiting.Enqueue);
            }

            return offered;
        }
    }

    private IEnumerable<Found<int>> Pool(string path, string unlockList) => design.Numbers(path).Concat(design.Unlocked(unlockList));
}
