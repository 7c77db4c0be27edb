namespace Qorv.Game.BattleUi;

/// <summary>The pause panel: three settings, and the choice to go on or to leave.</summary>
public sealed class MainGamePauseUILogic() : PausingWindow<MainGamePauseUIDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_MsgBox)
{
    public const string TemplatePath = "Prefer/UI/PauseInMainGame";

    public MainUI m_aMainUI = null!;

    public override void Open()
    {
        MyLog.Log("ShowPlayerDataUI Open ");
        base.Open();
    }

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.ShowSettings();
    }

    protected override void Subscribe()
    {
        m_UIDev.OnResumeButtonEvent = Close;
        m_UIDev.OnRestButtonEvent = Leave;
    }

    /// <summary>A stage or an endless run is given up, and so settled; any other battle is simply left.</summary>
    private void Leave()
    {
        m_aMainUI.DismissPrompts();
        Close();
        if (MyTools.IsLoopCopeData(PublicConst.m_eCurSceneType))
            CommandManager.Instance.VQueueCommand(new Cmd_TiaoLou());
        else
            m_aMainUI.OnRestButton();
    }
}
