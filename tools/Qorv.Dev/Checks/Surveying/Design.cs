using Qorv.Game;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Checks;

/// <summary>The folders, tables and lists that the lobby loads, with the place of every entry.</summary>
public sealed class Design(ContentFiles files)
{
    /// <summary>The difficulties that the lobby opens in turn.</summary>
    public static readonly int[] Stages = [5007, 5008, 5009, 5011];

    public ConfigData Config => Content.Require<ConfigData>(PublicConst.ConfigDataPath);

    public SkillData[] Cards => field ??= Content.LoadAll<SkillData>(PublicConst.PlayerSkillPath);

    public SkillData[] GodSkills => field ??= Content.LoadAll<SkillData>(PublicConst.GodSkillPath);

    public SkillData[] HeroSkills => field ??= Content.LoadAll<SkillData>(PublicConst.HeroSkillPath);

    public PetData[] Partners => field ??= Content.LoadAll<PetData>(PublicConst.PetPath);

    public BuffDataBase[] AttributeTalents => field ??= Content.LoadAll<BuffDataBase>(PublicConst.WujinRandomBuffPath);

    public NewNormalBuffData[] SkillTalents => field ??= Content.LoadAll<NewNormalBuffData>(PublicConst.NewNormalBuffPath);

    public SpecialBuffData[] SpecialTalents => field ??= Content.LoadAll<SpecialBuffData>(PublicConst.SpBuffRandomBuffPath);

    /// <summary>The buffs that a serial number can name.</summary>
    public BuffDataRealBase[] NumberedBuffs =>
        field ??= [.. Lines(PublicConst.AllSkillBuffText).SelectMany(line => Content.LoadAll<BuffDataRealBase>(line.Value))];

    /// <summary>The stages and the challenge modes.</summary>
    public CopeSceneData[] Modes => field ??= Content.LoadAll<CopeSceneData>(PublicConst.WujingCopeScenePath);

    public CopeSceneData[] BossFights => field ??= Content.LoadAll<CopeSceneData>(PublicConst.BossCopePath);

    public CopeSceneData[] BranchRooms => field ??= Content.LoadAll<CopeSceneData>(PublicConst.SubCopeSceneData);

    public DLCCopeSceneData[] ExtraScenes => field ??= Content.LoadAll<DLCCopeSceneData>(PublicConst.DLCCopeScenePath);

    public IEnumerable<CopeSceneData> Battles => [.. Modes, .. BossFights, .. BranchRooms, .. ExtraScenes];

    public SceneLinkMonster[] Themes => field ??= Content.LoadAll<SceneLinkMonster>(PublicConst.SceneMonsterData);

    public IEnumerable<Found<DataNode>> Heroes => Rows(PublicConst.HeroDataPath);

    public IEnumerable<Found<DataNode>> Achievements => Rows(PublicConst.ChengJiuDataPath);

    public IEnumerable<Found<int>> StartingSkills
    {
        get
        {
            var path = $"Scenes/{QorvGame.FirstScene}";
            return Each(Content.Require<Template>(path).Root.GetInTree<Main>()!.ltInitOpenSkill, Place.InJson(path)["ltInitOpenSkill"]);
        }
    }

    public IEnumerable<Found<int>> Ladder =>
        Content.Require<BossCopeSceneList>(PublicConst.BossCopeSceneListDataPath).m_ltCope.SelectMany((ladder, index) =>
            Each(ladder.m_ltCopeSN, Place.InJson(PublicConst.BossCopeSceneListDataPath)["m_ltCope"][index]["m_ltCopeSN"]));

    public static IEnumerable<Found<T>> Each<T>(IEnumerable<T> list, Place place) =>
        list.Select((item, index) => new Found<T>(item, place[index]));

    /// <summary>The numbers in one list of every record that an extra scene unlocks.</summary>
    public IEnumerable<Found<int>> Unlocked(string list) =>
        from content in ExtraScenes.Select(scene => scene.aCopeUnLockData).OfType<CopeUnLockData>()
        from number in Each((List<int>)Members.Named(content.GetType(), list)!.Get(content)!, Place.Of(content)[list])
        select number;

    /// <summary>The numbers of the partners or the heroes that achievements give.</summary>
    public IEnumerable<Found<int>> Awarded(int rewardKind) =>
        Achievements.Where(row => row.Value["m_eJiangli"].Is(rewardKind)).Select(row => Number(row, "m_nPetsn"));

    /// <summary>The talents in an affix table, by the skill or the talent that opens them.</summary>
    public ILookup<int, Found<int>> Affixes(string path) => (
        from row in Rows(path)
        from entry in Each(row.Value["affix"], row.Place["affix"])
        select (Owner: Parse(row.Value.Key), Talent: Number(entry, "nSN"))).ToLookup(pair => pair.Owner, pair => pair.Talent);

    public IEnumerable<Found<DataNode>> Rows(string path) =>
        DataNode.Parse(Content.Require<TextFile>(path).Text).Select(row => new Found<DataNode>(row, Place.InJson(path)[row.Key]));

    /// <summary>The lines of a list that are not blank.</summary>
    public IEnumerable<Found<string>> Lines(string path) =>
        (files.ReadText(path + ".txt") ?? throw new ContentException(path + ".txt", "", "no such list")).Split('\n')
        .Select((line, index) => new Found<string>(line.TrimEnd('\r'), new Place(path + ".txt", $"line {index + 1}")))
        .Where(line => line.Value.Length > 0);

    /// <summary>The serial numbers of a list, with commas or line ends between them. A count after a colon is left out.</summary>
    public IEnumerable<Found<int>> Numbers(string path) =>
        from line in Lines(path)
        from entry in line.Value.Split(',', StringSplitOptions.RemoveEmptyEntries)
        select new Found<int>(Parse(entry.Split(':')[0]), line.Place);

    /// <summary>A member of a table's row. What is no number gives -1, which names nothing.</summary>
    public static Found<int> Number(Found<DataNode> row, string key) => new(Parse(row.Value[key].Text), row.Place[key]);

    public static int Parse(string text) => int.TryParse(text, out var number) ? number : -1;
}
