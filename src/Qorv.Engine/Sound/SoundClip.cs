using Qorv.Engine.Sound.Synthesis;

namespace Qorv.Engine.Sound;

/// <summary>A sound or a piece of music, described in a ".sound" file. Loading reads it; only a mixer has it rendered.</summary>
public sealed class SoundClip : IAsset<SoundClip>
{
    public const string Extension = ".sound";

    private readonly Lazy<Task<Recording>> samples;

    private SoundClip(string path, Score score)
    {
        Path = path;
        Seconds = (float)score.Seconds;
        samples = new(() => Task.Run(() => Synthesiser.Render(score)));
    }

    public string Path { get; }

    /// <summary>The length, echoes included; for a song, one time round.</summary>
    public float Seconds { get; }

    public static SoundClip? Read(ContentLibrary library, string path) => Read(library.Files, path);

    public static SoundClip? Read(ContentFiles files, string path) =>
        files.Exists(path + Extension) ? files.Parsed(path, _ => new SoundClip(path, ScoreReader.Read(files, path + Extension))) : null;

    /// <summary>The samples. The first call starts rendering them on another thread.</summary>
    public Task<Recording> Render() => samples.Value;
}
