/*
 * Walks through the lobby's collection pages and pictures them and the pop-ups that their buttons
 * open. Most shots begin with Visit, which pictures the page for a beginner and hands back a rich
 * player's game, on which the shot then clicks further. Show does one such step: click, wait,
 * picture. The gift shot needs no click, as it pictures the lobby of a new profile as it comes up.
 */
using Qorv.Dev.Harness;
using Qorv.Dev.Pictures;
using Qorv.Game.Data;
using Qorv.Game.Lobby;

namespace Qorv.Dev.Shots;

/// <summary>The hero, partner, shop and achievement screens with their pop-ups, for a beginner and for a rich player.</summary>
internal static class CollectionShots
{
    private const float SettlingSeconds = 0.8f;

    [Shot("heroes")]
    private static void Heroes(Album album)
    {
        using var game = Visit(album, "Heroes");
        Show(album, game, "detail", game.Window<LobbyHeroUILogic>().m_UIDev.ltHero[0].Node);
        game.Click("Select");
        Show(album, game, "locked", game.Window<LobbyHeroUILogic>().m_UIDev.ltHero[^1].Node);
        game.Press(Key.Escape);
        Show(album, game, "chest", "Summon");
        Show(album, game, "summoned", "Chest");
    }

    [Shot("partners")]
    private static void Partners(Album album)
    {
        using var game = Visit(album, "Partners");
        Show(album, game, "detail", game.Window<LobbyPetUILogic>().m_UIDev.ltPet[3].Node);
        game.Press(Key.Escape);
        game.Click("Chest1");
        // Show looks for the chest's button before it runs the game, so the time for it to appear
        // has to pass here.
        game.Run(SettlingSeconds);
        Show(album, game, "won", "Chest");
    }

    [Shot("gift")]
    private static void Gift(Album album)
    {
        using var game = TestGame.InLobby(progress: Progress.New);
        game.Run(SettlingSeconds);
        album.Capture();
    }

    [Shot("shop")]
    private static void Shop(Album album)
    {
        using var game = Visit(album, "Shop");
        Show(album, game, "streak", "Ware0");
        game.Click("Claim");
        Show(album, game, "choice", "Ware2");
        game.Click("BuyFive");
        game.AnswerMessageBox();
        game.Run(SettlingSeconds);
        album.Capture("five");
        Show(album, game, "bought", "Collect");
    }

    [Shot("achievements")]
    private static void Achievements(Album album)
    {
        using var game = Visit(album, "Achievements");
        game.Click(game.Window<LobbyChengJiuUILogic>().m_UIDev.ltChengJiuItemCom[4].Node);
        Show(album, game, "chest", "Reward");
        Show(album, game, "bundle", "Chest");
        Show(album, game, "taken", "Collect");
    }

    /// <summary>Pictures a page as a beginner and as a rich player sees it, and returns the rich player's game.</summary>
    private static TestGame Visit(Album album, string page)
    {
        // The beginner's game is disposed before the rich player's starts; the latter is left
        // running, and the caller has to dispose it.
        using (var beginner = TestGame.InLobby(edit: OpenShop))
            Show(album, beginner, "new", page);

        var game = TestGame.InLobby(progress: Progress.Rich);
        game.Run(seconds: 40);
        Show(album, game, "rich", page);
        return game;

        // Gives the beginner layer 20 for the shop page and 0 for the others, such as Heroes.
        void OpenShop(SaveData profile) => profile.nOpenNormalLayer = page == "Shop" ? 20 : 0;
    }

    /// <summary>
    /// The name is looked up among the nodes shown at this moment, before the click, so the button
    /// must already be on screen.
    /// </summary>
    private static void Show(Album album, TestGame game, string label, string button) =>
        Show(album, game, label, Scene.Find(node => node.Name == button && node.IsShown)!);

    /// <summary>
    /// The label names what the click leads to, as the picture is taken after it.
    /// </summary>
    private static void Show(Album album, TestGame game, string label, Node button)
    {
        game.Click(button);
        game.Run(SettlingSeconds);
        album.Capture(label);
    }
}
