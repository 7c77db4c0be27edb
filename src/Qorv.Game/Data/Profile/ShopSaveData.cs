namespace Qorv.Game.Data;

/// <summary>The shop's cards of the day, and the streak of its free gold. Days and times are -1 for "never".</summary>
public sealed class ShopSaveData
{
    /// <summary>The day of the month of the current list.</summary>
    public int m_lShopDay = -1;

    /// <summary>The <see cref="TimeStamp"/> of the current list.</summary>
    public long m_nLastReShopTime = -1;

    public bool bNew = true;

    /// <summary>The <see cref="TimeStamp"/> of the last list whose gold was taken.</summary>
    public long m_nLastGetGoldTime = -1;

    /// <summary>The days in a row, before this list, on which the gold was taken.</summary>
    public int m_nGetGoldCount;

    /// <summary>The cards on offer; the first is the gold.</summary>
    public List<ShopCardSaveData> ltShopCardData = [];
}

/// <summary>One card in the shop.</summary>
public sealed class ShopCardSaveData
{
    /// <summary>The item code.</summary>
    public int nSN;

    public bool bSkill;

    /// <summary>It has been taken.</summary>
    public bool bGet;
}
