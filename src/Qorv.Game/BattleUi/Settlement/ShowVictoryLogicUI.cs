namespace Qorv.Game.BattleUi;

/// <summary>The settlement, which ends every battle.</summary>
public sealed class ShowVictoryLogicUI() : WindowLogic<ShowVictoryUI>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_Menu)
{
    public const string TemplatePath = "Prefer/UI/EndUI";

    public MainUI m_aMainUI = null!;
    public int nLayer;

    /// <summary>The end was reported as a victory, which some modes also do for a loss; see <see cref="bRealV"/>.</summary>
    public bool bVictory;

    /// <summary>The run was really won.</summary>
    public bool bRealV;

    /// <summary>The rank, in the brawl modes.</summary>
    public int nPaiMing;

    public int nGoldNum;

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        if (bVictory)
            m_UIDev.DoShowPlayerVictory(nGoldNum, nPaiMing, bRealV, nLayer, PlayerManager.Instance.PlayerControlCom?.m_amapItemData ?? []);
        else
            m_UIDev.DoShowPlayerDie(nLayer);

        // Only once the run's rewards are banked may the run that could be resumed go.
        if (MyTools.IsLoopCopeData(PublicConst.m_eCurSceneType))
            GameData.Instance.DelRunTimeData();
    }

    public void OnRestButton()
    {
        Close();
        m_aMainUI.OnRestButton();
    }

    protected override void Subscribe() => m_UIDev.ReturnLobbyEvent = OnRestButton;
}
