namespace Qorv.Game.Data;

// The shop's daily list and the streak of its free gold.
public sealed partial class GameData
{
    private const int Never = -1;
    private const int GoldCardIndex = 0;
    private const int LongestGoldStreak = 50;

    /// <summary>The shop has something that the player has not seen.</summary>
    public bool ShopNew
    {
        get => Shop.bNew;
        set => Store(ref Shop.bNew, value);
    }

    private ShopSaveData Shop => m_aSaveData.m_aShopData;

    /// <summary>The day of the month of the current list; -1 before the first.</summary>
    public int GetShopTime() => Shop.m_lShopDay;

    /// <summary>The live list of cards.</summary>
    public List<ShopCardSaveData> GetShopSaveData() => Shop.ltShopCardData;

    /// <summary>Which day of the gold streak this is, from 1.</summary>
    public int GetLianXuGoldCount() => Math.Min(Shop.m_nGetGoldCount + 1, LongestGoldStreak);

    /// <summary>Stores the list of a new day or, as a refresh, only other cards for the same day.</summary>
    public void InitShopSaveData(List<ShopCardSaveData> lt, DateTime aShopTime, bool bRefresh)
    {
        Shop.ltShopCardData = lt;
        if (!bRefresh)
        {
            Shop.m_lShopDay = aShopTime.Day;
            Shop.m_nLastReShopTime = TimeStamp.Encode(aShopTime);
            Shop.bNew = true;
            CountGoldStreak(aShopTime.Day);
        }

        SavePlayerData();
    }

    /// <summary>Marks a card as taken.</summary>
    public void SetShopSaveData(int nIndex)
    {
        Shop.ltShopCardData[nIndex].bGet = true;
        if (nIndex == GoldCardIndex)
            Shop.m_nLastGetGoldTime = Shop.m_nLastReShopTime;
        SavePlayerData();
    }

    /// <summary>Records the day on which the shop was refreshed.</summary>
    public void SetShuaXinShangDianDay(int n) => Store(ref Play.m_lShuaXinShangDianDay, n);

    /// <summary>The day of the month that follows a time stamp; none when the stamp is no time.</summary>
    private static int? DayAfter(long stamp) => TimeStamp.Decode(stamp)?.AddDays(1).Day;

    private void CountGoldStreak(int today)
    {
        if (Shop.m_nLastGetGoldTime == Never)
        {
            Log.Information("LastGetGoldTime Day -1");
            Shop.m_nLastGetGoldTime = Shop.m_nLastReShopTime;
            Shop.m_nGetGoldCount = 0;
            return;
        }

        var nextDay = DayAfter(Shop.m_nLastGetGoldTime);
        Log.Information($"LastGetGoldTime Day {nextDay} now day {today}");
        Shop.m_nGetGoldCount = nextDay == today ? Shop.m_nGetGoldCount + 1 : 0;
    }
}
