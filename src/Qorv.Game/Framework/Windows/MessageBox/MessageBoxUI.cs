namespace Qorv.Game.Framework;

/// <summary>The shared message box, with OK or with Yes and No.</summary>
public sealed class MessageBoxUI() : QuestionBox<MessageBoxUIDev>(TemplatePath)
{
    public const string TemplatePath = "Prefer/UI/MessageBoxUI";
    public const int OneButton = 0;
    public const int TwoButtons = 1;

    public void SetData(string str, int _nType, Action? YesCallBack, Action? NoCallBack)
    {
        nType = _nType;
        Ask(str, YesCallBack, NoCallBack);
    }

    protected override void FillView() => m_UIDev.SetData(strMessage, nType);
}
