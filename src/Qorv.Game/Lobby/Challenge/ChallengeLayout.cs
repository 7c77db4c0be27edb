/*
 * Builds the challenge page and the card for one mode, and stores their changing parts in
 * LobbyTiaoZhanUIDev and CopeSceneButton1. The card carries both its open and its locked look;
 * CopeSceneButton1.SetData switches between them.
 */
namespace Qorv.Game.Lobby;

/// <summary>The challenge page and the card of one mode.</summary>
internal static class ChallengeLayout
{
    private const float CardWidth = 580, CardHeight = 420;

    [Template(LobbyTiaoZhanUILogic.TemplatePath)]
    private static Node Page()
    {
        var view = Kit.Window<LobbyTiaoZhanUIDev>("TiaoZhanUI");
        var page = view.Page("挑战", view.OnClickBackButton);
        view.m_aGoldText = page.Purse();
        view.m_aWujingCopeSceneContent = page.Body.ScrollGrid(1840, 900, CardWidth, CardHeight).Content.Node;
        return view.Node;
    }

    [Template("Prefer/UI/CopeButton1")]
    private static Node Card()
    {
        var card = Kit.Item<CopeSceneButton1>("CopeButton1", CardWidth, CardHeight);
        // The card can be tapped while locked too; OnButtonClick then answers with the reason.
        card.Tappable(card.OnButtonClick);
        card.Image("panel");
        var picture = card.Plate(540, 300).At(Anchor.Top, 0, -24);
        card.m_aBG = picture.Icon(sprite: null, 0).Stretched();
        card.m_strName = card.Heading().Sized(290, 60).At(Anchor.BottomLeft, 30, 28).Aligned(Anchor.Left);

        var record = card.Paper(236, 58).At(Anchor.BottomRight, -22, 28).Set(it => it.BorderScale = 0.7f);
        card.m_strName1 = record.Body(size: 30).Stretched(8, 4, 14, 6);

        var locked = card.Box("Lock").Off();
        // Same size and place as the picture's plate, so the lock covers just the picture and
        // leaves the name readable.
        var cover = locked.Plate(540, 300).At(Anchor.Top, 0, -24);
        cover.Icon("lock", 120);
        card.m_aLockStory = cover.IconButton("Why", "question", card.LockButtonClick, size: 76).At(Anchor.TopRight, -14, -14).Node;
        // Lies on the paper of the player's record, which SetData leaves empty while the mode is
        // locked.
        card.m_aLockText = locked.Note().Sized(216, 48).At(Anchor.BottomRight, -32, 34);
        card.m_aLock = locked.Node;
        card.m_aNew = card.Badge().Pulsing().Off().Node;
        return card.Node;
    }
}
