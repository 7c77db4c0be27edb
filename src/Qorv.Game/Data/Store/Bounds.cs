namespace Qorv.Game.Data;

/// <summary>Brings a number from a saved file into the range in which the game can reckon with it.</summary>
internal static class Bounds
{
    /// <summary>More than play ever reaches, and far enough from an overflow to be added to.</summary>
    public const int MostCount = 1_000_000_000;

    /// <summary>Layers and stars multiply the enemies' strength and their gold.</summary>
    public const int MostLayers = 100_000;

    /// <summary>Up to here a double holds every whole number.</summary>
    private const double MostAmount = 1L << 53;

    public static void Limit(ref int value, int least = 0, int most = MostCount) => value = Math.Clamp(value, least, Math.Max(least, most));

    public static void Limit(ref double value) => value = double.IsNaN(value) ? 0 : Math.Clamp(value, 0, MostAmount);

    public static void Limit(ref float value, float least, float most) => value = float.IsNaN(value) ? 0 : Math.Clamp(value, least, most);
}
