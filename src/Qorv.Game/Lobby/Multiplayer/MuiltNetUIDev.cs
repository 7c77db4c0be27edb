namespace Qorv.Game.Lobby;

/// <summary>The view of the multiplayer page: one part to create or join a room, and one to look for rooms.</summary>
public sealed class MuiltNetUIDev : UIDevBase
{
    public Action? OnCreateServerEvetnt, OnJoinServerEvent, OnBackEvent;
    public Node m_aCreateObj = null!, m_aFindServerObj = null!;

    // Kept for a list of servers, which nothing fills.
    public TextField? m_aHost;
    public Node? m_aContent;
    public readonly string strObjPath = "Prefer/UI/ServerInfo";
    public List<ServerInfoDev> lt = [];

    public void Init() => CloseFindServer();

    public void OnClickCreate() => OnCreateServerEvetnt?.Invoke();

    public void OnClickJoin()
    {
        OnJoinServerEvent?.Invoke();
        ShowFindServer();
    }

    public void OnClickBackButton() => OnBackEvent?.Invoke();

    public void ShowFindServer() => (m_aCreateObj.Active, m_aFindServerObj.Active) = (false, true);

    public void CloseFindServer() => (m_aCreateObj.Active, m_aFindServerObj.Active) = (true, false);
}

/// <summary>An entry of the list of servers. Nothing makes one.</summary>
public sealed class ServerInfoDev : Component;
