namespace Qorv.Game.Data;

/// <summary>Login days, victories and what else is counted about play.</summary>
public sealed class PlayGameSaveData
{
    /// <summary>Login days in a row.</summary>
    public int m_nLianxuDenglu;

    /// <summary>Login days in all.</summary>
    public int m_nLeiJiDenglu;

    /// <summary>The day of the month of the last counted login; -1 before the first.</summary>
    public int m_nLastDay = -1;

    /// <summary>The <see cref="TimeStamp"/> of that login.</summary>
    public long m_lLastTime;

    /// <summary>Adverts watched.</summary>
    public int m_nGuanGaoCount;

    /// <summary>The tab last chosen on the battle page.</summary>
    public int m_nLastBattleIndex;

    /// <summary>Stage runs won.</summary>
    public int m_nLeiJiChuangGuanVictory;

    /// <summary>Brawls won.</summary>
    public int m_nLeiJiDaLuanDouVictory;

    /// <summary>Hook brawls won.</summary>
    public int m_nLeiJiGouFeiVictory;

    /// <summary>The serial number of the day's event.</summary>
    public int nGlobeEventType;

    /// <summary>Tower defences won.</summary>
    public int m_nLeiJiTaFangVictory;

    public List<BossSceneSaveData> m_ltBossSceneSaveData = [];

    /// <summary>The day of the month on which the event was last drawn anew.</summary>
    public int m_lSuijiEventDay;

    /// <summary>The day of the month on which the shop was last refreshed.</summary>
    public int m_lShuaXinShangDianDay;
}

/// <summary>Progress in one boss dungeon.</summary>
public sealed class BossSceneSaveData
{
    public int m_nBossType;

    /// <summary>The rung of the ladder.</summary>
    public int nCurIndex;

    /// <summary>Entries left today.</summary>
    public int m_nEnterCount;

    /// <summary>Top-ups today.</summary>
    public int m_nBossADCount;

    /// <summary>Victories in all.</summary>
    public int m_nLeiJiBossVictory;
}
