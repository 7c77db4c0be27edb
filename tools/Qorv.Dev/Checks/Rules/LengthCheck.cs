/*
 * Compares the sizes of lists in the content with the least number of entries that a rule demands.
 * Fixed minimums stand in three tables, for text files, number files and folders, while those that
 * depend on a mode or a layer count are worked out in Examine. Counts end in the local function
 * AtLeast, which Lists reaches by looking fields up by name. Rules about shape, such as step lists
 * and boss layers, go straight to the findings.
 */
using System.Collections;
using Qorv.Game.Actors;
using Qorv.Game.Data;
using Qorv.Game.Framework;
using static Qorv.Game.Data.T_CopeSceneType;

namespace Qorv.Dev.Checks;

/// <summary>Every list that the game indexes, or draws from until it has enough, is long enough.</summary>
public sealed class LengthCheck : RuleCheck
{
    /// <summary>
    /// LayersPerFactor turns a layer count into a list length: 40 layers need 40 / 5 = 8 factors.
    /// LayersPerBoss is a divisor too, while the others are plain minimums.
    /// </summary>
    private const int Qualities = 4, EnemyKinds = 3, LayersPerFactor = 5, LayersPerBoss = 20, LoopRooms = 6, TowerRooms = 40;

    private static readonly (string List, int Least)[] TextLists =
    [
        (PublicConst.PuTongPath, 1), (PublicConst.JingYingPath, 1), (PublicConst.BossPath, 1), (PublicConst.SpeiceEnemyPath, 1),
        (PublicConst.TaFangPuTongPath, 1), (PublicConst.TaFangJingYingPath, 1), (PublicConst.TaFangBossPath, 1),
        (PublicConst.DaluandouPath, 3), (PublicConst.GouFeiPath, 5), (PublicConst.TwoBossPath, 2), (PublicConst.DaluandouBuffPath, 1),
    ];

    /// <summary>
    /// Unlike the text lists, these are measured by their distinct numbers, so repeating an entry
    /// does not help a list reach its minimum.
    /// </summary>
    private static readonly (string List, int Least)[] NumberLists =
    [
        (PublicConst.RandomSkillPath, 6), (PublicConst.RandomGoldSkillPath, 4), (PublicConst.RandomHeroPath, 7),
        (PublicConst.RandomPetPath, Qualities), (PublicConst.RandomMapPath, 1), (PublicConst.RandomRealWuJinCopePath, 1),
        (PublicConst.RandomSpBuffPath1, 3), (PublicConst.RandomSpBuffPath2, 1), (PublicConst.RandomRealWuJintiaozhanPath, 1),
        (PublicConst.DaluandouSkillPath, 4), (PublicConst.DaluandouPlayerSkillPath, 1), (PublicConst.TaFangSkillPath, 3),
        (PublicConst.TaFangEnemySkillPath, 3),
    ];

    /// <summary>
    /// The spread adds one folder for each quality, with the suffixes 1 to 4, so raising Qualities
    /// also demands another folder here.
    /// </summary>
    private static readonly (string Folder, int Least)[] Folders =
    [
        (PublicConst.GouFeiBuffPath, 4), (PublicConst.RealWuJinDebuffBuffPath, 1), (PublicConst.TiaoZhanyiziSelfbuffBuffPath, 1),
        (PublicConst.TiaoZhanyiziMonsterbuffBuffPath, 1),
        .. Enumerable.Range(1, Qualities).Select(n => (PublicConst.TaFangRandomBuffPath + n, 1)),
    ];

    public override string Name => "lengths";

    protected override void Examine(Survey survey, Findings findings)
    {
        var design = survey.Design;
        foreach (var (list, least) in TextLists)
            AtLeast(least, design.Lines(list).Count(), new Place(list + ".txt"));
        // A file that holds 6, 6 and 7 counts as two entries, because a draw that needs different
        // numbers gains nothing from the repeat.
        foreach (var (list, least) in NumberLists)
            AtLeast(least, design.Numbers(list).DistinctBy(number => number.Value).Count(), new Place(list + ".txt"));
        foreach (var (folder, least) in Folders)
            AtLeast(least, Content.Library.PathsUnder(folder).Count(), new Place(folder));
        AtLeast(6, design.StartingSkills.Count(), new Place("Scenes", "ltInitOpenSkill"));

        var config = design.Config;
        Lists(config, Qualities, "ltSkillPrice", "ltPetPrice", "ltAllPetSuiPianNum", "ltSkillUPGold", "ltFanPaiPetW");
        Lists(config, EnemyKinds, "ltWuJinWeight", "ltRealWuJinWeight", "ltTaFangWeight", "ltTaFangAddHp", "ltTaFangAddAttack");
        Lists(config, 1, "ltDaluandouWeight", "ltGouFeiWeight");
        Lists(config, 2, "ltSpBuffWeight");
        Lists(config, 3, "ltFanPaiW");
        Lists(config, 11, "ltChengjiuWeight");
        // The minimum follows the content: if the highest nSpeiceType of the enemies is 7, seven
        // weights are needed. Max needs at least one enemy to work on.
        Lists(config, survey.All<EnemyControl>().Max(enemy => enemy.Value.nSpeiceType), "ltSpeiceWeight");

        // A theme that the theme pool does not hold is passed over, so its enemy lists may be
        // empty.
        foreach (var theme in design.Themes.Where(theme => survey.Pools.Themes.Any(pooled => pooled.Value == theme.nSN)))
            Lists(theme, 1, "ltPuTong", "ltJingYin", "ltBoss");
        foreach (var scene in design.Battles)
            ExamineBattle(scene);
        foreach (var (room, place) in survey.All<SceneData>())
            AtLeast(1, room.ltEnemyWave.Count, place["ltEnemyWave"]);
        foreach (var (growth, place) in survey.All<LevelGrowth>())
            findings.Require(growth.nCount >= 1, place["nCount"], "growth needs at least one step");
        foreach (var (odds, place) in survey.All<ItemRandomWeight>())
        {
            // Step weights are paired with the weights by position, so they must match in number
            // unless there are no steps.
            Steps(odds.ltRandomSkillStepWeight, odds.ltRandomSkillWeight, place["ltRandomSkillStepWeight"]);
            Steps(odds.ltRandomPetStepWeight, odds.ltRandomPetWeight, place["ltRandomPetStepWeight"]);
            findings.Require(odds.ltRandomPetWeight.Count is 0 or Qualities, place["ltRandomPetWeight"], "needs an entry for each quality");
            // Entries are counted from zero. Up to five weights are free, a sixth must be 0, and a
            // seventh may follow it with any value; eight or more match no pattern.
            findings.Require(odds.ltRandomSkillWeight is { Count: <= 5 } or [_, _, _, _, _, 0] or [_, _, _, _, _, 0, _],
                place["ltRandomSkillWeight"], "entry 5 must be 0, and entry 6 is the last");
        }

        void ExamineBattle(CopeSceneData scene)
        {
            var (mode, place) = (scene.m_eCopeSceneType, Place.Of(scene));
            var loops = mode is E_Normal or E_WuJin or E_RealWuJin;
            // The layered modes need 6 rooms, the tower mode 40 and the rest 1. Together with the
            // upper limit of one below, that last minimum makes exactly one room for modes other
            // than E_TaFang and E_Dlc.
            Lists(scene, loops ? LoopRooms : mode == E_TaFang ? TowerRooms : 1, "ltSceneData");
            if (loops)
                findings.Require(scene.bEndless, place["bEndless"], "a run in layers must be endless");
            else if (mode is not (E_TaFang or E_Dlc))
                findings.Require(scene.ltSceneData.Count <= 1, place["ltSceneData"], "this mode has exactly one room");
            // The last layer must be a positive multiple of 20: 40 passes, while 0 and 50 are
            // reported.
            if (mode is E_Normal or E_WuJin)
                findings.Require(scene.nMaxLayer > 0 && scene.nMaxLayer % LayersPerBoss == 0, place["nMaxLayer"], "is no boss layer");

            // These lists matter to one mode each, so a scene of another mode may leave them short
            // without a finding.
            switch (mode)
            {
                case E_Normal:
                    Lists(scene, EnemyKinds, "ltNormalWeight");
                    // Integer division drops a remainder, so 40 to 44 layers would ask for 8
                    // factors; the multiple of 20 required above leaves no remainder.
                    Lists(scene, scene.nMaxLayer / LayersPerFactor, "ltWuJinScale", "ltWuJinAttackScale", "ltBossWuJinScale",
                        "ltBossWuJinAttackScale");
                    break;
                case E_RealWuJin:
                    Lists(scene, EnemyKinds, "m_ltfRealWuJinAddHPScaleType", "m_ltfRealWuJinAddAttackScaleType");
                    break;
                case E_TaFang:
                    Lists(scene, Qualities, "ltTaFangSkillBuffW", "ltTaFangBuffPrice", "ltTaFangSkillPrice", "ltTaFangGoldSkillPrice");
                    break;
                case E_Boss:
                    Lists(scene, 1, "ltBossWeight");
                    break;
            }

            if (loops || mode == E_Dlc)
                Lists(scene, 2, "m_ltPuTongJingYinW");
        }

        void Steps(List<float> steps, List<float> weights, Place place) =>
            findings.Require(steps.Count == 0 || steps.Count == weights.Count, place,
                $"must be empty, or {weights.Count} long like its weights");

        // The keys are plain text resolved at run time, so renaming a field compiles without
        // touching them and must be repeated here. Each key must name a member that holds a
        // collection that is not null; the cast to ICollection lets lists and arrays be counted
        // alike.
        void Lists(Record record, int least, params string[] keys)
        {
            foreach (var key in keys)
                AtLeast(least, ((ICollection)Members.Named(record.GetType(), key)!.Get(record)!).Count, Place.Of(record)[key]);
        }

        void AtLeast(int least, int count, Place place) =>
            findings.Require(count >= least, place, $"has {count} entries and needs {least}");
    }
}
