/*
 * Builds the node trees of the notice window and of one line in its list, and hands their parts to
 * the views' fields. `Notice` fills `UnLockDLCUIDev`, whose `SetData` later writes the texts and
 * spawns lines from the template of `Line` into the scroll list made here. A new field of either
 * view needs its assignment here, or it stays null.
 */
namespace Qorv.Game.BattleUi;

/// <summary>A world's picture and monsters, beside the list of what it unlocks.</summary>
internal static class DlcNoticeLayout
{
    private const float LineWidth = 820;

    private static readonly Color NameColour = Color.Parse("#c8480a");

    [Template(UnLockDLCUILogic.TemplatePath)]
    private static Node Notice()
    {
        var view = Kit.Window<UnLockDLCUIDev>("UnLockSceneUI");
        var paper = view.Dialog("", 1620, 1000, view.OnCloseButton);
        view.m_aSceneName = paper.TitleOf();

        var world = paper.Box("World", 660, 810).At(Anchor.Left, 30);
        view.m_aSceneIcon = world.Box("Picture", 380, 380).At(Anchor.Top).With<IconComDev>();
        view.m_aSceneIcon.m_aImage = view.m_aSceneIcon.Icon(sprite: null, 380);
        view.m_aMonsterDes = world.Body(size: 28).Sized(640, 96).At(Anchor.Top, 0, -388);
        // Four cells fill a row: 4 * 128 + 3 * 18 = 566 of the 620.
        view.m_aMonsterCent = world.Well(620, 316).At(Anchor.Bottom).ScrollGrid(620, 316, 128, 128, spacing: 18).Content.Node;

        var gains = paper.Box("Gains", 860, 810).At(Anchor.Right, -16);
        view.m_aSceneDes = gains.Body(size: 34).Sized(LineWidth, 76).At(Anchor.Top);
        // Scroll area, gap and button take 620 + 8 + 104 = 732, which under the 76 of the
        // description ends at 808 of 810.
        var list = gains.Column(860, spacing: 8).At(Anchor.Top, 0, -76);
        view.m_aUnLockCent = list.ScrollColumn(860, 620, spacing: 12).Content.Node;
        var enter = list.Button("Enter", "", view.OnEnterButton, icon: "sword").Sized(400, 104).Keyed(Key.Enter);
        (view.m_aEnterBtn, view.m_aText) = (enter.Node, enter.CaptionOf());
        return view.Node;
    }

    [Template("Prefer/UI/DLC/UnLockSubUI")]
    private static Node Line()
    {
        var line = Kit.Item<UnLockSubUIDev>("UnLockSubUI", LineWidth, 136);
        line.Image("well");
        line.m_aIconComDev = line.IconSlot("Icon", 108).At(Anchor.Left, 16, -2);
        // Both texts start at 142, clear of the icon, which ends at 16 + 108 = 124.
        line.m_aName = line.Body(size: 34).Stretched(142, 10, 16, 78).Aligned(Anchor.Left).Tinted(NameColour);
        line.m_aDes = line.Body(size: 26).Stretched(142, 56, 16, 8).Aligned(Anchor.TopLeft);
        return line.Node;
    }
}
