namespace Qorv.Game.Data;

/// <summary>
/// Counts achievements. A check updates the unfinished records of its finish type and finishes those that reach their target.
/// Only finishing saves; mere progress reaches the file with the next save.
/// </summary>
public sealed partial class ChengJiuManager : Singleton<ChengJiuManager>
{
    private const string ConditionKey = "m_fValue";

    private static SaveData Profile => GameData.Instance.m_aSaveData;

    private static PlayGameSaveData Play => Profile.m_aPlayGameSaveData;

    /// <summary>Login days in a row.</summary>
    public void CheckLianxuDengLu() => Set(Counted.LoginStreak, Play.m_nLianxuDenglu);

    /// <summary>Login days in all.</summary>
    public void CheckLeijiDengLu() => Set(Counted.LoginDays, Play.m_nLeiJiDenglu);

    /// <summary>The highest stage layer.</summary>
    public void CheckChuangGuan() => Set(Counted.StageLayer, Profile.nOpenNormalLayer);

    /// <summary>The best endless layer.</summary>
    public void CheckWuJing() => Set(Counted.EndlessLayer, Profile.nEndLessLayerNew);

    /// <summary>The best real-endless layer.</summary>
    public void CheckRealWuJing() => Set(Counted.RealEndlessLayer, Profile.nRealWuJinLayerNew);

    /// <summary>Adverts watched.</summary>
    public void CheckGuangGao() => Set(Counted.Adverts, Play.m_nGuanGaoCount);

    /// <summary>Partners owned.</summary>
    public void CheckHuojiCount() => Set(Counted.Partners, Profile.ltAllGetPet.Count);

    public void CheckHeroCount() => Set(Counted.Heroes, Profile.ltAllGetHero.Count);

    public void CheckSkillFullLvCount() => Set(Counted.FullSkills, GameData.Instance.GetSkillFullLvCount());

    public void CheckUnLockSkillCount() => Set(Counted.UnlockedSkills, Profile.ltUnLoackSkillLv.Count);

    /// <summary>All the gold ever received.</summary>
    public void CheckLeiJIGoldCount() => Set(Counted.GoldReceived, Profile.nAllGoldNum);

    public void CheckCurGoldCount() => Set(Counted.GoldHeld, Profile.nGoldNum);

    /// <summary>All the gold ever spent.</summary>
    public void CheckLeiJiXiaoHaoJinBi() => Set(Counted.GoldSpent, Profile.nCostGoldNum);

    /// <summary>Stage runs won.</summary>
    public void CheckLeijiChuangGuanVictory() => Set(Counted.StageVictories, Play.m_nLeiJiChuangGuanVictory);

    /// <summary>Brawls won.</summary>
    public void CheckLeijiDaLuanDouVictory() => Set(Counted.BrawlVictories, Play.m_nLeiJiDaLuanDouVictory);

    /// <summary>Hook brawls won.</summary>
    public void CheckLeijiGouFeiVictory() => Set(Counted.HookBrawlVictories, Play.m_nLeiJiGouFeiVictory);

    /// <summary>Tower defences won.</summary>
    public void CheckLeijiTaFangVictory() => Set(Counted.TowerDefenceVictories, Play.m_nLeiJiTaFangVictory);

    /// <summary>Victories in one boss dungeon.</summary>
    public void CheckLeijiBossVictory(int nType)
    {
        if (GameData.Instance.GetBossDataByType(nType) is { } dungeon)
            Set(Counted.BossVictories, dungeon.m_nLeiJiBossVictory, condition => condition["bossscenetype"].Is(nType));
    }

    /// <summary>Counts a victory in an extra scene.</summary>
    public void CheckLeijiDlcVictory(int nDLCSN) => CountOne(Counted.ExtraSceneVictories, condition => condition["dlcsn"].Is(nDLCSN));

    /// <summary>The player has gone to rate the game.</summary>
    public void CheckPingLun()
    {
        foreach (var (record, _) in Unfinished(Counted.Rating))
            FinishChengJiu(record);
    }

    /// <summary>Finishes an achievement, saves and announces it. A record whose row has left the table is left alone.</summary>
    public void FinishChengJiu(ChengJiuSaveData a)
    {
        if (RowOf(a) is not { Exists: true } row)
            return;

        a.bFinish = true;
        a.m_lTime = TimeStamp.Now;
        GameData.Instance.SetChengJiuFinish(a.m_nSN);
        MyLog.Log($"FinishChengJiu {a.m_nSN}");
        CommandManager.Instance.VQueueCommand(new Cmd_ChengJiuTips { str = "成就达成：" + row["m_strItemName"].Text, nSN = a.m_nSN });
    }

    private static DataNode RowOf(ChengJiuSaveData record) => AllSkillData.Instance.m_aAllChengJiuData.Row(record.m_nSN);

    /// <summary>The records of a finish type that still count, each with the condition that its row sets.</summary>
    private static IEnumerable<(ChengJiuSaveData Record, DataNode Condition)> Unfinished(int type) =>
        from record in GameData.Instance.GetChengJiuByFinishType(type, bFinish: false)
        let row = RowOf(record)
        where row.Exists
        select (record, row[ConditionKey]);

    private void Set(int type, double progress, Func<DataNode, bool>? matches = null)
    {
        foreach (var (record, condition) in Unfinished(type))
        {
            if (matches?.Invoke(condition) ?? true)
                Advance(record, progress);
        }
    }

    private void CountOne(int type, Func<DataNode, bool>? matches = null)
    {
        foreach (var (record, condition) in Unfinished(type))
        {
            if (matches?.Invoke(condition) ?? true)
                Advance(record, record.m_nCurCount + 1);
        }
    }

    private void Advance(ChengJiuSaveData record, double progress)
    {
        record.m_nCurCount = progress;
        if (progress >= record.m_nMaxCount)
            FinishChengJiu(record);
    }
}
