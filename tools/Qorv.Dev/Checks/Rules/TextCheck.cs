using System.Text;
using System.Text.RegularExpressions;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Checks;

/// <summary>Placeholders have values to fill them, the language has the keys that the code names, and text lists are in shape.</summary>
public sealed partial class TextCheck : RuleCheck
{
    private const string Language = "DesignData/Language/zh-Hans";
    private const int MoodBands = 4;

    public override string Name => "texts";

    protected override void Examine(Survey survey, Findings findings)
    {
        var design = survey.Design;
        foreach (var (skill, place) in survey.All<SkillData>())
        {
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

        var keys = design.Lines(Language).Select(line => line.Value.Split('=')[0].Trim()).ToHashSet();
        foreach (var key in CodeTexts.All.Where(text => LanguageKey().IsMatch(text)))
            findings.Require(keys.Contains(key), new Place(Language + ".txt", key), "the code names this key, but it has no text");

        var tips = Content.Require<TextFile>(PublicConst.TipsPath).Text.Split('\n');
        foreach (var (index, tip) in tips.Index())
            findings.Require(tip.Trim() != "", new Place(PublicConst.TipsPath + ".txt", $"line {index + 1}"), "would show as a blank tip");
        foreach (var (line, place) in design.Lines(PublicConst.BossInfo))
        {
            var fits = line.Split(',') is [_, _, _, .. { Length: 3 } colour] && colour.All(part => byte.TryParse(part, out _));
            findings.Require(fits, place, "template,name,icon,red,green,blue is expected");
        }

        foreach (var partner in design.Partners)
        {
            var sections = Content.Require<TextFile>(partner.TalkPath).Text.Split('#');
            findings.Require(sections.Select(section => section.Split('@').Length).SequenceEqual([MoodBands, MoodBands, 1]),
                new Place(partner.TalkPath + ".txt"), "needs three sections, the first two of four groups each");
        }

        void Placeholders(string text, int values, Place place)
        {
            var needed = ValuesNeeded(text);
            findings.Require(needed <= values, place, needed is null ? "has a stray brace" : $"nothing fills {{{needed - 1}}}");
        }
    }

    private static int? ValuesNeeded(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    [GeneratedRegex(@"^IDS_\w+$")]
    private static partial Regex LanguageKey();
}
