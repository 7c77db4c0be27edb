namespace Qorv.Game.Lobby;

/// <summary>The page of the extra scenes, or worlds. A tap on one shows what it holds, and from there it is entered.</summary>
public sealed class DLCSceneUILogic() : LobbyPage<DLCSceneUIDev>(TemplatePath, T_LobbyPage.E_World)
{
    public const string TemplatePath = "Prefer/UI/DLC/DLCUI";

    /// <summary>The player wants to enter this world.</summary>
    public Action<DLCCopeSceneData>? OnClickDLCCopeSceneEvent;

    /// <summary>The notice that presents a world; made with the view.</summary>
    public UnLockDLCUILogic? m_aUnLockDLCUILogic;

    /// <summary>The world tapped last.</summary>
    public DLCCopeSceneData? m_aCurDLCCopeSceneData;

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init();
    }

    public override void Close()
    {
        m_aUnLockDLCUILogic?.Close();
        base.Close();
    }

    public override void Release()
    {
        m_aUnLockDLCUILogic?.Release();
        base.Release();
    }

    public void OnClickEvent(DLCCopeSceneData aData, bool bLock, bool bFinish)
    {
        m_aCurDLCCopeSceneData = aData;
        m_aUnLockDLCUILogic!.SetData(aData.nSN, bLock, bFinish);
        m_aUnLockDLCUILogic.Open();
    }

    /// <summary>The notice's enter button was pressed.</summary>
    public void OnEntertCallEvent(int nSN) => OnClickDLCCopeSceneEvent?.Invoke(m_aCurDLCCopeSceneData!);

    protected override void Subscribe()
    {
        (m_UIDev.OnBackEvent, m_UIDev.OnClickDLCScene) = (OnBackEvent, OnClickEvent);
        m_aUnLockDLCUILogic = UIManager.Make<UnLockDLCUILogic>();
        m_aUnLockDLCUILogic.OnEntertCallEvent = OnEntertCallEvent;
    }
}
