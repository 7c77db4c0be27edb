namespace Qorv.Engine.Sound.Synthesis;

/// <summary>A sound's description once read: every note at its time, and the space that they ring in.</summary>
internal sealed class Score
{
    public List<Note> Notes { get; } = [];

    /// <summary>Seconds after which the sound starts over; 0 for one that ends.</summary>
    public double LoopSeconds { get; set; }

    /// <summary>The level, in decibels below full scale, that the finished sound is brought to.</summary>
    public float Loudness { get; set; } = -20;

    public Echo Echo { get; set; }

    public Room Room { get; set; }

    public bool Loops => LoopSeconds > 0;

    /// <summary>When the last note and its echoes have died away.</summary>
    public double SilentAfter => Notes.Max(note => note.End) + Math.Max(Echo.Tail, Room.Seconds);

    public double Seconds => Loops ? LoopSeconds : SilentAfter;
}

/// <summary>One stroke on a track's instrument. Times are seconds; the key counts semitones, 60 being c4.</summary>
internal readonly record struct Note(Track Track, double Start, float Hold, int Key, float Force)
{
    public double End => Start + Track.Instrument.Seconds(Hold);
}

/// <summary>Layers that sound together.</summary>
internal sealed class Instrument
{
    public List<Layer> Layers { get; } = [];

    /// <summary>How long a note held for the given time sounds.</summary>
    public float Seconds(float hold) => Layers.Max(layer => layer.StartOf(layer.Repeats - 1) + layer.Seconds(hold));
}

/// <summary>An instrument's place in the mix.</summary>
internal sealed class Track(Instrument instrument)
{
    public Instrument Instrument { get; } = instrument;

    public float Level { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    /// <summary>The key around which chord tones are placed.</summary>
    public int Centre { get; set; } = Keys.MiddleC;

    public float EchoSend { get; set; }

    public float RoomSend { get; set; }
}

/// <summary>Repeats a sound every so many seconds, each time weaker by the feedback.</summary>
internal readonly record struct Echo(float Seconds, float Feedback, float Mix)
{
    private const float Inaudible = 0.01f;

    public float Tail => Seconds * (1 + MathF.Ceiling(MathF.Log(Inaudible) / MathF.Log(Feedback)));
}

/// <summary>Reverberation that dies away in the given time.</summary>
internal readonly record struct Room(float Seconds, float Mix);
