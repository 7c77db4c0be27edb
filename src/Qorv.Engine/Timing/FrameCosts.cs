using System.Diagnostics;

namespace Qorv.Engine.Timing;

/// <summary>
/// Where the time of the frames goes: by part of the frame, and by the kind of component whose frame hook ran. A world keeps
/// none unless one is given to it, and then each frame hook is timed alone, which costs a little.
/// </summary>
public sealed class FrameCosts
{
    private readonly Dictionary<string, long> parts = [];
    private readonly Dictionary<Type, long> hooks = [];
    private readonly Dictionary<Type, (long Ticks, long Count, long Drawn)> visuals = [];
    private long mark;

    public int Frames { get; private set; }

    /// <summary>Times each visual alone, which has the cameras draw on the game's thread only.</summary>
    public bool TimesVisuals { get; init; } = true;

    /// <summary>Milliseconds a frame, by part, in the order in which the parts first ran.</summary>
    public IEnumerable<(string Part, double Milliseconds)> Parts => parts.Select(part => (part.Key, PerFrame(part.Value)));

    /// <summary>Milliseconds in all, by part, since the costs were new or cleared.</summary>
    public IEnumerable<(string Part, double Milliseconds)> Totals => parts.Select(part => (part.Key, Milliseconds(part.Value)));

    /// <summary>Milliseconds a frame spent in the frame hooks of each kind of component, what they called included.</summary>
    public IEnumerable<(Type Kind, double Milliseconds)> Hooks => hooks.Select(hook => (hook.Key, PerFrame(hook.Value)));

    /// <summary>
    /// Milliseconds a frame that the cameras spent on each kind of visual; how many of them they asked to draw a frame, and how
    /// many things those added to the list.
    /// </summary>
    public IEnumerable<(Type Kind, double Milliseconds, double Count, double Drawn)> Visuals => visuals.Select(visual =>
        (visual.Key, PerFrame(visual.Value.Ticks), (double)visual.Value.Count / Math.Max(1, Frames),
            (double)visual.Value.Drawn / Math.Max(1, Frames)));

    public void Clear()
    {
        parts.Clear();
        hooks.Clear();
        visuals.Clear();
        Frames = 0;
    }

    internal void BeginFrame()
    {
        Frames++;
        Restart();
    }

    /// <summary>What comes before is nobody's.</summary>
    internal void Restart() => mark = Stopwatch.GetTimestamp();

    /// <summary>Books the time since the last mark to a part.</summary>
    internal void Mark(string part)
    {
        var now = Stopwatch.GetTimestamp();
        parts[part] = parts.GetValueOrDefault(part) + now - mark;
        mark = now;
    }

    internal void RunTimed(Component component, Action<Component> hook)
    {
        var start = Stopwatch.GetTimestamp();
        hook(component);
        var kind = component.GetType();
        hooks[kind] = hooks.GetValueOrDefault(kind) + Stopwatch.GetTimestamp() - start;
    }

    internal void DrawTimed(Visual visual, DrawList list, in Matrix3x2 toScreen)
    {
        var (start, before) = (Stopwatch.GetTimestamp(), list.Commands.Length);
        visual.Draw(list, toScreen);
        var kind = visual.GetType();
        var (ticks, count, drawn) = visuals.GetValueOrDefault(kind);
        visuals[kind] = (ticks + Stopwatch.GetTimestamp() - start, count + 1, drawn + list.Commands.Length - before);
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private double PerFrame(long ticks) => Milliseconds(ticks) / Math.Max(1, Frames);
}
