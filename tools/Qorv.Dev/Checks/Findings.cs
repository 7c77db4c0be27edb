namespace Qorv.Dev.Checks;

/// <summary>What one pass has looked at and found wrong. Any thread may add to it.</summary>
public sealed class Findings
{
    private readonly SortedSet<string> mistakes = new(StringComparer.Ordinal);
    private int examined;

    public int Examined => examined;

    public IReadOnlyCollection<string> Mistakes => mistakes;

    /// <summary>What the pass has counted, by name.</summary>
    public OrderedDictionary<string, int> Counts { get; } = [];

    public void Add(string mistake)
    {
        lock (mistakes)
            mistakes.Add(mistake);
    }

    /// <summary>Applies one rule to one value.</summary>
    public void Require(bool holds, Place place, string problem) => Require(holds, $"{place}: {problem}");

    public void Require(bool holds, string mistake)
    {
        Interlocked.Increment(ref examined);
        if (!holds)
            Add(mistake);
    }

    /// <summary>Looks at one thing. An exception is noted as its mistake, and the pass goes on.</summary>
    public void Examine(string what, Action look)
    {
        Interlocked.Increment(ref examined);
        try
        {
            look();
        }
        catch (Exception exception)
        {
            var cause = exception.GetBaseException();
            Add(cause is ContentException ? cause.Message : $"{what}: {cause}");
        }
    }
}
