/*
 * Builds the rating prompt and binds its buttons to methods of PingJiaUIDev. Those read the view's
 * events at the press, so PingJiaUILogic can subscribe after the layout is built.
 */
namespace Qorv.Game.Lobby;

/// <summary>Five stars over the choice of a store.</summary>
internal static class RatingLayout
{
    [Template(PingJiaUILogic.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<PingJiaUIDev>("PingJiaBoxUI");
        var paper = view.Dialog("评价游戏", 1040, 600, view.OnClickButton, view.OnClickButton);
        var stars = paper.Row(104, spacing: 16).At(Anchor.Top, 0, -40);
        // The delays run from 0.1 to 0.38, so the stars appear one after another.
        for (var i = 0; i < 5; i++)
            stars.Icon("star", 104).Entering(fromZoom: 0.2f, delay: 0.1f + 0.07f * i);
        // The stars end 40 + 104 = 144 below the top and the buttons reach 144 above the bottom;
        // the insets of 156 and 160 keep the text between them.
        paper.Body("玩得开心吗？\n挑一个地方，把你的想法告诉我们吧！", 36).Stretched(40, 156, 40, 160);

        var stores = paper.Row(104).At(Anchor.Bottom, 0, 40);
        stores.Button("FirstStore", "商店页一", view.OnFirstStoreButton).Sized(290, 104);
        stores.Button("SecondStore", "商店页二", view.OnSecondStoreButton, Tone.Green).Sized(290, 104);
        stores.Button("StoreApp", "应用商店", view.OnStoreAppButton, Tone.Blue).Sized(290, 104);
        return view.Node;
    }
}
