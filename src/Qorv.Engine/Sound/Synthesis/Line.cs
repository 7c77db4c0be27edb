using System.Globalization;

namespace Qorv.Engine.Sound.Synthesis;

/// <summary>The words of one line of a description, read from left to right. It knows where to blame a mistake.</summary>
internal sealed class Line(string file, int number, string[] words, bool indented)
{
    private int next;

    public bool Indented => indented;

    public bool HasMore => next < words.Length;

    /// <summary>The lines of a text that say something; "//" starts a comment.</summary>
    public static IEnumerable<Line> Split(string file, string text) =>
        text.Split('\n')
            .Select((raw, index) => new Line(
                file,
                index + 1,
                raw.Split("//")[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries),
                raw.Length > 0 && char.IsWhiteSpace(raw[0])))
            .Where(line => line.HasMore);

    public ContentException Mistake(string message) => Mistake(file, number, message);

    public static ContentException Mistake(string file, int line, string message) => new(file, $"line {line}", message);

    public string Word() => HasMore ? words[next++] : throw Mistake($"something must follow '{words[^1]}'");

    public string[] Rest()
    {
        var rest = words[next..];
        next = words.Length;
        return rest;
    }

    public float Number(float min, float max) => Number(Word(), min, max);

    public float Number(string word, float min, float max) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Mistake(string.Create(CultureInfo.InvariantCulture, $"'{word}' is not a number from {min} to {max}"));

    public int Key()
    {
        var word = Word();
        return Keys.Parse(word) ?? throw Mistake($"'{word}' is not a note");
    }

    /// <summary>Numbers or note names joined by "&gt;".</summary>
    public Sweep Sweep(float min, float max) =>
        new([.. Word().Split('>').Select(point => Keys.Parse(point) is { } key ? Keys.Hertz(key) : Number(point, min, max))]);

    /// <summary>What the table holds under a name.</summary>
    public T Find<T>(Dictionary<string, T> table, string name, string kind) =>
        table.TryGetValue(name, out var value) ? value : throw Mistake($"no such {kind}: '{name}'");

    /// <summary>Enters something under a name that must be new.</summary>
    public void Define<T>(Dictionary<string, T> table, string name, T value)
    {
        if (!table.TryAdd(name, value))
            throw Mistake($"'{name}' is defined twice");
    }
}
