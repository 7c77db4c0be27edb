namespace Qorv.Game.Framework;

public sealed partial class UIManager
{
    private const string BuffIconAtlas = "Prefer/UI/Atlas/BuffIcon";
    private const string PetIconAtlas = "Prefer/UI/Atlas/PetIcon";

    private readonly Dictionary<string, Atlas> m_mapSpriteAtlas = [];

    /// <summary>The sprite named by a text of the form "atlas:name"; none for any other text.</summary>
    public Sprite? SetSpriteFromSpriteAtlas(string? SpriteAtlasPath) =>
        SpriteAtlasPath?.Split(':') is [var atlas, var name] ? SetSpriteFromSpriteAtlas(atlas, name) : null;

    public Sprite? SetSpriteFromSpriteAtlas(string SpriteAtlasPath, string spriteName)
    {
        if (!m_mapSpriteAtlas.TryGetValue(SpriteAtlasPath, out var atlas))
        {
            atlas = ResouceLoadManager.Instance.LoadNoInstance<Atlas>(SpriteAtlasPath);
            if (atlas is not null)
                m_mapSpriteAtlas[SpriteAtlasPath] = atlas;
        }

        return atlas?.Find(spriteName);
    }

    /// <summary>The frame of a buff's icon.</summary>
    public Sprite? GetSpriteByQuality(T_Quality eType) => SetSpriteFromSpriteAtlas(BuffIconAtlas, FrameName(eType));

    /// <summary>The frame of a partner's card.</summary>
    public Sprite? GetPetBottomSpriteByQuality(T_Quality eType) => SetSpriteFromSpriteAtlas(PetIconAtlas, FrameName(eType));

    /// <summary>The atlas of a text of the form "atlas:name", if it is cached already.</summary>
    public Atlas? GetSpriteAsset(string? SpriteAtlasPath) =>
        SpriteAtlasPath?.Split(':') is [var atlas, _] ? m_mapSpriteAtlas.GetValueOrDefault(atlas) : null;

    private static string FrameName(T_Quality quality) => (int)quality is >= 0 and <= 3 ? $"Lev{(int)quality + 1}" : "";
}
