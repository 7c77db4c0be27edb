/*
 * Plays rendered clips through a mixer and judges the samples that come out by pitch, peak,
 * loudness and step. The mixer moves on only as samples are taken, so the order of Play, SetGain,
 * Stop and Take is the timeline of each test. Clips are rendered first, so that they sound from
 * the first sample.
 */
using static Qorv.Engine.Tests.Sound.Listening;

namespace Qorv.Engine.Tests.Sound;

public class MixerTests
{
    private readonly Mixer mixer = new();

    [Fact]
    public void A_one_shot_plays_at_its_pitch_and_ends_while_a_loop_goes_on()
    {
        var clip = Rendered("sine pitch 400 for 1");
        mixer.Play(clip, 1, pitch: 2, loop: false);
        Assert.InRange(mixer.Take(0.4f).Hertz(), 795, 805);
        // At pitch 2 the clip of 1 s lasts 0.5 s. With 0.4 s taken, only 0.1 s is left to sound
        // here.
        Assert.Equal(0, mixer.Take(0.3f).Between(0.11f, 0.3f).Peak());

        mixer.Play(clip, 1, 1, loop: true);
        Assert.Equal(clip.Samples(), mixer.Take(1));
        Assert.Equal(clip.Samples(), mixer.Take(1));
    }

    [Fact]
    public void Muting_and_stopping_take_effect_at_once_without_a_click()
    {
        var clip = Rendered("sine pitch 100 for 2 fade 0.1");
        var voice = mixer.Play(clip, 1, 1, loop: true);
        foreach (var silence in new Action[] { () => mixer.SetGain(voice, 0), () => mixer.Stop(voice) })
        {
            mixer.SetGain(voice, 1);
            // At 100 Hz, 0.1025 s is 10.25 periods, so the first cut falls near a crest, where a
            // hard one would jump furthest. Muting comes before stopping because the same voice
            // must sound again.
            var before = mixer.Take(0.1025f);
            silence();
            var after = mixer.Take(0.1f);

            Assert.True(before.Peak() > 0.1f);
            Assert.Equal(0, after.Between(0.01f, 0.1f).Peak());
            Assert.True(before.Concat(after).ToArray().LargestStep() < 2 * clip.Samples().LargestStep());
        }
    }

    [Fact]
    public void Copies_of_one_clip_are_capped_and_do_not_pile_up_in_one_frame()
    {
        var clip = Rendered("sine for 5");
        for (var i = 0; i < 10; i++)
            mixer.Play(clip, 1, 1, loop: false);
        Assert.Equal(1, mixer.PlayingCount);

        for (var i = 0; i < 10; i++)
        {
            mixer.Take(0.1f);
            mixer.Play(clip, 1, 1, loop: false);
        }

        Assert.Equal(Mixer.MaxVoicesPerClip, mixer.PlayingCount);
    }

    [Fact]
    public void A_crowd_neither_clips_nor_drives_out_the_music()
    {
        var music = Rendered("sine pitch 300 for 4 fade 0.1");
        mixer.Play(music, 1, 1, loop: true);
        for (var i = 0; i < 60; i++)
        {
            mixer.Play(Rendered($"loudness 0\nsquare pitch {100 + i} for 0.5"), 1, 1, loop: false);
            Assert.InRange(mixer.Take(0.01f).Peak(), 0.1f, Mixer.Ceiling + 0.001f);
        }

        Assert.Equal(Mixer.MaxVoices, mixer.PlayingCount);
        mixer.Take(2);
        // The loop took 0.6 s and the last call 2 s, so music that was never cut now stands at 2.6
        // s, with all squares over.
        Assert.Equal(music.Samples().Between(2.6f, 3).Decibels(), mixer.Take(0.4f).Decibels(), tolerance: 0.1);
    }
}
