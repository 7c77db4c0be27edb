namespace Qorv.Game.BattleUi;

/// <summary>A card that announces what comes next, and holds the battle until it is tapped away.</summary>
public abstract class AnnouncementUILogic<TView>(string templatePath)
    : PausingWindow<TView>(templatePath, E_UIWindow_Level.E_UIWindow_Level_PopUI) where TView : AnnouncementDev
{
    /// <summary>What the caller goes on with after the tap.</summary>
    public Action? OnClickCallEvent;

    public string strName = "";
    public string Des1 = "";

    public void OnCloseEvent()
    {
        OnClickCallEvent?.Invoke();
        Close();
    }

    protected override void Subscribe() => m_UIDev.OnCloseEvent = OnCloseEvent;
}
