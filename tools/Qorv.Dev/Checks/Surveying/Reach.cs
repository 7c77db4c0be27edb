/*
 * Walks the content from a set of root paths through every path that a file's text mentions. The
 * constructor does all the work: it gathers the roots from the code's texts, the drawn folders,
 * the pools, the hero rows and the config, then calls Follow on each. Follow fills two sets,
 * opened for every path reached and InPlay for those reached other than as a base.
 */
using System.Text.RegularExpressions;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Checks;

/// <summary>What a new profile can meet: all that the code names or the pools hold, and all that those files name in turn.</summary>
public sealed partial class Reach
{
    private const int NeutralTheme = 0;

    /// <summary>Folders from which the game draws any record.</summary>
    private static readonly string[] DrawnFolders =
    [
        PublicConst.WujinRandomBuffPath, PublicConst.GouFeiBuffPath, PublicConst.TaFangRandomBuffPath, PublicConst.RealWuJinDebuffBuffPath,
        PublicConst.TiaoZhanyiziSelfbuffBuffPath, PublicConst.TiaoZhanyiziMonsterbuffBuffPath, "DesignData/Guide",
    ];

    /// <summary>Lists that only describe what they name, so that a line in them brings nothing into play.</summary>
    private static readonly string[] Glossaries = [PublicConst.BossInfo, PublicConst.AllNetHeroText, PublicConst.HeroDataPath];

    private readonly ContentFiles files;
    private readonly HashSet<string> opened = [];

    public Reach(ContentFiles files, Design design, Pools pools)
    {
        this.files = files;
        // Extensions are dropped because code and records name paths without them. Tile maps are
        // kept out since a name matches without its final number, which could let in every map;
        // the theme pool adds the right ones below.
        var named = files.Under("", "").Select(file => Path.ChangeExtension(file, null))
            .Where(path => path.StartsWith("Scenes/") || (CodeTexts.Name(path) && !path.StartsWith(PublicConst.TileMapPath)));
        var heroes = Values(pools.Heroes);
        // The first row is kept whatever its number is. The hero table is a glossary, so Follow
        // would not take up its paths, and the rows that count are searched here instead.
        var heroRows = design.Heroes.Select(row => row.Value).Where((row, index) => index == 0 || heroes.Contains(row["nSN"].Int));
        IEnumerable<string> roots =
        [
            .. named,
            .. DrawnFolders.SelectMany(Content.Library.PathsUnder),
            .. Pooled(design, pools).Select(record => record.AssetPath!),
            .. pools.Themes.Select(theme => PublicConst.TileMapPath + theme.Value),
            .. heroRows.SelectMany(row => row).SelectMany(value => Mention().Matches(value.Text)).Select(match => match.Value),
            .. design.Config.ltShanBiSceneSkill.Concat(design.Config.ltShenJianShouSkill).SelectMany(Numbered),
        ];
        foreach (var path in roots)
            Follow(path, asBase: false);
    }

    /// <summary>The resource paths and the "atlas:sprite" names that play uses as they are.</summary>
    public HashSet<string> InPlay { get; } = [];

    /// <summary>Whether a path is in play, or is the base of something that is.</summary>
    public bool IsUsed(string path) => opened.Contains(path);

    private static HashSet<int> Values(IEnumerable<Found<int>> numbers) => [.. numbers.Select(number => number.Value)];

    private static IEnumerable<DesignDataBase> Pooled(Design design, Pools pools)
    {
        // Max throws if no mode has a number from Stages. With stages 30 and 60 layers deep, a
        // scene with unLockLayer 60 opens and one with 61 does not.
        var deepest = design.Modes.Where(mode => Design.Stages.Contains(mode.nSN)).Max(stage => stage.nMaxLayer);
        var challenges = Content.LoadAll<BuffDataRealBase>(PublicConst.RealWuJintiaozhanPath);
        return
        [
            .. Among(design.Cards, Values(pools.Cards.Concat(design.StartingSkills))),
            .. Among(design.GodSkills, Values(pools.GodSkills)),
            .. Among(design.HeroSkills, Values(pools.HeroSkills)),
            .. Among(design.Partners, Values(pools.Partners)),
            .. Among(design.SpecialTalents, Values(pools.SpecialTalents)),
            .. Among(design.NumberedBuffs, pools.SkillTalents),
            .. Among(challenges, Values(design.Numbers(PublicConst.RandomRealWuJintiaozhanPath))),
            .. Among(design.Themes, [NeutralTheme, .. Values(pools.Themes.Concat(pools.RoomThemes))]),
            .. Among(design.BranchRooms, Values(design.Numbers(PublicConst.RandomRealWuJinCopePath))),
            .. Among(design.BossFights.Where(Opens), Values(design.Ladder)),
            .. design.Modes.Where(mode => mode.m_eCopeSceneType == T_CopeSceneType.E_Normal
                ? Design.Stages.Contains(mode.nSN) : Opens(mode)),
            .. design.ExtraScenes.Where(Opens),
        ];

        bool Opens(CopeSceneData scene) => scene.unLockLayer <= deepest;
    }

    private static IEnumerable<DesignDataBase> Among(IEnumerable<DesignDataBase> records, HashSet<int> numbers) =>
        records.Where(record => numbers.Contains(record.nSN));

    /// <summary>
    /// The stem A/Dash finds A/Dash, A/Dash1 and A/Dash12, but not A/Dash1b. A stem needs a slash,
    /// or the slice throws, and one that ends in a digit finds nothing.
    /// </summary>
    private static IEnumerable<string> Numbered(string stem) =>
        Content.Library.PathsUnder(stem[..stem.LastIndexOf('/')]).Where(path => CodeTexts.WithoutNumber(path) == stem);

    private void Follow(string path, bool asBase)
    {
        // Comes before the test on opened, because a path first reached as a base may later be
        // named directly and must then still enter InPlay.
        if (!asBase)
            InPlay.Add(path);
        // Stops files that name each other from recursing without end.
        if (!opened.Add(path))
            return;

        // A path with neither a .json nor a .txt text gives an empty string, so the walk ends
        // there.
        foreach (Match match in Mention().Matches(files.ReadText(path + ".json") ?? files.ReadText(path + ".txt") ?? ""))
        {
            var named = match.Groups["path"].Value;
            // A glossary still brings in the sprites it names, as these contain a colon.
            if (named.Contains(':') || !Glossaries.Contains(path))
                Follow(named, match.Groups["base"].Success);
        }
    }

    /// <summary>
    /// The base group succeeds only when the path is the value of a "base" key, which Follow passes
    /// on as asBase. The lookbehind keeps a match from starting inside a longer path or word, so
    /// MyArt/Icon is not read as Art/Icon. A sprite name after a colon belongs to the path, as in
    /// Art/Icons:sword.
    /// </summary>
    [GeneratedRegex("""(?<base>"base"\s*:\s*")?(?<![\w/])(?<path>(?:Art|Audio|Behaviour|DesignData|Prefer)/[\w/-]+(?::[\w-]+)?)""")]
    private static partial Regex Mention();
}
