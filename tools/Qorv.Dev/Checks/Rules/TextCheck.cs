/*
 * Checks the texts that players read, from descriptions and language keys to tips, boss lines and
 * partner talk. Examine takes these in turn, and its local function Placeholders compares the
 * values a text needs with those it is given. Offers then looks for two talents of a run that read
 * the same or have the same lasting effect. It compares them through Wording and LastingChangeOf,
 * which reduce an offer to what matters for the choice.
 */
using System.Text;
using System.Text.RegularExpressions;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Checks;

/// <summary>Placeholders have values to fill them, the language has the keys that the code names, text lists are in shape,
/// a partner has enough to say, and no two offers of a run read or act alike.</summary>
public sealed partial class TextCheck : RuleCheck
{
    private const string Language = "DesignData/Language/zh-Hans";
    private const int MoodBands = 4;

    /// <summary>A partner says a line of one group every 3 s, drawn at random; with fewer, one comes back every few seconds.</summary>
    private const int LeastLinesInGroup = 8;

    /// <summary>
    /// The order matches the sections of a talk file, since the names are picked by section index.
    /// </summary>
    private static readonly string[] Sections = ["rising", "falling", "full"];

    public override string Name => "texts";

    protected override void Examine(Survey survey, Findings findings)
    {
        var design = survey.Design;
        foreach (var (skill, place) in survey.All<SkillData>())
        {
            // Each upgrade description fills one placeholder, so a text with {0} and {1} needs two
            // of them.
            Placeholders(skill.strDescribe, skill.arrSkillUPDescribe.Length, place["strDescribe"]);
            Placeholders(skill.strShortDescribe, skill.arrSkillUPDescribe.Length, place["strShortDescribe"]);
        }

        foreach (var (buff, place) in survey.All<BuffDataRealBase>())
        {
            var showsValue = buff is NewNormalBuffData { m_eNewNormalBuff: T_NewNormalBuff.E_AddSkillFixValue };
            Placeholders(buff.strDescribe, showsValue ? 1 : 0, place["strDescribe"]);
        }

        foreach (var room in design.BranchRooms)
        {
            var counts = room.m_eCopeSceneType is T_CopeSceneType.E_Shenjianshou or T_CopeSceneType.E_ShanBi;
            Placeholders(room.strRuleDes, counts ? 1 : 0, Place.Of(room)["strRuleDes"]);
        }

        // The key is what stands before the first equals sign, so a text may contain further ones.
        var keys = design.Lines(Language).Select(line => line.Value.Split('=')[0].Trim()).ToHashSet();
        foreach (var key in CodeTexts.All.Where(text => LanguageKey().IsMatch(text)))
            findings.Require(keys.Contains(key), new Place(Language + ".txt", key), "the code names this key, but it has no text");

        // Blank entries are kept on purpose: a text that ends in a line break yields one more,
        // empty tip, which is reported.
        var tips = Content.Require<TextFile>(PublicConst.TipsPath).Text.Split('\n');
        foreach (var (index, tip) in tips.Index())
            findings.Require(tip.Trim() != "", new Place(PublicConst.TipsPath + ".txt", $"line {index + 1}"), "would show as a blank tip");
        foreach (var (line, place) in design.Lines(PublicConst.BossInfo))
        {
            // Exactly six parts fit, and the last three must each be a byte: 255,0,0 passes, while
            // 300 is out of range.
            var fits = line.Split(',') is [_, _, _, .. { Length: 3 } colour] && colour.All(part => byte.TryParse(part, out _));
            findings.Require(fits, place, "template,name,icon,red,green,blue is expected");
        }

        foreach (var partner in design.Partners)
        {
            var place = new Place(partner.TalkPath + ".txt");
            // A # separates sections and an @ separates the groups within one, so the expected
            // shape of 4, 4 and 1 groups takes two # signs and three @ signs in each of the first
            // two sections.
            var sections = Content.Require<TextFile>(partner.TalkPath).Text.Split('#');
            var groups = sections.Select(section => section.Split('@')).ToArray();
            findings.Require(groups.Select(group => group.Length).SequenceEqual([MoodBands, MoodBands, 1]), place,
                "needs three sections, the first two of four groups each");
            // Taking no more than the named sections keeps the index into Sections in range when a
            // file has too many.
            foreach (var (section, bands) in groups.Take(Sections.Length).Index())
            {
                foreach (var (band, group) in bands.Index())
                {
                    // Repeated lines count once, since a repeat adds no variety. The second group
                    // of the first section is reported as "rising 2", and a section with a single
                    // group by its bare name.
                    var lines = MyTools.RemoveRAndEmpty(group.Split('\n')).Distinct().Count();
                    var name = bands.Length == 1 ? Sections[section] : $"{Sections[section]} {band + 1}";
                    findings.Require(lines >= LeastLinesInGroup, place[name],
                        $"has {lines} lines and needs {LeastLinesInGroup}, or one comes back every few seconds");
                }
            }
        }

        Offers(design, findings);

        void Placeholders(string text, int values, Place place)
        {
            var needed = ValuesNeeded(text);
            // A comparison with null is false, so a text that cannot be parsed is reported as
            // well. A text that needs 2 values and has 1 reads "nothing fills {1}".
            findings.Require(needed <= values, place, needed is null ? "has a stray brace" : $"nothing fills {{{needed - 1}}}");
        }
    }

    /// <summary>Two offers that read alike, or that change one attribute alike for the rest of the run, are no choice.</summary>
    private static void Offers(Design design, Findings findings)
    {
        // Both dictionaries span the three talent lists, so an attribute talent can clash with a
        // special one. The first offer keeps its entry and later ones are reported against it.
        var (texts, effects) = (new Dictionary<string, Place>(), new Dictionary<LastingChange, Place>());
        foreach (var offer in design.AttributeTalents.Concat<BuffDataRealBase>(design.SkillTalents).Concat(design.SpecialTalents))
        {
            var place = Place.Of(offer);
            // An offer whose wording is empty is not compared, or all such offers would seem
            // alike.
            if (Wording(offer.strDescribe) is { Length: > 0 } wording && !texts.TryAdd(wording, place))
                findings.Require(false, place["strDescribe"], $"reads like {texts[wording]}");
            if (LastingChangeOf(offer) is { } change && !effects.TryAdd(change, place))
                findings.Require(false, place, $"does what {effects[change]} does");
        }
    }

    /// <summary>The words of a text, without its spacing and punctuation.</summary>
    private static string Wording(string text) => Punctuation().Replace(text, "");

    /// <summary>
    /// A buff that merely gives another is judged by the one it gives. Only a change that is always
    /// active, has a negative m_fAllTime and names an attribute is comparable; null keeps the rest
    /// out of the test.
    /// </summary>
    private static LastingChange? LastingChangeOf(BuffDataRealBase offer) => offer switch
    {
        NewNormalBuffData { m_eNewNormalBuff: T_NewNormalBuff.E_AddExtendBuff, m_aAddBuff: { } given } => LastingChangeOf(given),
        BuffDataBase { m_eBuffActiveType: T_BuffActiveType.E_Always, m_fAllTime: < 0 } buff
            when buff.m_eBaseCharacterAttribute != T_BaseCharacterAttribute.E_None =>
            new(buff.m_eBaseCharacterAttribute, buff.m_fValue, buff.m_bBeishu, buff.m_eDependCharacterAttribute),
        _ => null,
    };

    private static int? ValuesNeeded(string text)
    {
        try
        {
            // The count is the highest index plus one, so a text with only {2} needs three values.
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    [GeneratedRegex(@"^IDS_\w+$")]
    private static partial Regex LanguageKey();

    /// <summary>
    /// Signs such as + and % are not removed, so +5% and -5% stay different, while "a, b" and "a b"
    /// become the same.
    /// </summary>
    [GeneratedRegex(@"[\s。，、；：！？…—,;:!?]")]
    private static partial Regex Punctuation();

    /// <summary>
    /// Equality over all four values makes this a dictionary key: adding 5 and multiplying by 5 are
    /// different changes.
    /// </summary>
    private readonly record struct LastingChange(
        T_BaseCharacterAttribute Attribute, float Value, bool Multiplies, T_BaseCharacterAttribute DependsOn);
}
