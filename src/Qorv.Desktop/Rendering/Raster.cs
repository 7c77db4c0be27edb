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

    public bool IsDropped => Page is { IsDropped: true };

    public Vector2 UvAt(Vector2 point) => UvAtOrigin + point * UvPerUnit;

    /// <summary>
    /// The raster of a shape that was painted within this one, its own space lying at a point of this one's, as it stands in
    /// for the same shape grown by a factor.
    /// </summary>
    /// <param name="box">The shape's box in its own space, before it grows.</param>
    public Raster Within(Area box, Vector2 origin, float growth)
    {
        var inked = Area.Between(Ink.Min - origin, Ink.Max - origin).Intersection(box);
        return new Raster
        {
            Scale = Scale / growth, Box = Grown(box), BoxPixels = box.Size * Scale, Page = Page, Ink = Grown(inked),
            UvAtOrigin = UvAt(origin), UvPerUnit = UvPerUnit / growth,
        };

        Area Grown(Area area) => Area.Between(area.Min * growth, area.Max * growth);
    }
}
