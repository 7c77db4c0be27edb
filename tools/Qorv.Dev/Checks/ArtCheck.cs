/*
 * Reads the atlases in parallel, looks in each one's XML for references to missing ids, and paints
 * each sprite and part to see whether any ink appears. Once that is done, the figures that have a
 * rig are posed, one atlas after another. Failures are thrown inside Findings.Examine, which notes
 * them and lets the pass go on, and Findings accepts additions from several threads.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Qorv.Desktop.Art;

namespace Qorv.Dev.Checks;

/// <summary>Every atlas loads, and every sprite and part shows something. Broken SVG would otherwise fail in silence.</summary>
public sealed partial class ArtCheck : ContentCheck
{
    /// <summary>Large drawings are tried at about this size, in pixels.</summary>
    private const float TrialSide = 256;

    public override string Name => "art";

    protected override void Examine(ContentFiles files, Findings findings)
    {
        Parallel.ForEach(files.Under("", Atlas.Extension), file => findings.Examine(file, () =>
        {
            var sprites = Atlas.ReadFile(files, file);
            if (sprites.Count == 0)
                throw new ContentException(file, "", "holds no sprite");

            // The first sprite leads to the document of the whole file. It exists, since an atlas
            // without sprites has thrown by now.
            foreach (var id in UnknownIds(sprites[0].Element.Document!))
                findings.Add($"content/{file}: #{id}: no element has this id");
            foreach (var sprite in sprites)
            {
                // Sprite and parts are examined apart, so that one blank drawing does not hide the
                // next.
                findings.Examine(file, () => RequireInk(sprite, sprite.Name));
                foreach (var part in sprite.Parts)
                    findings.Examine(file, () => RequireInk(part, $"{sprite.Name}.{part.Name}"));
            }
        }));

        findings.Examine("atlases", () =>
        {
            foreach (var path in files.AtlasPaths())
                findings.Examine(path, () => PoseFigures(path));
        });
    }

    /// <summary>Taking a still of a figure loads its rig, and so finds one that is missing or broken.</summary>
    private static void PoseFigures(string atlasPath)
    {
        foreach (var figure in Content.Require<Atlas>(atlasPath).Sprites.Where(sprite => sprite.Rig is not null))
            Stills.Loop($"{atlasPath}:{figure.Name}", "idle", count: 1);
    }

    private static void RequireInk(Sprite sprite, string key)
    {
        // The scale shrinks but never enlarges: a box of 1024 by 512 is painted at 256 / 1024 =
        // 0.25, one of 100 by 80 at 1.
        using var painting = new Painting(new SpriteShape(sprite), Math.Min(1, TrialSide / Math.Max(sprite.Box.Width, sprite.Box.Height)));
        if (painting.IsBlank)
            throw new ContentException(sprite.File, key, "draws nothing");
    }

    /// <summary>
    /// ToString writes attributes in double quotes, so a reference in single quotes is found too.
    /// Except yields a missing id once, however often it is used.
    /// </summary>
    private static IEnumerable<string> UnknownIds(XDocument document) => Reference().Matches(document.ToString())
        .Select(match => match.Groups[1].Value)
        .Except(document.Descendants().Attributes("id").Select(id => id.Value));

    [GeneratedRegex("""(?:url\(|href=")#([^)"]+)""")]
    private static partial Regex Reference();
}
