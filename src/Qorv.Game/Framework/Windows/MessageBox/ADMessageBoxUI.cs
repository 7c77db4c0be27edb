namespace Qorv.Game.Framework;

/// <summary>The shared box that offers something for an advert.</summary>
public sealed class ADMessageBoxUI() : QuestionBox<ADMessageBoxUIDev>(TemplatePath)
{
    public const string TemplatePath = "Prefer/UI/ADMessageBoxUI";

    /// <summary>The caption of the advert button.</summary>
    public string strADmsg = "";

    public void SetData(string str, string adstr, Action? YesCallBack, Action? NoCallBack)
    {
        strADmsg = adstr;
        Ask(str, YesCallBack, NoCallBack);
    }

    protected override void FillView() => m_UIDev.SetData(strMessage, strADmsg);
}
