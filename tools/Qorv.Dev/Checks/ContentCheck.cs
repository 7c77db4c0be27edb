using Qorv.Game;

namespace Qorv.Dev.Checks;

/// <summary>One pass of "./dev check". To add one, derive a class and put it in <see cref="All"/>.</summary>
public abstract class ContentCheck
{
    public static IReadOnlyList<ContentCheck> All { get; } =
    [
        new RecordCheck(),
        new TemplateCheck(),
        new ArtCheck(),
        new SoundCheck(),
        new PathCheck(),
    ];

    public abstract string Name { get; }

    /// <summary>Runs the pass in an empty world of its own. What is logged as an error there is a mistake too.</summary>
    public Findings Run(ContentFiles files)
    {
        var findings = new Findings();
        using var world = new World(new Host { Files = files, Catalog = QorvGame.Catalog });
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error)
                findings.Add(entry.Message);
        };
        Examine(files, findings);
        return findings;
    }

    protected abstract void Examine(ContentFiles files, Findings findings);
}
