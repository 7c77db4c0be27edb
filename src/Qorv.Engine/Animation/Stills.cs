using System.Globalization;

namespace Qorv.Engine.Animation;

/// <summary>
/// Figures frozen in a pose, as sprites for flip-books. "atlas:figure@run=0.25" is the figure a quarter into its clip "run", and
/// where a list of sprites is expected, "atlas:figure@idle*8" is eight stills that go once round its clip "idle".
/// </summary>
public static class Stills
{
    /// <summary>So many stills, evenly spread over a clip of the figure at a path.</summary>
    public static List<Sprite> Loop(string figurePath, string clip, int count) =>
        [.. Paths($"{figurePath}@{clip}", count).Select(Content.Require<Sprite>)];

    /// <summary>The paths of the sprites that one text stands for in a list.</summary>
    internal static IEnumerable<string> Expand(string text) =>
        text.Split('*') is [var clipPath, var number] && int.TryParse(number, out var count) ? Paths(clipPath, count) : [text];

    /// <summary>The figure in a pose written "clip=time"; none when it has no such clip.</summary>
    internal static Sprite? Read(ContentLibrary library, Sprite figure, string poseName)
    {
        if (poseName.Split('=') is not [var clipName, var number] || !float.TryParse(number, CultureInfo.InvariantCulture, out var time)
            || Rig.Of(figure, library) is not { } rig || !rig.Clips.TryGetValue(clipName, out var clip))
            return null;

        var offsets = new BoneOffset[rig.BoneCount];
        var pose = new Matrix3x2[figure.Parts.Count];
        clip.AddTo(offsets, time, weight: 1);
        rig.Pose(figure, offsets, pose);
        return new Sprite
        {
            Name = figure.Name, File = figure.File, Element = figure.Element, Box = figure.Box, Bounds = figure.Bounds,
            Parts = figure.Parts, Pose = pose,
        };
    }

    private static IEnumerable<string> Paths(string clipPath, int count) =>
        Enumerable.Range(0, Math.Max(0, count)).Select(index => $"{clipPath}={((float)index / count).ToText()}");
}
