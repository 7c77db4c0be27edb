namespace Qorv.Game.Lobby;

/// <summary>The rating prompt. Choosing a store counts the rating achievement, whether or not a page opens.</summary>
public sealed class PingJiaUILogic() : WindowLogic<PingJiaUIDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_MsgBox)
{
    public const string TemplatePath = "Prefer/UI/PingJiaBoxUI";

    public Action? OnButtonYesClickEvent;
    public Action? OnButtonNoClickEvent;
    public string strMessage = "";
    public int nType;

    public void OnCloseEvent() => Close();

    /// <summary>A store was chosen.</summary>
    public void OnClickPingJiaEvent()
    {
        ChengJiuManager.Instance.CheckPingLun();
        Close();
    }

    protected override void Subscribe() => (m_UIDev.OnCloseEvent, m_UIDev.OnClickPingJiaEvent) = (OnCloseEvent, OnClickPingJiaEvent);
}
