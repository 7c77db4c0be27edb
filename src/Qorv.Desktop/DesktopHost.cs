using Microsoft.Xna.Framework.Graphics;
using Qorv.Desktop.Art;
using Qorv.Desktop.Machine;
using Qorv.Desktop.Sound;
using Qorv.Desktop.Window;
using Qorv.Engine;
using Qorv.Engine.Assets;
using Qorv.Engine.Scenes;
using Qorv.Engine.Services;
using Qorv.Engine.Sound;
using Qorv.Engine.Timing;

namespace Qorv.Desktop;

/// <summary>Runs a world in the window, with this machine's save folder, clock, font and sound.</summary>
public static class DesktopHost
{
    /// <summary>Plays until the window is closed, and gives the exit code.</summary>
    public static int Run(Catalog catalog, string firstScene)
    {
        try
        {
            Play(catalog, firstScene);
            return 0;
        }
        catch (Exception exception) when (Explain(exception) is { } line)
        {
            Console.Error.WriteLine(line);
            return 1;
        }
    }

    private static void Play(Catalog catalog, string firstScene)
    {
        NativeHeap.ReturnLargeBlocks();
        var settings = Installation.ReadSettings();
        using var saves = new SaveFolder(SaveFolder.UsualLocation);
        if (saves.Warning is { } warning)
            Console.Error.WriteLine(warning);

        Warmup.Begin([.. catalog.Assemblies, typeof(DesktopHost).Assembly]);
        var files = ContentFiles.InFolder(Installation.ContentFolder);

        // Before the rest of the art, so that the window has its icon by the time it shows.
        var icon = Task.Run(() => WindowIcon.Paint(files));
        SvgPictures.ReadAhead(files);
        _ = Task.Run(() => ContentLibrary.ParseAhead(files));

        var typeface = new Typeface();
        if (!Sdl.FindDisplay())
            throw new StartupException("There is no display to open the window on: set DISPLAY, or run the game under xvfb-run.");

        using var window = new MainWindow(typeface, icon, sound => Start(firstScene, new Host
        {
            Files = files, Catalog = catalog, Settings = settings, Seed = Random.Shared.Next(), WallClock = new SystemClock(),
            Storage = saves.CreateStorage(), TextMeasure = typeface, Sound = sound,
            AnalyticsSink = new AnalyticsFile(saves).Write, Browser = Browser.Open, ReadsAhead = true,
        }));
        window.Run();
    }

    private static World Start(string firstScene, Host host)
    {
        var world = new World(host);
        if (host.Sound is Mixer)
            _ = Rehearsal.Begin(host.Files);
        Log.Written += new ConsoleLog(Console.Error).Write;

        // Read now, so that a broken first scene ends the program instead of leaving a black window.
        _ = Content.Require<Template>($"Scenes/{firstScene}").Root;
        Scene.Load(firstScene);
        return world;
    }

    private static string? Explain(Exception exception) => exception switch
    {
        StartupException or ContentException => exception.Message,
        NoSuitableGraphicsDeviceException or PlatformNotSupportedException =>
            "OpenGL could not be started: install a graphics driver (on Debian, the packages libgl1 and libgl1-mesa-dri).",
        TypeInitializationException { InnerException: { } cause } => Explain(cause),
        DllNotFoundException => "A system library is missing: on Debian, install the packages libfontconfig1 and libgl1.",
        _ => null,
    };
}
