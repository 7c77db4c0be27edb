using static Qorv.Game.Lobby.LobbyTools;

namespace Qorv.Game.Lobby;

/// <summary>One world on the page of worlds.</summary>
public sealed class DLCSceneItemCom : Component
{
    /// <summary>It was tapped: its record, whether it is locked, and whether it is cleared.</summary>
    public Action<DLCCopeSceneData, bool, bool>? OnClickEvent;

    public IconComDev m_aIconComDev = null!;
    public Node m_aLock = null!, m_aNew = null!;
    public Label m_aNameText = null!;

    /// <summary>Says whether the world is cleared, open or locked.</summary>
    public Label m_aStateText = null!;

    public bool bLock;

    /// <summary>The world has been cleared.</summary>
    public bool bFinish;

    public DLCCopeSceneData m_aDLCCopeSceneData = null!;

    public void SetData(DLCCopeSceneData aData)
    {
        m_aDLCCopeSceneData = aData;
        (bLock, bFinish) = (!IsReached(aData), GameData.Instance.IsUnLockDLC(aData.nSN));
        m_aNew.Active = IsNewWorld(aData);
        m_aLock.Active = bLock;
        m_aIconComDev.SetImage(Sprites.At(aData.m_strIcon));
        m_aNameText.Text = aData.m_strShowCopeName;
        m_aStateText.Text = bFinish ? "已通关" : bLock ? NumberText.Format(StringData.unLock_1, aData.unLockLayer) : "等待探索";
    }

    public void OnButtonClickNormal()
    {
        GameData.Instance.SetNewTagUnLockDLC(m_aDLCCopeSceneData.nSN);
        Report();
    }

    public void OnButtonClickLock() => Report();

    protected override void OnStarted() => m_aIconComDev.OnButtonClickEvent = OnButtonClickNormal;

    private void Report()
    {
        m_aNew.Active = false;
        OnClickEvent?.Invoke(m_aDLCCopeSceneData, bLock, bFinish);
    }
}
