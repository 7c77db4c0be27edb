/*
 * Spawns pooled sound sources from small templates in a headless world and listens to them through
 * a real mixer. Two timelines run side by side: the world moves on by Run and Step, the mixer only
 * by Take. A test must therefore advance each one it depends on.
 */
namespace Qorv.Engine.Tests.Sound;

public sealed class SoundSourceTests : IDisposable
{
    private readonly Mixer mixer = new();
    private readonly HeadlessHost world;

    public SoundSourceTests()
    {
        var files = ContentFiles.Empty.With(
            ("Audio/beep.sound", "sine for 0.5"),
            ("cue.json", """{ "SoundSource": { "Clip": "Audio/beep", "ReturnWhenDone": true, "PitchSpread": 1 } }"""),
            ("shot.json", """{ "SoundSource": { "Clip": "Audio/beep" } }"""),
            ("music.json", """{ "SoundSource": { "Clip": "Audio/beep", "Loop": true, "Gain": 0.5 } }"""),
            ("mute.json", """{ "SoundSource": { "Loop": true } }"""));
        world = new HeadlessHost(new Host { Files = files, Sound = mixer });
        // Rendered now, so that the mixer need not wait for the clip and miss its start.
        Content.Require<SoundClip>("Audio/beep").Samples();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_cue_returns_to_its_pool_on_unscaled_time_and_plays_again_when_reused()
    {
        Clock.Scale = 0;
        var cue = Spawn("cue").Node;
        world.Run(0.4f);
        Assert.True(cue.Active);
        // The clip lasts 0.5 s: the cue is still active at 0.4 s and returned by 0.6 s, though the
        // scale is 0.
        world.Run(0.2f);
        Assert.False(cue.Active);

        // Plays out the first sound, so that what is heard below can only come from the second
        // spawn.
        mixer.Take(1);
        Assert.Same(cue, Spawn("cue").Node);
        Assert.True(mixer.Take(0.1f).Peak() > 0.05f);
    }

    [Fact]
    public void A_sound_neither_returns_its_holder_nor_is_cut_off_with_it()
    {
        var shot = Spawn("shot");
        world.Run(1);
        Assert.True(shot.Node.Active);

        mixer.Take(1);
        shot.Play();
        shot.Node.Active = false;
        Assert.True(mixer.Take(0.1f).Peak() > 0.05f);
    }

    [Fact]
    public void Music_follows_its_volume_at_once_and_ends_with_its_node()
    {
        var music = Spawn("music");
        music.Volume = 0;
        Assert.Equal(0, mixer.Take(0.9f).Peak());

        music.Volume = 1;
        // Gain 0.5 times volume 1 halves the peak, and 0.5 s covers one whole round of the loop.
        Assert.Equal(music.Clip!.Samples().Peak() / 2, mixer.Take(0.5f).Peak(), tolerance: 0.001f);

        music.Node.Destroy();
        Assert.Equal(0, mixer.PlayingCount);
    }

    [Fact]
    public void A_source_without_a_clip_is_silent()
    {
        Spawn("mute").Volume = 1;
        world.Step();
        Assert.Equal(0, mixer.PlayingCount);
    }

    [Fact]
    public void Random_pitch_leaves_the_chance_of_the_rules_alone()
    {
        Chance.Reseed(5);
        Spawn("cue");
        // The cue has a PitchSpread, yet the first draw after the reseed must still be the first
        // of a fresh stream with seed 5.
        Assert.Equal(new RandomStream(5).Draw(0, 1_000_000), Chance.Draw(0, 1_000_000));
    }

    private static SoundSource Spawn(string path) => Pool.Named("sounds").Spawn(Content.Require<Template>(path)).Get<SoundSource>()!;
}
