namespace Qorv.Game.Lobby;

/// <summary>The challenge page, which lists every mode but the stage run.</summary>
public sealed class LobbyTiaoZhanUILogic() : LobbyPage<LobbyTiaoZhanUIDev>(TemplatePath, T_LobbyPage.E_Tiaozhan)
{
    public const string TemplatePath = "Prefer/UI/TiaoZhanUI";

    protected override CommandListener[] Listeners =>
        [(OnCollectionChanged, CommandType.CmdType_RefreshSkillOrPet)];

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init();
    }

    public void StartGameEvent()
    {
        m_aLobbyUINewLogic.StartGameEvent();
        Close();
    }

    protected override void Subscribe() => (m_UIDev.OnBackEvent, m_UIDev.StartGameEvent) = (OnBackEvent, StartGameEvent);

    /// <summary>Nothing on this page depends on the owned skills or partners.</summary>
    private void OnCollectionChanged(IEngineCommandData command) { }
}
