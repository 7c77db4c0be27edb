using static Qorv.Game.Lobby.LobbyTools;

namespace Qorv.Game.Lobby;

/// <summary>One difficulty of the stage run.</summary>
public sealed class LobbyChuangGuangNewBtn : Component
{
    /// <summary>The serial number of the difficulty's record.</summary>
    public int nSN;

    public Action<int>? OnClickBtnEvent;
    public Label m_TextName = null!, m_aDesText = null!;
    public Picture m_aBG = null!;
    public Node m_aLock = null!;
    public bool bUnLock;

    /// <summary>The key that picks this difficulty once it is open.</summary>
    public Key Shortcut;

    public void Init()
    {
        if (StageNumbered(nSN) is { } stage)
            (m_TextName.Text, m_aDesText.Text) = (stage.m_strShowCopeName, stage.m_strDes);
        bUnLock = Profile.nOpenNormalCopeSn >= nSN;
        m_aBG.Tint = bUnLock ? Color.White : Color.Black;
        m_aLock.Active = !bUnLock;
        Node.Require<Button>().Key = bUnLock ? Shortcut : Key.None;
    }

    public void OnClickBtn()
    {
        if (bUnLock)
            OnClickBtnEvent?.Invoke(nSN);
        else
            Cmd_MidTips.Show("先通过前面的难度");
    }
}
