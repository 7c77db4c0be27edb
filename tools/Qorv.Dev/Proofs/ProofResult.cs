namespace Qorv.Dev.Proofs;

/// <summary>What a proof counted, and each way in which the game let it down.</summary>
public sealed class ProofResult
{
    public SortedDictionary<string, int> Counts { get; } = [];

    public List<string> Failures { get; } = [];

    internal void Count(string what) => Counts[what] = Counts.GetValueOrDefault(what) + 1;

    internal void Require(bool holds, string failure)
    {
        if (!holds)
            Failures.Add(failure);
    }
}
