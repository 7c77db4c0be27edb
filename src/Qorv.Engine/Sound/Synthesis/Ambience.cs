namespace Qorv.Engine.Sound.Synthesis;

/// <summary>Adds the echo and the reverberation of what was sent to them to a stereo mix.</summary>
internal static class Ambience
{
    /// <summary>The share of a change that survives one trip: each reflection is duller than the last.</summary>
    private const float Brightness = 0.6f;

    private const float Diffusion = 0.6f;
    private const float RoomLevel = 0.18f;
    private const float RoomLowCut = 220;

    // Lengths in samples. Primes never line up, so the reflections blur instead of ringing.
    private static readonly int[] LeftWalls = [1031, 1213, 1361, 1499, 1657, 1871];
    private static readonly int[] RightWalls = [1087, 1171, 1409, 1553, 1721, 1823];
    private static readonly int[] Diffusers = [149, 313, 541];

    /// <summary>Repeats that lean to the left and to the right in turn.</summary>
    public static void AddEcho(Echo echo, Span<float> sent, Span<Vector2> mix)
    {
        var delay = Pcm.Frames(echo.Seconds);
        AddReflections(sent, delay, 2 * delay, echo.Feedback * echo.Feedback, new Vector2(1, 0.4f) * echo.Mix, mix);
        AddReflections(sent, 2 * delay, 2 * delay, echo.Feedback * echo.Feedback, new Vector2(0.4f, 1) * echo.Mix * echo.Feedback, mix);
    }

    /// <summary>Uses up what was sent.</summary>
    public static void AddRoom(Room room, Span<float> sent, Span<Vector2> mix)
    {
        var lowCut = default(Filter);
        lowCut.Tune(RoomLowCut, Filter.Flat);
        for (var i = 0; i < sent.Length; i++)
            sent[i] = lowCut.Next(sent[i]).High;
        foreach (var length in Diffusers)
            Diffuse(sent, length);

        AddWalls(room, LeftWalls, Vector2.UnitX, sent, mix);
        AddWalls(room, RightWalls, Vector2.UnitY, sent, mix);
    }

    private static void AddWalls(Room room, int[] walls, Vector2 side, Span<float> sent, Span<Vector2> mix)
    {
        foreach (var wall in walls)
            AddReflections(sent, wall, wall, MathF.Pow(0.001f, wall / (room.Seconds * Pcm.Rate)), side * RoomLevel * room.Mix, mix);
    }

    private static void AddReflections(Span<float> sent, int first, int period, float feedback, Vector2 sides, Span<Vector2> mix)
    {
        var trip = new float[period];
        var dulled = 0f;
        for (int i = first, at = 0; i < mix.Length; i++, at = at + 1 == period ? 0 : at + 1)
        {
            dulled += Brightness * (sent[i - first] + (feedback * trip[at]) - dulled);
            trip[at] = dulled;
            mix[i] += sides * dulled;
        }
    }

    private static void Diffuse(Span<float> samples, int length)
    {
        var trip = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = trip[i % length];
            var stored = trip[i % length] = samples[i] + (Diffusion * delayed);
            samples[i] = delayed - (Diffusion * stored);
        }
    }
}
