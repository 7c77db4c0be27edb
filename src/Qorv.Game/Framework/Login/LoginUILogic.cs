/*
 * Connects the view's clicks to the scene, which performs the actual change of lobby.
 */
namespace Qorv.Game.Framework;

/// <summary>The login window: one button for each kind of lobby.</summary>
public sealed class LoginUILogic() : WindowLogic<LoginUIDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_Menu)
{
    public const string TemplatePath = "Prefer/UI/LoginUI";

    /// <summary>
    /// Must be set before a button is clicked, as LoginSceneLogic.Init does in the object
    /// initializer.
    /// </summary>
    public LoginSceneLogic m_aSceneLogic = null!;

    public void OnClickOneEvent() => m_aSceneLogic.GoToOneScene();

    public void OnClickTwoEvent() => m_aSceneLogic.GoToTwoScene();

    protected override void Subscribe() => (m_UIDev.OnClickOneEvent, m_UIDev.OnClickTwoEvent) = (OnClickOneEvent, OnClickTwoEvent);
}
