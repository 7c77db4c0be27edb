using Qorv.Desktop.Machine;
using Qorv.Dev.Pictures;
using Qorv.Game;
using Qorv.Game.Framework;

namespace Qorv.Dev.Harness;

/// <summary>Everything that a headless game depends on. With the same setup and the same input, a game repeats exactly.</summary>
public sealed record GameSetup
{
    public const string CipherKey = "a key for tests, 32 letters long";

    /// <summary>The repository's content, shared by all games so that each file is parsed once.</summary>
    public static ContentFiles ShippedContent { get; } = ContentFiles.InFolder(Installation.ContentFolder);

    public int Seed { get; init; } = 1;

    /// <summary>The local date and time at the start.</summary>
    public DateTime Date { get; init; } = new(2025, 3, 10, 12, 0, 0);

    /// <summary>The save folder.</summary>
    public IStorage Storage { get; init; } = new MemoryStorage();

    public ContentFiles Files { get; init; } = ShippedContent;

    public ITextMeasure TextMeasure { get; init; } = Screenshots.TextMeasure;

    /// <summary>Laid over the one default setting, the cipher key.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <inheritdoc cref="Host.ReadsAhead"/>
    public bool ReadsAhead { get; init; }

    /// <summary>Logged errors that contain one of these texts are no fault of the game. An exception always is.</summary>
    public string[] ToleratedErrors { get; init; } = [];

    internal Host CreateHost()
    {
        var settings = new Dictionary<string, string>(Settings);
        settings.TryAdd(nameof(GameSettings.CipherKey), CipherKey);

        // Room generation reseeds the random source from the tick count, so that has to depend on the seed too.
        var clock = new ManualClock(Date, tickCount: new RandomStream(Seed).Draw(0, int.MaxValue / 2));
        return new Host
        {
            Files = Files, Catalog = QorvGame.Catalog, Seed = Seed, WallClock = clock,
            Storage = Storage, TextMeasure = TextMeasure, Settings = settings, ReadsAhead = ReadsAhead,
        };
    }
}
