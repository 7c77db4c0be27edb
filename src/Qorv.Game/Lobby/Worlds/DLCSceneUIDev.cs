using static Qorv.Game.Lobby.LobbyTools;

namespace Qorv.Game.Lobby;

/// <summary>The view of the page of worlds.</summary>
public sealed class DLCSceneUIDev : UIDevBase
{
    public readonly List<DLCSceneItemCom> ltDLCSceneItemCom = [];

    /// <summary>A world was tapped: its record, whether it is locked, and whether it is cleared.</summary>
    public Action<DLCCopeSceneData, bool, bool>? OnClickDLCScene;

    public Action? OnBackEvent;
    public Node m_aContent = null!;
    public Label m_aGoldText = null!;
    public string strDLCScenePath = "Prefer/UI/DLC/DLCSceneItem";

    /// <summary>The entries are built. Only a battle changes them, and after one the lobby is made anew.</summary>
    public bool bInit;

    public void Init()
    {
        m_aGoldText.Text = GoldText;
        if (bInit)
            return;

        bInit = true;
        foreach (var world in AllSkillData.Instance.ltDLCCopeSceneData)
        {
            if (ltDLCSceneItemCom.Spawn(strDLCScenePath, m_aContent) is not { } entry)
                continue;

            entry.SetData(world);
            entry.OnClickEvent = OnClickEvent;
        }
    }

    public void OnClickEvent(DLCCopeSceneData aData, bool bLock, bool bFinish) => OnClickDLCScene?.Invoke(aData, bLock, bFinish);

    public void OnClickBackButton() => OnBackEvent?.Invoke();
}
