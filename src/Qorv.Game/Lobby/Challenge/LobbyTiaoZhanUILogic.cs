namespace Qorv.Game.Lobby;

/// <summary>The challenge page, which lists every mode but the stage run.</summary>
public sealed class LobbyTiaoZhanUILogic() : WindowLogic<LobbyTiaoZhanUIDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_Menu)
{
    public const string TemplatePath = "Prefer/UI/TiaoZhanUI";

    public LobbyUINewLogic m_aLobbyUINewLogic = null!;

    public override void AddListener() => CommandManager.Instance.VAddListener(OnCollectionChanged, CommandType.CmdType_RefreshSkillOrPet);

    public override void RemoveListener() =>
        CommandManager.Instance.VRemoveListener(OnCollectionChanged, CommandType.CmdType_RefreshSkillOrPet);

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

    public void OnBackEvent()
    {
        m_aLobbyUINewLogic.OnBackByType(T_LobbyPage.E_Tiaozhan);
        Close();
    }

    protected override void Subscribe() => (m_UIDev.OnBackEvent, m_UIDev.StartGameEvent) = (OnBackEvent, StartGameEvent);

    /// <summary>Nothing on this page depends on the owned skills or partners.</summary>
    private void OnCollectionChanged(IEngineCommandData command) { }
}
