namespace Qorv.Game.Framework;

/// <summary>The login window: one button for each kind of lobby.</summary>
public sealed class LoginUILogic : UILogicBase
{
    public const string TemplatePath = "Prefer/UI/LoginUI";

    public LoginUIDev m_UIDev = null!;
    public LoginSceneLogic m_aSceneLogic = null!;

    public override void Init()
    {
        base.Init();
        m_eLevel = E_UIWindow_Level.E_UIWindow_Level_Menu;
        UI_PATH = TemplatePath;
    }

    public override void InitLoadSucceeObj()
    {
        base.InitLoadSucceeObj();
        m_UIDev = View<LoginUIDev>();
        m_UIDev.OnClickOneEvent = OnClickOneEvent;
        m_UIDev.OnClickTwoEvent = OnClickTwoEvent;
    }

    public void OnClickOneEvent() => m_aSceneLogic.GoToOneScene();

    public void OnClickTwoEvent() => m_aSceneLogic.GoToTwoScene();
}
