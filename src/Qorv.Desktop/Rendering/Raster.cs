using Qorv.Engine.Numbers;

namespace Qorv.Desktop.Rendering;

/// <summary>Where a shape, painted at one scale, lies on a page. Areas are in the shape's own space.</summary>
internal sealed class Raster
{
    /// <summary>Pixels to a unit.</summary>
    public required float Scale { get; init; }

    public required Area Box { get; init; }

    public required Vector2 BoxPixels { get; init; }

    /// <summary>None for a shape that draws nothing.</summary>
    public Page? Page { get; init; }

    /// <summary>The part of the box that is not clear: only this is stored and drawn.</summary>
    public Area Ink { get; init; }

    /// <inheritdoc cref="Art.Painting.ReachesEdge"/>
    public bool ReachesEdge { get; init; }

    public Vector2 UvAtOrigin { get; init; }

    public Vector2 UvPerUnit { get; init; }

    public bool IsDropped => Page is { Texture.IsDisposed: true };

    public Vector2 UvAt(Vector2 point) => UvAtOrigin + point * UvPerUnit;
}
