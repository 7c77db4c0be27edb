namespace Qorv.Game.Framework;

/// <summary>The logic of a window with a fixed template and layer, which keeps its view at hand.</summary>
public abstract class WindowLogic<TView>(string templatePath, E_UIWindow_Level level) : UILogicBase where TView : Component
{
    /// <summary>Set at the first opening.</summary>
    public TView m_UIDev = null!;

    /// <summary>The commands that the window answers while it is open.</summary>
    protected virtual CommandListener[] Listeners => [];

    public override void Init()
    {
        base.Init();
        (UI_PATH, m_eLevel) = (templatePath, level);
    }

    public override void InitLoadSucceeObj()
    {
        base.InitLoadSucceeObj();
        m_UIDev = View<TView>();
        Subscribe();
    }

    public override void AddListener() => CommandManager.Instance.AddListeners(Listeners);

    public override void RemoveListener() => CommandManager.Instance.RemoveListeners(Listeners);

    /// <summary>Once, with the view loaded: sets its callbacks.</summary>
    protected virtual void Subscribe() { }
}
