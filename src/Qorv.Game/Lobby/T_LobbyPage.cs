namespace Qorv.Game.Lobby;

/// <summary>The pages of the lobby; <see cref="E_Normal"/> is the main screen.</summary>
public enum T_LobbyPage
{
    E_Normal, E_Skill, E_Pet, E_Hero, E_Chengjiu, E_Shop, E_Chuangguan, E_Tiaozhan, E_LanJi, E_World, E_LangHuo, E_Set, E_HeroData,
}
