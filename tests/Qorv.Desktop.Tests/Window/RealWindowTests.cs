using System.Runtime.InteropServices;
using Qorv.Desktop.Machine;
using Qorv.Desktop.Window;

namespace Qorv.Desktop.Tests.Window;

public sealed class RealWindowTests : IDisposable
{
    private readonly VirtualDesktop? owned = OperatingSystem.IsLinux() ? new() : null;

    private VirtualDesktop Desktop => owned!;

    public void Dispose() => owned?.Dispose();

    [LinuxFact]
    public void Clicks_keys_and_text_arrive_and_still_hit_after_a_resize()
    {
        using var game = Desktop.Launch();
        game.WaitFor("size 1280x720");

        Desktop.Do($"{MoveTo(TrialScene.CounterAt, 1280, 720)} click --window 0 --repeat 20 --delay 0 1");
        game.WaitFor("clicks 20");

        Desktop.Do("keydown --window 0 d");
        game.WaitFor("keys 1 0");
        Desktop.Do("keyup --window 0 d");
        game.WaitFor("keys 0 0");

        // The scene tells its state once a frame, so each key waits until the text before it has been seen.
        Desktop.Do($"{MoveTo(TrialScene.FieldAt, 1280, 720)} click --window 0 1 type --window 0 Gift-20265");
        game.WaitFor("text Gift-20265");
        Desktop.Do("key --window 0 BackSpace");
        game.WaitFor("text Gift-2026");

        // The last is too small for the interface's texts to be read, so the window grows back to its least size.
        foreach (var (width, height, picture) in new[] { (800, 900, "800x450"), (1500, 540, "960x540"), (480, 270, "800x450") })
        {
            Desktop.Do($"windowmove %1 0 0 windowsize %1 {width} {height}");
            game.WaitFor($"size {picture}");
            var (shownWidth, shownHeight) = (Math.Max(width, 800), Math.Max(height, 450));
            Desktop.Do($"{MoveTo(TrialScene.CornerAt, shownWidth, shownHeight)} click --window 0 1");
            game.WaitFor("corner");
        }

        Assert.Equal(20, game.Lines.Count(line => line.StartsWith("clicks")));
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("paused") || IsLogged(line));
    }

    [LinuxFact(program: "xprop")]
    public void The_window_shows_the_game_s_own_icon()
    {
        using var game = Desktop.Launch();
        game.WaitFor("size 1280x720");

        // It is painted while the window is made, and takes the place of the graphics package's as soon as it is ready.
        var (pixels, width, height) = WindowIcon.Paint(ContentFiles.InFolder(Installation.ContentFolder))!.Value;
        long[] painted = [width, height, .. pixels.Select(ToArgb)];
        long[] shown = [];
        Assert.True(SpinWait.SpinUntil(() => (shown = Desktop.WindowProperty("_NET_WM_ICON")).SequenceEqual(painted), ChildProcess.Patience),
            shown.Length > 2 ? $"The window shows an icon of {shown[0]} by {shown[1]}." : "The window shows no icon.");

        // The server keeps alpha in the highest byte and red below it.
        static long ToArgb(uint rgba) => (rgba & 0xFF00FF00) | ((rgba & 0xFF) << 16) | ((rgba >> 16) & 0xFF);
    }

    [LinuxFact]
    public void Music_reaches_the_sound_device()
    {
        const int Header = 100, Audible = 1000;
        using var game = Desktop.Launch();
        game.WaitFor("size 1280x720");

        Assert.True(SpinWait.SpinUntil(IsAudible, ChildProcess.Patience), "The recording stayed silent.");

        bool IsAudible()
        {
            Thread.Sleep(200);
            var recorded = File.ReadAllBytes(Desktop.Recording);
            return recorded.Length > Header
                && MemoryMarshal.Cast<byte, short>(recorded.AsSpan(Header)).ContainsAnyExceptInRange<short>(-Audible, Audible);
        }
    }

    [LinuxFact]
    public void Without_a_sound_device_the_game_runs_and_a_second_copy_on_its_saves_does_not()
    {
        using var first = Desktop.Launch(("ALSOFT_DRIVERS", "no-such-driver"));
        first.WaitFor("size 1280x720");

        ExpectRefusal("already running");
    }

    [LinuxFact]
    public void A_missing_display_or_font_is_told_in_one_line()
    {
        ExpectRefusal("set DISPLAY", ("DISPLAY", null));

        File.WriteAllText(Desktop.PathOf("fonts.conf"), $"<fontconfig><cachedir>{Desktop.Folder}</cachedir></fontconfig>");
        ExpectRefusal("fonts-noto-cjk", ("FONTCONFIG_FILE", Desktop.PathOf("fonts.conf")));
    }

    private static string MoveTo(Vector2 canvasPoint, int width, int height)
    {
        var scale = Math.Min(width / 1920f, height / 1080f);
        return $"mousemove --window %1 {(int)(width / 2f + canvasPoint.X * scale)} {(int)(height / 2f - canvasPoint.Y * scale)}";
    }

    /// <summary>The game refuses in one line of its own; the libraries under it may have their say too, as they do elsewhere.</summary>
    private void ExpectRefusal(string advice, params (string, string?)[] variables)
    {
        using var game = Desktop.Launch(variables);
        Assert.Equal(1, game.WaitForExit());
        Assert.Single(game.Lines, line => line.Contains(advice, StringComparison.Ordinal));
        Assert.DoesNotContain(game.Lines, IsLogged);
    }

    /// <summary>A line of the game's log, not of a library that writes to the same output, such as the sound library.</summary>
    private static bool IsLogged(string line) =>
        Enum.GetNames<LogLevel>().Any(level => line.StartsWith($"[{level}] ", StringComparison.Ordinal));
}
