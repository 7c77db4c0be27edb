namespace Qorv.Game.BattleUi;

/// <summary>The panel of the hero's attributes.</summary>
public sealed class ShowPlayerDataUILogic : PausingWindow
{
    public const string TemplatePath = "Prefer/UI/ShowPlayerDataUI";

    public ShowPlayerDataDev m_UIDev = null!;
    public MainUI m_aMainUI = null!;

    public override void Init()
    {
        base.Init();
        m_eLevel = E_UIWindow_Level.E_UIWindow_Level_Menu;
        UI_PATH = TemplatePath;
    }

    public override void InitLoadSucceeObj()
    {
        base.InitLoadSucceeObj();
        m_UIDev = View<ShowPlayerDataDev>();
        m_UIDev.OnResumeButtonEvent = Close;
    }

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.ShowData();
    }
}
