namespace Qorv.Dev.Bench;

/// <summary>Measures some of the figures of <c>./dev bench</c>, in a process of its own.</summary>
internal abstract class Benchmark
{
    public static IReadOnlyList<Benchmark> All { get; } =
    [
        new CrowdBench(), new ContactBench(), new DrawingBench(), new BotBench(), new EngineAllocationBench(), new LaunchBench(),
        new WindowBench(), new HeapBench(),
    ];

    public abstract string Name { get; }

    /// <summary>Its process is started on a <see cref="VirtualScreen"/>.</summary>
    public virtual bool OpensWindow => false;

    public abstract IEnumerable<Reading> Measure();
}
