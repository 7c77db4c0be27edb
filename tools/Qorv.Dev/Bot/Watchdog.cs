using Qorv.Dev.Harness;
using Qorv.Game.Actors;
using Qorv.Game.Battle;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Bot;

/// <summary>Ends the run at the first logged error, and when it has got nowhere for two minutes.</summary>
public sealed class Watchdog(TestGame game)
{
    private const int Patience = 2 * 60 * Clock.FramesPerSecond;

    /// <summary>Catches a room whose enemies fall, but never run out.</summary>
    private const int LongestRoom = 20 * 60 * Clock.FramesPerSecond;

    private const int ActorsNamed = 8;

    private (int Layer, int Room, int Wave, bool Over) place;
    private (int Enemies, int Kills) tally;
    private float lowestHealth;
    private int lastProgress = Clock.Frame, roomStart = Clock.Frame;

    /// <summary>The time since anything last got closer to its end.</summary>
    public float IdleSeconds => (float)(Clock.Frame - lastProgress) / Clock.FramesPerSecond;

    public void NoteProgress() => lastProgress = roomStart = Clock.Frame;

    public void Check()
    {
        if (game.Errors is [var first, ..])
            throw new RunFailure(Verdict.Error, $"{first.Message}\n{first.StackTrace}".TrimEnd());
        if (Clock.Frame - lastProgress > Patience || Clock.Frame - roomStart > LongestRoom)
            throw new RunFailure(Verdict.Stall, Describe());
    }

    /// <summary>A battle makes progress with each room, wave and kill, and whenever its enemies are weaker than they have been.</summary>
    public void Follow(ParentSceneManagerBase run)
    {
        var (enemies, kills, health) = (0, PlayerManager.Instance.m_aPlayerControl?.nKillNum ?? 0, 0f);
        foreach (var actor in PlayerManager.Instance.m_ltControlBase)
        {
            kills += actor.nKillNum;

            // A boss that feigns death counts as gone, so that the health with which it rises is measured afresh.
            if (actor is { m_bDie: false, m_bFakeDie: false, HasRecord: true } and ({ bEnemyWave: true } or { bIsBoss: true }))
                (enemies, health) = (enemies + 1, health + actor.m_aPlayerData.CurHP);
        }

        var now = (run.nEndLessIndex, run.nSceneDataIndex, run.m_aMySceneManager.nEnemyWaveIndex, run.IsOver);
        if (now != place)
            roomStart = Clock.Frame;
        if (now != place || (enemies, kills) != tally || health < lowestHealth)
            (place, tally, lowestHealth, lastProgress) = (now, (enemies, kills), health, Clock.Frame);
    }

    private static string Describe()
    {
        var actors = PlayerManager.Instance;
        var living = actors.m_ltAllControlBase.Prepend(actors.m_aPlayerControl).OfType<ControlBase>().Where(actor => actor.HasRecord)
            .Select(actor => $"{actor.Node.Name} at {actor.GetPos():F1} with {actor.m_aPlayerData.CurHP:F0} HP");
        var windows = UIManager.Instance.m_ltUIBase.Select(window => window.GetType().Name);
        return $"No progress in {Scene.Name}, room kind {PublicConst.m_eCurSubSceneType}. Open: {string.Join(", ", windows)}\n"
            + string.Join("; ", living.Take(ActorsNamed));
    }
}
