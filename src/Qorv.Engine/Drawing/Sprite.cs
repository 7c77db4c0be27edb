using System.Xml.Linq;

namespace Qorv.Engine.Drawing;

/// <summary>The borders of a sprite that keep their size when it is stretched.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

/// <summary>
/// One drawing of an atlas, named "atlas path:name". Sprite space has the units of the SVG, its origin at the pivot, and y up.
/// </summary>
public sealed class Sprite : IAsset<Sprite>
{
    /// <summary>So many units of sprite space make one unit of the world.</summary>
    public const float UnitsPerCell = 64;

    public required string Name { get; init; }

    /// <summary>The content file that holds the drawing.</summary>
    public required string File { get; init; }

    /// <summary>The SVG element to draw.</summary>
    public required XElement Element { get; init; }

    /// <summary>The drawn box, in the coordinates of the SVG (y down).</summary>
    public required Area Box { get; init; }

    /// <summary>The drawn box, in sprite space.</summary>
    public required Area Bounds { get; init; }

    public Borders Borders { get; init; }

    /// <summary>A figure's parts, back to front. They share its box, and together they make the whole sprite.</summary>
    public IReadOnlyList<Sprite> Parts { get; init; } = [];

    /// <summary>The point that a part turns about, in sprite space.</summary>
    public Vector2 Joint { get; init; }

    /// <summary>The name of the set of clips that moves a figure's parts.</summary>
    public string? Rig { get; init; }

    /// <summary>For one of the <see cref="Stills"/>, the transform of each part.</summary>
    internal Matrix3x2[]? Pose { get; init; }

    public static Sprite? Read(ContentLibrary library, string path)
    {
        if (path.Split('@') is [var figurePath, var pose])
            return Read(library, figurePath) is { } figure ? Stills.Read(library, figure, pose) : null;
        return path.Split(':') is [var atlas, var name] ? ((Atlas?)library.Load(typeof(Atlas), atlas))?.Find(name) : null;
    }

    public override string ToString() => $"{File}:{Name}";
}
