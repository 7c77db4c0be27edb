namespace Qorv.Game.Battle;

/// <summary>Holds the event of the day: a bonus that applies to every battle but tower defence.</summary>
public sealed class RandomEventManager : Singleton<RandomEventManager>
{
    private const int MostRedraws = 100;

    /// <summary>The event in force as one pair of kind and value; empty when there is none.</summary>
    public readonly Dictionary<int, float> m_mapRandomEventAtrr = [];

    /// <summary>The table entry in force; missing when there is none.</summary>
    public DataNode m_aCurGlobeEvent = DataNode.Missing;

    public Dictionary<int, float> mapRandomEventAtrr => m_mapRandomEventAtrr;

    private static DataNode Table => AllSkillData.Instance.m_aAllRandomGlobeData;

    private static ref int StoredSerial => ref GameData.Instance.m_aSaveData.m_aPlayGameSaveData.nGlobeEventType;

    /// <summary>Puts the profile's event in force, or the one that the configuration forces.</summary>
    public void GetGlobeEventData()
    {
        var forced = AllSkillData.Instance.m_aConfigData.nRandomSkillSN;
        if (forced == 0 && StoredSerial == 0)
            GetRandomGlobeEvent();

        m_aCurGlobeEvent = Table.Row(forced != 0 ? forced : StoredSerial);
        m_mapRandomEventAtrr.Clear();
        if (!m_aCurGlobeEvent.Exists)
            return;

        MyLog.Log("GetGlobeEventData m_aGlobeType " + m_aCurGlobeEvent["m_aGlobeType"].Text);
        MyLog.Log("GetGlobeEventData nSN " + m_aCurGlobeEvent["nSN"].Text);
        m_mapRandomEventAtrr[m_aCurGlobeEvent["m_aGlobeType"].Int] = m_aCurGlobeEvent["m_aValue"].Float;
    }

    /// <summary>Draws an event into the profile, without saving it or putting it in force.</summary>
    public void GetRandomGlobeEvent() => StoredSerial = DrawSerial();

    /// <summary>Replaces the event by another one, at once.</summary>
    public void RefreshRandomGlobeEvent()
    {
        for (var attempt = 0; attempt < MostRedraws; attempt++)
        {
            var serial = DrawSerial();
            if (serial == StoredSerial)
                continue;

            StoredSerial = serial;
            GetGlobeEventData();
            GameData.Instance.SavePlayerData();
            return;
        }
    }

    /// <summary>True when an event of that kind applies.</summary>
    public bool HasKey(int n) => PublicConst.m_eCurSceneType != T_CopeSceneType.E_TaFang && m_mapRandomEventAtrr.ContainsKey(n);

    /// <inheritdoc cref="HasKey(int)"/>
    public bool HasKey(T_Globe_Event nType) => HasKey((int)nType);

    /// <summary>The value of the event in force when it is of that kind, else 0; whatever the mode.</summary>
    public float GetCurGlobeEventDataByType(int nType) => m_mapRandomEventAtrr.GetValueOrDefault(nType);

    /// <inheritdoc cref="GetCurGlobeEventDataByType(int)"/>
    public float GetCurGlobeEventDataByType(T_Globe_Event nType) => GetCurGlobeEventDataByType((int)nType);

    private static int DrawSerial() => Table[Chance.Draw(0, Table.Count)] is { Exists: true } entry ? entry["nSN"].Int : StoredSerial;
}
