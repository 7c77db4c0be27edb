namespace Qorv.Game.Data;

/// <summary>The ladders of all boss dungeons.</summary>
public sealed class BossCopeSceneList : DesignDataBase
{
    public List<BossCopeData> m_ltCope = [];
}

/// <summary>The scenes of one boss dungeon, in the order in which they are fought.</summary>
public sealed class BossCopeData
{
    public T_BossCopeSceneType m_eType;
    public List<int> m_ltCopeSN = [];
}

/// <summary>The boss dungeons.</summary>
public enum T_BossCopeSceneType
{
    E_Type1 = 0,
    E_Max = 1,
}
