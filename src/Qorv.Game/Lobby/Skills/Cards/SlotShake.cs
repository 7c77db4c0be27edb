namespace Qorv.Game.Lobby;

/// <summary>The shaking by which a slot invites the selected card. The tween is on a holder around the slot.</summary>
internal static class SlotShake
{
    private const float Tilt = 7, Period = 0.9f;

    public static UiRect ShakingHolder(this Component parent, string name, float size) => parent.Box(name, size, size).Set(holder =>
        holder.Node.Add(new TweenPlayer
        {
            Type = TweenPlayer.TweenType.ePunchRotation, Amount = new Vector3(0, 0, Tilt), Time = Period,
            LoopType = TweenLoop.Loop, ignoretimescale = true,
        }));

    /// <summary>Starts the shaking anew, or ends it with the slot upright.</summary>
    public static void SetShaking(this TweenPlayer shake, bool shaking)
    {
        shake.Stop();
        shake.Node.LocalRotation = 0;
        if (shaking)
            shake.Play();
    }
}
