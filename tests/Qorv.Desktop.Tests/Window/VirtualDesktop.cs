using System.Reflection;
using Qorv.Desktop.Machine;
using Qorv.Dev.Harness;

namespace Qorv.Desktop.Tests.Window;

/// <summary>An X server and a save folder of a test's own. What is played there is recorded into a file.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly ChildProcess server = new("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp", "-noreset"]);
    private readonly string display;

    public VirtualDesktop()
    {
        display = ":" + server.WaitFor(line => int.TryParse(line, out _));
        File.WriteAllText(PathOf("sound.conf"), $"[general]\ndrivers = wave\nsample-type = int16\n[wave]\nfile = {Recording}\n");
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("qorv-").FullName;

    public string Saves => PathOf("saves");

    public string Recording => PathOf("played.wav");

    public string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>Starts the <see cref="TrialScene"/> in the real window.</summary>
    public ChildProcess Launch(params (string, string?)[] variables) => Launch(typeof(TrialScene).Assembly, variables);

    public ChildProcess Launch(Assembly program, params (string, string?)[] variables) => new(Dotnet.Host, [program.Location],
    [
        ("DISPLAY", display), ("WAYLAND_DISPLAY", "none"), ("XDG_RUNTIME_DIR", Folder), ("XMODIFIERS", null),
        (SaveFolder.OverrideVariable, Saves), ("ALSOFT_CONF", PathOf("sound.conf")), .. variables,
    ]);

    /// <summary>Runs xdotool with the game's window as "%1".</summary>
    public void Do(string commands)
    {
        string[] arguments = ["search", "--name", Installation.Title, .. commands.Split(' ')];
        using var tool = new ChildProcess("xdotool", arguments, ("DISPLAY", display));
        Assert.True(tool.WaitForExit() == 0, string.Join('\n', tool.Lines));
    }

    /// <summary>The numbers of a property of the game's window, as the X server holds them.</summary>
    public long[] WindowProperty(string name)
    {
        using var search = new ChildProcess("xdotool", ["search", "--name", Installation.Title], ("DISPLAY", display));
        Assert.True(search.WaitForExit() == 0, string.Join('\n', search.Lines));
        using var reading = new ChildProcess("xprop", ["-id", search.Lines.First(), "-notype", "32c", name], ("DISPLAY", display));
        Assert.True(reading.WaitForExit() == 0, string.Join('\n', reading.Lines));
        return [.. string.Concat(reading.Lines).Split('=', 2)[1].Split(',', StringSplitOptions.TrimEntries).Select(long.Parse)];
    }

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}

/// <summary>
/// A test that needs the graphics driver that draws without a screen and a Chinese font, and with a window an X server and the
/// program that plays its mouse and keys. Outside a CI run, a machine that lacks one of them skips the test and says what is
/// missing, which `./test` installs; in one, the test fails.
/// </summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    private static readonly Lazy<string?> LackedForDrawing = new(() => LackedLibrary() ?? LackedFont());
    private static readonly Lazy<string?> LackedForWindow = new(() => LackedProgram("Xvfb") ?? LackedProgram("xdotool") ?? LackedProgram("xprop"));

    public LinuxFactAttribute(bool window = true) => Skip = !OperatingSystem.IsLinux() ? "Runs on Linux only."
        : Environment.GetEnvironmentVariable("CI") is null && (LackedForDrawing.Value ?? (window ? LackedForWindow.Value : null)) is { } lacked
            ? $"Needs {lacked}, which ./test installs."
            : null;

    private static string? LackedProgram(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, name))) ? null : $"the program {name}";

    private static string? LackedLibrary()
    {
        if (!System.Runtime.InteropServices.NativeLibrary.TryLoad("libEGL.so.1", out var library))
            return "the graphics library libEGL";

        System.Runtime.InteropServices.NativeLibrary.Free(library);
        return null;
    }

    private static string? LackedFont() =>
        SkiaSharp.SKFontManager.Default.MatchCharacter(null, SkiaSharp.SKFontStyle.Normal, ["zh-CN"], '汉') is null ? "a Chinese font" : null;
}
