namespace Qorv.Dev.Checks;

/// <summary>Every JSON file is well formed, and every record fits its class.</summary>
public sealed class RecordCheck : ContentCheck
{
    /// <summary>Branches of behaviour trees, which are examined with the templates that use them.</summary>
    private const string TreeBranches = "Behaviour";

    public override string Name => "records";

    protected override void Examine(ContentFiles files, Findings findings)
    {
        foreach (var path in Content.Library.PathsUnder("").Except(Content.Library.PathsUnder(TreeBranches)))
            findings.Examine(path, () => Content.Load<Record>(path));
    }
}
