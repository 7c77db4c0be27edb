namespace Qorv.Game.Framework;

/// <summary>What the views of the two shared boxes have in common: the message, the No button and both answers.</summary>
public abstract class QuestionBoxView : UIDevBase
{
    public Action? OnButtonYesClickCallBackEvent;
    public Action? OnButtonNoClickCallBackEvent;
    public Label m_aMessage = null!;
    public Node m_aNoBtn = null!;
    public int nType;

    public void OnButtonNoClick() => OnButtonNoClickCallBackEvent?.Invoke();
}
