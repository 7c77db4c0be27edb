/*
 * Reads a description line by line and turns it straight into timed notes in a Score. An
 * unindented line is a command; "instrument" and "section" also leave a handler behind for the
 * indented lines that follow. Names go into shared tables that kits fill too, and a name must be
 * defined before a line uses it. "song", "play" and a bare wave add notes at once, with the tempo,
 * swing and bar length in force at that moment, so those settings have to come first.
 */
namespace Qorv.Engine.Sound.Synthesis;

/// <summary>Reads a sound's text into a <see cref="Score"/>. The format is described in docs/sound.md.</summary>
internal sealed class ScoreReader
{
    private const string KitExtension = ".kit";

    /// <summary>The share of its steps for which a note is held, leaving a breath before the next.</summary>
    private const float HeldShare = 0.92f;

    /// <summary>How long a layer outside any instrument is held when it gives no length.</summary>
    private const float LooseHold = 0.5f;

    private readonly ContentFiles files;
    private readonly Score score = new();
    private readonly HashSet<string> kitsRead = [];
    private readonly Dictionary<string, Instrument> instruments = [];
    private readonly Dictionary<string, Track> tracks = [];
    /// <summary>
    /// Words with their references already replaced, so that one level of lookup is enough later.
    /// </summary>
    private readonly Dictionary<string, string[]> phrases = [];
    private readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// Takes the indented lines of the open instrument or section; null while none is open.
    /// </summary>
    private Action<Line>? readIndented;
    private Tempo tempo = new(120, 0);
    private int barSteps = 16;
    /// <summary>
    /// Steps laid down by songs so far, which is where the next section starts, even across several
    /// "song" lines.
    /// </summary>
    private int songSteps;

    private ScoreReader(ContentFiles files) => this.files = files;

    /// <summary>Reads a file that exists. Throws <see cref="ContentException"/> for a mistake in it or in a kit that it uses.</summary>
    public static Score Read(ContentFiles files, string file)
    {
        var reader = new ScoreReader(files);
        reader.ReadFile(file);
        // An empty score cannot be used, because Score.SilentAfter takes a maximum over its notes.
        return reader.score.Notes.Count > 0 ? reader.score : throw Line.Mistake(file, 1, "nothing is played");
    }

    private void ReadFile(string file)
    {
        foreach (var line in Line.Split(file, files.ReadText(file)!))
        {
            if (line.Indented)
                (readIndented ?? throw line.Mistake("only an instrument or a section has indented lines"))(line);
            else
                ReadCommand(line);

            // Each handler takes only the words it understands, so anything left over is a
            // mistake.
            if (line.HasMore)
                throw line.Mistake($"unexpected '{line.Word()}'");
        }

        // Closes a block left open at the end of a kit, so that indented lines after "use" cannot
        // add to the kit's last instrument or section.
        readIndented = null;
    }

    private void ReadCommand(Line line)
    {
        readIndented = null;
        switch (line.Word())
        {
            case "use": ReadKit(line); break;
            case "loudness": score.Loudness = line.Number(-60, 0); break;
            // The feedback stays below 1 because Echo.Tail divides by its logarithm. At 0.9 the
            // tail is 45 delays long; at 1 the divisor would be 0.
            case "echo": score.Echo = new Echo(line.Number(0.005f, 2), line.Number(0, 0.9f), line.Number(0, 2)); break;
            case "room": score.Room = new Room(line.Number(0.1f, 8), line.Number(0, 2)); break;
            case "tempo": tempo = tempo with { BeatsPerMinute = line.Number(20, 1000) }; break;
            case "swing": tempo = tempo with { Swing = line.Number(0, 1) }; break;
            case "bar": barSteps = (int)line.Number(1, 64); break;
            case "instrument": ReadInstrument(line); break;
            case "track": ReadTrack(line); break;
            // The name is taken first and entered last, so a phrase can refer to earlier phrases
            // but not to itself.
            case "phrase": line.Define(phrases, line.Word(), [.. ExpandPhrases(line)]); break;
            case "section": ReadSection(line); break;
            case "song": ReadSong(line); break;
            case "play": ReadPlay(line); break;
            // Any other word is tried as a wave, and LayerReader reports it if it is not one.
            case var wave: AddLooseLayer(LayerReader.Read(wave, line)); break;
        }
    }

    private void ReadKit(Line line)
    {
        var path = line.Word();
        if (!files.Exists(path + KitExtension))
            throw line.Mistake($"no such kit: '{path}'");
        // The path is noted before the kit is read, so kits that use each other do not recurse for
        // ever. A second "use" does nothing; reading again would define every name twice.
        if (kitsRead.Add(path))
            ReadFile(path + KitExtension);
    }

    private void ReadInstrument(Line line)
    {
        var instrument = new Instrument();
        line.Define(instruments, line.Word(), instrument);
        // The instrument is entered while still empty, and gains one layer per indented line.
        readIndented = layer => instrument.Layers.Add(LayerReader.Read(layer.Word(), layer));
    }

    private Instrument FindInstrument(string name, Line line)
    {
        var instrument = line.Find(instruments, name, "instrument");
        // Instrument.Seconds takes a maximum over the layers and would throw without any. The
        // command that asks has already closed the instrument's block, so its layers are complete
        // here.
        return instrument.Layers.Count > 0 ? instrument : throw line.Mistake($"the instrument '{name}' has no layers");
    }

    private void ReadTrack(Line line)
    {
        var name = line.Word();
        var track = new Track(FindInstrument(line.Word(), line));
        line.Define(tracks, name, track);
        while (line.HasMore)
        {
            switch (line.Word())
            {
                case "level": track.Level = line.Number(0, 10); break;
                case "pan": track.Pan = line.Number(-1, 1); break;
                case "near": track.Centre = line.Key(); break;
                case "echo": track.EchoSend = line.Number(0, 1); break;
                case "room": track.RoomSend = line.Number(0, 1); break;
                case var unknown: throw line.Mistake($"no such setting: '{unknown}'");
            }
        }
    }

    private void ReadSection(Line line)
    {
        var name = line.Word();
        // The parent is looked up before this section is entered, so it must be an earlier one and
        // never the section itself.
        var parent = !line.HasMore ? null
            : line.Word() == "from" ? line.Find(sections, line.Word(), "section")
            : throw line.Mistake("only 'from' may follow a section's name");
        var section = new Section(parent);
        line.Define(sections, name, section);
        readIndented = part =>
        {
            var word = part.Word();
            if (word == "chords")
                section.AddBars(part.Rest().Select(bar => ReadBar(bar, part)));
            else
                Extend(section.PhraseOf(part.Find(tracks, word, "track"), part), part);
        };
    }

    /// <summary>
    /// Splits one word into the chords that share a bar: "C/G" gives two.
    /// </summary>
    private static Chord[] ReadBar(string bar, Line line) =>
        [.. bar.Split('/').Select(name => Chord.Parse(name) ?? throw line.Mistake($"'{name}' is not a chord"))];

    private void ReadSong(Line line)
    {
        do
        {
            var name = line.Word();
            var section = line.Find(sections, name, "section");
            var steps = section.Bars.Count * barSteps;
            if (steps == 0)
                throw line.Mistake($"the section '{name}' has no chords");

            // Empty phrases are left out, since a length of 0 would break the remainder below and
            // never advance the loop.
            foreach (var (track, phrase) in section.Parts().Where(part => part.Phrase.Steps > 0))
            {
                // In a section of 64 steps a phrase of 32 plays twice, at 0 and 32, while one of
                // 24 leaves 16 over and is refused.
                if (steps % phrase.Steps != 0)
                    throw phrase.Origin.Mistake($"{phrase.Steps} steps do not fill the {steps} of the section '{name}' evenly");
                // Perform works in steps of the whole song, but the section counts from its own
                // start, hence the subtraction. Perform asks for its chords before it returns, so
                // songSteps still holds this section's start.
                for (var start = 0; start < steps; start += phrase.Steps)
                    Perform(phrase, track, songSteps + start, step => section.ChordAt(step - songSteps, barSteps));
            }

            songSteps += steps;
        }
        while (line.HasMore);

        score.LoopSeconds = tempo.Seconds(songSteps);
    }

    private void ReadPlay(Line line)
    {
        var name = line.Word();
        // A track wins over an instrument of the same name.
        var track = tracks.GetValueOrDefault(name) ?? OpenTrack(FindInstrument(name, line));
        var phrase = new Phrase(line);
        Extend(phrase, line);
        // Each "play" starts at step 0, so several sound together. The mistake is thrown only if a
        // stroke asks for a chord; plain notes and drum strokes do not.
        Perform(phrase, track, 0, _ => throw line.Mistake("chord tones need a section with chords"));
    }

    /// <summary>
    /// The hold matters only to a layer without a length, and the key only to one without its own
    /// pitch.
    /// </summary>
    private void AddLooseLayer(Layer layer) =>
        score.Notes.Add(new Note(OpenTrack(new Instrument { Layers = { layer } }), 0, LooseHold, Keys.MiddleC, 1));

    /// <summary>The track of something played without one: in the middle, and fully in the echo and the room.</summary>
    private static Track OpenTrack(Instrument instrument) => new(instrument) { EchoSend = 1, RoomSend = 1 };

    private void Extend(Phrase phrase, Line line)
    {
        foreach (var word in ExpandPhrases(line))
            phrase.Add(word, barSteps, line);
    }

    private IEnumerable<string> ExpandPhrases(Line line) =>
        line.Rest().SelectMany(word => word[0] == '$' ? line.Find(phrases, word[1..], "phrase") : [word]);

    private void Perform(Phrase phrase, Track track, int firstStep, Func<int, Chord> chordAt)
    {
        foreach (var stroke in phrase.Strokes)
        {
            var step = firstStep + stroke.Step;
            // At 120 beats a minute a step lasts 0.125 seconds, so without swing a stroke of 2
            // steps is held for 0.25 * 0.92 = 0.23 seconds.
            var start = tempo.Seconds(step);

            // Whole milliseconds, so that equal notes compare equal and are rendered once.
            var hold = (float)Math.Round((tempo.Seconds(step + stroke.Steps) - start) * HeldShare, 3);
            foreach (var key in stroke.Keys(() => chordAt(step), track.Centre))
                score.Notes.Add(new Note(track, start, hold, key, stroke.Force));
        }
    }
}
