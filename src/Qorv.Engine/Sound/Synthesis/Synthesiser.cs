using System.Runtime.InteropServices;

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

    public static Recording Render(Score score)
    {
        using var scratch = new Scratch<Vector2>(Pcm.Frames(Math.Max(score.SilentAfter, score.LoopSeconds)));
        var mix = scratch.Span;
        Perform(score, mix);
        if (score.Loops)
            mix = FoldTail(mix, Pcm.Frames(score.LoopSeconds));

        var peak = NoteRenderer.PeakOf(MemoryMarshal.Cast<Vector2, float>(mix));
        var loudness = Loudness(mix, score.Loops ? mix.Length : Pcm.Frames(LoudnessWindow));
        var gain = peak > 0 ? Math.Min(MathF.Pow(10, score.Loudness / 20) / loudness, HighestPeak / peak) : 0;
        foreach (ref var frame in mix)
            frame *= gain;
        return new Recording(mix);
    }

    /// <summary>Notes that sound alike are rendered once.</summary>
    private static void Perform(Score score, Span<Vector2> mix)
    {
        using var toEcho = new Scratch<float>(mix.Length);
        using var toRoom = new Scratch<float>(mix.Length);
        foreach (var (index, alike) in score.Notes.GroupBy(note => (note.Track.Instrument, note.Key, note.Hold)).Index())
        {
            var (instrument, key, hold) = alike.Key;
            using var frames = new Scratch<Vector2>(Pcm.Frames(instrument.Seconds(hold)) + 1);
            NoteRenderer.Render(instrument, key, hold, (uint)index * SeedsPerNote, frames.Span);
            foreach (var note in alike)
                Play(note, frames.Span, mix, toEcho.Span, toRoom.Span);
        }

        if (score.Echo.Mix > 0)
            Ambience.AddEcho(score.Echo, toEcho.Span, mix);
        if (score.Room.Mix > 0)
            Ambience.AddRoom(score.Room, toRoom.Span, mix);
    }

    private static void Play(Note note, ReadOnlySpan<Vector2> frames, Span<Vector2> mix, Span<float> toEcho, Span<float> toRoom)
    {
        var track = note.Track;
        var sides = new Vector2(MathF.Sqrt(1 - track.Pan), MathF.Sqrt(1 + track.Pan)) * track.Level * note.Force;
        for (int i = 0, at = Pcm.Frames(note.Start); i < frames.Length && at < mix.Length; i++, at++)
        {
            var frame = frames[i] * sides;
            var middle = (frame.X + frame.Y) / 2;
            mix[at] += frame;
            toEcho[at] += middle * track.EchoSend;
            toRoom[at] += middle * track.RoomSend;
        }
    }

    /// <summary>Lays what rings past the end over the start, as it would sound the second time round: no seam.</summary>
    private static Span<Vector2> FoldTail(Span<Vector2> mix, int length)
    {
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
        return mix[..length];
    }

    /// <summary>The root mean square of the loudest stretch of the given length.</summary>
    private static float Loudness(ReadOnlySpan<Vector2> mix, int window)
    {
        var lowCut = default(Filter);
        lowCut.Tune(LoudnessLowCut, Filter.Flat);
        using var scratch = new Scratch<float>(mix.Length);
        var power = scratch.Span;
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
