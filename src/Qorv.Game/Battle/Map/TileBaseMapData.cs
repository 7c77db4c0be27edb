namespace Qorv.Game.Battle;

/// <summary>Chooses the theme of the next room, which decides its tiles and its enemies.</summary>
public sealed class TileBaseMapData : Component
{
    /// <summary>A DLC scene's own theme, or else any that the player has opened.</summary>
    public TileBaseData GetRandomTileBaseData()
    {
        PublicConst.m_nCurSceneSN = PublicConst.m_eCurSceneType == T_CopeSceneType.E_Dlc
            && PublicConst.m_aCurCopeScene is DLCCopeSceneData { aCopeUnLockData: { } unlock }
                ? unlock.nSceneSN
                : Chance.Pick(AllSkillData.Instance.ltMapData);

        var path = PublicConst.TileMapPath + PublicConst.m_nCurSceneSN;
        return ResouceLoadManager.Instance.LoadNoInstance<Template>(path)?.Root.Get<TileBaseData>()
            ?? throw new InvalidOperationException($"There is no map theme at {path}.");
    }
}
