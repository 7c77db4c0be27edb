namespace Qorv.Game;

/// <summary>What a host needs to know to run the game.</summary>
public static class QorvGame
{
    public const string FirstScene = "Boot";

    /// <summary>The game's components and records, and its windows.</summary>
    public static Catalog Catalog { get; } = new(typeof(QorvGame).Assembly);
}
