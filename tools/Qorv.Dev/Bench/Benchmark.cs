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

    /// <summary>It can say where its time goes.</summary>
    public virtual bool Explains => false;

    /// <summary>Lines that say where the time of what it measures goes; no figure in them is judged.</summary>
    public virtual IEnumerable<string> Explain() => [];
}
