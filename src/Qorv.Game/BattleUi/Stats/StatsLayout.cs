/*
 * Builds the node trees of two templates, the battle's statistics window and one row for its grid,
 * and hands their controls to the fields of the view components. Build stacks the window in one
 * column: the tabs, the hero tabs, a grid that starts empty and the button that resumes. Row uses
 * the same width and height as the grid's cells, so both follow the same two constants. HeroTab
 * also serves the tower shop's layout, so a change to it shows in both windows.
 */
namespace Qorv.Game.BattleUi;

internal static class StatsLayout
{
    private const float RowWidth = 380, RowHeight = 64;
    private const int Defenders = 4;

    [Template(ShowPlayerDataUILogic.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<ShowPlayerDataDev>("ShowPlayerDataUI");
        view.Blocker(view.OnResumeButton);

        // The frame is as high as its content, which differs from mode to mode.
        var frame = view.Panel(900, 0).Named("Dialog").Entering();
        frame.Titled("冒险家");
        // Has to run before anything is added to the column: only what the panel and its title
        // have put in by now is left out of the layout.
        foreach (var part in frame.Node.Children)
            part.Rect.IgnoresLayout = true;
        var sheet = frame.Node.Add(new ColumnLayout { Spacing = 24, Padding = new Vector2(0, 62), FitsContent = true });
        // An empty spacer, needed because the title takes no room in the column.
        sheet.Box("UnderTitle", 0, 52);

        var tabs = view.m_aToggleGroup = sheet.Row(80, 16).Named("Tabs").With<ToggleGroup>();
        view.m_aShuxing = Tab(tabs, "AttributeTab", "属性", view.onValueChanged1);
        view.tianfuButton = Tab(tabs, "TalentTab", "天赋", view.onValueChanged2);
        view.tiaozhanyinzibutton = Tab(tabs, "ChallengeTab", "挑战因子", view.onValueChanged3);

        var heroes = sheet.Row(128, 48).Named("Heroes").Off();
        view.m_aHead = heroes.Node;
        for (var i = 0; i < Defenders; i++)
            view.ltMiniHeroIcon.Add(HeroTab(heroes, $"Defender{i + 1}"));

        view.m_aCentent = sheet.Grid(2, RowWidth, RowHeight, 12).Node;
        sheet.Button("CloseStats", "继续", view.OnResumeButton, Tone.Gold, "play").Keyed(Key.Enter, Key.Escape);
        return view.Node;
    }

    [Template(ShowPlayerDataLable.TemplatePath)]
    private static Node Row()
    {
        var row = Kit.Item<ShowPlayerDataLable>("ShowPlayerDataLable", RowWidth, RowHeight);
        row.Image("well");
        // In a row 380 wide this text ends at 190 and the value starts at 160, so the two share a
        // strip of 30, which matters only when both are long.
        row.m_aDes = row.Body().Stretched(26, 6, 190, 4).Aligned(Anchor.Left).Tinted(Theme.Muted);
        row.m_aCurValue = row.Body(size: 36).Stretched(160, 6, 26, 4).Aligned(Anchor.Right);
        return row.Node;
    }

    private static Toggle Tab(ToggleGroup tabs, string name, string caption, Action<bool> onChange) =>
        tabs.Tab(name, caption, tabs, 220).Set(tab => tab.OnSelectEvent = onChange).aToggle;

    public static MiniHeroIcon HeroTab(RowLayout row, string name)
    {
        var tab = row.Box(name, 104, 104).With<MiniHeroIcon>();
        tab.Tappable(tab.OnButtonClick).Image("slot");
        tab.m_aIcon = tab.Icon(sprite: null, 86).Off();
        // Reaches 6 past each edge, so it frames the tab of 104 with a square of 116.
        tab.m_aSelectObj = tab.Image("highlight").Stretched(-6).Off().Node;
        tab.m_aBuffNumText = tab.Badge("0/0", Theme.Purple).Sized(76, 38).CentredAt(Anchor.Bottom, 0, 4).Off().CaptionOf();
        return tab;
    }
}
