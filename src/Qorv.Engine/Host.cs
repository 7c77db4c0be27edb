namespace Qorv.Engine;

/// <summary>Everything that a world takes from the program round it. The defaults are those of a headless run.</summary>
public sealed class Host
{
    public ContentFiles Files { get; init; } = ContentFiles.Empty;

    public Catalog Catalog { get; init; } = new();

    public int Seed { get; init; }

    public IWallClock WallClock { get; init; } = new ManualClock(new DateTime(2025, 3, 10, 12, 0, 0));

    public IStorage Storage { get; init; } = new MemoryStorage();

    public ITextMeasure TextMeasure { get; init; } = new EstimatedTextMeasure();

    public ISoundOutput Sound { get; init; } = new Silence();

    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public string Version { get; init; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    /// <summary>Reads one template in every frame until all are known, so that no fight has to wait for a file.</summary>
    public bool ReadsAhead { get; init; }

    public Action<AnalyticsEvent>? AnalyticsSink { get; set; }

    public Action<Uri>? Browser { get; set; }

    public bool IsNetworkReachable { get; set; } = true;

    public int TargetFrameRate { get; set; } = Clock.FramesPerSecond;
}
