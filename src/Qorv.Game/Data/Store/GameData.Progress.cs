namespace Qorv.Game.Data;

// Layers reached, boss dungeons, extra scenes, gift codes and the tutorial.
public sealed partial class GameData
{
    private const int SkippedStage = 5010;

    /// <summary>The best endless layer. The caller decides what is a new best.</summary>
    public int EndLessLayerNew
    {
        get => m_aSaveData.nEndLessLayerNew;
        set
        {
            Store(ref m_aSaveData.nEndLessLayerNew, value);
            Achievements.CheckWuJing();
        }
    }

    /// <summary>The best real-endless layer. The caller decides what is a new best.</summary>
    public int RealWuJinLayerNew
    {
        get => m_aSaveData.nRealWuJinLayerNew;
        set
        {
            Store(ref m_aSaveData.nRealWuJinLayerNew, value);
            Achievements.CheckRealWuJing();
        }
    }

    /// <summary>The endless stars; never fewer than 1.</summary>
    public int EndLessStar
    {
        get => m_aSaveData.nEndLessStar;
        set
        {
            Store(ref m_aSaveData.nEndLessStar, Math.Max(1, value));
            Achievements.CheckWuJing();
        }
    }

    private PlayGameSaveData Play => m_aSaveData.m_aPlayGameSaveData;

    private DLCSceneSaveData ExtraScenes => m_aSaveData.m_aDLCSceneSaveData;

    /// <summary>Records a stage layer, if it is the highest so far.</summary>
    public void SetOpenNormalLayer(int nLayer)
    {
        if (nLayer <= m_aSaveData.nOpenNormalLayer)
            return;

        m_aSaveData.nOpenNormalLayer = nLayer;
        Achievements.CheckChuangGuan();
        SavePlayerData();
    }

    /// <summary>Opens the stage after a won one, unless a later one is open already. One stage number is never used.</summary>
    public void OpenStageAfter(int nStageSN)
    {
        if (nStageSN < m_aSaveData.nOpenNormalCopeSn)
            return;

        var next = nStageSN + 1;
        m_aSaveData.nOpenNormalCopeSn = next == SkippedStage ? next + 1 : next;
        SavePlayerData();
    }

    public void SetOpenCopeScene(int nLayer)
    {
        m_aSaveData.nOpenCopeScene = nLayer;
        Achievements.CheckChuangGuan();
        SavePlayerData();
    }

    public void SetLastBattleIndex(int nIndex) => Store(ref Play.m_nLastBattleIndex, nIndex);

    /// <summary>Counts one watched advert.</summary>
    public void AddGuanGaoCount()
    {
        Play.m_nGuanGaoCount++;
        SavePlayerData();
        Achievements.CheckGuangGao();
    }

    public BossSceneSaveData? GetBossDataByType(int nType) => Play.m_ltBossSceneSaveData.Find(dungeon => dungeon.m_nBossType == nType);

    /// <summary>Begins the progress of a boss dungeon. There is one kind only, and the record is of that kind.</summary>
    public BossSceneSaveData AddBossDataByType(int nType)
    {
        var dungeon = new BossSceneSaveData { m_nBossType = (int)T_BossCopeSceneType.E_Type1, m_nEnterCount = PublicConst.InitBossCount };
        Play.m_ltBossSceneSaveData.Add(dungeon);
        SavePlayerData();
        return dungeon;
    }

    /// <summary>Uses up one of today's entries.</summary>
    public void SubBossCount(int nType) => ChangeDungeon(nType, dungeon => dungeon.m_nEnterCount = Math.Max(0, dungeon.m_nEnterCount - 1));

    /// <summary>Tops up today's entries.</summary>
    public void AddBossCount(int nType, int nCount) => ChangeDungeon(nType, dungeon =>
    {
        dungeon.m_nEnterCount += nCount;
        dungeon.m_nBossADCount++;
    });

    public void AddBossADCount(int nType) => ChangeDungeon(nType, dungeon => dungeon.m_nBossADCount++);

    public void AddBossVictory(int nType) => ChangeDungeon(nType, dungeon => dungeon.m_nLeiJiBossVictory++);

    /// <summary>Moves on to the dungeon's next boss.</summary>
    public void AddBossCurIndex(int nType) => ChangeDungeon(nType, dungeon => dungeon.nCurIndex++);

    /// <summary>Whether an extra scene has been won.</summary>
    public bool IsUnLockDLC(int nSN) => ExtraScenes.m_ltDLCSN.Contains(nSN);

    /// <summary>Whether the "new" mark of an extra scene has been seen.</summary>
    public bool IsUnLockDLCNew(int nSN) => ExtraScenes.m_ltNew.Contains(nSN);

    public void SetNewTagUnLockDLC(int nSN)
    {
        if (IsUnLockDLCNew(nSN))
            return;

        ExtraScenes.m_ltNew.Add(nSN);
        SavePlayerData();
    }

    /// <summary>Records a won extra scene for the lobby to merge; 0 says that it has.</summary>
    public void SetNewUnLockDLC(int nSN)
    {
        if (nSN != 0)
            ExtraScenes.m_ltDLCSN.Add(nSN);
        Store(ref ExtraScenes.m_nNewUnLockSN, nSN);
    }

    /// <summary>Whether a gift has been redeemed.</summary>
    public bool HasGetCDKey(int nKey) => m_aSaveData.m_ltCDKeys.Contains(nKey);

    public void AddCDKey(int nKey)
    {
        m_aSaveData.m_ltCDKeys.Add(nKey);
        SavePlayerData();
    }

    /// <summary>Whether a tutorial step is finished.</summary>
    public bool HavGuideStep(int n) => m_aSaveData.m_ltGuideStep.Contains(n);

    private void ChangeDungeon(int kind, Action<BossSceneSaveData> change)
    {
        if (GetBossDataByType(kind) is not { } dungeon)
            return;

        change(dungeon);
        SavePlayerData();
    }
}
