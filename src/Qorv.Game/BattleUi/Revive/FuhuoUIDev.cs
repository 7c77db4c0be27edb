namespace Qorv.Game.BattleUi;

/// <summary>The view of <see cref="FuhuoUILogic"/>.</summary>
public sealed class FuhuoUIDev : UIDevBase
{
    /// <summary>Revive, and quit.</summary>
    public Action? OnFuHuoEvent, OnTuiChuEvent;

    public ADButton m_aADButton = null!;

    /// <summary>The plain revive button of networked play.</summary>
    public Node m_aNetButton = null!;

    public Label m_text = null!;
    public Picture m_aBG = null!;

    /// <summary>The height that the background rests at.</summary>
    private float fY;

    public void Init()
    {
        PutBackgroundBack();
        m_aBG.Node.Active = true;
        m_text.Text = Localization.Get("IDS_Lobby_chuangguan_16");
        m_aNetButton.Active = PublicConst.bNetWorking;
        m_aADButton.Node.Active = !PublicConst.bNetWorking;
        if (!PublicConst.bNetWorking)
            m_aADButton.Offer(Localization.Get("IDS_Lobby_chuangguan_14"), OnFuHuoAdSussessEvent);
    }

    public override void Close()
    {
        base.Close();
        m_aBG.Node.Active = false;
    }

    /// <summary>The plain revive button was pressed.</summary>
    public void OnFuhuoButton() => OnFuHuoEvent?.Invoke();

    /// <summary>The quit button was pressed.</summary>
    public void OnTuiChuButton() => OnTuiChuEvent?.Invoke();

    /// <summary>The advert button has its answer.</summary>
    public void OnFuHuoAdSussessEvent(bool bSuccess)
    {
        if (bSuccess)
            OnFuHuoEvent?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        fY = m_aBG.Node.LocalPosition.Y;
    }

    protected override void OnEnabled() => PutBackgroundBack();

    private void PutBackgroundBack() => m_aBG.Node.LocalPosition = m_aBG.Node.LocalPosition with { Y = fY };
}
