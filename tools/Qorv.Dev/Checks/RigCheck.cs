namespace Qorv.Dev.Checks;

/// <summary>Every figure names a rig that loads, and is made of parts that the rig can move.</summary>
public sealed class RigCheck : ContentCheck
{
    public override string Name => "rigs";

    protected override void Examine(ContentFiles files, Findings findings)
    {
        foreach (var file in files.Under("", Atlas.Extension))
        {
            findings.Examine(file, () =>
            {
                foreach (var figure in Atlas.ReadFile(files, file))
                {
                    var rig = Rig.Of(figure, Content.Library);
                    foreach (var part in figure.Parts.Where(part => rig?.Bones.ContainsKey(part.Name) == false))
                        findings.Add($"content/{file}: {figure.Name}.{part.Name}: the rig has no such bone");
                }
            });
        }
    }
}
