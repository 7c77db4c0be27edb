namespace Qorv.Engine.Sound.Synthesis;

/// <summary>A stretch of a song: chords by the bar, and a phrase for each track. What it leaves out is its parent's.</summary>
internal sealed class Section(Section? parent)
{
    private readonly List<Chord[]> bars = [];
    private readonly OrderedDictionary<Track, Phrase> phrases = [];

    public IReadOnlyList<Chord[]> Bars => bars.Count > 0 || parent is null ? bars : parent.Bars;

    public void AddBars(IEnumerable<Chord[]> more) => bars.AddRange(more);

    /// <summary>The section's own phrase for a track, begun on the given line if there is none yet.</summary>
    public Phrase PhraseOf(Track track, Line line)
    {
        phrases.TryAdd(track, new Phrase(line));
        return phrases[track];
    }

    public IEnumerable<(Track Track, Phrase Phrase)> Parts() =>
        phrases.Select(pair => (Track: pair.Key, Phrase: pair.Value)).UnionBy(parent?.Parts() ?? [], part => part.Track);

    /// <summary>The chords of a bar share it evenly.</summary>
    public Chord ChordAt(int step, int barSteps)
    {
        var bar = Bars[step / barSteps];
        return bar[step % barSteps * bar.Length / barSteps];
    }
}
