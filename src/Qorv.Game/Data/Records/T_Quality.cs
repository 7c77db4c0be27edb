namespace Qorv.Game.Data;

/// <summary>Common, rare, epic and legendary.</summary>
public enum T_Quality
{
    E_Lev1 = 0,
    E_Lev2 = 1,
    E_Lev3 = 2,
    E_Lev4 = 3,
}
