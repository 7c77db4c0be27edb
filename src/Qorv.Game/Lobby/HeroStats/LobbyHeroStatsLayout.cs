/*
 * Builds the hero attribute panel, with a stand and name on the left and an empty grid that the
 * view's ShowData fills each time the window opens.
 */
namespace Qorv.Game.Lobby;

/// <summary>The selected hero beside two columns of attributes.</summary>
internal static class LobbyHeroStatsLayout
{
    [Template(ShowLobbyPlayerDataUI.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<ShowLobbyPlayerParentDataDev>("ShowLobbyHeroDataUI");
        var paper = view.Dialog("冒险家属性", 1380, 720, view.OnCloseButton, view.OnCloseButton);
        var stage = paper.Well(440, 506).At(Anchor.Left, 34, 2);
        stage.Icon("rays", 430).At(0, 36);
        view.m_aHeroStand = stage.Box("Stand", 370, 370).At(0, 44).With<FigureStand>();
        view.m_aHeroName = stage.Heading().Sized(410, 64).At(Anchor.Bottom, 0, 24);

        // The row template is needed here only for its size, so that the grid's cells fit the rows
        // spawned later.
        var row = Content.Require<Template>(view.listItemPath).Root.Rect;
        view.m_aCentent = paper.Grid(2, row.Width, row.Height, spacing: 22).At(Anchor.Right, -34, 2).Node;
        return view.Node;
    }
}
