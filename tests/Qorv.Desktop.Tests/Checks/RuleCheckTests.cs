/*
 * Tests the checks that hold the game's content to its rules. The shipped content must pass each
 * rule check without a mistake; then single edits to shipped files must each bring out a given
 * mistake. An edit is a text replacement made on a copy of the file set in memory, and the
 * findings are searched as one joined text.
 */
using Qorv.Dev.Checks;
using Qorv.Dev.Harness;

namespace Qorv.Desktop.Tests.Checks;

public sealed class RuleCheckTests
{
    /// <summary>
    /// Taken from the list of checks itself, so a rule check added there is run on the shipped
    /// content without a change here.
    /// </summary>
    public static TheoryData<string> Passes => [.. ContentCheck.All.OfType<RuleCheck>().Select(check => check.Name)];

    [Theory]
    [MemberData(nameof(Passes))]
    public void The_shipped_content_keeps_the_rules(string pass) => Assert.Empty(Check(pass).Run(GameSetup.ShippedContent).Mistakes);

    /// <summary>
    /// The mistake must be told of the edited file itself. Giving the snail the number 6002, for
    /// example, collides with the frog's, and the message has to begin with the snail's path. Only
    /// the start of a message is given, so its end may be reworded freely.
    /// </summary>
    [Theory]
    [InlineData("numbers", "DesignData/RandomPet/RandomPetPath.txt", "6001", "6999", "line 1: no partner has the number 6999")]
    [InlineData("numbers", "DesignData/Pet/snail.json", "6001", "6002", "nSN: 6002 is in content/DesignData/Pet/frog.json already")]
    [InlineData("lengths", "DesignData/ConfigData.json", "\"ltPetPrice\": [", "\"ltInitOpenSkill\": [", "ltPetPrice: has 0 entries")]
    [InlineData("texts", "DesignData/Skill/1005_falling_star.json", "{0}", "{1}", "strDescribe: nothing fills {1}")]
    [InlineData("texts", "DesignData/Language/zh-Hans.txt", "IDS_Main_2", "IDS_Main_9", "IDS_Main_2: the code names this key")]
    [InlineData("texts", "DesignData/PetTalk/snail.txt", "你先打……我看看花……", "这朵花……真好看……", "rising 1: has 7 lines and needs 8")]
    [InlineData("texts", "DesignData/Buff/NewNormalBuff/12034_meditate.json", "生命越充足，能量恢复越快，每秒至多额外恢复4%的能量。",
        "每秒额外恢复1.5%的能量。", "strDescribe: reads like content/DesignData/Buff/wujin/meditation.json")]
    [InlineData("roster", "DesignData/Json/hero.json", "m_nDoge", "m_nDodge", "201.m_nDoge: the body has")]
    [InlineData("ends", "Prefer/Skill/Card/Mine.json", "20,", "-1,", "BulletTimeContinueHitDestroy: the projectile never ends")]
    [InlineData("traps", "DesignData/Buff/fuhuojiaxue.json", "E_Always", "E_None", "m_eBuffActiveType: without it the buff never acts")]
    [InlineData("feel", "Prefer/Item/Item1.json", "\"AudioCom\": {},", "", "SoundSource: without an AudioCom")]
    public void A_broken_rule_is_told_with_its_file_and_key(string pass, string file, string text, string broken, string mistake) =>
        Assert.Contains($"content/{file}: {mistake}", MistakesOf(pass, Edited(file, text, broken)));

    /// <summary>
    /// Here the damage may show in another file than the edited one, so the path of the edited file
    /// is not part of what is expected. Taking ",3" out of the map path trips two checks: one says
    /// that map 3 can never be reached, the other counts 5 themes where 6 are needed.
    /// </summary>
    [Theory]
    [InlineData("reach", "DesignData/RandomPet/RandomHeroPath.txt", "202,", "", "Prefer/Hero/ember_witch.json: a new profile can never")]
    [InlineData("reach", "DesignData/RandomPet/RandomMapPath.txt", ",3", "", "Prefer/Map/3.json: a new profile can never")]
    [InlineData("roster", "DesignData/RandomPet/RandomPetPath.txt", "6001,", "", "ltAllPetSuiPianNum[0]: the partners of this quality")]
    [InlineData("maps", "DesignData/WujingCopeScene/tower_defence.json", "Mode/tower_defence", "Branch/dodge", "put at (30, 2)")]
    [InlineData("variants", "DesignData/Json/randomglobe.json", "1005", "3", "no day event has m_aGlobeType 1005")]
    [InlineData("counts", "DesignData/RandomPet/RandomMapPath.txt", ",3", "", "the game has 5 map themes and needs 6")]
    [InlineData("texts", "DesignData/Buff/wujin/meditation.json", "\"m_fValue\": 0.015",
        "\"m_fValue\": 0.04, \"m_eDependCharacterAttribute\": \"E_CurHPPercentValue\", \"m_bDependBaseAttribute\": false",
        "12034_meditate.json: does what content/DesignData/Buff/wujin/meditation.json does")]
    public void What_an_edit_takes_away_elsewhere_is_missed(string pass, string file, string text, string broken, string mistake) =>
        Assert.Contains(mistake, MistakesOf(pass, Edited(file, text, broken)));

    /// <summary>
    /// Replaces every occurrence of the text. When the shipped file no longer contains it, nothing
    /// changes and the expected mistake stays away, so a case gone stale fails instead of passing
    /// unnoticed.
    /// </summary>
    private static ContentFiles Edited(string file, string text, string replacement) =>
        GameSetup.ShippedContent.With((file, GameSetup.ShippedContent.ReadText(file)!.Replace(text, replacement)));

    private static string MistakesOf(string pass, ContentFiles files) => string.Join('\n', Check(pass).Run(files).Mistakes);

    /// <summary>
    /// Single throws when no check, or more than one, has the name, so a misspelt name in a case
    /// cannot pass.
    /// </summary>
    private static ContentCheck Check(string pass) => ContentCheck.All.Single(check => check.Name == pass);
}
