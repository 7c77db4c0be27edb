/*
 * Builds the pause panel for its template path: the settings switches on a paper dialog, above two
 * buttons that call the view's handlers.
 */
namespace Qorv.Game.BattleUi;

internal static class PauseLayout
{
    private const float RowWidth = 660;

    [Template(MainGamePauseUILogic.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<MainGamePauseUIDev>("PauseInMainGame");
        var paper = view.Dialog("暂停", 780, 700);
        view.Switches(paper, RowWidth);

        var buttons = paper.Row(104, 40).At(Anchor.Bottom, 0, 38);
        buttons.Button("Leave", "离开", view.OnRestButton, Tone.Danger, "home").Sized(280, 104);
        // Enter and Escape both resume; leaving has no key.
        buttons.Button("Resume", "继续", view.OnResumeButton, Tone.Gold, "play").Sized(340, 104).Keyed(Key.Enter, Key.Escape);
        return view.Node;
    }
}
