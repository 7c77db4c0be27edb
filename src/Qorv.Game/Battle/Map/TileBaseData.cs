namespace Qorv.Game.Battle;

/// <summary>The tiles of a map theme. A tile listed twice is drawn twice as often.</summary>
public sealed class TileBaseData : Component
{
    /// <summary>Floors.</summary>
    public Sprite[] arrFlootTileBase = [];

    /// <summary>Walls seen from above.</summary>
    public Sprite[] arrWallTileBase = [];

    /// <summary>Walls that show their face.</summary>
    public Sprite[] arrObstacleTileBase = [];

    public SceneryStyle? Style;
}
