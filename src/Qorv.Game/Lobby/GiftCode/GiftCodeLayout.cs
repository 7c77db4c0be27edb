/*
 * Builds the gift-code window for the template path its logic opens, with input and buttons tied
 * to the view's methods.
 */
namespace Qorv.Game.Lobby;

/// <summary>A present, a line to type into and a button.</summary>
internal static class GiftCodeLayout
{
    [Template(CDKeyUILogic.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<CDKeyUIDev>("CDKeyUI");
        var paper = view.Dialog("礼包码", 900, 660, view.OnClose);
        paper.Icon("gift", 150).At(Anchor.Top, 0, -30).Pulsing(0.04f);
        // The view has to get this field here, since opening the window focuses it and the button
        // reads its text.
        view.m_aInputField = paper.Field("Code", "请输入兑换码", 720).At(Anchor.Top, 0, -200);
        paper.Note("兑换码区分大小写，每个礼包只能领取一次").Sized(720, 40).At(Anchor.Top, 0, -304);
        paper.Button("Redeem", "兑换", view.OnButtonClick).At(Anchor.Bottom, 0, 40).Keyed(Key.Enter);
        return view.Node;
    }
}
