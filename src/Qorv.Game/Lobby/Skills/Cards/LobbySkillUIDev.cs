namespace Qorv.Game.Lobby;

/// <summary>A bare view of a list of skill cards. No window uses it at present.</summary>
public sealed class LobbySkillUIDev : Component
{
    public RecyclingList? m_aScrollList;
}
