namespace Qorv.Game.Data;

/// <summary>Progress in the extra scenes.</summary>
public sealed class DLCSceneSaveData
{
    /// <summary>The scenes won, one entry for each victory.</summary>
    public List<int> m_ltDLCSN = [];

    /// <summary>A scene just won, whose content the lobby has yet to add to the pools; else 0.</summary>
    public int m_nNewUnLockSN;

    /// <summary>The scenes whose "new" mark has been seen.</summary>
    public List<int> m_ltNew = [];
}
