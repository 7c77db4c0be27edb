namespace Qorv.Game.Data;

// The daily check. A day is a day of the month, whatever the month.
public sealed partial class GameData
{
    private const int HoursPerAffectionLoss = 2;
    private const int MostAffectionLoss = 2;

    /// <summary>Starts a new day when the date says so, lets affection fade and counts the login.</summary>
    public void CheckOtherDay(DateTime a)
    {
        if (m_aSaveData.m_lDay != a.Day)
            BeginDay(a.Day);
        foreach (var pet in m_aSaveData.ltAllGetPet)
            FadeAffection(pet, a);
        if (Play.m_nLastDay != a.Day)
            CountLogin(a);
        SavePlayerData();
    }

    private static void FadeAffection(PetSaveData pet, DateTime now)
    {
        // A clock that was set back takes nothing, and gives nothing either.
        var hours = Math.Max(0, (now - (TimeStamp.Decode(pet.nLastUseTime) ?? now)).Hours);
        var loss = Chance.Draw(1, MostAffectionLoss + 1) * (hours / HoursPerAffectionLoss);
        pet.fQin = MathF.Max(0, pet.fQin - loss);
        pet.nLastUseTime = TimeStamp.Encode(now);
    }

    private void BeginDay(int day)
    {
        if (m_aSaveData.m_lDay != Never)
        {
            foreach (var dungeon in Play.m_ltBossSceneSaveData)
                (dungeon.m_nEnterCount, dungeon.m_nBossADCount) = (PublicConst.InitBossCount, 0);
        }

        m_aSaveData.m_lDay = day;
        m_aSaveData.m_nTongguangshuijin = 0;
        m_aSaveData.nUnLockShuiJinCount = 0;
        m_aSaveData.nFreeADCount = 0;
        RandomEventManager.Instance.GetRandomGlobeEvent();
    }

    private void CountLogin(DateTime now)
    {
        var isFirst = Play.m_nLastDay == Never;
        Play.m_nLianxuDenglu = !isFirst && DayAfter(Play.m_lLastTime) == now.Day ? Play.m_nLianxuDenglu + 1 : 1;
        Play.m_nLeiJiDenglu = isFirst ? 1 : Play.m_nLeiJiDenglu + 1;
        Play.m_nLastDay = now.Day;
        Play.m_lLastTime = TimeStamp.Encode(now);
    }
}
