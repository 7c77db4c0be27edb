/*
 * Opens the attribute panel, has the view read the current values on each opening, and closes when
 * the resume button is pressed.
 */
namespace Qorv.Game.BattleUi;

/// <summary>The panel of the hero's attributes.</summary>
public sealed class ShowPlayerDataUILogic() : PausingWindow<ShowPlayerDataDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_Menu)
{
    public const string TemplatePath = "Prefer/UI/ShowPlayerDataUI";

    public MainUI m_aMainUI = null!;

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.ShowData();
    }

    protected override void Subscribe() => m_UIDev.OnResumeButtonEvent = Close;
}
