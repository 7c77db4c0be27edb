namespace Qorv.Engine.Animation;

/// <summary>The clips that move every figure of one build, by the names of its parts, and the rules for which of them plays.</summary>
internal sealed class Rig : IAsset<Rig>
{
    public const string Folder = "Art/Rigs/";

    /// <summary>Every part, with the part that carries it or null. A carrier comes before what it carries, and need not be drawn.</summary>
    public Dictionary<string, string?> Bones = [];

    /// <summary>The looping clips, by rank: the first whose parameter is set plays, and the last when none is.</summary>
    public string[] States = [];

    /// <summary>By name. A clip that is not a state plays once, over the state, when the trigger of its name is set.</summary>
    public Dictionary<string, RigClip> Clips = [];

    private string[] boneNames = [];
    private int[] carriers = [];

    public int BoneCount => boneNames.Length;

    public static Rig? Read(ContentLibrary library, string path) => library.Files.Parsed(path, _ =>
    {
        if (library.Documents.Load(path) is not { } document)
            return null;

        var rig = new Rig();
        new ValueReader(library, holder: null).Fill(rig, document);
        rig.Link(path + Document.Extension);
        return rig;
    });

    /// <summary>The rig that a figure names; none for a plain sprite.</summary>
    public static Rig? Of(Sprite? figure, ContentLibrary library) => figure?.Rig is { } name
        ? (Rig?)library.Load(typeof(Rig), Folder + name)
            ?? throw new ContentException(figure.File, $"{figure.Name}.data-rig", $"no such rig: {name}")
        : null;

    /// <summary>Turns the offsets of the bones into one transform for each part of a figure, within sprite space.</summary>
    public void Pose(Sprite figure, ReadOnlySpan<BoneOffset> offsets, Span<Matrix3x2> parts)
    {
        Span<int> boneOfPart = stackalloc int[parts.Length];
        Span<Vector2> joints = stackalloc Vector2[BoneCount];
        for (var i = 0; i < parts.Length; i++)
        {
            boneOfPart[i] = Array.IndexOf(boneNames, figure.Parts[i].Name);
            if (boneOfPart[i] >= 0)
                joints[boneOfPart[i]] = figure.Parts[i].Joint;
        }

        Span<Matrix3x2> bones = stackalloc Matrix3x2[BoneCount];
        for (var bone = 0; bone < bones.Length; bone++)
        {
            bones[bone] = offsets[bone].About(joints[bone], figure.Bounds.Height);
            if (carriers[bone] >= 0)
                bones[bone] *= bones[carriers[bone]];
        }

        for (var i = 0; i < parts.Length; i++)
            parts[i] = boneOfPart[i] >= 0 ? bones[boneOfPart[i]] : Matrix3x2.Identity;
    }

    private void Link(string file)
    {
        boneNames = [.. Bones.Keys];
        carriers = [.. Bones.Values.Select(carrier => Array.IndexOf(boneNames, carrier))];
        for (var bone = 0; bone < BoneCount; bone++)
        {
            if (Bones[boneNames[bone]] is not null && (carriers[bone] < 0 || carriers[bone] >= bone))
                throw new ContentException(file, $"Bones.{boneNames[bone]}", "its carrier must be a bone listed before it");
        }

        if (States.Length == 0 || !States.All(Clips.ContainsKey))
            throw new ContentException(file, nameof(States), "one or more names of clips are expected");

        foreach (var (name, clip) in Clips)
        {
            if (clip.Moves.Keys.Except(boneNames).FirstOrDefault() is { } stranger)
                throw new ContentException(file, $"Clips.{name}.Moves.{stranger}", "no such bone");
            clip.Link(name, isState: States.Contains(name), boneNames);
        }
    }
}
