/*
 * Checks the lobby's settings window: the four switches and the way from the rating button to the
 * stores. Both tests click as a player does, then compare the stored profile with what the game
 * shows or opens.
 */
namespace Qorv.Game.Tests.Lobby;

public class SettingsTests
{
    [Theory]
    [InlineData("Music")]
    [InlineData("Sound")]
    [InlineData("Shake")]
    [InlineData("Stick")]
    public void A_switch_flips_its_own_setting_and_outlasts_a_restart(string name)
    {
        using var game = TestGame.InLobby();
        // Stored builds a new dictionary on each call, so this one stays a snapshot. Flipping one
        // entry and later comparing the whole proves that the other three switches did not move.
        var expected = Stored();
        expected[name] = !expected[name];
        game.Click("Settings");
        game.Click(name);
        Assert.Equal(expected["Music"] ? 1 : 0, game.Lobby.m_aSceneLogic.m_aBGM.Volume);

        using var again = game.RestartInLobby();
        again.Click("Settings");
        Assert.Equal(expected, Stored());
        Assert.Equal(expected[name], again.Window<ShowPauseInLobbyDataUI>().m_aUIObj!
            .GetAllInTree<TwoStateButton>().Single(it => it.Node.Name == name).m_aOpen.Active);
        Assert.Equal(expected["Music"] ? 1 : 0, again.Lobby.m_aSceneLogic.m_aBGM.Volume);

        static Dictionary<string, bool> Stored() => new()
        {
            ["Music"] = Profile.bOpenBG, ["Sound"] = Profile.bOpenSound, ["Shake"] = Profile.bShake, ["Stick"] = Profile.bFixMoveJoystick,
        };
    }

    [Theory]
    [InlineData("FirstStore", true, 1)]
    [InlineData("SecondStore", true, 0)]
    [InlineData("StoreApp", true, 0)]
    [InlineData("Close", false, 0)]
    public void Any_store_counts_as_a_rating_but_only_one_with_an_address_opens(string button, bool rated, int pages)
    {
        // Only the first store gets an address, so the second can be rated but opens no page.
        using var game = TestGame.InLobby(new GameSetup { Settings = { ["FirstStoreAddress"] = "https://store.example/game" } });
        // A rating shows as a rise in the number of finished achievements, hence the count before
        // the click.
        var finished = Profile.m_altChengJiuSaveData.Count(it => it.bFinish);
        game.Click("Settings");
        game.Click("Rate");
        game.Click(button);
        Assert.False(game.IsOpen<PingJiaUILogic>());
        Assert.Equal(rated, Profile.m_altChengJiuSaveData.Count(it => it.bFinish) > finished);
        Assert.Equal(pages, game.OpenedAddresses.Count);
    }
}
