namespace Qorv.Dev.Bot;

/// <summary>How a run ended. A monkey's run is only played.</summary>
public enum Verdict { Won, Lost, Played, Error, Stall }

/// <summary>The report of one run.</summary>
public sealed record Outcome(string Mode, int Seed, Standing Profile, Verdict Verdict)
{
    public int Layers { get; init; }

    /// <summary>The frames from the start of the game, or from the end of the run before.</summary>
    public int Frames { get; init; }

    public double RealSeconds { get; init; }

    /// <summary>What went wrong, or else what is worth knowing.</summary>
    public string Note { get; init; } = "";

    public bool IsFailure => Verdict is Verdict.Error or Verdict.Stall;

    public double GameSeconds => (double)Frames / Clock.FramesPerSecond;
}

/// <summary>Ends a run that has met an error or a stall.</summary>
public sealed class RunFailure(Verdict verdict, string message) : Exception(message)
{
    public Verdict Verdict => verdict;
}
