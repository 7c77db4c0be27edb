namespace Qorv.Engine.Sound.Synthesis;

/// <summary>What one track plays, in steps of a sixteenth: notes, chord tones, rests and drum strokes.</summary>
internal sealed class Phrase(Line origin)
{
    private const float Accented = 1;
    private const float Plain = 0.8f;
    private const float Soft = 0.45f;

    private readonly List<Stroke> strokes = [];
    private int strokeSteps = 2;

    /// <summary>Gives the keys of a stroke, from the chord at that moment and the track's centre.</summary>
    internal delegate IEnumerable<int> KeyChoice(Func<Chord> chord, int centre);

    /// <summary>The line on which the phrase begins.</summary>
    public Line Origin => origin;

    public int Steps { get; private set; }

    public IReadOnlyList<Stroke> Strokes => strokes;

    /// <summary>Adds one word. A bar line is checked against the bar's length, which catches a miscounted rhythm.</summary>
    public void Add(string word, int barSteps, Line line)
    {
        if (word == "|")
        {
            if (Steps % barSteps != 0)
                throw line.Mistake($"a bar line falls {Steps % barSteps} steps into a bar of {barSteps}");
        }
        else if (word.All("Xxo.".Contains))
        {
            AddDrumming(word);
        }
        else
        {
            AddNote(word, line);
        }
    }

    private void AddDrumming(string word)
    {
        foreach (var mark in word)
        {
            if (mark != '.')
                strokes.Add(new Stroke(Steps, 1, mark switch { 'X' => Accented, 'x' => Plain, _ => Soft }, (_, centre) => [centre]));
            Steps++;
        }
    }

    private void AddNote(string word, Line line)
    {
        var parts = word.Split(':', 2);
        if (parts.Length == 2)
            strokeSteps = (int)line.Number(parts[1], 1, 256);

        // Leaning on the beat keeps a run of equal notes from sounding mechanical.
        var force = Steps % Tempo.BeatSteps == 0 ? Accented : Plain;
        if (parts[0] != "r")
            strokes.AddRange(parts[0].Split('+').Select(name => new Stroke(Steps, strokeSteps, force, ReadKeys(name, line))));
        Steps += strokeSteps;
    }

    private static KeyChoice ReadKeys(string name, Line line)
    {
        if (name == "*")
            return (chord, centre) => chord().Voicing(centre);
        if (Keys.Parse(name) is { } key)
            return (_, _) => [key];
        if (name.TrimEnd('\'', ',') is not ("1" or "3" or "5" or "7" or "8"))
            throw line.Mistake($"'{name}' is not a note");

        var shift = Keys.Octave * (name.Count(mark => mark == '\'') - name.Count(mark => mark == ','));
        return (chord, centre) => [chord().Tone(name[0] - '0', centre) + shift];
    }

    internal readonly record struct Stroke(int Step, int Steps, float Force, KeyChoice Keys);
}

/// <summary>Turns steps into seconds. Swing, from 0 to 1, delays every second eighth by up to a step.</summary>
internal readonly record struct Tempo(float BeatsPerMinute, float Swing)
{
    public const int BeatSteps = 4;

    public double Seconds(int step)
    {
        var fromBeat = Math.Min(step % BeatSteps, BeatSteps - (step % BeatSteps));
        return (step + (Swing * fromBeat / 2.0)) * 60 / BeatsPerMinute / BeatSteps;
    }
}
