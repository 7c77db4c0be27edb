using System.Collections.Concurrent;
using System.Reflection;
using Microsoft.Xna.Framework.Graphics;
using Qorv.Desktop.Art;
using Qorv.Engine.Assets;
using Qorv.Engine.Drawing;
using Qorv.Engine.Numbers;

namespace Qorv.Desktop.Rendering;

/// <summary>
/// A coarse painting of every sprite, and of every character that the texts may show, made in the background at start-up. It
/// stands in for the few frames that the sharp one takes, so that the first sight of a sprite or a text holds up no frame.
/// </summary>
internal sealed class Drafts(GraphicsDevice device, Typeface typeface) : IDisposable
{
    /// <summary>Pixels to a unit of sprite space, and the most pixels along a side.</summary>
    private const float UsualScale = 0.25f, LongestSide = 320;

    /// <summary>The size of a character's draft, in pixels, which stands in for every size.</summary>
    private const float CharacterSize = 16;

    /// <summary>Outlines are drafted about as wide as the interface draws them, against the size of their character.</summary>
    private const float OutlineShare = 0.125f;

    /// <summary>
    /// A frame uploads drafts of so many pixels at most. Counted by pixels, for most drafts are small: a count of them held the
    /// drafts back for as long as the first, slow frames lasted, and the first room came before some were there.
    /// </summary>
    private const int PixelsStoredPerFrame = 1 << 20, SheetsPerFrame = 2;

    /// <summary>So many sprites' drafts may be painted and wait for their upload.</summary>
    private const int Waiting = 96;

    private readonly BlockingCollection<(Sprite Sprite, float Scale, Painting Painting)> painted = new(Waiting);

    /// <summary>Few at a time, for each is the size of many sprites.</summary>
    private readonly BlockingCollection<(GlyphSheet Sheet, Painting Painting)> paintedSheets = new(SheetsPerFrame);
    private readonly Dictionary<Sprite, Raster> rasters = [];
    private readonly Dictionary<(int CodePoint, bool IsOutline), (Raster Sheet, Vector2 Origin, Area Box)> characters = [];

    /// <summary>Pages of their own, which are never dropped.</summary>
    private readonly Pages pages = new(device);

    /// <summary>Ends when every draft is painted, though some may not be uploaded yet.</summary>
    public Task Painted { get; private set; } = Task.CompletedTask;

    /// <summary>A stand-in for what a command draws; none while it has no draft.</summary>
    public Raster? Of(in DrawCommand command)
    {
        if (command.Sprite is { } sprite)
            return rasters.GetValueOrDefault(sprite);
        if (!characters.TryGetValue((command.Glyph.CodePoint, command.Glyph.Outline > 0), out var draft))
            return null;
        return draft.Sheet.Within(draft.Box, draft.Origin, command.Glyph.Size / CharacterSize);
    }

    /// <summary>Starts on the drafts of all the art in some files, and of the characters of the texts in them and in some code.</summary>
    public void Begin(ContentFiles files, IEnumerable<Assembly> code)
    {
        Painted = Task.WhenAll(
            Start("Drafts", () => PaintSprites(files)),
            Start("Character drafts", () => PaintCharacters(TextCharacters.In(files, code))));

        static Task Start(string name, Action work)
        {
            var done = new TaskCompletionSource();
            new Thread(() =>
            {
                try
                {
                    work();
                }
                finally
                {
                    done.SetResult();
                }
            })
            { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = name }.Start();
            return done.Task;
        }
    }

    /// <summary>Uploads some of the finished paintings.</summary>
    public void Collect()
    {
        var pixels = 0;
        while (pixels < PixelsStoredPerFrame && painted.TryTake(out var draft))
        {
            pixels += draft.Painting.Width * draft.Painting.Height;
            using (draft.Painting)
                rasters[draft.Sprite] = pages.Store(draft.Painting, draft.Scale);
        }

        for (var i = 0; i < SheetsPerFrame && paintedSheets.TryTake(out var draft); i++)
        {
            using (draft.Painting)
            {
                var raster = pages.Store(draft.Painting, scale: 1);
                foreach (var (glyph, origin, box) in draft.Sheet.Placed)
                    characters[(glyph.CodePoint, glyph.Outline > 0)] = (raster, origin, box);
            }
        }
    }

    public void Dispose() => pages.Dispose();

    private void PaintSprites(ContentFiles files)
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

    /// <summary>Bold, which stands in for the regular weight too, both plain and outlined.</summary>
    private void PaintCharacters(IReadOnlyList<int> codePoints)
    {
        foreach (var outline in (float[])[0, CharacterSize * OutlineShare])
        {
            var glyphs = codePoints.Select(codePoint => new Glyph(codePoint, CharacterSize, Bold: true, outline));
            foreach (var sheet in GlyphSheet.Holding(glyphs, typeface))
                paintedSheets.Add((sheet, new Painting(sheet, 1)));
        }
    }
}
