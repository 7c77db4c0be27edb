namespace Qorv.Game.Data;

/// <summary>Progress in one achievement.</summary>
public sealed class ChengJiuSaveData
{
    public int m_nSN;

    /// <summary>What is counted; see <see cref="T_ChengJiuFinishType"/>.</summary>
    public int nChengjiuFinishType;

    public double m_nCurCount;
    public double m_nMaxCount;

    /// <summary>The <see cref="TimeStamp"/> of finishing.</summary>
    public long m_lTime;

    /// <summary>The reward has been taken.</summary>
    public bool bGet;

    public bool bFinish;

    /// <summary>How it is listed; see <see cref="T_ChengJiuShowType"/>.</summary>
    public int nchengjiuShowType;
}
