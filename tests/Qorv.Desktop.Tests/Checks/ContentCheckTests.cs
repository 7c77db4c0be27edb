/*
 * Plants one faulty file in the shipped content, runs the check named by the case, and expects
 * exactly one mistake about that file, worded with its path and the key or line at fault.
 */
using Qorv.Dev.Checks;
using Qorv.Dev.Harness;

namespace Qorv.Desktop.Tests.Checks;

public sealed class ContentCheckTests
{
    /// <summary>
    /// Left open inside the tag of the group, so that a case can either close it or add an
    /// attribute such as data-rig first.
    /// </summary>
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg"><g id="a" data-box="0 0 8 8" """;
    private const string Square = """<rect width="8" height="8"/>""";

    [Theory]
    [InlineData("records", "DesignData/Trial.json", """{ "type": "SkillData", "nSn": 1 }""", "nSn: no such field")]
    [InlineData("templates", "Scenes/Trial.json", """{ "children": { "A": { "Camra": {} } } }""", "children.A.Camra: no such component")]
    [InlineData("art", "Art/Trial.svg", Svg + """><rect x="20" width="8" height="8"/></g></svg>""", "a: draws nothing")]
    [InlineData("art", "Art/Trial.svg", Svg + $""">{Square}<use href="#gone"/></g></svg>""", "#gone: no element has this id")]
    [InlineData("rigs", "Art/Trial.svg", Svg + $"""data-rig="walker"><g data-part="nose">{Square}</g></g></svg>""",
        "a.nose: the rig has no such bone")]
    [InlineData("paths", "DesignData/Json/Trial.json", """[{ "icon": "Art/Heroes:nobody", "face": "Art/Heroes:knight" }]""",
        "[0].icon: nothing lies at Art/Heroes:nobody")]
    [InlineData("paths", "DesignData/Trial.txt", "Audio/Music/\nPrefer/Gone\nPrefer/Hero{0}", "line 2: nothing lies at Prefer/Gone")]
    public void A_mistake_is_told_with_its_file_and_key(string pass, string file, string text, string mistake)
    {
        var findings = ContentCheck.All.Single(check => check.Name == pass).Run(GameSetup.ShippedContent.With((file, text)));

        // Mistakes about other files are filtered out, so the case depends on the planted file
        // alone. A second finding in that file fails it.
        Assert.Equal([$"content/{file}: {mistake}"], findings.Mistakes.Where(line => line.Contains(file)));
    }
}
