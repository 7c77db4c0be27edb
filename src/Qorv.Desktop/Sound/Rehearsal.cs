using Qorv.Engine.Assets;
using Qorv.Engine.Sound;

namespace Qorv.Desktop.Sound;

/// <summary>Renders all sounds in the background, one at a time and the short ones first, so that none is late at its first play.</summary>
internal static class Rehearsal
{
    /// <summary>The start of the program has more urgent work for the processors.</summary>
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(2);

    public static async Task Begin(ContentFiles files)
    {
        await Task.Delay(Delay).ConfigureAwait(false);
        var clips = files.Under("", SoundClip.Extension).Select(file => TryRead(files, file[..^SoundClip.Extension.Length]));
        foreach (var clip in clips.OfType<SoundClip>().OrderBy(clip => clip.Seconds))
            await clip.Render().ConfigureAwait(false);
    }

    private static SoundClip? TryRead(ContentFiles files, string path)
    {
        try
        {
            return SoundClip.Read(files, path);
        }
        catch (Exception exception) when (exception is ContentException or IOException)
        {
            // Told when the game asks for the file.
            return null;
        }
    }
}
