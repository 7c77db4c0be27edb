/*
 * Renders the shipped content and holds it to common limits of length, loudness and silence. The
 * content folder is found once and shared, while each test gets its own headless world, through
 * which the clips are loaded. Music and effects are told apart by folder alone.
 */
namespace Qorv.Engine.Tests.Sound;

public sealed class ShippedSoundTests : IDisposable
{
    private static readonly ContentFiles Files = ContentFiles.InFolder(FindContent(AppContext.BaseDirectory));

    private readonly HeadlessHost world = new(new Host { Files = Files });

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_track_is_long_seamless_and_as_loud_as_the_others()
    {
        var tracks = Clips(looping: true);

        Assert.True(tracks.Length >= 8);
        Assert.All(tracks, track =>
        {
            var samples = track.Samples();
            // Puts the end before the start, as a loop plays them. The jump there may be at most
            // twice the largest one near the end.
            short[] seam = [.. samples[^2..], .. samples[..2]];
            Assert.True(track.Seconds >= 45, track.Path);
            Assert.InRange(samples.Decibels(), -22.5, -20.5);
            Assert.True(seam.LargestStep() <= samples[^400..].LargestStep() * 2, track.Path);
        });
    }

    [Fact]
    public void Every_effect_is_audible_and_ends_in_silence()
    {
        var effects = Clips(looping: false);

        Assert.True(effects.Length >= 60);
        Assert.All(effects, effect =>
        {
            Assert.InRange(effect.Samples().Peak(), 0.05f, 0.91f);
            Assert.True(effect.Samples()[^2..].Peak() < 0.002f, effect.Path);
        });
    }

    /// <summary>The tracks or the effects, all rendering at once.</summary>
    private static SoundClip[] Clips(bool looping)
    {
        var clips = Files.Under("Audio", SoundClip.Extension)
            .Where(file => file.StartsWith("Audio/Music/") == looping)
            .Select(file => Content.Require<SoundClip>(Path.ChangeExtension(file, null)))
            .ToArray();
        // Starts all renderings without waiting; Samples later waits for each clip.
        Array.ForEach(clips, clip => clip.Render());
        return clips;
    }

    /// <summary>
    /// Climbs from the build output to the folder that holds the solution; past the root, the null
    /// parent makes Path.Combine throw.
    /// </summary>
    private static string FindContent(string folder) =>
        File.Exists(Path.Combine(folder, "Qorv.slnx")) ? Path.Combine(folder, "content") : FindContent(Path.GetDirectoryName(folder)!);
}
