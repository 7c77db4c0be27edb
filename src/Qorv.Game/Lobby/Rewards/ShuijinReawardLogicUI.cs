namespace Qorv.Game.Lobby;

/// <summary>The pop-up that lists rewards which have just been granted. Its opener closes it.</summary>
public sealed class ShuijinReawardLogicUI() : WindowLogic<ShuijinReawardUI>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_MsgBox)
{
    public const string TemplatePath = "Prefer/UI/ShuijinReawardUI";

    public Action? OnRestButtonEvent;

    /// <summary>One item code for each piece; the gold's code stands for all of <see cref="nGoldNum"/>.</summary>
    public List<int>? ltRandomSkill;

    public int nGoldNum;
    public string m_strTopText = "";

    public void SetData(List<int>? lt, int nGold, string strText) => (ltRandomSkill, nGoldNum, m_strTopText) = (lt, nGold, strText);

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init(ltRandomSkill, nGoldNum, m_strTopText);
    }

    public override void Close()
    {
        base.Close();
        (ltRandomSkill, m_strTopText) = (null, "");
    }

    public void OnRestButton() => OnRestButtonEvent?.Invoke();

    protected override void Subscribe() => m_UIDev.ReturnLobbyEvent = OnRestButton;
}
