namespace Qorv.Game.BattleUi;

/// <summary>A card that announces what comes next, and holds the battle until it is tapped away.</summary>
public abstract class AnnouncementUILogic<TView> : PausingWindow where TView : AnnouncementDev
{
    /// <summary>What the caller goes on with after the tap.</summary>
    public Action? OnClickCallEvent;

    public TView m_UIDev = null!;
    public string strName = "";
    public string Des1 = "";

    public override void Init()
    {
        base.Init();
        m_eLevel = E_UIWindow_Level.E_UIWindow_Level_PopUI;
    }

    public override void InitLoadSucceeObj()
    {
        base.InitLoadSucceeObj();
        m_UIDev = View<TView>();
        m_UIDev.OnCloseEvent = OnCloseEvent;
    }

    public void OnCloseEvent()
    {
        OnClickCallEvent?.Invoke();
        Close();
    }
}
