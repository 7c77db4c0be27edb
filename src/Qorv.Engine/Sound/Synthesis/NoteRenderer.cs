/*
 * Renders each layer of an instrument in two passes: Tone fills a scratch buffer with the raw mono
 * wave, then Add shapes it with the envelope and mixes it into the stereo frames. Both work in
 * blocks of control samples, computing the slow values once per block and the audio for every
 * sample. Frames are added to and not cleared, so layers, repeats and detuned copies pile up in
 * the same span.
 */
namespace Qorv.Engine.Sound.Synthesis;

/// <summary>Renders one note of an instrument as stereo frames (x left, y right).</summary>
internal static class NoteRenderer
{
    /// <summary>Samples between two readings of the envelope and the sweeps.</summary>
    private const int ControlSamples = 16;

    /// <summary>Filtered noise is brought to this peak, so that its level means the same however narrow the filter.</summary>
    private const float NoisePeak = 1.5f;

    /// <summary>
    /// In cycles per sample. A wave needs at least two samples per cycle, a step of 0.5, so this
    /// stays just below that limit.
    /// </summary>
    private const float HighestStep = 0.45f;
    private const float CentsPerOctave = 1200;

    /// <summary>Adds the note to frames that have room for all of it.</summary>
    public static void Render(Instrument instrument, int key, float hold, uint seed, Span<Vector2> frames)
    {
        foreach (var layer in instrument.Layers)
        {
            // One buffer serves all repeats of the layer, since Tone overwrites every sample of it
            // before Add reads it.
            using var scratch = new Scratch<float>(Pcm.Frames(layer.Seconds(hold)));
            var tone = scratch.Span;
            for (var repeat = 0; repeat < layer.Repeats; repeat++)
            {
                var target = frames[Pcm.Frames(layer.StartOf(repeat))..];
                if (layer.Detune == 0)
                {
                    // The seed moves on with each tone, so repeats of a noise layer differ from
                    // one another while the whole note stays reproducible.
                    Add(layer, Tone(layer, key, 0, hold, seed++, tone), hold, Vector2.One, target);
                }
                else
                {
                    // The lower copy leans left and the higher one right, but each is also heard
                    // on the other side.
                    Add(layer, Tone(layer, key, -layer.Detune, hold, seed++, tone), hold, new Vector2(0.95f, 0.3f), target);
                    Add(layer, Tone(layer, key, layer.Detune, hold, seed++, tone), hold, new Vector2(0.3f, 0.95f), target);
                }
            }
        }
    }

    public static float PeakOf(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>Fills the samples with the layer's wave, swept, driven and filtered, before its envelope.</summary>
    private static Span<float> Tone(Layer layer, int key, float cents, float hold, uint seed, Span<float> samples)
    {
        var oscillator = new Oscillator(layer.Wave, seed);
        var modulator = new Oscillator(Wave.Sine, seed);
        Filter low = default, high = default, band = default;
        float step = 0, fmDepth = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlSamples == 0)
            {
                var time = i / (float)Pcm.Rate;
                // Goes past 1 when the sweep time is shorter than the layer; Sweep.At then stays
                // on its last point.
                var progress = time / (layer.SweepTime ?? layer.Seconds(hold));
                // Both offsets become octaves, so that they add up before the power of 2: 1200
                // cents or 12 semitones make 1 and double the pitch.
                var octaves = (cents / CentsPerOctave) + (layer.Vibrato.At(time) / Keys.Octave);
                var hertz = (layer.Pitch?.At(progress) ?? Keys.Hertz(key)) * layer.Ratio.At(progress) * MathF.Pow(2, octaves);
                step = Math.Min(hertz / Pcm.Rate, HighestStep);
                // The depth is given in radians, whereas the oscillator bends its phase in cycles.
                fmDepth = (layer.FmDepth?.At(progress) ?? 0) / MathF.Tau;
                low.Tune(layer.LowPass?.At(progress) ?? 0, layer.Resonance);
                band.Tune(layer.BandPass?.At(progress) ?? 0, layer.Resonance);
                high.Tune(layer.HighPass?.At(progress) ?? 0, Filter.Flat);
            }

            var sample = oscillator.Next(step, fmDepth > 0 ? fmDepth * modulator.Next(step * layer.FmRatio, 0) : 0);
            // Driving comes before the filters, so that they also shape the overtones that tanh
            // adds.
            if (layer.Drive > 0)
                sample = MathF.Tanh(sample * layer.Drive);
            if (layer.LowPass is not null)
                sample = low.Next(sample).Low;
            if (layer.BandPass is not null)
                sample = band.Next(sample).Band;
            if (layer.HighPass is not null)
                sample = high.Next(sample).High;
            samples[i] = sample;
        }

        // The peak is known only once the whole tone is filtered, so this cannot happen inside the
        // loop.
        if (layer.Wave is Wave.Noise or Wave.Crackle)
            Normalise(samples);
        return samples;
    }

    private static void Normalise(Span<float> samples)
    {
        var peak = PeakOf(samples);
        // Crackle that never fired leaves only zeros, and the check on the peak avoids dividing by
        // it.
        for (var i = 0; peak > 0 && i < samples.Length; i++)
            samples[i] *= NoisePeak / peak;
    }

    private static void Add(Layer layer, ReadOnlySpan<float> tone, float hold, Vector2 sides, Span<Vector2> target)
    {
        var count = Math.Min(tone.Length, target.Length);
        var gain = 0f;
        for (var start = 0; start < count; start += ControlSamples)
        {
            var end = Math.Min(start + ControlSamples, count);
            var time = end / (float)Pcm.Rate;
            // The swing runs from minus to plus the depth, so this factor runs from 1 less the
            // depth up to 1: a depth of 0.5 gives 0.5 to 1, never a boost.
            var tremolo = 1 + ((layer.Tremolo.At(time) - layer.Tremolo.Depth) / 2);
            // The gain climbs in a straight line to its value at the block's end. It starts from
            // the gain actually reached, so blocks join without a step, and the last one may be
            // shorter than the others.
            var slope = ((layer.Level * layer.Envelope(time, hold) * tremolo) - gain) / (end - start);
            for (var i = start; i < end; i++, gain += slope)
                target[i] += sides * (tone[i] * gain);
        }
    }
}
