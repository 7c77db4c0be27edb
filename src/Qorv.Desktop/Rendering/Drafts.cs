using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;
using Qorv.Desktop.Art;
using Qorv.Engine.Assets;
using Qorv.Engine.Drawing;

namespace Qorv.Desktop.Rendering;

/// <summary>
/// A coarse painting of every sprite, made in the background at start-up. It stands in for the few frames that the sharp one
/// takes, so that the first sight of a sprite holds up no frame.
/// </summary>
internal sealed class Drafts(GraphicsDevice device) : IDisposable
{
    /// <summary>Pixels to a unit of sprite space, and the most pixels along a side.</summary>
    private const float UsualScale = 0.25f, LongestSide = 320;

    private const int StoredPerFrame = 24;

    private readonly BlockingCollection<(Sprite Sprite, float Scale, Painting Painting)> painted = new(4 * StoredPerFrame);
    private readonly Dictionary<Sprite, Raster> rasters = [];

    /// <summary>Pages of their own, which are never dropped.</summary>
    private readonly Pages pages = new(device);

    public Raster? Of(Sprite? sprite) => sprite is null ? null : rasters.GetValueOrDefault(sprite);

    public void Begin(ContentFiles files) =>
        new Thread(() => PaintAll(files)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Drafts" }.Start();

    /// <summary>Uploads some of the finished paintings.</summary>
    public void Collect()
    {
        for (var i = 0; i < StoredPerFrame && painted.TryTake(out var draft); i++)
        {
            using (draft.Painting)
                rasters[draft.Sprite] = pages.Store(draft.Painting, draft.Scale);
        }
    }

    public void Dispose() => pages.Dispose();

    private void PaintAll(ContentFiles files)
    {
        foreach (var file in files.Under("", Atlas.Extension))
        {
            try
            {
                foreach (var sprite in Atlas.ReadFile(files, file).SelectMany(sprite => sprite.Parts.Prepend(sprite)))
                {
                    var scale = Math.Min(UsualScale, LongestSide / Math.Max(sprite.Bounds.Width, sprite.Bounds.Height));
                    painted.Add((sprite, scale, new Painting(new SpriteShape(sprite), scale)));
                }
            }
            catch (Exception exception) when (exception is ContentException or IOException)
            {
                // Told when the game asks for the file.
            }
        }
    }
}
