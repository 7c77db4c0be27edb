using System.Diagnostics;
using Qorv.Dev.Harness;

namespace Qorv.Dev.Bot;

/// <summary>One run of the bot, in a game of its own. The same trial always ends the same way.</summary>
public sealed record Trial(Scenario Scenario, int Seed, Standing Profile)
{
    /// <summary>Lets the monkey play for so many frames, in place of the bot.</summary>
    public int MonkeyFrames { get; init; }

    /// <summary>Where to put a picture of each window and of the fights.</summary>
    public string? PictureFolder { get; init; }

    /// <summary>The hero to play, in place of the profile's.</summary>
    public int? Hero { get; init; }

    public string Mode => MonkeyFrames > 0 ? "monkey" : Scenario.Name;

    public Outcome Run() => InGame((game, player) => Judge(player, () =>
    {
        player.WaitForLobby();
        Profiles.PickBoss(Seed);
        if (MonkeyFrames == 0)
            return player.Play(Scenario) ? Verdict.Won : Verdict.Lost;

        new Monkey(game, player).Play(MonkeyFrames);
        return Verdict.Played;
    }));

    /// <summary>Starts the trial's game, and ends it after the play.</summary>
    internal T InGame<T>(Func<TestGame, Player, T> play)
    {
        var game = TestGame.Start(new GameSetup { Seed = Seed });
        try
        {
            Profiles.Prepare(game, Profile, Scenario);
            if (Hero is { } hero)
                Profiles.PickHero(hero);
            var prefix = PictureFolder is null ? null : Path.Combine(PictureFolder, $"{Mode}-{Seed}");
            return play(game, new Player(game) { PicturePrefix = prefix });
        }
        finally
        {
            // The world alone, since the outcome has told of the game's errors already.
            game.World.Dispose();
        }
    }

    internal Outcome Failed(Exception exception) => exception is RunFailure failure
        ? new Outcome(Mode, Seed, Profile, failure.Verdict) { Note = failure.Message }
        : new Outcome(Mode, Seed, Profile, Verdict.Error) { Note = exception.ToString() };

    /// <summary>Times a piece of play, and turns whatever it throws into a verdict.</summary>
    internal Outcome Judge(Player player, Func<Verdict> play)
    {
        var (watch, firstFrame) = (Stopwatch.StartNew(), Clock.Frame);
        Outcome outcome;
        try
        {
            outcome = new Outcome(Mode, Seed, Profile, play()) { Note = MonkeyFrames > 0 ? "" : player.Account };
        }
        catch (Exception exception)
        {
            outcome = Failed(exception);
            player.Picture(outcome.Verdict.ToString());
        }

        return outcome with { Layers = player.Layers, Frames = Clock.Frame - firstFrame, RealSeconds = watch.Elapsed.TotalSeconds };
    }
}
