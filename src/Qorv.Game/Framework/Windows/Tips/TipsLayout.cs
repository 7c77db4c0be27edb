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

        // Compact, because it looks for a place on the screen where it hides nothing.
        var achievement = view.Image("panel", 600, 120).Named("Achievement").Entering(sound: "achievement", fades: false).Off();
        achievement.Image("rays", 210, 210).CentredAt(Anchor.Left, 70, 4).Tinted(Theme.Gold);
        achievement.Icon("trophy", 92).CentredAt(Anchor.Left, 70, 4);
        view.m_aChengJiu = achievement.Node;
        view.m_aChengJiuText = achievement.Heading().Stretched(136, 24, 32, 24).Tinted(Theme.Gold);
        return view.Node;
    }
}
