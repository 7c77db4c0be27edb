namespace Qorv.Engine.Sound.Synthesis;

/// <summary>A harmony that accompaniment follows: a root, in semitones above c, and its tones above that root.</summary>
internal sealed class Chord(int root, int[] intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    /// <summary>The chord of a name such as "C", "F#m" or "Bbmaj7"; none for anything else.</summary>
    public static Chord? Parse(string name)
    {
        if (name.Length == 0)
            return null;

        var split = name.Length > 1 && name[1] is '#' or 'b' ? 2 : 1;
        return Keys.Semitone(name[..split]) is { } root && Kinds.TryGetValue(name[split..], out var intervals)
            ? new Chord(root, intervals)
            : null;
    }

    /// <summary>The key of degree 1, 3, 5, 7 or 8 above the root nearest the centre. A triad's 7 is its octave.</summary>
    public int Tone(int degree, int centre) =>
        Nearest(root, centre) + (degree / 2 < intervals.Length ? intervals[degree / 2] : Keys.Octave);

    /// <summary>Every tone as near the centre as it gets, so that one chord moves to the next by small steps.</summary>
    public IEnumerable<int> Voicing(int centre) => intervals.Select(interval => Nearest(root + interval, centre));

    private static int Nearest(int semitone, int centre) =>
        semitone + (Keys.Octave * (int)Math.Floor(((centre - semitone) / (double)Keys.Octave) + 0.5));
}
