namespace Qorv.Game.Framework;

/// <summary>The view of <see cref="MessageBoxUI"/>.</summary>
public sealed class MessageBoxUIDev : QuestionBoxView
{
    public Node m_aOneBtn = null!;
    public Node m_aYesBtn = null!;

    public void SetData(string str, int _nType)
    {
        m_aMessage.Text = str;
        nType = _nType;
        m_aOneBtn.Active = nType == MessageBoxUI.OneButton;
        m_aYesBtn.Active = m_aNoBtn.Active = nType != MessageBoxUI.OneButton;
    }

    public void OnButtonYesClick() => OnButtonYesClickCallBackEvent?.Invoke();

    /// <summary>A tap beside the box is OK to a message and No to a question.</summary>
    public void OnButtonBGClick()
    {
        if (nType == MessageBoxUI.OneButton)
            OnButtonYesClick();
        else
            OnButtonNoClick();
    }
}
