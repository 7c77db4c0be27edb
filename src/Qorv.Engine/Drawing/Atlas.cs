/*
 * Turns SVG drawings into sprites that can be found by name. Read gathers the source files for a
 * path and ReadFile parses each one, making a sprite of every element directly under the root that
 * has a data-box. ReadSprite then takes its geometry from the data- attributes, flipping y from
 * the SVG's downward axis to sprite space. Content errors surface as a ContentException that names
 * the file and the spot.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Qorv.Engine.Drawing;

/// <summary>The sprites of one SVG file, or of all those that lie directly in one folder.</summary>
public sealed class Atlas : IAsset<Atlas>
{
    public const string Extension = ".svg";

    /// <summary>
    /// Keeps the order of reading, file by file and then down the document, which Sprites passes
    /// on.
    /// </summary>
    private readonly OrderedDictionary<string, Sprite> sprites = [];

    public IReadOnlyList<Sprite> Sprites => sprites.Values;

    public static Atlas? Read(ContentLibrary library, string path) => library.Files.Parsed(path, _ => Parse(library.Files, path));

    /// <summary>None for an unknown or empty name.</summary>
    public Sprite? Find(string? name) => name is null ? null : sprites.GetValueOrDefault(name);

    /// <summary>The sprites of one file.</summary>
    public static IReadOnlyList<Sprite> ReadFile(ContentFiles files, string file) => files.Parsed<Sprite[]>(file, _ =>
    {
        try
        {
            var elements = XDocument.Parse(files.ReadText(file)!).Root!.Elements();
            return [.. elements.Where(element => element.Attribute("data-box") is not null).Select(element => ReadSprite(file, element))];
        }
        catch (XmlException exception)
        {
            throw new ContentException(file, $"line {exception.LineNumber}", "not valid XML");
        }
    })!;

    private static Atlas? Parse(ContentFiles files, string path)
    {
        // A single file wins over a folder of the same path. The slash test drops deeper files:
        // for "ui/icons", "ui/icons/a.svg" has its last slash at 8, the path's length, but
        // "ui/icons/x/b.svg" has it at 10.
        var sources = files.Exists(path + Extension)
            ? [path + Extension]
            : files.Under(path, Extension).Where(file => file.LastIndexOf('/') == path.Length).ToList();
        var atlas = new Atlas();
        foreach (var sprite in sources.SelectMany(file => ReadFile(files, file)))
        {
            if (!atlas.sprites.TryAdd(sprite.Name, sprite))
                throw new ContentException(sprite.File, sprite.Name, "the atlas already has a sprite of this name");
        }

        // A file without sprites gives an empty atlas, but a path without files gives none.
        return sources.Count > 0 ? atlas : null;
    }

    private static Sprite ReadSprite(string file, XElement element)
    {
        var name = (string?)element.Attribute("id") ?? throw new ContentException(file, "data-box", "the sprite has no id");
        var sides = Numbers(element, "data-box", 4)!;
        var box = new Area(sides[0], sides[1], sides[2], sides[3]);
        var pivot = Numbers(element, "data-pivot", 2) is { } point ? new Vector2(point) : box.Centre;
        // With a box of 10 20 30 40 and a pivot of 25 60, the middle of its lower edge, this gives
        // -15 0 30 40.
        var bounds = new Area(box.X - pivot.X, pivot.Y - box.Max.Y, box.Width, box.Height);
        return new Sprite
        {
            Name = name, File = file, Element = element, Box = box, Bounds = bounds,
            Borders = Numbers(element, "data-slice", 4) is { } slice ? new Borders(slice[0], slice[1], slice[2], slice[3]) : default,
            Rig = (string?)element.Attribute("data-rig"),
            Parts = [.. element.Elements().Where(part => part.Attribute("data-part") is not null).Select(ReadPart)],
        };

        Sprite ReadPart(XElement part) => new()
        {
            Name = part.Attribute("data-part")!.Value, File = file, Element = part, Box = box, Bounds = bounds,
            Joint = Numbers(part, "data-joint", 2) is { } joint ? new Vector2(joint[0] - pivot.X, pivot.Y - joint[1]) : default,
        };

        float[]? Numbers(XElement holder, string attribute, int count)
        {
            var words = holder.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A word that is no number becomes NaN, so the one check for finite values below
            // rejects it too. A missing attribute stays null and passes.
            var numbers = words
                ?.Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
                .ToArray();
            return numbers is null || (numbers.Length == count && numbers.All(float.IsFinite))
                ? numbers
                : throw new ContentException(file, $"{name}.{attribute}", $"{count} numbers are expected");
        }
    }
}
