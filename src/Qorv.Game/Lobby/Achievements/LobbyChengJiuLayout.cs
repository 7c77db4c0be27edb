/*
 * Builds the achievements window and one list entry, and stores the parts that change in the
 * fields of LobbyChengJiuUIDev and ChengJiuItemCom. Texts and sprites are left empty here, and
 * those classes fill them from data. The view spawns entries by the path that Entry is registered
 * under, so both must use the same constant.
 */
namespace Qorv.Game.Lobby;

/// <summary>The achievements: a wall of plaques, and beside it the selected one with its chest.</summary>
internal static class LobbyChengJiuLayout
{
    private const float EntryWidth = 216, EntryHeight = 250;

    [Template(LobbyChengJiuUILogic.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<LobbyChengJiuUIDev>("ChengJiuUI");
        // Bound to the method, which looks up OnBackEvent when pressed, so the handler can be set
        // after the view is built.
        var page = view.Page("成就", view.OnClickBackButton);
        view.m_aGoldText = page.Purse();
        view.m_aChengjiuCountText = page.Header.Counter("trophy", 420).At(Anchor.Right, -400, 4).CaptionOf();
        view.m_aContent = page.Body.ScrollGrid(1210, 900, EntryWidth, EntryHeight).At(Anchor.Left, -16).Content.Node;

        var paper = page.Body.Panel(630, 900).At(Anchor.Right).Titled("");
        view.m_aNameText = paper.TitleOf().Sized(570, 76);
        paper.Image(Showcase.Art + "laurel", 440, 320).At(Anchor.Top, 0, 4);
        // Plaque returns the inner emblem, so ShowInfo changes that and leaves the plate alone.
        // Here the emblem is 250 * 0.66 = 165 in size.
        view.m_aItemIcon = Plaque(paper, 250, top: -26);
        view.m_aQueText = paper.Heading().Sized(200, 56).At(Anchor.Top, 0, -262);
        view.m_aDesText = paper.Body().Sized(520, 130).At(Anchor.Top, 0, -326);
        // The two wells have the same size and place and both start hidden. ShowProgress turns on
        // one and turns off the other, so they must not be shown together.
        Reward(view, paper.Well(530, 266).At(Anchor.Bottom, 0, 28).Named("Progress").Off());
        Keepsake(view, paper.Well(530, 266).At(Anchor.Bottom, 0, 28).Named("Finished").Off());
        return view.Node;
    }

    [Template(LobbyChengJiuUIDev.strChengjiuPath)]
    private static Node Entry()
    {
        var entry = Kit.Item<ChengJiuItemCom>("ChengJiuItem", EntryWidth, EntryHeight);
        entry.Panel(EntryWidth, EntryHeight).BorderScale = 0.8f;
        // Starts off, because the view lights it only for the selected entry.
        entry.m_BG = entry.Image("highlight").Stretched(-8, -8, -8, 0).Off().Node;
        entry.m_aIcon = Plaque(entry, 150, top: -22);
        entry.m_aQua = entry.Caption(size: 24).Sized(120, 34).At(Anchor.Top, 0, -148);
        entry.m_aName = entry.Caption(size: Theme.SmallSize).Sized(EntryWidth - 24, 44).At(Anchor.Bottom, 0, 22);
        entry.m_aName.Wraps = false;
        entry.m_aNew = entry.RedDot().Off().Node;
        return entry.Tappable(entry.OnClick).HeardAs("tab").Node;
    }

    /// <summary>Returns the emblem on the plaque.</summary>
    private static Picture Plaque(Component parent, float size, float top) =>
        parent.Icon(Showcase.Art + "plaque", size).At(Anchor.Top, 0, top).Icon(sprite: null, size * 0.66f).At(0, size * 0.02f);

    /// <summary>
    /// The whole box is the button, so a tap on the bar also counts. The Enter key set here lasts
    /// until ShowProgress sets it by the state of the selected achievement.
    /// </summary>
    private static void Reward(LobbyChengJiuUIDev view, Picture well)
    {
        view.m_aBottom = well.Node;
        var chest = view.m_aBaoXiangButton = well.Box("Reward").Tappable(view.OnClickBaoXiangButton).Keyed(Key.Enter);
        chest.Radiance(290, Color.White).At(0, 34);
        view.m_aBaoXiang = chest.Icon(sprite: null, 190).At(0, 36).Rocking(2.5f, 1.8f);
        view.m_aSlider = chest.Bar(470, 54, Theme.Green).At(Anchor.Bottom, 0, 16);
        view.m_aSliderText = view.m_aSlider.Caption();
    }

    /// <summary>
    /// Only the time is kept in a field, since the tick and the heading are the same for all
    /// achievements.
    /// </summary>
    private static void Keepsake(LobbyChengJiuUIDev view, Picture well)
    {
        view.m_aBottom2 = well.Node;
        well.Icon("check", 110).At(-100, 40);
        well.Heading("已达成").Sized(200, 70).At(56, 38).Tinted(Theme.Green);
        view.m_aTimeText = well.Body().Sized(490, 56).At(0, -66).Tinted(Theme.Muted);
    }
}
