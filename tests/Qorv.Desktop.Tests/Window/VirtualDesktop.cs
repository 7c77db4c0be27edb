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

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}

/// <summary>A test that needs an X server, or the graphics driver that draws without one.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}
