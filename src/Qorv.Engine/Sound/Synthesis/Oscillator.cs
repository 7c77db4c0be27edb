namespace Qorv.Engine.Sound.Synthesis;

/// <summary>Makes a wave sample by sample. The seed fixes its noise.</summary>
internal struct Oscillator(Wave wave, uint seed)
{
    private const float PulseWidth = 0.25f;
    private const float CrackleRing = 0.9f;

    private uint noiseState = (seed * 2654435761) | 1;
    private float cycle;
    private float crackle;

    /// <summary>The next sample; the step (pitch) and the bend (phase offset) are in cycles.</summary>
    public float Next(float step, float bend)
    {
        var phase = Wrap(cycle + bend);
        cycle = Wrap(cycle + step);
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1 - (4 * Math.Abs(Wrap(phase + 0.25f) - 0.5f)),
            Wave.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            Wave.Pulse => Saw(phase, step) - Saw(Wrap(phase + PulseWidth), step),
            Wave.Saw => Saw(phase, step),
            Wave.Noise => Noise(),
            _ => crackle = Math.Abs(Noise()) < step ? Noise() : crackle * CrackleRing,
        };
    }

    public static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    /// <summary>A ramp whose drop is rounded over two samples, which keeps high notes from aliasing.</summary>
    private static float Saw(float phase, float step)
    {
        var after = Math.Max(1 - (phase / step), 0);
        var before = Math.Max(1 - ((1 - phase) / step), 0);
        return (2 * phase) - 1 + (after * after) - (before * before);
    }

    private float Noise()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return (int)noiseState / (float)int.MaxValue;
    }
}
