namespace Qorv.Game.Lobby;

/// <summary>The view of the shop: the day's cards, the buy panel, the redraw and the countdown to midnight.</summary>
public sealed class ShopUIDev : UIDevBase
{
    private const int AdvertMultiplier = 5;

    public Action? OnBackEvent;
    public List<ShopCardUIDev> ltShopCardUIDev = [];
    public Label m_aTime = null!;
    public Label m_aGoldText = null!;

    /// <summary>Redraws the cards, once a day.</summary>
    public ADButton m_aShuaXinButton = null!;

    // The buy panel, its choice part and its result part
    public Node m_BuyObj = null!;
    public Node m_BuyObj1 = null!;
    public Node m_BuyObj2 = null!;

    // The choice: the preview, buy five, the plain button, and the plain button of the streak gold
    public ShopCardUIDev m_aCurShopCardUIDev = null!;
    public ADButton m_aAdButton = null!;
    public Node m_aButton1 = null!;
    public Node m_aButton2 = null!;

    /// <summary>The cards of the result part.</summary>
    public List<ShopCardUIDev> ltLobbySkillButton = [];

    /// <summary>The place of the card that is being bought.</summary>
    public int nIndex;

    /// <summary>What the last gold card gave.</summary>
    public int nGoldNum;

    /// <summary>The day of the month at the last set-up.</summary>
    public int NetTimeDay;

    /// <summary>The time left until midnight.</summary>
    public TimeSpan aTimeSpan;

    private DateTime midnight;
    private float fTime;

    public long lTimeTicks => aTimeSpan.Ticks;

    private static GameData Profile => GameData.Instance;

    /// <summary>Sets the shop up for today. A purchase that is under way is dropped, since its card may be gone.</summary>
    public void Init()
    {
        OnBackButton();
        ShowGold();
        var now = Clock.LocalNow;
        (NetTimeDay, midnight) = (now.Day, now.Date.AddDays(1));
        m_aShuaXinButton.Node.Active = NetTimeDay != Profile.m_aSaveData.m_aPlayGameSaveData.m_lShuaXinShangDianDay;
        m_aShuaXinButton.Offer(StringData.guanggao_8, OnShuaXinAdSussessEvent);
        MyTools.RefershShopData(now, bRefresh: false);
        ShowCountdown(now);
        ShowCards();
    }

    /// <summary>A card that the player can afford was tapped: opens the buy panel.</summary>
    public void OnButtonClickEvent(ShopCardUIDev card, int _nIndex, bool bSpeci)
    {
        nIndex = _nIndex;
        m_BuyObj.Active = m_BuyObj1.Active = true;
        m_aCurShopCardUIDev.SetData(card.m_nSN, card.bGet, card.bFree, bLock: false, bSpeci);
        m_aAdButton.Node.Active = m_aButton1.Active = !bSpeci;
        m_aButton2.Active = bSpeci;
    }

    public void OnBuyClick()
    {
        var card = ltShopCardUIDev[nIndex];
        Analytics.Send("广告_商店_非广告按钮点击次数", ("商品价格", card.bFree ? "免费" : $"价格{card.nPrice}"));
        Buy(card, count: 1);
        OnBackButton();
    }

    /// <summary>The advert was confirmed: the price of one card buys five.</summary>
    public void OnAdSussessEvent(bool bSuccess)
    {
        MyLog.Log("Show OnAdSussessEvent " + bSuccess);
        if (!m_BuyObj1.Active)
            return;

        var card = ltShopCardUIDev[nIndex];
        Buy(card, AdvertMultiplier);
        m_BuyObj1.Active = false;
        m_BuyObj2.Active = true;
        ltLobbySkillButton.ForEach(result => result.SetData(card.m_nSN, _bGet: true, _bFree: false, bLock: false, _bSpeci: false));
    }

    /// <summary>Grants the content of the card that is being bought, and marks it claimed.</summary>
    public void AddCard(int nSN, int nCount, bool bSpeci)
    {
        ltShopCardUIDev[nIndex].MarkClaimed();
        if (nSN == PublicConst.JinbiKaSN)
        {
            nGoldNum = bSpeci ? ShopCardUIDev.StreakGold : ShopCardUIDev.GoldOnCard;
            if (bSpeci)
                Analytics.Send("商店_每日金币_实际获得", ("连续天数", $"天数：{Profile.GetLianXuGoldCount()}"));
        }

        Profile.AddItem(nSN, nSN == PublicConst.JinbiKaSN ? nGoldNum * nCount : nCount);
        if (nSN > PublicConst.HeroDebrisSN)
            CommandManager.Instance.VQueueCommand(new Cmd_RefreshSkillOrPet());
        Profile.SetShopSaveData(nIndex);
    }

    /// <summary>The redraw's advert was confirmed.</summary>
    public void OnShuaXinAdSussessEvent(bool bSuccess)
    {
        if (!bSuccess)
            return;

        Profile.SetShuaXinShangDianDay(NetTimeDay);
        m_aShuaXinButton.Node.Active = false;
        MyTools.RefershShopData(Clock.LocalNow, bRefresh: true);
        ShowCards();
    }

    /// <summary>Closes the buy panel without buying.</summary>
    public void OnCanceButton() => m_BuyObj.Active = m_BuyObj1.Active = false;

    /// <summary>Closes the buy panel and its result.</summary>
    public void OnBackButton() => m_BuyObj.Active = m_BuyObj1.Active = m_BuyObj2.Active = false;

    public void OnClickBackButton() => OnBackEvent?.Invoke();

    protected override void OnStarted()
    {
        foreach (var (index, card) in ltShopCardUIDev.Index())
            (card.nIndex, card.OnButtonClickEvent) = (index, OnButtonClickEvent);
        m_aAdButton.Offer(StringData.guanggao_8, OnAdSussessEvent);
    }

    /// <summary>The countdown reads the clock each second, since frames stand still while the window is in the background.</summary>
    protected override void OnFrame()
    {
        if (!Node.IsShown)
            return;

        fTime += Clock.UnscaledFrameTime;
        if (fTime < 1)
            return;

        fTime--;
        if (Clock.LocalNow >= midnight)
            Init();
        else
            ShowCountdown(Clock.LocalNow);
    }

    private void Buy(ShopCardUIDev card, int count)
    {
        if (!card.bFree)
            Profile.SubGoldNum(card.nPrice);
        AddCard(card.m_nSN, count, card.bSpeci);
        ShowGold();
    }

    private void ShowCards()
    {
        foreach (var (index, (card, stored)) in ltShopCardUIDev.Zip(Profile.GetShopSaveData()).Index())
        {
            var free = index <= ShopCardUIDev.GiftIndex;
            var locked = !free && stored.bSkill && !Profile.HasSkillUnLock(stored.nSN);
            card.SetData(stored.nSN, stored.bGet, free, locked, index == ShopCardUIDev.StreakIndex);
        }
    }

    private void ShowGold() => m_aGoldText.Text = LobbyTools.GoldText;

    private void ShowCountdown(DateTime now)
    {
        aTimeSpan = midnight - now;
        m_aTime.Text = NumberText.Format(StringData.shangdian_4, $"{(int)aTimeSpan.TotalHours}小时{aTimeSpan.Minutes}分{aTimeSpan.Seconds}秒");
    }
}
