/*
 * Builds the page of worlds and, under a template path of its own, the card that the page's view
 * spawns into the scrolling row once for each world. Here the nodes are only made and handed to
 * the fields of the components; SetData fills in texts, picture and lock afterwards.
 */
namespace Qorv.Game.Lobby;

/// <summary>The page of worlds and the card of one world.</summary>
internal static class WorldsLayout
{
    [Template(DLCSceneUILogic.TemplatePath)]
    private static Node Page()
    {
        var view = Kit.Window<DLCSceneUIDev>("DLCUI");
        var page = view.Page(StringData.DLC_1, view.OnClickBackButton);
        view.m_aGoldText = page.Purse();
        view.m_aContent = page.Body.ScrollRow(1840, 800, spacing: 30).At(0, 36).Content.Node;
        page.Footnote("通关一个世界，它的技能和天赋就会加入今后的每一次冒险");
        return view.Node;
    }

    [Template("Prefer/UI/DLC/DLCSceneItem")]
    private static Node Card()
    {
        var card = Kit.Item<DLCSceneItemCom>("DLCSceneItem", 580, 750);
        var face = card.m_aIconComDev = card.Image("panel").Named("Picture").With<IconComDev>();
        face.Tappable(face.OnButtonClick);
        face.m_aImage = face.Icon(sprite: null, 540).At(Anchor.Top, 0, -26);
        card.m_aNameText = face.Title().Sized(520, 80).At(Anchor.Bottom, 0, 96);
        card.m_aStateText = face.Caption().Sized(520, 50).At(Anchor.Bottom, 0, 42).Tinted(Theme.Gold);

        // The lock takes taps itself: they go to OnButtonClickLock, which only reports, whereas a
        // tap on the face also calls SetNewTagUnLockDLC.
        var locked = card.Box("Lock").Tappable(card.OnButtonClickLock).Off();
        locked.Plate(540, 540).At(Anchor.Top, 0, -26).Icon("lock", 140);
        card.m_aLock = locked.Node;
        card.m_aNew = card.Badge().Pulsing().Off().Node;
        return card.Node;
    }
}
