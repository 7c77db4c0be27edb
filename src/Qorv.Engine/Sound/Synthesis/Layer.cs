namespace Qorv.Engine.Sound.Synthesis;

internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Pulse,
    Saw,
    Noise,
    Crackle,
}

/// <summary>One oscillator with its envelope, sweeps and filters. Times are seconds, frequencies hertz.</summary>
internal sealed class Layer(Wave wave)
{
    public Wave Wave { get; } = wave;

    public float Level { get; set; } = 1;

    public float Delay { get; set; }

    public int Repeats { get; set; } = 1;

    public float RepeatGap { get; set; }

    /// <summary>The length of a struck layer; none for one that lasts as long as its note is held.</summary>
    public float? Length { get; set; }

    public float Attack { get; set; } = 0.002f;

    /// <summary>The power of a struck layer's fall: 1 is a straight line, more is sharper.</summary>
    public float Fade { get; set; } = 2;

    public float Decay { get; set; } = 0.3f;

    public float Sustain { get; set; } = 1;

    public float Release { get; set; } = 0.05f;

    /// <summary>The layer's own pitch; none to follow the note.</summary>
    public Sweep? Pitch { get; set; }

    /// <summary>Multiplies the pitch.</summary>
    public Sweep Ratio { get; set; } = new([1]);

    /// <summary>The time that the sweeps take; none for the whole layer.</summary>
    public float? SweepTime { get; set; }

    public Sweep? LowPass { get; set; }

    public Sweep? HighPass { get; set; }

    public Sweep? BandPass { get; set; }

    public float Resonance { get; set; } = 0.7f;

    /// <summary>The pitch of the sine that bends the wave's phase, as a multiple of the layer's.</summary>
    public float FmRatio { get; set; }

    public Sweep? FmDepth { get; set; }

    /// <summary>Depth in semitones.</summary>
    public Wobble Vibrato { get; set; }

    /// <summary>Depth from 0 to 1.</summary>
    public Wobble Tremolo { get; set; }

    public float Drive { get; set; }

    /// <summary>Cents by which a left and a right copy lie below and above the pitch.</summary>
    public float Detune { get; set; }

    public float StartOf(int repeat) => Delay + (repeat * RepeatGap);

    public float Seconds(float hold) => Length ?? (hold + Release);

    /// <summary>The envelope at a time into a note; it starts and ends at 0, so that nothing clicks.</summary>
    public float Envelope(float time, float hold)
    {
        var rise = time < Attack ? time / Attack : 1;
        var sinceAttack = Math.Max(time - Attack, 0);
        if (Length is { } length)
            return rise * MathF.Pow(Math.Max(1 - (sinceAttack / (length - Attack)), 0), Fade);

        var body = Sustain + ((1 - Sustain) * MathF.Exp(-3 * sinceAttack / Decay));
        var fall = Math.Clamp(1 - ((time - hold) / Release), 0, 1);
        return rise * body * fall * fall;
    }
}

/// <summary>A value that glides through evenly spaced positive points, by equal ratios, as the ear expects.</summary>
internal sealed class Sweep(float[] points)
{
    public float At(float progress)
    {
        var position = progress * (points.Length - 1);
        var index = (int)position;
        return index >= points.Length - 1
            ? points[^1]
            : points[index] * MathF.Pow(points[index + 1] / points[index], position - index);
    }
}

/// <summary>A slow swing between minus and plus its depth.</summary>
internal readonly record struct Wobble(float Depth, float Rate)
{
    public float At(float time) => Depth * MathF.Sin(MathF.Tau * Rate * time);
}
