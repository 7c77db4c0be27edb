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

    /// <summary>The numbers of a property of the game's window, as the X server holds them; none while it has no such property.</summary>
    public long[] WindowProperty(string name)
    {
        using var search = new ChildProcess("xdotool", ["search", "--name", Installation.Title], ("DISPLAY", display));
        if (search.WaitForExit() != 0 || search.Lines.FirstOrDefault() is not { } window)
            return [];

        using var reading = new ChildProcess("xprop", ["-id", window, "-notype", "32c", name], ("DISPLAY", display));
        var told = reading.WaitForExit() == 0 ? reading.Lines.SkipWhile(line => !line.StartsWith(name + " =", StringComparison.Ordinal)).ToList() : [];
        var words = told.Count > 0 ? string.Join(' ', told)[(name.Length + 2)..].Split(',', StringSplitOptions.TrimEntries) : [];
        return words.Length > 0 && words.All(word => long.TryParse(word, out _)) ? [.. words.Select(long.Parse)] : [];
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
    private static readonly Lazy<string?> LackedForWindow = new(() => LackedProgram("Xvfb") ?? LackedProgram("xdotool"));

    /// <param name="program">One more program that the test runs.</param>
    public LinuxFactAttribute(bool window = true, string? program = null) => Skip = !OperatingSystem.IsLinux() ? "Runs on Linux only."
        : Environment.GetEnvironmentVariable("CI") is null
            && (LackedForDrawing.Value ?? (window ? LackedForWindow.Value : null) ?? (program is null ? null : LackedProgram(program))) is { } lacked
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
