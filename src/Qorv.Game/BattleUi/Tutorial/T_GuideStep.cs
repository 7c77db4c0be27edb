namespace Qorv.Game.BattleUi;

/// <summary>The steps of the tutorial. Profiles store these numbers.</summary>
public enum T_GuideStep
{
    E_None, E_SongPet, E_Start, E_PrePet, E_Pet, E_Skill, E_PreChuangguan, E_Chuangguan, E_Fight1, E_Fight2, E_Max,
}
