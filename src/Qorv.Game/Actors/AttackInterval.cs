namespace Qorv.Game.Actors;

/// <summary>The pace of the automatic attack.</summary>
internal static class AttackInterval
{
    /// <summary>The seconds between two attacks; endless while slows hold the attack speed at or below 0.</summary>
    public static float Of(BaseData? data) => data is { CurAttackSpeed: > 0 and var speed } ? 1 / speed : float.PositiveInfinity;
}
