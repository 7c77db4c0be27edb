using Qorv.Game;
using Qorv.Game.Combat;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Harness;

/// <summary>The real game on the headless host, from a cold start. Disposing it fails when an unexpected error was logged.</summary>
public sealed partial class TestGame : HeadlessHost
{
    private TestGame(GameSetup setup) : base(setup.CreateHost())
    {
        Setup = setup;
        ProcessState.Reset();
        World.Host.AnalyticsSink = Events.Add;
        World.Host.Browser = OpenedAddresses.Add;
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Warning)
                Notices.Add(entry);
        };
    }

    public GameSetup Setup { get; }

    public ManualClock WallClock => (ManualClock)World.Host.WallClock;

    /// <summary>The analytics events sent so far.</summary>
    public List<AnalyticsEvent> Events { get; } = [];

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Every line logged as a warning or worse, from the start.</summary>
    public List<LogEntry> Notices { get; } = [];

    /// <summary>A game with its pools but no scene and no profile, for trying one piece on its own.</summary>
    public static TestGame Bare(GameSetup? setup = null)
    {
        var game = new TestGame(setup ?? new GameSetup());
        EngineFactory.Init();
        return game;
    }

    /// <summary>A game that has run its first frame: the profile is read, and the lobby is on its way.</summary>
    public static TestGame Start(GameSetup? setup = null)
    {
        var game = new TestGame(setup ?? new GameSetup());
        Scene.Load(QorvGame.FirstScene);
        game.Step();
        return game;
    }

    /// <summary>Kills this game and starts another on the same save folder, at the same time of day.</summary>
    public TestGame Restart()
    {
        Dispose();
        return Start(Setup with { Date = WallClock.UtcNow });
    }

    /// <summary>A busy frame's load statistics are written at the error level, but they report no fault.</summary>
    protected override bool IsError(LogEntry entry) =>
        base.IsError(entry)
        && !(entry.Level == LogLevel.Error && Setup.ToleratedErrors.Any(entry.Message.Contains))
        && !entry.Message.StartsWith(ResouceLoadManager.LoadWarning, StringComparison.Ordinal)
        && !entry.Message.StartsWith(BulletContinue.CrowdedFrameNotice, StringComparison.Ordinal);
}
