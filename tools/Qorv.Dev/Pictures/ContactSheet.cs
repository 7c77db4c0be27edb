/*
 * Lays sprites out in rows on one picture and saves it as a file. The cell size given to the
 * constructor fixes columns and row height, and Capacity follows from them. Save sizes the sheet
 * to the sprites it gets, paints each cell from back to front, has AddLabel write the name, and
 * hands the finished draw list to Screenshots.
 */
using Qorv.Desktop.Rendering;

namespace Qorv.Dev.Pictures;

/// <summary>A grid of sprites, each fitted into a square cell with its name below.</summary>
internal sealed class ContactSheet(int cell)
{
    private const int LongestSide = 1600, LabelHeight = 22, LabelSize = 14, Gap = 4;

    private static readonly Color Paper = Color.Parse("#2b1b33"), Ground = Color.Parse("#8a9bb0");

    private readonly int columns = Math.Max(1, LongestSide / cell);
    private readonly int rowHeight = cell + LabelHeight;

    /// <summary>How many sprites one sheet holds.</summary>
    public int Capacity => columns * Math.Max(1, LongestSide / rowHeight);

    public void Save(string file, IReadOnlyList<Sprite> sprites)
    {
        // Rounds the row count up: with cell 100 there are 16 columns, so 20 sprites take (20 +
        // 15) / 16 = 2 rows, 244 high.
        var size = new Vector2(Math.Min(columns, sprites.Count) * cell, (sprites.Count + columns - 1) / columns * rowHeight);
        var list = new DrawList();
        list.Reset(size);
        list.Fill(list.Clip, Matrix3x2.Identity, Paper);
        foreach (var (index, sprite) in sprites.Index())
        {
            // Y grows upwards, so rows are counted down from the top edge, which leaves the label
            // band below each frame.
            var frame = new Area(index % columns * cell + Gap / 2, size.Y - index / columns * rowHeight - cell, cell - Gap, cell - Gap);
            // The longer side fills the frame, so small sprites are enlarged too.
            var scale = frame.Width / Math.Max(sprite.Bounds.Width, sprite.Bounds.Height);
            list.Fill(frame, Matrix3x2.Identity, Ground);
            var pivot = frame.Centre - sprite.Bounds.Centre * scale;
            list.Sprite(sprite, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(pivot), Color.White);
            AddLabel(list, sprite.Name, frame);
        }

        Screenshots.Save(file, list, size);
    }

    private static void AddLabel(DrawList list, string text, Area frame)
    {
        // Advances are per unit of size, so a sum of 12 in a frame 96 wide shrinks the text from
        // 14 to 8.
        var advances = text.Select(character => Offscreen.Typeface.Advance(character, bold: false)).ToList();
        var size = Math.Min(LabelSize, frame.Width / advances.Sum());
        var pen = new Vector2(frame.Centre.X - advances.Sum() * size / 2, frame.Y - LabelSize - 2);
        foreach (var (character, advance) in text.Zip(advances))
        {
            list.Glyph(new Glyph(character, size, Bold: false), Matrix3x2.CreateTranslation(pen), Color.White);
            pen.X += advance * size;
        }
    }
}
