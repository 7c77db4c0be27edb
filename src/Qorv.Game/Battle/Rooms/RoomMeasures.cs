namespace Qorv.Game.Battle;

/// <summary>What the managers read off maps and records.</summary>
public static class RoomMeasures
{
    /// <summary>The middle of the map's central cell, where the heroes enter.</summary>
    public static Vector2 Centre(this BaseGenerator map) =>
        new(Maths.RoundToInt(map.levelWidth * 0.5f) + 0.5f, Maths.RoundToInt(map.levelHeight * 0.5f) + 0.5f);

    /// <summary>The weights of the four qualities in a talent offer.</summary>
    public static List<int> OfferWeights(this CopeSceneData stage) =>
        [stage.nRandombuffWeight1, stage.nRandombuffWeight2, stage.nRandombuffWeight3, stage.nRandombuffWeight4];

    /// <inheritdoc cref="OfferWeights(CopeSceneData)"/>
    public static List<int> OfferWeights(this SceneData room) =>
        [room.nRandombuffWeight1, room.nRandombuffWeight2, room.nRandombuffWeight3, room.nRandombuffWeight4];
}
