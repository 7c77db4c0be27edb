/*
 * Draws the sprites of the chosen atlases on picture sheets in a folder, and prints the path of
 * each sheet once it is saved.
 */
using Qorv.Dev.Harness;
using Qorv.Dev.Pictures;

namespace Qorv.Dev.Commands;

internal sealed class SheetCommand : ICommand
{
    public string Name => "sheet";

    public string Usage => "DIR [ATLAS...] [--cell 160]";

    public string Summary => "Draws a labelled contact sheet of every atlas, or of those whose paths contain an ATLAS.";

    public bool Run(Arguments arguments)
    {
        var sheet = new ContactSheet(arguments.Number("--cell", 160));
        var folder = arguments.Next("The folder");
        var wanted = arguments.Rest();
        var paths = GameSetup.ShippedContent.AtlasPaths().ToList();
        // A name may stand anywhere in a path, in any case, so one name can choose several
        // atlases. One that matches none stops the command before anything is drawn.
        if (wanted.FirstOrDefault(name => !paths.Exists(path => Answers(path, name))) is { } unknown)
            throw new UsageException($"There is no atlas {unknown}. There are: {string.Join(' ', paths)}");

        using var host = new HeadlessHost(new Host { Files = GameSetup.ShippedContent });
        foreach (var path in paths.Where(path => wanted.Count == 0 || wanted.Any(name => Answers(path, name))))
        {
            // With room for 40 sprites on a sheet, 100 sprites of the atlas a/b fill three files:
            // a-b.png, a-b-2.png and a-b-3.png.
            foreach (var (index, sprites) in Content.Require<Atlas>(path).Sprites.Chunk(sheet.Capacity).Index())
            {
                var file = Path.Combine(folder, path.Replace('/', '-') + (index == 0 ? "" : $"-{index + 1}") + ".png");
                sheet.Save(file, sprites);
                Console.WriteLine(file);
            }
        }

        return true;
    }

    private static bool Answers(string path, string name) => path.Contains(name, StringComparison.OrdinalIgnoreCase);
}
