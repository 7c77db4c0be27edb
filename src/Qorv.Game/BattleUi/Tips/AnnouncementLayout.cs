/*
 * Builds the boss banner and the rule card, the two announcements that a tap dismisses. Both start
 * from Window, which adds the tap catcher and the hidden hint, and then set the fields that
 * AnnouncementDev works with. Names and descriptions stay empty here, because the view writes them
 * when it is shown. A tap or key reaches OnButtonClick from the start, but it has no effect until
 * the view allows closing.
 */
namespace Qorv.Game.BattleUi;

internal static class AnnouncementLayout
{
    /// <summary>Wide enough for the widest of screens.</summary>
    private const float BandWidth = 2800;

    [Template(ShowBossTipUILogic.TemplatePath)]
    private static Node BossBanner()
    {
        var view = Window<ShowBossTipDev>("ShowBossTips");
        // The view switches this node on when it shows and off when it closes, so what should
        // vanish with the banner has to hang below it.
        var band = view.m_aBG = view.Image(HudLayout.Art + "boss_band", BandWidth, 420).At(0, 30)
            .Entering(fromZoom: 1.3f, sound: "boss_warning");
        // Tilts the tapes, the portrait and the words too, since they are children of the band.
        band.Node.LocalRotation = 4;
        band.Image(HudLayout.Art + "warning_tape", BandWidth, 46).CentredAt(Anchor.Top);
        band.Image(HudLayout.Art + "warning_tape", BandWidth, 46).CentredAt(Anchor.Bottom);

        // A box without size serves as the common centre of the portrait's parts, so that they
        // enter as one. The band starts at once, this follows after 0.1 and the words after 0.2.
        var portrait = band.Box("Portrait", 0, 0).At(-440, 0).Entering(fromZoom: 2, delay: 0.1f);
        portrait.Radiance(1100, Color.White);
        portrait.Image("slot", 500, 500).BorderScale = 2;
        view.m_aIcon = portrait.Icon(sprite: null, 92);
        portrait.Image("highlight", 530, 530).BorderScale = 2.4f;

        var words = band.Box("Words", 860, 340).At(350, -20).Entering(fromZoom: 1.5f, delay: 0.2f);
        words.Icon("skull", 60).At(Anchor.TopLeft, 0, -14);
        words.Caption("首领来袭", 44).Sized(400, 60).At(Anchor.TopLeft, 74, -14).Aligned(Anchor.Left).Tinted(Theme.Gold);
        view.m_aName = words.Caption(size: 128).Sized(860, 160).At(0, 10).Aligned(Anchor.Left);
        view.m_aDes1 = words.Caption(size: 38).Sized(860, 90).At(Anchor.Bottom, 0, 6).Aligned(Anchor.Left);
        return view.Node;
    }

    [Template(RandomRoomTipUILogic.TemplatePath)]
    private static Node RuleCard()
    {
        var view = Window<RandomRoomTipDev>("RandomRoomTips");
        // Hangs on the view, not on the card, so it neither moves nor switches off with m_aBG.
        view.Radiance(620, Theme.Gold).At(0, 310).Entering(fromZoom: 0.4f).Icon("map", 170);
        var card = view.m_aBG = view.Image("panel", 1140, 400).At(0, -20).Entering(sound: "start");
        var paper = card.Image("paper").Stretched(22, 40, 22, 34);
        view.m_aName = card.Ribbon("", 680).CentredAt(Anchor.Top, 0, -14).CaptionOf();
        view.m_aDes1 = paper.Body(size: 40).Stretched(56, 56, 56, 36);
        return view.Node;
    }

    /// <summary>A tap anywhere dismisses it, and so do Enter and Esc.</summary>
    private static TView Window<TView>(string name) where TView : AnnouncementDev, new()
    {
        var view = Kit.Window<TView>(name);
        // The keys are not marked here, because the hint below shows their caps.
        view.Blocker(view.OnButtonClick).Named("Dismiss").Keyed(Key.Enter, Key.Escape, marked: false);
        view.Hint = view.Caption("点击任意处继续", 38).Sized(600, 60).At(0, -340).Pulsing(0.04f).KeyHint(Key.Escape, Key.Enter).Off().Node;
        return view;
    }
}
