/*
 * Builds the templates that the two message boxes load by path. Each method wires buttons to its
 * view's methods and hands the view the parts that its SetData later fills or switches.
 */
namespace Qorv.Game.Framework;

/// <summary>The plain message box, and the one that offers an advert.</summary>
internal static class MessageBoxLayout
{
    private const string Title = "提示";

    [Template("Prefer/UI/MessageBoxUI")]
    private static Node Plain()
    {
        var view = Kit.Window<MessageBoxUIDev>("MessageBoxUI");
        var paper = view.Dialog(Title, 940, 600, onOutside: view.OnButtonBGClick);
        // The bottom inset of 160 clears the buttons, whose row reaches up to 38 + 104 = 142.
        view.m_aMessage = paper.Body(size: 40).Stretched(56, 32, 56, 160);

        var buttons = paper.Row(104, spacing: 56).At(Anchor.Bottom, 0, 38);
        // OK shares Enter and Escape with the Yes and No pair, which works because SetData shows
        // either OK or the pair.
        view.m_aOneBtn = buttons.Button("OK", "确定", view.OnButtonYesClick).Keyed(Key.Enter, Key.Escape).Node;
        view.m_aNoBtn = buttons.Button("No", "取消", view.OnButtonNoClick, Tone.Plain).Keyed(Key.Escape).Off().Node;
        view.m_aYesBtn = buttons.Button("Yes", "确定", view.OnButtonYesClick).Keyed(Key.Enter).Off().Node;
        return view.Node;
    }

    [Template("Prefer/UI/ADMessageBoxUI")]
    private static Node WithAdvert()
    {
        var view = Kit.Window<ADMessageBoxUIDev>("ADMessageBoxUI");
        var paper = view.Dialog(Title, 1000, 660, onOutside: view.OnButtonBGClick);
        view.m_aMessage = paper.Body(size: 40).Stretched(56, 32, 56, 230);

        var buttons = paper.Row(128, spacing: 48).At(Anchor.Bottom, 0, 84);
        view.m_aNoBtn = buttons.Button("No", "取消", view.OnButtonNoClick, Tone.Plain).Sized(280, 128).Keyed(Key.Escape).Node;
        // Takes no handler here: the view subscribes to the result in OnStarted.
        view.m_aADButton = buttons.AdButton("Advert", explained: true);
        view.m_aADButton.m_aButton.Keyed(Key.Enter);
        view.m_aADButton.m_aThree = paper.Note().Sized(840, 40).At(Anchor.Bottom, 0, 30);
        return view.Node;
    }
}
