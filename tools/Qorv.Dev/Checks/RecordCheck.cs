namespace Qorv.Dev.Checks;

/// <summary>Every JSON file is well formed, and every record fits its class.</summary>
public sealed class RecordCheck : ContentCheck
{
    public override string Name => "records";

    protected override void Examine(ContentFiles files, Findings findings)
    {
        foreach (var path in Content.Library.PathsUnder(""))
            findings.Examine(path, () => Content.Load<Record>(path));
    }
}
