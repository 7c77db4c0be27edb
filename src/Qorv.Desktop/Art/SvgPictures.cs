using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using Qorv.Engine.Assets;
using Qorv.Engine.Drawing;
using SkiaSharp;
using Svg.Skia;

namespace Qorv.Desktop.Art;

/// <summary>Turns SVG into drawings that can be painted at any size. Each file is read once, by whichever thread asks first.</summary>
public static class SvgPictures
{
    private static readonly ConditionalWeakTable<XDocument, Lazy<Dictionary<XElement, SKPicture?>>> Files = [];

    /// <summary>The drawing in the coordinates of its file; none when the element draws nothing.</summary>
    public static SKPicture? Of(Sprite sprite) =>
        Files.GetValue(sprite.Element.Document!, document => new(() => Record(document, sprite.File))).Value[sprite.Element];

    /// <summary>Reads all art in the background, so that the first sight of a sprite costs only its painting.</summary>
    public static void ReadAhead(ContentFiles files)
    {
        var waiting = new ConcurrentQueue<string>(files.Under("", Atlas.Extension));
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 3, 1, 3); i++)
            new Thread(ReadWaiting) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Art" }.Start();

        void ReadWaiting()
        {
            while (waiting.TryDequeue(out var file))
            {
                try
                {
                    if (Atlas.ReadFile(files, file) is [var first, ..])
                        Of(first);
                }
                catch (Exception exception) when (exception is ContentException or IOException)
                {
                    // Told when the game asks for the file.
                }
            }
        }
    }

    private static Dictionary<XElement, SKPicture?> Record(XDocument document, string file)
    {
        // Parts have no ids to be found by, so they get some, in a copy: the document itself is shared between threads.
        var copy = new XDocument(document);
        var drawings = document.Descendants().Zip(copy.Descendants(), (element, twin) => (Element: element, Twin: twin))
            .Where(pair => (pair.Element.Attribute("data-box") ?? pair.Element.Attribute("data-part")) is not null)
            .ToList();
        foreach (var (index, (_, twin)) in drawings.Index())
            twin.SetAttributeValue("id", (string?)twin.Attribute("id") ?? $"unnamed-part-{index}");

        try
        {
            using var svg = SKSvg.CreateFromSvg(copy.ToString(SaveOptions.DisableFormatting));
            var everywhere = new ShimSkiaSharp.SKRect(-4096, -4096, 4096, 4096);
            return drawings.ToDictionary(
                pair => pair.Element,
                pair => svg.CreateRetainedScenePicture(svg.SourceDocument!.GetElementById(pair.Twin.Attribute("id")!.Value), everywhere));
        }
        catch (Exception exception)
        {
            throw new ContentException(file, "", $"cannot be drawn: {exception.Message}");
        }
    }
}
