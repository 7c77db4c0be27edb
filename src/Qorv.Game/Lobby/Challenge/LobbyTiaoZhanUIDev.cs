/*
 * Fills the challenge page with a button for each mode except the normal one, and passes a choice
 * on. Init takes the buttons from a pool and tells them whether their mode is locked. A button
 * that lets the player in calls OnWujingCopeSceneButtonClick, which starts the game through
 * StartGameEvent.
 */
using static Qorv.Game.Lobby.LobbyTools;

namespace Qorv.Game.Lobby;

/// <summary>The view of the challenge page.</summary>
public sealed class LobbyTiaoZhanUIDev : UIDevBase
{
    /// <summary>The buttons of the modes.</summary>
    public readonly List<CopeSceneButton1> ltWujingCopeSceneButton = [];

    public Action? StartGameEvent, OnBackEvent;
    public Node m_aWujingCopeSceneContent = null!;
    public Label m_aGoldText = null!;
    public string strCopeScenePath1 = "Prefer/UI/CopeButton1";

    /// <summary>The place, in the list of modes, of the one chosen last.</summary>
    public int m_nCurCopeSceneIndex;

    public void Init()
    {
        m_aGoldText.Text = GoldText;
        ltWujingCopeSceneButton.ReturnAll();
        // The index counts skipped modes too, so it stays the place in the full list: if the
        // normal mode is at 0, the first button carries 1.
        foreach (var (index, mode) in AllSkillData.Instance.ltWujingCopeSceneData.Index())
        {
            if (mode.m_eCopeSceneType == T_CopeSceneType.E_Normal
                || ltWujingCopeSceneButton.Spawn(strCopeScenePath1, m_aWujingCopeSceneContent) is not { } button)
                continue;

            button.SetData(index, mode, !IsReached(mode));
            button.OnClickEvent = OnWujingCopeSceneButtonClick;
        }
    }

    /// <summary>A mode was chosen.</summary>
    public void OnWujingCopeSceneButtonClick(CopeSceneData aData, int nIndex) => ConfirmLoadout(() =>
    {
        // The choice is stored before the event is raised, because StartGameEvent carries no
        // arguments.
        m_nCurCopeSceneIndex = nIndex;
        Choose(aData, nIndex);
        StartGameEvent?.Invoke();
    });

    public void OnClickBackButton() => OnBackEvent?.Invoke();
}
