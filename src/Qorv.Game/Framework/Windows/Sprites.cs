namespace Qorv.Game.Framework;

/// <summary>The sprites that records name, and those of cards, which come in the four qualities.</summary>
public static class Sprites
{
    /// <summary>The sprite at "atlas:name"; none when there is no such sprite.</summary>
    public static Sprite? At(string? path) => UIManager.Instance.SetSpriteFromSpriteAtlas(path);

    public static Sprite? CardFrame(T_Quality quality) => Common($"skill_kuang_new_{(int)quality}");

    public static Sprite? UpgradeArrow(T_Quality quality) => Common($"skill_up_{(int)quality}");

    public static Sprite? LevelFill(T_Quality quality) => Common($"skill_bottom_slide_{(int)quality}");

    public static Sprite? BuffFrame(T_Quality quality) => Common($"BUFF_{(int)quality + 1}");

    private static Sprite? Common(string name) => At(PublicConst.Commone2Spriteatlas + name);
}
