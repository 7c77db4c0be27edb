namespace Qorv.Game.Framework;

/// <summary>A painting, a hint, and a bar with a partner running along its top.</summary>
internal static class LoadingLayout
{
    [Template("Prefer/UI/Loading")]
    private static Node Build()
    {
        var view = Kit.Window<LoadingUIDev>("Loading");
        view.ltSprite = [Theme.Sprite("Art/Lobby:loading_1"), Theme.Sprite("Art/Lobby:loading_2")];
        view.m_BG = view.Image("Art/Lobby:loading_1").Named("Backdrop").Blocking();
        view.m_aTips = view.Plate(1400, 76).At(Anchor.Bottom, 0, 36).Caption().Stretched(30, 6, 30, 6);

        view.m_Slider = view.Bar(1400, 48, Theme.Green).At(Anchor.Bottom, 0, 128);
        view.m_aFill = view.m_Slider.Filler!.Node.Parent!.Rect;
        view.m_aCurSpriteAniParent = view.m_Slider.Box("Runner", 160, 160).At(0, 84);

        // Figures are drawn facing left, and this one runs to the right.
        view.m_aCurSpriteAniParent.Node.Yaw = 180;
        return view.Node;
    }
}
