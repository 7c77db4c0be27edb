/*
 * Checks gift codes from typing them in to the reward in the profile. Redeem starts at the main
 * screen, opens the box through the settings and sends the code; the tests then read the tip, the
 * reward window and the profile. A redeemed gift is remembered by its own number and not by the
 * code typed, so another code for the same gift is refused as well.
 */
using static Qorv.Game.Tests.Lobby.LobbyProbes;

namespace Qorv.Game.Tests.Lobby;

public class GiftCodeTests
{
    [Fact]
    public void A_code_grants_its_gift_once_and_is_never_logged()
    {
        using var game = TestGame.InLobby();
        var log = new List<string>();
        // The listener has to be in place before the code is sent, or a log line with the code in
        // it would be missed.
        Log.Written += entry => log.Add(entry.Message);
        Redeem(game, "WELCOME");

        Assert.False(game.IsOpen<CDKeyUILogic>());
        // The list repeats an item by its amount, as with the ten 2s, but gold (1) stands once
        // however much it is.
        Assert.Equal([1, .. Enumerable.Repeat(2, 10), 1001, 1001], game.Window<ShuijinReawardLogicUI>().ltRandomSkill);
        Assert.DoesNotContain(log, line => line.Contains("WELCOME") || line.Contains("FERNFRIENDS"));

        using var again = game.RestartInLobby();
        // This is a different code for the gift already taken. It must be refused after the
        // restart, and the totals below must show a single grant.
        Redeem(again, "你好蕨羽谷");
        Assert.Equal(StringData.cdkey_2, again.Tip());
        Assert.True(again.IsOpen<CDKeyUILogic>());
        Assert.Equal((5000, 10, 3), (Profile.nGoldNum, Profile.nHeroDebris, GameData.Instance.GetSkillCardNumBySN(1001)));
    }

    [Fact]
    public void After_a_redeemed_code_the_next_one_is_typed_into_an_empty_box()
    {
        using var game = TestGame.InLobby();
        Redeem(game, "WELCOME");
        // One Escape may not be enough to close the reward window, so the key is repeated with
        // time in between until it is gone.
        while (game.IsOpen<ShuijinReawardLogicUI>())
        {
            game.Press(Key.Escape);
            game.Run(0.5f);
        }

        game.Click("GiftCode");
        Assert.Equal("", game.Window<CDKeyUILogic>().m_UIDev.m_aInputField.Text);
        game.Type("你好蕨羽谷");
        game.Click("Redeem");
        game.Step(2);
        Assert.Equal(StringData.cdkey_2, game.Tip());
    }

    /// <summary>
    /// Codes are compared as typed: neither case nor a trailing space is forgiven, and an empty
    /// code is treated as an unknown one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("welcome")]
    [InlineData("WELCOME ")]
    public void A_code_has_to_be_exact(string code)
    {
        using var game = TestGame.InLobby();
        Redeem(game, code);
        Assert.Equal(StringData.cdkey_1, game.Tip());
        Assert.True(game.IsOpen<CDKeyUILogic>());
        Assert.Empty(Profile.m_ltCDKeys);
    }

    [Fact]
    public void A_code_that_is_listed_several_times_grants_each_gift_once()
    {
        // Row 1 lists its code twice and mixes in a bad item key and a bad amount. Row 2 has no
        // usable number, row 3 is already redeemed in the profile, and row 4 has its number as
        // text. Rows 1 and 4 must pay, once each.
        const string Table = """
            {
              "1": { "nSN": 1, "m_fValue": { "keys": ["A", "A"] }, "reward": { "1": 100, "x": 5, "2": "many" } },
              "2": { "nSN": "broken", "m_fValue": { "keys": ["A"] }, "reward": { "1": 7 } },
              "3": { "nSN": 3, "m_fValue": { "keys": ["A"] }, "reward": { "1": 7 } },
              "4": { "nSN": "4", "m_fValue": { "keys": ["A"] }, "reward": { "0": 1, "6": 2 } }
            }
            """;
        var setup = new GameSetup { Files = GameSetup.ShippedContent.With(("DesignData/Json/cdkey.json", Table)) };
        using var game = TestGame.InLobby(setup, edit: profile => profile.m_ltCDKeys.Add(3));
        var shown = new List<List<int>>();
        // Two rewards come from one code, so the commands are collected as they arrive instead of
        // reading the window, which shows one state at a time.
        CommandManager.Instance.VAddListener(
            command => shown.Add(((Cmd_OpenShuijinReawardLogicUI)command).obj), CommandType.CmdType_OpenShuijinReawardLogicUI);
        Redeem(game, "A");

        Assert.Null(game.Tip());
        Assert.False(game.IsOpen<CDKeyUILogic>());
        Assert.Equal([[1], [0, 6, 6]], shown);
        // The two pieces of item 6 are booked as debris at index 3.
        Assert.Equal((100, 1, 2), (Profile.nGoldNum, Profile.nDaodanKaNum, Profile.ltPetDebrisNew[3]));
    }

    private static void Redeem(TestGame game, string code)
    {
        game.Click("Settings");
        game.Click("GiftCode");
        game.Type(code);
        game.Click("Redeem");
        // The frames let the queued commands arrive, so that tips and windows are up to date when
        // the test reads them.
        game.Step(2);
    }
}
