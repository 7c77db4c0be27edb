/*
 * Publishes the desktop game for each wanted system and packs it, with its content and settings,
 * into one archive per system. Each system gets a temporary folder of its own, where the program
 * is published, renamed and joined by the shipped files before the archive is written. The run
 * ends with false at the first system that cannot be published, and archives made before it stay.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Qorv.Desktop.Machine;
using Qorv.Dev.Harness;

namespace Qorv.Dev.Commands;

internal sealed class PackCommand : ICommand
{
    private const string ProgramName = "Qorv.Desktop";

    private static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64"];

    public string Name => "pack";

    public string Usage => $"[{string.Join('|', Systems)}...] [--to DIR]";

    public string Summary => "Makes self-contained archives of the game, in the folder \"out\" unless another is named.";

    public bool Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Option("--to") ?? Path.Combine(Installation.Folder, "out")).FullName;
        var wanted = arguments.Rest();
        if (wanted.Except(Systems).FirstOrDefault() is { } unknown)
            throw new UsageException($"The game is not packed for {unknown}.");

        // All stops at the first false: when the second of three systems fails, the third is not
        // tried.
        return (wanted.Count > 0 ? wanted : Systems).All(system => Pack(system, folder));
    }

    private static bool Pack(string system, string folder)
    {
        var workshop = Directory.CreateTempSubdirectory("qorv-pack-");
        try
        {
            // The archive includes this folder itself, so its name is the one a player sees on
            // unpacking. The build folder lies beside it, not inside, which keeps the intermediate
            // files out of the archive.
            var game = Path.Combine(workshop.FullName, Installation.Title);
            if (!Publish(system, game, Path.Combine(workshop.FullName, "build")))
                return false;

            var forWindows = system.StartsWith("win", StringComparison.Ordinal);
            var extension = forWindows ? ".exe" : "";
            // Has to follow the publishing, which names the program after its project; only the
            // Windows one has an extension.
            File.Move(Path.Combine(game, ProgramName + extension), Path.Combine(game, Installation.Title + extension));
            AddShippedFiles(game);

            var archive = Path.Combine(folder, $"{Installation.Title}-{system}{(forWindows ? ".zip" : ".tar.gz")}");
            Archive(game, archive, asZip: forWindows);
            Console.WriteLine($"{archive} ({new FileInfo(archive).Length / 1_000_000} MB)");
            return true;
        }
        finally
        {
            // Runs after a failed publish or an exception too, so no temporary folder is left to
            // pile up.
            workshop.Delete(recursive: true);
        }
    }

    /// <summary>Compiled ahead of time for a quick start, and away from the repository's own build folders.</summary>
    private static bool Publish(string system, string game, string buildFolder)
    {
        using var publish = Process.Start(Dotnet.Host,
        [
            "publish", Path.Combine(Installation.Folder, "src", ProgramName), "-c", "Release", "-r", system, "--self-contained",
            "-p:PublishReadyToRun=true", "-p:DebugType=none", "--artifacts-path", buildFolder, "-o", game, "-v", "quiet", "-tl:off",
        ]);
        publish.WaitForExit();
        return publish.ExitCode == 0;
    }

    private static void AddShippedFiles(string game)
    {
        var content = Directory.EnumerateFiles(Installation.ContentFolder, "*", SearchOption.AllDirectories);
        foreach (var file in content.Append(Installation.SettingsPath))
        {
            var copy = Path.Combine(game, Path.GetRelativePath(Installation.Folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>A tar file keeps the mark that lets the program be run.</summary>
    private static void Archive(string game, string archive, bool asZip)
    {
        using var file = File.Create(archive);
        if (asZip)
        {
            ZipFile.CreateFromDirectory(game, file, CompressionLevel.Optimal, includeBaseDirectory: true);
            return;
        }

        // Disposed before the file, being declared after it: the compressor writes its last bytes
        // on disposal and needs the file still open.
        using var compressed = new GZipStream(file, CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(game, compressed, includeBaseDirectory: true);
    }
}
