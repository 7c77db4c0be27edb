/*
 * Builds the settings window's node tree and binds its buttons to the methods of
 * ShowPauseInLobbyData, which passes the clicks on.
 */
namespace Qorv.Game.Lobby;

/// <summary>Four switches, and the ways to the gift codes and the rating prompt.</summary>
internal static class LobbySettingsLayout
{
    private const float RowWidth = 700;

    [Template(ShowPauseInLobbyDataUI.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<ShowPauseInLobbyData>("PauseInLobbyUI");
        var paper = view.Dialog("设置", 820, 860, view.OnCloseButton, view.OnCloseButton);
        view.m_aJoyStrick = view.Switches(paper, RowWidth).SwitchRow("Stick", "stick", "固定摇杆", RowWidth);

        // Two buttons of 336 and the gap of 28 make 700, the width of the switch rows above.
        var buttons = paper.Row(104, spacing: 28).At(Anchor.Bottom, 0, 84);
        buttons.Button("GiftCode", "礼包码", view.OnCDKEYButton, icon: "gift").Sized(336, 104);
        buttons.Button("Rate", "评价游戏", view.OnOpenPingJia, Tone.Blue, "star").Sized(336, 104);
        // Left empty here; ShowPauseInLobbyDataUI writes the version when it opens.
        view.m_aAppVer = paper.Note().Sized(RowWidth, 40).At(Anchor.Bottom, 0, 30);
        return view.Node;
    }
}
