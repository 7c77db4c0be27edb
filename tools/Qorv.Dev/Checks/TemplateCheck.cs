/*
 * Builds each template path found under two content folders or in the code catalog, and reports
 * the paths that occur in both.
 */
namespace Qorv.Dev.Checks;

/// <summary>Every template and scene, written in JSON or in code, can be built.</summary>
public sealed class TemplateCheck : ContentCheck
{
    private static readonly string[] Folders = ["Prefer", "Scenes"];

    public override string Name => "templates";

    protected override void Examine(ContentFiles files, Findings findings)
    {
        var written = Folders.SelectMany(Content.Library.PathsUnder).ToList();
        var coded = Content.Library.Catalog.Templates.Keys;
        foreach (var path in written.Intersect(coded))
            findings.Add($"content/{path}.json: a template in code has the same path, and hides it");
        // Union yields a path that both sides hold once, so it is examined a single time.
        foreach (var path in written.Union(coded))
            findings.Examine(path, () => Content.Load<Template>(path)?.Build());
    }
}
