/*
 * Builds the login window as a node tree: backdrop, title and a column of two buttons wired to the
 * click methods of LoginUIDev. The template path equals LoginUILogic.TemplatePath, so both must
 * change together.
 */
namespace Qorv.Game.Framework;

/// <summary>The choice between playing alone and the networked lobby.</summary>
internal static class LoginLayout
{
    [Template("Prefer/UI/LoginUI")]
    private static Node Build()
    {
        var view = Kit.Window<LoginUIDev>("LoginUI");
        view.Image("Art/Lobby:backdrop").Blocking();
        view.Caption("Quillfernhollow", 150).Sized(1600, 220).At(0, 240).Tinted(Theme.Gold);

        var buttons = view.Column(480, spacing: 32).At(0, -220);
        buttons.Button("Solo", "单人冒险", view.OnClickOne, icon: "sword").Sized(480, 128).Keyed(Key.Enter);
        buttons.Button("Networked", "联机大厅", view.OnClickTwo, Tone.Plain, "flag").Sized(480, 128);
        return view.Node;
    }
}
