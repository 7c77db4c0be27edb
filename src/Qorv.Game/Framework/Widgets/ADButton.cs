namespace Qorv.Game.Framework;

/// <summary>Offers a bonus for an advert. None is shown: the player confirms a message, and gets the bonus once for each offer.</summary>
public sealed class ADButton : Component
{
    private const float AdvertFlagDelay = 1;
    private const int UsualType = 1;

    public static bool m_bNeedPlay;

    /// <summary>Raised with true when the bonus is granted.</summary>
    public Action<bool>? OnSussessEvent;

    public Label? m_aFirst;
    public Label? m_aScend;
    public Label? m_aThree;
    public Button m_aButton = null!;
    public string m_aFirststr = StringData.dating_4;

    /// <summary>The offer is in its waiting period.</summary>
    public bool m_bTimeSpan;

    /// <summary>The bonus of the present offer has been granted.</summary>
    public bool bUse;

    /// <summary>Presses are ignored.</summary>
    public bool bClickBtn;

    public int nType;
    public float fTime;
    public float fAllTime = 0.5f;
    public float m_fOnClickTime;
    public bool bPause;
    public bool bRealClickBtn;
    public bool bADCallBack;

    /// <summary>Shows a new offer, and so arms the button again.</summary>
    public void SetText(int _nType, string str1, string str2, string str3)
    {
        m_aFirststr = str1;
        m_aFirst?.Text = str1;
        m_aScend?.Text = str2;
        m_aThree?.Text = str3;
        nType = _nType;
        bRealClickBtn = bADCallBack = false;
        Arm();
    }

    /// <summary>Offers a bonus in the usual words.</summary>
    public void Offer(string bonus, Action<bool> onSuccess)
    {
        OnSussessEvent = onSuccess;
        SetText(UsualType, bonus, StringData.guanggao_2, StringData.guanggao_5);
    }

    public void OnButtonClick()
    {
        if (m_bTimeSpan)
        {
            Cmd_MidTips.Show(Localization.Get("IDS_Lobby_shop_6"));
            return;
        }

        if (bClickBtn)
            return;

        bRealClickBtn = true;
        UIManager.Instance.OpenMessageBoxOne(StringData.guanggao_7, OnMessageCallBack);
        Analytics.Send("广告_广告按钮点击次数");
    }

    public void OnMessageCallBack()
    {
        (bPause, bADCallBack) = (false, true);
        CallBackSussessEvent(true);
    }

    public void CallBackSussessEvent(bool b)
    {
        bClickBtn = false;
        if (bUse)
            return;

        bUse = true;
        OnSussessEvent?.Invoke(b);
    }

    /// <summary>Where an advertising service would report whether its advert was watched.</summary>
    public void AdCloseCallback(bool b)
    {
        MyLog.Log("AdCloseCallback " + b);
        (bClickBtn, bADCallBack, m_bNeedPlay) = (false, true, false);
        DelayThread.GetInstans().AddDelayEvent(AdvertFlagDelay, setBShowADFalse);
        if (!b)
        {
            UIManager.Instance.OpenMessageBoxOne("广告观看失败,请重试", null);
            return;
        }

        GameData.Instance.AddGuanGaoCount();
        CallBackSussessEvent(true);
    }

    public void setBShowADFalse() => PublicConst.bShowAD = false;

    public void SetClickBtnFlag(bool bClick) => bClickBtn = bClick;

    public void ReplayAD() { }

    public void PreloadAdCallback(bool bSuccess) { }

    protected override void OnEnabled() => Arm();

    protected override void OnFrame()
    {
        m_aButton.Interactable = Application.IsNetworkReachable;
        if (m_aButton.Interactable)
            fTime = MathF.Max(fTime - PublicConst.fDeltaTime, 0);
    }

    private void Arm() => (fTime, bUse, bClickBtn) = (0, false, false);
}
