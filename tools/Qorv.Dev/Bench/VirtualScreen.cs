/*
 * Runs an Xvfb server that keeps its picture in a file, so that a program's window can be watched
 * without a monitor. The constructor first writes a save folder by playing a game up to its lobby,
 * then starts the server and learns its display number. Admit points a program at both before it
 * starts, and Glance samples the picture from the file at any time until Dispose.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using Qorv.Desktop.Machine;
using Qorv.Dev.Bot;
using Qorv.Dev.Harness;
using Qorv.Game.Data;

namespace Qorv.Dev.Bench;

/// <summary>An X server whose pixels can be read, a sound device that nobody hears, and the save folder of a returning player.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const int Width = 1280, Height = 720, GlanceSpacing = 40;

    /// <summary>
    /// Holds the saves, the server's picture and the runtime directory. It exists before the
    /// constructor's body runs, which SaveProfile relies on.
    /// </summary>
    private readonly ScratchFolder folder = new();
    private readonly Process server;
    private readonly string display;

    public VirtualScreen()
    {
        SaveProfile();
        // With -displayfd the server picks a free display itself and writes its number to standard
        // output; -fbdir puts the picture into the folder.
        string[] words = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", words) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // Blocks until the number comes, so "7" becomes ":7". No line means that the server has
        // ended, and its complaints become the message.
        display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
    }

    /// <summary>Lets a program that is about to start open its window here.</summary>
    public ProcessStartInfo Admit(ProcessStartInfo program)
    {
        var variables = program.Environment;
        (variables["DISPLAY"], variables["WAYLAND_DISPLAY"], variables["XDG_RUNTIME_DIR"]) = (display, "none", folder.Path);
        (variables["ALSOFT_DRIVERS"], variables[SaveFolder.OverrideVariable]) = ("null", folder["saves"]);
        return program;
    }

    /// <summary>The colours of a coarse grid of the screen's pixels.</summary>
    public List<int> Glance()
    {
        using var dump = File.OpenHandle(folder["Xvfb_screen0"], share: FileShare.ReadWrite);
        // The pixels are the last 4 * 1280 * 720 = 3,686,400 bytes, so whatever precedes them is
        // skipped without being parsed.
        var (firstPixel, row, colours) = (RandomAccess.GetLength(dump) - 4 * Width * Height, new byte[4 * Width], new List<int>());
        for (var y = GlanceSpacing / 2; y < Height; y += GlanceSpacing)
        {
            RandomAccess.Read(dump, row, firstPixel + y * row.Length);
            // 32 columns in 18 rows make 576 colours, in the same order each time; the mask drops
            // the unused top byte.
            for (var x = GlanceSpacing / 2; x < Width; x += GlanceSpacing)
                colours.Add(BinaryPrimitives.ReadInt32LittleEndian(row.AsSpan(4 * x)) & 0xffffff);
        }

        return colours;
    }

    public void Dispose()
    {
        // The server has to be gone before the folder that holds its picture is deleted.
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    private void SaveProfile()
    {
        using var game = TestGame.Start(new GameSetup
        {
            Storage = new FolderStorage(folder["saves"]), Settings = Installation.ReadSettings(), Date = DateTime.Now,
        });
        Profiles.Prepare(game, Standing.Mid, Scenario.FirstStage);
        game.WaitForLobby();
        GameData.Instance.SavePlayerData();
        game.Step();
    }
}
