/*
 * Shows the question with an advert button, and turns that button's true result into Yes and a tap
 * beside the box into No.
 */
namespace Qorv.Game.Framework;

/// <summary>The view of <see cref="ADMessageBoxUI"/>.</summary>
public sealed class ADMessageBoxUIDev : QuestionBoxView
{
    public ADButton m_aADButton = null!;

    public void SetData(string str, string adstr)
    {
        m_aMessage.Text = str;
        m_aADButton.SetText(1, adstr, StringData.guanggao_2, StringData.guanggao_5);
    }

    public void OnSussessEvent(bool obj)
    {
        // A false result answers nothing, so the question stands.
        if (obj)
            OnButtonYesClickCallBackEvent?.Invoke();
    }

    public void OnButtonBGClick() => OnButtonNoClick();

    protected override void OnStarted() => m_aADButton.OnSussessEvent = OnSussessEvent;
}
