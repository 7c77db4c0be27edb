/*
 * Carries a boss's texts, icon and colour from the caller to the banner. SetData only stores them
 * and OnUIOpen passes them to the view, so SetData has to come before the window opens.
 */
namespace Qorv.Game.BattleUi;

/// <summary>The banner that announces a boss.</summary>
public sealed class ShowBossTipUILogic() : AnnouncementUILogic<ShowBossTipDev>(TemplatePath)
{
    public const string TemplatePath = "Prefer/UI/ShowBossTips";

    public string strIcon = "";
    public Color m_aColor;

    public void SetData(Action? _OnClickCallEvent, string _strIcon, string _strName, string _Des1, Color aColor) =>
        (OnClickCallEvent, strIcon, strName, Des1, m_aColor) = (_OnClickCallEvent, _strIcon, _strName, _Des1, aColor);

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init(strName, Des1, strIcon, m_aColor);
    }
}
