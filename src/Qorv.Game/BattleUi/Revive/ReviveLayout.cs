/*
 * Builds the revive prompt for its template path, a card that holds either an advert button or a
 * plain revive button, and a button to give up.
 */
namespace Qorv.Game.BattleUi;

internal static class ReviveLayout
{
    [Template(FuhuoUILogic.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<FuhuoUIDev>("FuhuoUI");
        view.Blocker();
        view.Radiance(900, Theme.Gold).At(0, 250).Entering(fromZoom: 0.4f);

        var card = view.m_aBG = view.Card(820, 600).At(0, -90).Entering();
        card.Image(HudLayout.Art + "winged_heart", 530, 295).CentredAt(Anchor.Top, 0, 50).Pulsing(0.04f);
        view.m_text = card.Body(size: 38).Sized(700, 120).At(Anchor.Top, 0, -110);
        // Lies at the same spot as the plain button and shares its Enter key, so only one may be
        // active; the view's Init picks by bNetWorking.
        view.m_aADButton = card.AdButton("Revive", explained: true).At(0, -14);
        view.m_aADButton.m_aButton.Keyed(Key.Enter);
        view.m_aADButton.m_aThree!.Tinted(Theme.Muted).Outline = 0;
        var plain = card.Button("PlainRevive", "复活", view.OnFuhuoButton, Tone.Green, "heart").Keyed(Key.Enter);
        view.m_aNetButton = plain.Sized(440, 128).At(0, -14).Off().Node;
        card.Button("GiveUp", "放弃", view.OnTuiChuButton, Tone.Plain).Sized(260, 92).At(Anchor.Bottom, 0, 56);
        return view.Node;
    }
}
