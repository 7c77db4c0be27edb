/*
 * Opens the skill page, fills its view each time and passes changes of the profile on to it.
 */
namespace Qorv.Game.Lobby;

/// <summary>The skill page, where the player arranges the loadouts and raises skills.</summary>
public sealed class SkillUILogic() : LobbyPage<SkillUIDev>(TemplatePath, T_LobbyPage.E_Skill)
{
    public const string TemplatePath = "Prefer/UI/SkillUI/SkillUI";

    protected override CommandListener[] Listeners =>
        [(OnHandleRefreshSkillOrPet, CommandType.CmdType_RefreshSkillOrPet)];

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init();
        // The guide opens only while the profile has no record of this step.
        if (!GameData.Instance.HavGuideStep((int)T_GuideStep.E_Skill))
            m_aLobbyUINewLogic.OpenGuideNewUILogic(true, T_GuideStep.E_Skill);
    }

    /// <summary>
    /// SkillUp queues this command after a purchase, which brings gold, slots and cards up to date.
    /// </summary>
    public void OnHandleRefreshSkillOrPet(IEngineCommandData _) => m_UIDev.RefreshSkillOrPet();

    protected override void Subscribe() => m_UIDev.OnBackEvent = OnBackEvent;
}
