namespace Qorv.Game.BattleUi;

/// <summary>The view of <see cref="MainUI"/>: its arrangement for each mode and room, and its buttons.</summary>
public sealed partial class MainUIDev : UIDevBase
{
    private const float SettlementDelay = 1;
    private const float AdvertFlagDelay = 1;

    /// <summary>The hero's bars and counters.</summary>
    public Node m_aLeft = null!;

    public Node m_bgNormal = null!;

    /// <summary>The counters of the two brawls.</summary>
    public Node m_bgDaluandou = null!;

    /// <summary>The ranking of the hook brawl.</summary>
    public Node m_aGouFeiRank = null!;

    public Node m_aMiniMap = null!;

    /// <summary>The mini-map's frame, which also holds the markers of far enemies.</summary>
    public UiRect m_aMiniMapBG = null!;

    /// <summary>Marks the hero on the mini-map, where the figures are too small to tell apart.</summary>
    public UiRect HeroPip = null!;

    /// <summary>The kill feed.</summary>
    public DaluandouKillTipsDev m_aDaluandouKillTipsDev = null!;

    public SelectBuffDev m_aSelectBuffDev = null!;

    public Action? OnRestCallEvent;

    /// <summary>The picked buff, none for a skip, and the skill that it is bound to.</summary>
    public Action<BuffDataRealBase?, int>? OnSelectBuffCallEvent;

    public Action? OnShowPlayerDataEvent;
    public Action? OnPauseUIEvent;

    /// <summary>The settlement is due, at the layer that was shown last.</summary>
    public Action<int>? OnShowVictoryUIEvent, OnShowPlayerDieEvent;

    private static T_CopeSceneType Mode => PublicConst.m_eCurSceneType;

    /// <summary>The name of a kind of room's clock; none when it shows no clock.</summary>
    public static string? ClockName(SceneManagerType room) => room switch
    {
        SceneManagerType.E_IimitedTime => "限时生存",
        SceneManagerType.E_gold or SceneManagerType.E_moshi => "抢夺倒计时",
        SceneManagerType.E_shenjianshou or SceneManagerType.E_douqi => "剩余时间",
        _ => null,
    };

    /// <summary>Arranges the HUD for the current mode.</summary>
    public void Init()
    {
        SetUpControls();
        var isBrawl = Mode is T_CopeSceneType.E_Daluandou or T_CopeSceneType.E_Goufei;
        m_bgNormal.Active = !isBrawl;
        m_bgDaluandou.Active = m_aDaluandouKillTipsDev.Node.Active = isBrawl;
        m_aGouFeiRank.Active = Mode == T_CopeSceneType.E_Goufei;
        if (isBrawl)
            m_aGoldSkillObj.Node.Active = false;
        if (isBrawl || Mode == T_CopeSceneType.E_Boss)
            ShowHolderOf(m_aLayer, false);
        if (Mode != T_CopeSceneType.E_TaFang)
            return;

        m_aLeft.Active = false;
        ShowMiniMap(false);
        SetTaFangLayerActive();
        ShowHolderOf(m_aMoshiText, true);
        ShowHolderOf(m_aTaFangCurLayer, true);
    }

    /// <summary>Arranges the clocks and the mini-map for a kind of room.</summary>
    public void SetShowType(SceneManagerType eType)
    {
        if (eType is SceneManagerType.E_Normal or SceneManagerType.E_RealWujin)
        {
            ShowMiniMap(true);
            foreach (var label in (Label[])[m_aIimitedTimeName1, m_aIimitedTimeName2, m_aMoshiText, m_aTaFangCurLayer])
                ShowHolderOf(label, false);
            return;
        }

        if (ClockName(eType) is not { } name)
            return;

        m_aIimitedTimeName1.Text = name;
        ShowHolderOf(m_aIimitedTimeName1, true);
        if (eType == SceneManagerType.E_moshi)
        {
            ShowMiniMap(false);
            ShowHolderOf(m_aMoshiText, true);
        }
        else
        {
            m_aIimitedTimeName2.Text = "坚持时间";
            ShowHolderOf(m_aIimitedTimeName2, eType == SceneManagerType.E_douqi);
        }
    }

    /// <summary>The offset from the mini-map's middle is in shares of half its height.</summary>
    public void PlaceHeroPip(Vector2 offset) => HeroPip.AnchoredPosition = offset.Limited(1) * m_aMiniMap.Rect.Height / 2;

    public void ShowSelectBuff(
        List<BuffDataRealBase>? ltBuffDataBase, List<CurRandomBuffData>? ltCurRandomBuffData, int nLayer, T_CopeSceneType t_CopeSceneType)
    {
        joystick.Visible = false;
        HideArrwsUI();
        m_aSelectBuffDev.Node.Active = true;
        m_aSelectBuffDev.InitData(ltBuffDataBase, ltCurRandomBuffData, nLayer, t_CopeSceneType);
    }

    public void SelectBuffCallBack(BuffDataRealBase? obj, int nSkillSN)
    {
        MyLog.Log("SelectBuffCallBack111111");
        if (GameData.Instance.FixMoveJoystick)
            joystick.Visible = true;
        OnSelectBuffCallEvent?.Invoke(obj, nSkillSN);
    }

    public void ShowPlayerVictory() => Schedule(() => OnShowVictoryUIEvent?.Invoke(nLayer), SettlementDelay);

    public void ShowPlayerDie() => Schedule(() => OnShowPlayerDieEvent?.Invoke(nLayer), SettlementDelay);

    public void OnPauseButton()
    {
        MyLog.Log("OnPauseButton1111111111  bShowAD = ", PublicConst.bShowAD, PublicConst.bShowLoading);
        if (OnPauseUIEvent is null)
            MyLog.Log("OnPauseButton22222222  OnShowPlayerDataEvent is Null ");
        else
            OnPauseUIEvent();
    }

    public void OnShowPlayerDataButton() => OnShowPlayerDataEvent?.Invoke();

    /// <summary>Leaves for the lobby with no settlement.</summary>
    public void OnRestButton() => OnRestCallEvent?.Invoke();

    public void SetShowAD() => PublicConst.bShowAD = false;

    protected override void OnApplicationPaused(bool paused)
    {
        if (!paused)
            Schedule(SetShowAD, AdvertFlagDelay);
        if (!PublicConst.bShowAD && !PublicConst.bShowLoading && !PublicConst.bPreLoadAD && !PublicConst.m_bGuideOpen)
            OnPauseButton();
    }

    /// <summary>Switches a text together with the plate that it is on.</summary>
    private static void ShowHolderOf(Label label, bool shown) => label.Node.Parent!.Active = shown;

    private void ShowMiniMap(bool shown) => m_aMiniMap.Active = m_aMiniMapBG.Node.Active = shown;
}
