namespace Qorv.Engine.Sound.Synthesis;

/// <summary>Note names and their pitches. A key counts semitones.</summary>
internal static class Keys
{
    public const int MiddleC = 60;
    public const int Octave = 12;

    private const string Letters = "c d ef g a b";
    private const int ConcertA = 69;
    private const float ConcertHertz = 440;

    public static float Hertz(int key) => ConcertHertz * MathF.Pow(2, (key - ConcertA) / (float)Octave);

    /// <summary>The key of a name such as "c4", "f#5" or "bb3"; none for anything else.</summary>
    public static int? Parse(string name) =>
        name.Length > 1 && char.IsAsciiDigit(name[^1]) && Semitone(name[..^1]) is { } semitone
            ? semitone + (Octave * (name[^1] - '0' + 1))
            : null;

    /// <summary>Semitones above c of a letter with an optional "#" or "b"; none for anything else.</summary>
    public static int? Semitone(string name)
    {
        var natural = Letters.IndexOf(char.ToLowerInvariant(name[0]), StringComparison.Ordinal);
        return natural < 0 ? null : name[1..] switch { "" => natural, "#" => natural + 1, "b" => natural - 1, _ => null };
    }
}
