using Qorv.Dev.Harness;

namespace Qorv.Dev.Checks;

/// <summary>One pass of "./dev check". To add one, derive a class and put it in <see cref="All"/>.</summary>
public abstract class ContentCheck
{
    public static IReadOnlyList<ContentCheck> All { get; } =
    [
        new RecordCheck(),
        new TemplateCheck(),
        new ArtCheck(),
        new RigCheck(),
        new SoundCheck(),
        new PathCheck(),
        new NumberCheck(),
        new LengthCheck(),
        new TextCheck(),
        new RosterCheck(),
        new EndCheck(),
        new MapCheck(),
        new TrapCheck(),
        new FeelCheck(),
        new ReachCheck(),
        new VariantCheck(),
        new CountCheck(),
    ];

    public abstract string Name { get; }

    /// <summary>Runs the pass in a bare game of its own. What is logged as an error there is a mistake too.</summary>
    public Findings Run(ContentFiles files)
    {
        var findings = new Findings();
        var game = TestGame.Bare(new GameSetup { Files = files });
        using (game.World)
            Examine(files, findings);
        foreach (var error in game.Errors)
            findings.Add(error.Message);
        return findings;
    }

    protected abstract void Examine(ContentFiles files, Findings findings);
}
