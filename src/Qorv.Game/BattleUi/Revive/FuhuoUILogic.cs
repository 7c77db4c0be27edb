namespace Qorv.Game.BattleUi;

/// <summary>The revive prompt. While it is open, the snapshot says that the hero is dead.</summary>
public sealed class FuhuoUILogic() : WindowLogic<FuhuoUIDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_Menu)
{
    public const string TemplatePath = "Prefer/UI/FuhuoUI";

    private const float ReviveDelay = 0.1f;

    public MainUI m_aMainUI = null!;

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init();
        GameData.Instance.RefreshRunTimeData(bDie: true);
    }

    /// <summary>The player takes the revive. The confirmation may come late, when the run has been left.</summary>
    public void OnFuHuoEvent()
    {
        if (!m_bOpen)
            return;

        Close();
        DelayThread.GetInstans().AddDelayEvent(ReviveDelay, Revive);
    }

    /// <summary>The player lets the death stand.</summary>
    public void OnTuiChuEvent()
    {
        Close();
        m_aMainUI.OnFuHuoTuiChu();
    }

    protected override void Subscribe()
    {
        m_UIDev.OnFuHuoEvent = OnFuHuoEvent;
        m_UIDev.OnTuiChuEvent = OnTuiChuEvent;
    }

    private void Revive()
    {
        if (PublicConst.bTiaolou)
            return;

        m_aMainUI.OnFuHuo();
        GameData.Instance.RefreshRunTimeData(bDie: false);
    }
}
