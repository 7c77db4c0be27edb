using Qorv.Desktop.Art;
using Qorv.Engine.Assets;
using Qorv.Engine.Services;

namespace Qorv.Desktop.Rendering;

/// <summary>One shape at the scales that it has been drawn at, and the scales that are being painted.</summary>
internal sealed class RasterSet(Shape shape)
{
    private readonly List<Raster> rasters = [];
    private readonly List<(float Scale, Task<Painting> Task, bool IsAwaited)> orders = [];
    private bool isBroken;

    public float LongestSide { get; } = Math.Max(shape.BoxAt(1).Width, shape.BoxAt(1).Height);

    /// <summary>The scale that was last asked for.</summary>
    public float LastScale { get; set; }

    public bool HasOrders => orders.Count > 0;

    /// <summary>The coarse painting that stands in while nothing nearer is there, once it was asked for.</summary>
    public Raster? Draft { get; set; }

    /// <summary>The raster of that scale, or else the one that best stands in for it.</summary>
    public Raster? Nearest(float scale)
    {
        Raster? best = null;
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            var raster = rasters[i];
            if (raster.IsDropped)
                rasters.RemoveAt(i);
            else if (raster.Scale == scale)
                return raster;
            else if (best is null || Mismatch(raster) < Mismatch(best))
                best = raster;
        }

        return best;

        float Mismatch(Raster raster) => Math.Max(raster.Scale / scale, scale / raster.Scale);
    }

    /// <summary>Starts painting in the background, unless that scale is under way.</summary>
    /// <param name="isAwaited">Nothing can stand in for it, so the frame will wait.</param>
    public void Order(float scale, bool isAwaited)
    {
        var index = orders.FindIndex(order => order.Scale == scale);
        if (index >= 0)
            orders[index] = orders[index] with { IsAwaited = isAwaited || orders[index].IsAwaited };
        else if (!isBroken)
            orders.Add((scale, Task.Run(() => new Painting(shape, scale)), isAwaited));
    }

    /// <summary>Stores the paintings that are finished; on request it waits for those that are awaited.</summary>
    public void Collect(Pages pages, bool wait)
    {
        for (var i = orders.Count - 1; i >= 0; i--)
        {
            var (scale, task, isAwaited) = orders[i];
            if (!(wait && isAwaited) && !task.IsCompleted)
                continue;

            orders.RemoveAt(i);
            try
            {
                using var painting = task.GetAwaiter().GetResult();
                rasters.Add(pages.Store(painting, scale));
            }
            catch (ContentException exception)
            {
                isBroken = true;
                Log.Exception(exception);
            }
        }
    }
}
