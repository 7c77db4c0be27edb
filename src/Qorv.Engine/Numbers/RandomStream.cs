namespace Qorv.Engine.Numbers;

/// <summary>A repeatable stream of random numbers. Every draw takes exactly one value from it.</summary>
public class RandomStream(int seed)
{
    private ulong state = (ulong)seed;

    public void Reseed(int newSeed) => state = (ulong)newSeed;

    /// <summary>An integer from min up to, but not including, max; min when the range is empty.</summary>
    public int Draw(int min, int max)
    {
        var bits = Next();
        return max <= min ? min : (int)(min + (long)((ulong)((long)max - min) * bits >> 32));
    }

    /// <summary>A float from min to max, both included.</summary>
    public float Draw(float min, float max) => (float)(min + ((double)max - min) * Next() / uint.MaxValue);

    /// <summary>The next 32 bits. A test overrides this to script its draws.</summary>
    protected virtual uint Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return (uint)((bits ^ bits >> 31) >> 32);
    }
}
