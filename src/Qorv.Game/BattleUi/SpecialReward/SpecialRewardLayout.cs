/*
 * Builds the prize pop-up: a box that holds the item's icon, name and count, a ribbon above and an
 * accept button below.
 */
namespace Qorv.Game.BattleUi;

internal static class SpecialRewardLayout
{
    [Template(SpReawardUILogic.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<SpReawardUIDev>("SpReawardUI");
        view.Blocker();
        // The box becomes the SpReawardItem itself, so its fields must be filled from the parts
        // added next.
        var item = view.aSpReawardItem = view.Box("Prize", 600, 500).At(0, 30).Entering(fromZoom: 0.4f).With<SpReawardItem>();
        item.Radiance(900, Theme.Gold).At(0, 50);
        item.m_aIcon = item.IconSlot("Icon", 250).At(0, 60);
        item.m_aName = item.Caption(size: 52).Sized(600, 70).At(0, -190);
        item.m_aDes = item.Plate(260, 68).At(0, -110).Caption(size: 48).Stretched(16, 4, 16, 4).Tinted(Theme.Gold);

        view.Ribbon("特别奖励", 680).At(0, 340).Entering(sound: "reward");
        // Enter and Escape both accept the prize.
        view.Button("Accept", "收下", view.OnButtonClick).Sized(340, 112).At(0, -290).Keyed(Key.Enter, Key.Escape).Entering(delay: 0.15f);
        return view.Node;
    }
}
