namespace Qorv.Game.Combat;

/// <summary>The node tags that decide what a projectile does at a contact.</summary>
public static class CombatTags
{
    public const string Projectile = "Bullet";
    public const string Ignored = "Finish";
    public const string Item = "Item";
    public const string Shield = "Dun";
    public const string Wall = "Wall";

    public static bool IsActor(string tag) => tag is "Player" or "Enemy" or "Summon";
}
