namespace Qorv.Game.Data;

// The player's settings and the plain daily counters.
public sealed partial class GameData
{
    public bool OpenSound
    {
        get => m_aSaveData.bOpenSound;
        set => Store(ref m_aSaveData.bOpenSound, value);
    }

    /// <summary>Music is on.</summary>
    public bool OpenBG
    {
        get => m_aSaveData.bOpenBG;
        set => Store(ref m_aSaveData.bOpenBG, value);
    }

    public bool FixMoveJoystick
    {
        get => m_aSaveData.bFixMoveJoystick;
        set => Store(ref m_aSaveData.bFixMoveJoystick, value);
    }

    /// <summary>Crystals unlocked today.</summary>
    public int UnLockShuiJinCount
    {
        get => m_aSaveData.nUnLockShuiJinCount;
        set => Store(ref m_aSaveData.nUnLockShuiJinCount, value);
    }

    /// <summary>Rewards multiplied by an advert today.</summary>
    public int FreeADCount
    {
        get => m_aSaveData.nFreeADCount;
        set => Store(ref m_aSaveData.nFreeADCount, value);
    }

    /// <summary>Records the day on which the day's event was drawn anew.</summary>
    public void SetSuijiEventDay(int n) => Store(ref Play.m_lSuijiEventDay, n);

    private void Store<T>(ref T profileField, T value)
    {
        profileField = value;
        SavePlayerData();
    }
}
