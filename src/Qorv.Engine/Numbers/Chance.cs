namespace Qorv.Engine.Numbers;

/// <summary>The random source that the rules share.</summary>
public static class Chance
{
    public static RandomStream Source
    {
        get => World.Current.RuleStream;
        set => World.Current.RuleStream = value;
    }

    /// <summary>A stream for looks and sounds, so that a new particle never changes the course of a run.</summary>
    public static RandomStream Cosmetic => World.Current.CosmeticStream;

    /// <inheritdoc cref="RandomStream.Draw(int, int)"/>
    public static int Draw(int min, int max) => Source.Draw(min, max);

    /// <inheritdoc cref="RandomStream.Draw(float, float)"/>
    public static float Draw(float min, float max) => Source.Draw(min, max);

    /// <summary>One of the items, each as likely as the others. The list must not be empty.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Draw(0, items.Count)];

    public static void Reseed(int seed) => Source.Reseed(seed);
}
