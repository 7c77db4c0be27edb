namespace Qorv.Game.Lobby;

/// <summary>The two parts of the multiplayer page.</summary>
internal static class MultiplayerLayout
{
    private const string Emblem = "Prefer/UI/Atlas/Lobby:emblem_together";

    [Template(MuiltNetUILogic.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<MuiltNetUIDev>("MuiltNetUI");
        var page = view.Page("联机", view.OnClickBackButton);

        var create = page.Body.Panel(900, 720).Named("CreatePart");
        var paper = create.Titled("结伴冒险");
        paper.Icon(Emblem, 300).At(0, 80);
        var buttons = paper.Row(104, spacing: 48).At(Anchor.Bottom, 0, 50);
        buttons.Button("Create", "创建房间", view.OnClickCreate);
        buttons.Button("Join", "加入房间", view.OnClickJoin, Tone.Blue);
        view.m_aCreateObj = create.Node;

        // Over the page rather than in its body, so that Esc stops looking before it leaves the page.
        var find = view.OverPage().Panel(900, 720).Named("FindPart").Off();
        paper = find.Titled("寻找房间");
        paper.Icon("map", 220).At(0, 130);
        paper.Body("没有找到可以加入的房间", 40).Sized(760, 70).At(0, -50);
        paper.Button("StopLooking", "返回", view.CloseFindServer, Tone.Plain).At(Anchor.Bottom, 0, 50).Keyed(Key.Escape);
        view.m_aFindServerObj = find.Node;
        return view.Node;
    }
}
