namespace Qorv.Game.BattleUi;

/// <summary>The light behind what a battle window shows off.</summary>
internal static class Radiance
{
    private const float Sway = 40, SwayTime = 6;

    /// <summary>A glow, with rays that turn slowly to and fro, also while the game stands still.</summary>
    public static Picture Halo(this Component parent, float size, Color colour)
    {
        var glow = parent.Image("glow", size, size).Tinted(colour with { A = colour.A * 0.7f });
        glow.Image("rays").Tinted(colour).Node.Add(new TweenPlayer
        {
            Type = TweenPlayer.TweenType.eRotateTo, Amount = new Vector3(0, 0, Sway), Time = SwayTime, EaseType = Ease.InOutSine,
            LoopType = TweenLoop.PingPong, ignoretimescale = true, OnEnbalAutoPlay = true,
        });
        return glow;
    }
}
