namespace Qorv.Game.Data;

/// <summary>A buff of the hook brawl.</summary>
public sealed class GoufeiBuffDataBase : BuffDataRealBase
{
    public T_GoufeiBuff m_eGoufeiBuffType;
    public float m_fGoufeiBuffValue;
}

/// <summary>What a hook-brawl buff improves on the hook.</summary>
public enum T_GoufeiBuff
{
    E_Len = 0,
    E_ForWardMoveSpeed = 1,
    E_HurtScale = 2,
    E_HeadScale = 3,
}
