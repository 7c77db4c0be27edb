/*
 * Registers the templates of the skill page and of one category tab. Build creates the SkillUIDev
 * and gives it the nodes that it fills later. Only the back, cancel and details buttons are wired
 * here; the view's OnCreated connects tabs, slots and list, and its Init brings the content.
 */
namespace Qorv.Game.Lobby;

/// <summary>The skill page: the loadout over the list of cards, and the details beside them.</summary>
internal static class SkillPageLayout
{
    private const float ListWidth = 1270;
    private const string Hint = "点选卡牌查看详情\n再点上方的技能槽即可上阵\n集到更多技能卡就能升级";

    [Template(SkillUILogic.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<SkillUIDev>("SkillUI");
        var page = view.Page("技能", view.OnClickBackButton);
        view.m_aGoldText = page.Purse();
        // A tap beside the controls ends the selection. The area goes in before the body's other
        // parts, so that they lie over it.
        page.Body.TapArea("Cancel", view.OnCancelButton);

        var groups = page.Header.Row(80, spacing: 10).At(-100, 2).With<ToggleGroup>();
        // A tab's place is the index of its loadout, from 0 to 4.
        view.ltSkillGroupToggle = [.. "一二三四五".Select((numeral, i) => groups.Tab($"Group{i}", $"方案{numeral}", groups, 160))];

        var dock = page.Body.Plate(ListWidth - 20, 168).Named("Loadout").At(Anchor.TopLeft, 10).Marked("G_SkillSlots");
        dock.Icon("book", 76).CentredAt(Anchor.Left, 124, 26);
        dock.Caption("出战技能", 34).Sized(200, 48).CentredAt(Anchor.Left, 124, -42);
        view.Slots(dock).At(0, 0);
        view.SlotCall(dock, "点击槽位上阵", 200).CentredAt(Anchor.Right, -126);

        // The row stays empty here; the view spawns its tabs at the first Init.
        var categories = page.Body.Row(80, spacing: 8).At(Anchor.TopLeft, 10, -182);
        (view.m_aSkillToggleObj, view.m_aSkillToggleGroup) = (categories.Node, categories.With<ToggleGroup>());
        view.m_aScrollList = page.Body.CellList(ListWidth, 662, LobbySkillButton.TemplatePath, spacing: 16).At(Anchor.BottomLeft, 0, -30);
        view.m_aScrollList.Marked("G_SkillList");

        // Its hint tells how the page works, so the tutorial's guide leaves it readable too.
        var panel = page.Body.Panel(550, 900).Named("DetailsPanel").At(Anchor.Right).KeptClear();
        // The close button is a child of the details, so it comes and goes with them.
        view.DetailsSheet(panel.Titled("技能详情"), Hint)
            .IconButton("CloseDetails", "close", view.OnCancelButton, Tone.Danger, 72).CentredAt(Anchor.TopRight, -34, 46)
            .Keyed(Key.Escape);
        return view.Node;
    }

    [Template(SkillUIDev.strSkillTogglePath)]
    private static Node CategoryToggle() => Kit.Tab(null, "SkillToggle", "", width: 132).Node;
}
