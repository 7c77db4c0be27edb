namespace Qorv.Game.Battle;

/// <summary>Draws for offers. They are bounded, so that a pool that is too small gives a short offer and not an endless loop.</summary>
public static class Draws
{
    private const int MostTries = 1000;

    /// <summary>Up to so many different items of a pool that pass a test.</summary>
    public static List<T> Distinct<T>(IReadOnlyList<T> pool, int count, Func<T, bool>? allowed = null)
    {
        List<T> drawn = [];
        Until(() => pool.Count == 0 || drawn.Count >= count, () =>
        {
            var item = Chance.Pick(pool);
            if (!drawn.Contains(item) && allowed?.Invoke(item) != false)
                drawn.Add(item);
        });
        return drawn;
    }

    public static void Until(Func<bool> done, Action draw)
    {
        for (var tries = 0; tries < MostTries && !done(); tries++)
            draw();
    }
}
