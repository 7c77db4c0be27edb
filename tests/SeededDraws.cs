using CsCheck;

namespace Qorv.Testing;

/// <summary>Property checks that draw the same cases on every run and every machine.</summary>
internal static class SeededDraws
{
    /// <summary>
    /// Checks <paramref name="cases"/> values, each drawn from a seed that follows from <paramref name="seed"/>. A failing case
    /// names its own seed, and passing that seed to <c>Sample</c> draws it again.
    /// </summary>
    public static void SampleSeeded<T>(this Gen<T> gen, Action<T> check, int cases, ulong seed = 2026)
    {
        var seeds = new PCG(1, seed);
        for (var i = 0; i < cases; i++)
            gen.Sample(check, seed: new PCG(1, seeds.Next64()).ToString(), iter: 1, threads: 1);
    }
}
