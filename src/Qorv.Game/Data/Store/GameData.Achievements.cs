namespace Qorv.Game.Data;

// The profile's achievement records. ChengJiuManager does the counting.
public sealed partial class GameData
{
    public ChengJiuSaveData? GetChengJiuData(int nSN) => m_aSaveData.m_altChengJiuSaveData.Find(record => record.m_nSN == nSN);

    public bool HasInChengJiuList(int nSN) => GetChengJiuData(nSN) is not null;

    public List<ChengJiuSaveData> GetChengJiuByFinishType(int nFinishType, bool bFinish) =>
        m_aSaveData.m_altChengJiuSaveData.FindAll(record => record.nChengjiuFinishType == nFinishType && record.bFinish == bFinish);

    /// <summary>Whether a reward waits to be taken.</summary>
    public bool HasNewChengjiuFinish() => m_aSaveData.m_altChengJiuSaveData.Exists(record => record.bFinish && !record.bGet);

    /// <summary>Begins the record of an achievement, without saving.</summary>
    public void AddNewChengJiu(int nSN, int nMaxCount, int nChengjiuFinishType, int nchengjiuShowType) =>
        m_aSaveData.m_altChengJiuSaveData.Add(new ChengJiuSaveData
        {
            m_nSN = nSN,
            m_nMaxCount = nMaxCount,
            nChengjiuFinishType = nChengjiuFinishType,
            nchengjiuShowType = nchengjiuShowType,
        });

    /// <summary>Takes over what the table now says, keeping the progress, without saving.</summary>
    public void RefreshChengJiu(int nSN, int nMaxCount, int nChengjiuFinishType, int nchengjiuShowType)
    {
        if (GetChengJiuData(nSN) is not { } record)
            return;

        record.m_nMaxCount = nMaxCount;
        record.nChengjiuFinishType = nChengjiuFinishType;
        record.nchengjiuShowType = nchengjiuShowType;
    }

    /// <summary>Marks an achievement's reward as taken.</summary>
    public void SetChengJiuGet(int nSN)
    {
        if (GetChengJiuData(nSN) is { } record)
            Store(ref record.bGet, true);
    }

    public void SetChengJiuFinish(int nSN)
    {
        if (GetChengJiuData(nSN) is { } record)
            Store(ref record.bFinish, true);
    }
}
