/*
 * Builds a Layer from one line of a description, whose first word the caller has already taken as
 * the wave's name. Read looks the wave up, then lets ReadSetting consume a setting and its values
 * until the line is empty. The values come off the line in the order in which they are written,
 * and a later setting overwrites an earlier one of the same name.
 */
namespace Qorv.Engine.Sound.Synthesis;

/// <summary>Reads a layer: a wave's name followed by settings.</summary>
internal static class LayerReader
{
    /// <summary>
    /// Envelope divides by the attack, the decay and the release, so none of them may be 0.
    /// </summary>
    private const float Instant = 0.001f;
    private const float Longest = 20;
    private const float HighestHertz = 18000;

    private static readonly Dictionary<string, Wave> Waves =
        Enum.GetValues<Wave>().ToDictionary(wave => wave.ToString().ToLowerInvariant());

    public static Layer Read(string wave, Line line)
    {
        var layer = new Layer(line.Find(Waves, wave, "command or wave"));
        while (line.HasMore)
            ReadSetting(layer, line);

        // Envelope divides by the length less the attack. A held layer has no length, so the
        // comparison is false and it passes; "for 0.001" fails against the default attack of
        // 0.002.
        return layer.Attack >= layer.Length ? throw line.Mistake("the attack must be shorter than the layer") : layer;
    }

    private static void ReadSetting(Layer layer, Line line)
    {
        switch (line.Word())
        {
            case "level": layer.Level = line.Number(0, 10); break;
            case "at": layer.Delay = line.Number(0, Longest); break;
            case "repeat": (layer.Repeats, layer.RepeatGap) = ((int)line.Number(1, 64), Time()); break;
            case "for": layer.Length = Time(); break;
            case "attack": layer.Attack = Time(); break;
            case "fade": layer.Fade = line.Number(0.1f, 20); break;
            case "decay": layer.Decay = Time(); break;
            case "sustain": layer.Sustain = line.Number(0, 1); break;
            case "release": layer.Release = Time(); break;
            case "pitch": layer.Pitch = Hertz(); break;
            case "ratio": layer.Ratio = line.Sweep(0.05f, 32); break;
            case "sweep": layer.SweepTime = Time(); break;
            case "lowpass": layer.LowPass = Hertz(); break;
            case "highpass": layer.HighPass = Hertz(); break;
            case "bandpass": layer.BandPass = Hertz(); break;
            case "res": layer.Resonance = line.Number(0.5f, 30); break;
            case "fm": (layer.FmRatio, layer.FmDepth) = (line.Number(0.05f, 32), line.Sweep(0.001f, 30)); break;
            case "vibrato": layer.Vibrato = new Wobble(line.Number(0, 24), line.Number(0, 200)); break;
            case "tremolo": layer.Tremolo = new Wobble(line.Number(0, 1), line.Number(0, 200)); break;
            case "drive": layer.Drive = line.Number(0, 50); break;
            case "detune": layer.Detune = line.Number(0, 100); break;
            case var unknown: throw line.Mistake($"no such setting: '{unknown}'");
        }

        float Time() => line.Number(Instant, Longest);
        // Sweep.At multiplies by ratios between neighbouring points, so a sweep has to stay above
        // 0.
        Sweep Hertz() => line.Sweep(1, HighestHertz);
    }
}
