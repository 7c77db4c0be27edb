using Qorv.Dev.Harness;
using Qorv.Game.Data;

namespace Qorv.Dev.Bot;

/// <summary>One player's way through the whole game, from an empty save folder until every mode is tried and every world cleared.</summary>
public sealed class Campaign(int seed, string? pictureFolder = null)
{
    public const int UsualRuns = 60;

    private const int RunsPerDay = 3;

    private readonly List<Scenario> played = [];

    private static SaveData Profile => GameData.Instance.m_aSaveData;

    /// <summary>What is still to be done: the modes that were not tried, and the worlds that are not cleared.</summary>
    private IEnumerable<Scenario> Left =>
        Scenario.Modes.Except(played).Concat(Scenario.Worlds.Where(world => !GameData.Instance.IsUnLockDLC(world.Stage)));

    /// <summary>Plays, and reports each run as it ends. Returns the names of what was left undone.</summary>
    public List<string> Run(int mostRuns, Action<Outcome> report)
    {
        var start = new Trial(Scenario.FirstStage, seed, Standing.New) { PictureFolder = pictureFolder };
        return start.InGame((game, player) =>
        {
            var failed = false;
            while (!failed && played.Count < mostRuns && (played.Count == 0 || Left.Any()))
            {
                var outcome = PlayNext(start, game, player);
                failed = outcome.IsFailure;
                report(failed ? outcome : outcome with { Note = Belongings() });
            }

            return Left.Select(scenario => scenario.Name).ToList();
        });
    }

    private static string Belongings() =>
        $"{Profile.nGoldNum:F0} gold, {Profile.ltAllGetHero.Count} heroes, {Profile.ltAllGetPet.Count} partners, "
        + $"{Profile.ltUnLoackSkillLv.Count} skills with {Profile.ltUnLoackSkillLv.Sum(skill => skill.nLv)} levels";

    private static bool IsOpen(Scenario scenario) => scenario.FindRecord().unLockLayer <= Profile.nOpenNormalLayer;

    private Outcome PlayNext(Trial start, TestGame game, Player player)
    {
        var scenario = played.Count == 0 ? Scenario.FirstStage : Choose();
        played.Add(scenario);
        if (played.Count % RunsPerDay == 0)
            game.WallClock.UtcNow += TimeSpan.FromDays(1);

        return (start with { Scenario = scenario }).Judge(player, () =>
        {
            var won = player.Play(scenario);
            player.Spend();
            return won ? Verdict.Won : Verdict.Lost;
        });
    }

    /// <summary>Whatever is open and undone; but after each try at a world, a run of the hardest open stage to grow stronger.</summary>
    private Scenario Choose()
    {
        var mayTryWorld = !Scenario.Worlds.Contains(played[^1]);
        return Left.FirstOrDefault(scenario => IsOpen(scenario) && (mayTryWorld || !played.Contains(scenario)))
            ?? Scenario.Stages.Last(stage => stage == Scenario.FirstStage || stage.Stage <= Profile.nOpenNormalCopeSn);
    }
}
