using CsCheck;

namespace Qorv.Testing;

/// <summary>Property checks that draw the same cases on every run and every machine.</summary>
internal static class SeededDraws
{
    /// <summary>How many more cases a failure draws, in search of a smaller one that fails too.</summary>
    private const int Search = 1000;

    /// <summary>
    /// Checks <paramref name="cases"/> values, each drawn from a seed that follows from <paramref name="seed"/>. Which cases pass
    /// and fail is the same on every run; once one fails, more are drawn at random, and the failure shows the smallest failing
    /// case that they found, with its seed. Set as the variable CsCheck_Seed, that seed makes the check draw that case alone.
    /// </summary>
    public static void SampleSeeded<T>(this Gen<T> gen, Action<T> check, int cases, ulong seed = 2026)
    {
        if (Environment.GetEnvironmentVariable("CsCheck_Seed") is { Length: > 0 } replayed)
        {
            gen.Sample(check, seed: replayed, iter: 1, threads: 1);
            return;
        }

        var seeds = new PCG(1, seed);
        for (var i = 0; i < cases; i++)
        {
            var drawn = new PCG(1, seeds.Next64()).ToString();
            try
            {
                gen.Sample(check, seed: drawn, iter: 1, threads: 1);
            }
            catch (CsCheckException)
            {
                gen.Sample(check, seed: drawn, iter: Search, threads: 1);
                throw;
            }
        }
    }
}
