namespace Qorv.Game.Lobby;

// The lobby's side of the tutorial.
public sealed partial class LobbyUINewLogic
{
    /// <summary>Shows a step of the tutorial, or closes the overlay. Does nothing once the tutorial is over.</summary>
    public void OpenGuideNewUILogic(bool bOpen, T_GuideStep eStep) => m_aGuideNewUILogic.Request(bOpen, eStep);

    /// <summary>The player has tapped what the overlay points at.</summary>
    public void OpenGuideNewUINext()
    {
        if (m_aGuideNewUILogic.bOpen)
            m_aGuideNewUILogic.GotoNextStep();
    }

    private static bool IsDone(T_GuideStep step) => GameData.Instance.HavGuideStep((int)step);

    private void CloseTutorial() => OpenGuideNewUILogic(false, T_GuideStep.E_None);

    private void WelcomeOrResumeTutorial()
    {
        if (m_aSceneLogic.bShowPetUI)
        {
            m_aSceneLogic.ShowSongPetUI();
            PublicConst.m_eCurGuideStep = T_GuideStep.E_SongPet;
        }
        else if (!IsDone(T_GuideStep.E_Start))
        {
            OpenGuideNewUILogic(true, T_GuideStep.E_Start);
        }
        else if (!IsDone(T_GuideStep.E_Pet))
        {
            OpenGuideNewUILogic(true, T_GuideStep.E_PrePet);
        }
        else if (!IsDone(T_GuideStep.E_PreChuangguan))
        {
            OpenGuideNewUILogic(true, T_GuideStep.E_PreChuangguan);
        }
    }

    private void OnChangeGuideStep(IEngineCommandData command)
    {
        var change = (Cmd_OnChangeGuideStep)command;
        if (change.bNextStep)
            OpenGuideNewUINext();
        else
            OpenGuideNewUILogic(change.bOpen, change.eStep);
    }
}
