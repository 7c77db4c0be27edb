namespace Qorv.Game.Lobby;

/// <summary>The sprites of cards, most of which come in the four qualities.</summary>
public static class CardArt
{
    public static Sprite? Frame(T_Quality quality) => Common($"skill_kuang_new_{(int)quality}");

    public static Sprite? Arrow(T_Quality quality) => Common($"skill_up_{(int)quality}");

    public static Sprite? BarFill(T_Quality quality) => Common($"skill_bottom_slide_{(int)quality}");

    public static Sprite? BuffFrame(T_Quality quality) => Common($"BUFF_{(int)quality + 1}");

    /// <summary>The sprite at "atlas:name"; none when there is no such sprite.</summary>
    public static Sprite? At(string? path) => UIManager.Instance.SetSpriteFromSpriteAtlas(path);

    private static Sprite? Common(string name) => At(PublicConst.Commone2Spriteatlas + name);
}
