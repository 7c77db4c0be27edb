namespace Qorv.Engine.Sound.Synthesis;

/// <summary>Renders a score. The same score always gives the same samples.</summary>
internal static class Synthesiser
{
    private const float HighestPeak = 0.9f;

    /// <summary>Each layer of a note takes the next seed, so notes start this far apart to get noise of their own.</summary>
    private const uint SeedsPerNote = 101;

    /// <summary>The ear takes a short sound's loudness from about this many seconds.</summary>
    private const float LoudnessWindow = 0.15f;

    /// <summary>Below this pitch, power adds little to loudness.</summary>
    private const float LoudnessLowCut = 90;

    /// <summary>Interleaved left and right samples.</summary>
    public static short[] Render(Score score)
    {
        var mix = Perform(score);
        if (score.Loops)
            mix = FoldTail(mix, Pcm.Frames(score.LoopSeconds));

        var peak = mix.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        var loudness = Loudness(mix, score.Loops ? mix.Length : Pcm.Frames(LoudnessWindow));
        var gain = peak > 0 ? Math.Min(MathF.Pow(10, score.Loudness / 20) / loudness, HighestPeak / peak) : 0;
        var samples = new short[mix.Length * Pcm.Channels];
        for (var i = 0; i < mix.Length; i++)
            Pcm.Write(samples, i, mix[i] * gain);
        return samples;
    }

    private static Vector2[] Perform(Score score)
    {
        var mix = new Vector2[Pcm.Frames(Math.Max(score.SilentAfter, score.LoopSeconds))];
        var toEcho = new float[mix.Length];
        var toRoom = new float[mix.Length];
        var rendered = new Dictionary<(Instrument, int, float), Vector2[]>();
        foreach (var (track, start, hold, key, force) in score.Notes)
        {
            var tone = (track.Instrument, key, hold);
            if (!rendered.TryGetValue(tone, out var frames))
                rendered[tone] = frames = NoteRenderer.Render(track.Instrument, key, hold, (uint)rendered.Count * SeedsPerNote);

            var sides = new Vector2(MathF.Sqrt(1 - track.Pan), MathF.Sqrt(1 + track.Pan)) * track.Level * force;
            for (int i = 0, at = Pcm.Frames(start); i < frames.Length && at < mix.Length; i++, at++)
            {
                var frame = frames[i] * sides;
                var middle = (frame.X + frame.Y) / 2;
                mix[at] += frame;
                toEcho[at] += middle * track.EchoSend;
                toRoom[at] += middle * track.RoomSend;
            }
        }

        if (score.Echo.Mix > 0)
            Ambience.AddEcho(score.Echo, toEcho, mix);
        if (score.Room.Mix > 0)
            Ambience.AddRoom(score.Room, toRoom, mix);
        return mix;
    }

    /// <summary>Lays what rings past the end over the start, as it would sound the second time round: no seam.</summary>
    private static Vector2[] FoldTail(Vector2[] mix, int length)
    {
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
        return mix[..length];
    }

    /// <summary>The root mean square of the loudest stretch of the given length.</summary>
    private static float Loudness(Vector2[] mix, int window)
    {
        var lowCut = default(Filter);
        lowCut.Tune(LoudnessLowCut, Filter.Flat);
        var power = new float[mix.Length];
        double sum = 0, loudest = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            var heard = lowCut.Next((mix[i].X + mix[i].Y) / 2).High;
            power[i] = heard * heard;
            sum += power[i] - (i >= window ? power[i - window] : 0);
            loudest = Math.Max(loudest, sum);
        }

        return (float)Math.Sqrt(loudest / window);
    }
}
