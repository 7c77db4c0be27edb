using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Qorv.Game.Framework;

namespace Qorv.Desktop.Tests.Window;

/// <summary>The shipped program on a virtual desktop, played through xdotool and watched through the <see cref="Onlooker"/>.</summary>
internal sealed class RealGame : IDisposable
{
    /// <summary>Patience is counted in the game's time: this is half a minute of it or more.</summary>
    private const int MostTries = 90;

    private static readonly string[] ErrorMarks = [$"[{LogLevel.Error}]", $"[{LogLevel.Assertion}]", $"[{LogLevel.Exception}]", "content/"];

    private readonly VirtualDesktop desktop;
    private readonly ChildProcess program;

    /// <summary>The presses and releases sent so far, which the game takes before it tells what it shows.</summary>
    private int presses;

    public RealGame(VirtualDesktop desktop)
    {
        this.desktop = desktop;
        program = desktop.Launch(typeof(DesktopHost).Assembly, (StartupHook.Variable, typeof(StartupHook).Assembly.Location));
    }

    public Sight Sight { get; private set; } = new([], [], 0, 0, 0);

    /// <summary>Whatever was logged as an error or worse, except the load statistics, which report no fault.</summary>
    public IEnumerable<string> Errors =>
        program.Lines.Where(line => ErrorMarks.Any(line.StartsWith) && !line.Contains(ResouceLoadManager.LoadWarning));

    public bool Shows<T>() where T : UILogicBase => Sight.Windows.Contains(typeof(T).Name) && !Sight.Windows.Contains(nameof(LoadingUI));

    /// <summary>Lets the game run until a condition holds, and does something again and again meanwhile.</summary>
    public void Until(Func<bool> condition, Action? act = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var tries = 0; !condition(); tries++)
        {
            Assert.True(tries < MostTries, $"Still not: {what}\n{JsonSerializer.Serialize(Sight)}\n{string.Join('\n', Errors)}");
            (act ?? Advance)();
        }
    }

    /// <summary>Clicks the first of these widgets that can be reached, if any.</summary>
    public void Click(params string[] names)
    {
        if (names.Select(Sight.Buttons.GetValueOrDefault).FirstOrDefault(point => point is not null) is [var x, var y])
            Send($"mousemove --window %1 {x} {y} click --window 0 1", presses: 2);
        Advance();
    }

    /// <summary>Holds a key for one sight.</summary>
    public void Press(string key)
    {
        Send($"keydown --window 0 {key}", presses: 1);
        Advance();
        Send($"keyup --window 0 {key}", presses: 1);
        Advance();
    }

    public void Dispose() => program.Dispose();

    private void Send(string commands, int presses)
    {
        desktop.Do(commands);
        this.presses += presses;
    }

    private void Advance()
    {
        program.Send(presses.ToString(CultureInfo.InvariantCulture));
        var told = program.WaitFor(line => line.StartsWith(Onlooker.Prefix));
        Sight = JsonSerializer.Deserialize<Sight>(told[Onlooker.Prefix.Length..])!;
    }
}
