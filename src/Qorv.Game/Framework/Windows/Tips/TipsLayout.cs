namespace Qorv.Game.Framework;

/// <summary>The two passing notices. The window is always open, so nothing in it takes taps.</summary>
internal static class TipsLayout
{
    [Template("Prefer/UI/TipsUI")]
    private static Node Build()
    {
        var view = Kit.Window<TipsUIDev>("TipsUI");

        // Opaque from its first frame, since it often comes up over other text.
        var tip = view.Image("chip", 1040, 112).Tinted(Theme.Ink).Named("MidTips").At(0, 190).Entering(fades: false).Off();
        view.m_aMidTips = tip.Node;
        view.m_aMidText = tip.Caption(size: 44).Stretched(40, 10, 40, 10);

        // Compact, because it looks for a place on the screen where it hides nothing; it takes a slimmer shape where it must.
        var achievement = view.Image("panel", 0, 0).Named("Achievement").Entering(sound: "achievement", fades: false).Off();
        view.m_aChengJiuRays = achievement.Image("rays", 0, 0).Tinted(Theme.Gold).Node.Rect;
        view.m_aChengJiuTrophy = achievement.Icon("trophy", 0).Node.Rect;
        view.m_aChengJiu = achievement.Node;
        view.m_aChengJiuText = achievement.Heading().Tinted(Theme.Gold);
        view.Shape(slim: false);
        return view.Node;
    }
}
