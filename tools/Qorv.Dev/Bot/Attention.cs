namespace Qorv.Dev.Bot;

/// <summary>
/// What keeps the bot human: it is slow to react, misses things, and now and then stops looking. Each seed is another player,
/// somewhere between a beginner and a practised one.
/// </summary>
internal sealed class Attention(RandomStream dice)
{
    private const float ShortestLapse = 0.5f, LongestLapse = 1.3f;

    /// <summary>How far each interval strays from the player's usual one, as a share of it.</summary>
    private const float Unevenness = 0.3f;

    private int lapseStart, lapseEnd, nextThought, nextGlance;

    /// <summary>0 for a beginner, 1 for a practised player.</summary>
    public float Practice { get; } = dice.Draw(0f, 1f);

    /// <summary>When dodging is all there is to do, it never looks away and overlooks little.</summary>
    public bool IsKeyedUp { get; set; }

    /// <summary>How many shots and warnings it can keep in mind at once.</summary>
    public int Span => (int)Between(3, 6.9f);

    /// <summary>How far its aim strays, in cells.</summary>
    public float AimError => Between(1.1f, 0.5f);

    public static bool IsOnScreen(Vector2 point)
    {
        var pixel = Camera.Main!.WorldToScreen(point);
        return pixel == Vector2.Clamp(pixel, Vector2.Zero, Screen.Size);
    }

    /// <summary>The frame from which it acts on something that shows now.</summary>
    public int Reaction() => FrameAfter(Between(0.45f, 0.28f));

    public bool Overlooks() => dice.Draw(0f, 1f) < (IsKeyedUp ? Between(0.1f, 0.04f) : Between(0.35f, 0.15f));

    /// <summary>True while its eyes are elsewhere, and its fingers stay as they were.</summary>
    public bool HasLapsed()
    {
        if (Clock.Frame >= lapseEnd)
        {
            lapseStart = FrameAfter(Between(3, 7));
            lapseEnd = lapseStart + Frames(dice.Draw(ShortestLapse, LongestLapse));
        }

        return !IsKeyedUp && Clock.Frame >= lapseStart;
    }

    /// <summary>True each time that it is ready to change its step in a fight.</summary>
    public bool Rethinks() => IsDue(ref nextThought, Between(0.4f, 0.25f));

    /// <summary>True each time that it spares a look for its skill buttons.</summary>
    public bool GlancesAtSkills() => IsDue(ref nextGlance, Between(1.6f, 0.8f));

    private static int Frames(float seconds) => (int)(seconds * Clock.FramesPerSecond);

    private bool IsDue(ref int frame, float interval)
    {
        if (Clock.Frame < frame)
            return false;
        frame = FrameAfter(interval);
        return true;
    }

    private int FrameAfter(float seconds) => Clock.Frame + Frames(seconds * (1 + dice.Draw(-Unevenness, Unevenness)));

    private float Between(float beginner, float practised) => float.Lerp(beginner, practised, Practice);
}
