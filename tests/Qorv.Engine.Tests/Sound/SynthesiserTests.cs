/*
 * Feeds sound texts to the reader and synthesiser, and measures the result or the error message.
 * Each clip is built in its own content library, with the kit beside it where a text says use.
 * Pitch is measured in a window of half a second, so a wrong note, length or chord shows as a
 * wrong frequency.
 */
using static Qorv.Engine.Tests.Sound.Listening;

namespace Qorv.Engine.Tests.Sound;

public class SynthesiserTests
{
    /// <summary>
    /// At tempo 60 four steps last 1 s, so a bar of 16 steps lasts 4 s. The track places chord
    /// tones near a4.
    /// </summary>
    private const string Kit = "tempo 60\ninstrument tone\n  sine release 0.01\ntrack t tone near a4\n";

    /// <summary>
    /// Am/F splits the second bar: Am from 4 s, F from 6 s. So tone 3 at 4.1 s is c5, 523 Hz, and
    /// tone 5 at 6.1 s is c5 put down an octave by the comma, 262 Hz. A length carries over to the
    /// next notes: after r:4, a4 starts at 1 s and f#5 at 2 s.
    /// </summary>
    [Theory]
    [InlineData("sine pitch 300 for 1", 0, 300)]
    [InlineData("saw pitch a3 ratio 2 for 1", 0, 440)]
    [InlineData("square pitch 200>800 sweep 0.4 for 1.2", 0.5f, 800)]
    [InlineData("use Audio/k\nplay tone r:4 a4 f#5", 2.1f, 740)]
    [InlineData("use Audio/k\nbar 8\nphrase p a4:4 bb3 |\nplay t $p $p", 3.1f, 233)]
    [InlineData("use Audio/k\nsection a\n  chords C Am/F\n  t 3:4\nsong a", 4.1f, 523)]
    [InlineData("use Audio/k\nsection a\n  chords C Am/F\n  t 5,:4\nsong a", 6.1f, 262)]
    [InlineData("use Audio/k\nsection a\n  chords A\n  t 1:4\nsection b from a\n  chords B\nsong a b", 4.1f, 494)]
    public void The_written_pitch_sounds_at_the_written_time(string text, float time, double hertz) =>
        Assert.InRange(Clip(text, Kit).Samples().Between(time, time + 0.5f).Hertz(), hertz - 3, hertz + 3);

    [Fact]
    public void The_same_text_gives_the_same_samples()
    {
        const string text = "noise bandpass 300>3000 for 0.2\ncrackle pitch 200 for 0.2\necho 0.05 0.4 0.5\nroom 0.4 0.5";
        Assert.Equal(Clip(text).Samples(), Clip(text).Samples());
    }

    [Fact]
    public void A_sound_is_brought_to_its_loudness_but_never_clips()
    {
        Assert.InRange(Clip("loudness -30\nsine pitch 900 level 9").Samples().Between(0.1f, 0.4f).Decibels(), -30.2, -29.8);
        // A sine as loud as 0 dB would need a peak of about 1.41, so the limit on the peak has to
        // win over the wanted loudness.
        Assert.InRange(Clip("loudness 0\nsine pitch 900").Samples().Peak(), 0.85f, 0.91f);
    }

    [Fact]
    public void What_rings_past_the_end_of_a_song_is_heard_at_its_start()
    {
        // The 16 steps fill 2 s, so a4 starts at step 12, or 1.5 s. Its sine of 2 s outlasts the
        // song, and the rest must be mixed into the start.
        var song = Clip("instrument i\n  sine for 2\ntrack t i\nsection a\n  chords C\n  t r:12 a4:4\nsong a");
        var samples = song.Samples();

        Assert.Equal(2, song.Seconds);
        Assert.InRange(samples.Between(0, 0.5f).Hertz(), 437, 443);
        Assert.Equal(samples.LargestStep(), samples.Concat(samples).ToArray().LargestStep());
    }

    /// <summary>
    /// Errors must come from reading the text, as nothing is rendered here. A mistake met inside a
    /// kit names the kit's line, and a bar line after 4 + 14 steps is 2 past the bar of 16.
    /// </summary>
    [Theory]
    [InlineData("// nothing", "a.sound: line 1: nothing is played")]
    [InlineData("\nsinus for 1", "a.sound: line 2: no such command or wave: 'sinus'")]
    [InlineData("sine colour 3", "line 1: no such setting: 'colour'")]
    [InlineData("sine pitch 100>0", "'0' is not a number from 1 to 18000")]
    [InlineData("sine for", "something must follow 'for'")]
    [InlineData("sine attack 2 for 1", "the attack must be shorter")]
    [InlineData("tempo 90 fast", "unexpected 'fast'")]
    [InlineData("  sine", "only an instrument or a section has indented lines")]
    [InlineData("use Audio/none", "no such kit")]
    [InlineData("instrument tone\n  sine\nuse Audio/k", "k.kit: line 2: 'tone' is defined twice")]
    [InlineData("use Audio/k\nplay t h4", "line 2: 'h4' is not a note")]
    [InlineData("use Audio/k\nplay t c4:4 d4:14 |", "a bar line falls 2 steps into a bar of 16")]
    [InlineData("use Audio/k\nplay t 1 3 5", "chord tones need a section")]
    [InlineData("use Audio/k\nsection a\n  chords Cx", "line 3: 'Cx' is not a chord")]
    [InlineData("use Audio/k\nsection a\n  chords C\n  t 1:5\nsong a", "line 4: 5 steps do not fill the 16")]
    public void A_mistake_is_told_with_its_file_and_line(string text, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Clip(text, Kit)).Message);
}
