namespace Qorv.Game.Actors;

/// <summary>How defence softens damage. Worked in 64 bits, since the square of a late attack value overflows a float.</summary>
public static class Defence
{
    private const double WeightAgainstHits = 1.5;
    private const double WeightAgainstBuffs = 1;

    public static float ReduceHit(float damage, float defence) => Reduce(damage, defence, WeightAgainstHits);

    public static float ReduceOverTime(float damage, float defence) => Reduce(damage, defence, WeightAgainstBuffs);

    /// <summary>Negative defence raises the damage instead, toward twice its value.</summary>
    private static float Reduce(double damage, double defence, double weight) => (float)(defence >= 0
        ? damage * damage / (damage + weight * defence + 1)
        : damage * (defence / (defence - PublicConst.nDefenseScale) + 1));
}
