namespace Qorv.Game.Lobby;

/// <summary>The partner screen: look at the partners, deploy one, open their chests.</summary>
public sealed class LobbyPetUILogic() : LobbyPage<LobbyPetUIDev>(TemplatePath, T_LobbyPage.E_Pet)
{
    public const string TemplatePath = "Prefer/UI/PetUI/PetUI";

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init();
        if (!GameData.Instance.HavGuideStep((int)T_GuideStep.E_Pet))
            m_aLobbyUINewLogic.OpenGuideNewUILogic(true, T_GuideStep.E_Pet);
    }

    protected override void Subscribe() => m_UIDev.OnBackEvent = OnBackEvent;
}
