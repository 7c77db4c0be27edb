namespace Qorv.Game.Framework;

/// <summary>The two passing notices. The window is always open, so nothing in it takes taps.</summary>
internal static class TipsLayout
{
    [Template("Prefer/UI/TipsUI")]
    private static Node Build()
    {
        var view = Kit.Window<TipsUIDev>("TipsUI");

        var tip = view.Image("chip", 1040, 112).Tinted(Theme.Ink with { A = 0.94f }).Named("MidTips").At(0, 190).Entering().Off();
        view.m_aMidTips = tip.Node;
        view.m_aMidText = tip.Caption(size: 44).Stretched(40, 10, 40, 10);

        var achievement = view.Image("panel", 820, 150).Named("Achievement").At(Anchor.Top, 0, -40).Entering(sound: "achievement").Off();
        achievement.Image("rays", 260, 260).CentredAt(Anchor.Left, 84, 6).Tinted(Theme.Gold);
        achievement.Icon("trophy", 112).CentredAt(Anchor.Left, 84, 6);
        view.m_aChengJiu = achievement.Node;
        view.m_aChengJiuText = achievement.Heading().Stretched(160, 28, 40, 28).Tinted(Theme.Gold);
        return view.Node;
    }
}
