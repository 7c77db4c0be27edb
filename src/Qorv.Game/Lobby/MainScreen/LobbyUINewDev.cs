using static Qorv.Game.Lobby.LobbyTools;

namespace Qorv.Game.Lobby;

/// <summary>The view of the lobby's main screen.</summary>
public sealed class LobbyUINewDev : UIDevBase
{
    // The shop's entry in the unlock table
    private const int FeatureReward = 0, ShopFeature = 1;

    private const string EventFootnote = "\r\n\r\n<color=#676767>今日随机奖励，每日0点刷新</color>";

    public Action<T_LobbyPage>? OnOpenLobbyPageUIEvent;
    public Picture m_aLeftTopHeroIcon = null!, m_aBottomHeroIcon = null!, m_aBottomPetIcon = null!;
    public StateButton m_aShop = null!, m_aWorld = null!, m_aBottomHero = null!, m_aBottomPet = null!;

    /// <summary>The achievements.</summary>
    public StateButton m_aChengJiu = null!;

    /// <summary>The campfire, which is closed.</summary>
    public StateButton m_aLanHuo = null!;

    /// <summary>The stage run.</summary>
    public StateButton m_aChuangguan = null!;

    /// <summary>The challenge modes.</summary>
    public StateButton m_aTiaoZhan = null!;

    /// <summary>Multiplayer.</summary>
    public StateButton m_aLanJi = null!;

    /// <summary>The deployed skills, in the order of the loadout.</summary>
    public List<IconComDev> ltSkill = [];

    public Label m_aGoldText = null!, m_aRandomEventText = null!, m_Tips = null!, m_aHeroName = null!;

    /// <summary>The hero's speech bubble, which steps back while a mid-screen tip stands over it, so that no rim of it shows.</summary>
    public Node m_aTipBubble = null!;

    /// <summary>Where the selected hero and partner stand in the clearing.</summary>
    public FigureStand m_aHeroStand = null!, m_aPetStand = null!;

    /// <summary>How long a tip stays.</summary>
    public float fAllTipsTime = 4;

    public float fTipsTime = 4;

    private static GameData Store => GameData.Instance;

    private static AllSkillData Registry => AllSkillData.Instance;

    private static int ShopLayer => MyTools.GetUnLockLayerByType(FeatureReward, ShopFeature);

    private static DataNode TodaysEvent => RandomEventManager.Instance.m_aCurGlobeEvent;

    /// <summary>Shows everything anew.</summary>
    public void Init()
    {
        RefreshShop();
        RefreshChengJiu();
        RefreshPetButton();
        ChangerSelectHero(Store.SelectHeroSN);
        RefreshSkill();
        RefreshGold();
        RefresHeroButton();
        SetSuiJiText();
        RefreshTiaoZhan();
        RefreshWorld();
    }

    public void RefreshShop() => m_aShop.SetState(Profile.nOpenNormalLayer < ShopLayer ? T_ButtonState.E_Lock : NewIf(Store.ShopNew));

    /// <summary>Marks the achievements while a reward waits.</summary>
    public void RefreshChengJiu() => m_aChengJiu.SetState(NewIf(Store.HasNewChengjiuFinish()));

    /// <summary>Marks the challenges while an open mode has never been entered.</summary>
    public void RefreshTiaoZhan() => m_aTiaoZhan.SetState(
        NewIf(Registry.ltWujingCopeSceneData.Exists(mode => mode.m_eCopeSceneType != T_CopeSceneType.E_Normal && IsNewMode(mode))));

    public void RefreshWorld() => m_aWorld.SetState(NewIf(Registry.ltDLCCopeSceneData.Exists(IsNewWorld)));

    /// <summary>Marks the heroes while one can be summoned.</summary>
    public void RefresHeroButton() => m_aBottomHero.SetState(NewIf(LobbyHeroUIDev.bShowHeroNew()));

    /// <summary>Shows the selected partner, and marks the partners while none is selected or a chest can be opened.</summary>
    public void RefreshPetButton()
    {
        var qualities = Enumerable.Range(0, MyTools.DebrisPerPet.Count);
        m_aBottomPet.SetState(NewIf(Store.SelectPetSN == 0 || qualities.Any(LobbyPetUIDev.CanOpenChest)));
        var partner = Registry.GetPetDataBySN(Store.SelectPetSN);
        m_aBottomPetIcon.Sprite = Sprites.At(partner?.IconPath ?? PublicConst.Commone2EmpetIcon);
        m_aPetStand.Show(partner?.AniPath);
    }

    /// <summary>Shows a hero as the selected one.</summary>
    public void ChangerSelectHero(int nSN)
    {
        if (Registry.m_aAllHeroData.Row(nSN) is not { Exists: true } hero)
            return;

        m_aLeftTopHeroIcon.Sprite = m_aBottomHeroIcon.Sprite = Sprites.At(hero["m_aStrIcon"].Text);
        m_aHeroName.Text = hero["m_strItemName"].Text;
        m_aHeroStand.Show(hero["m_astrAni"].Text);
    }

    public void RefreshSkill()
    {
        var loadout = Store.GetCurSelectSkill() ?? [];
        foreach (var (slot, icon) in ltSkill.Index())
            icon.SetImage(Sprites.At(Registry.PlayerSkill.Find(skill => skill.nSN == loadout.ElementAtOrDefault(slot))?.SkillIconPath));
    }

    public void RefreshGold() => m_aGoldText.Text = GoldText;

    /// <summary>Names the day's event.</summary>
    public void SetSuiJiText()
    {
        if (TodaysEvent.Exists)
            m_aRandomEventText.Text = TodaysEvent["m_strItemName"].Text;
    }

    public void OnClickShopBtn()
    {
        Store.ShopNew = false;
        if (m_aShop.m_eCurState == T_ButtonState.E_Lock)
        {
            ShowLockTip(ShopLayer);
            return;
        }

        m_aShop.SetState(T_ButtonState.E_Normal);
        Request(T_LobbyPage.E_Shop);
    }

    public void OnClickWorldBtn() => Request(T_LobbyPage.E_World);

    public void OnClickChengJiuBtn() => Request(T_LobbyPage.E_Chengjiu);

    public void OnClickLanHuoBtn() => Request(T_LobbyPage.E_LangHuo);

    public void OnClickChuanggan() => Request(T_LobbyPage.E_Chuangguan);

    public void OnClickTiaoZhan() => Request(T_LobbyPage.E_Tiaozhan);

    public void OnClickLanji() => Cmd_MidTips.Show("功能暂未开放");

    public void OnClickBottomHeroBtn() => Request(T_LobbyPage.E_Hero);

    public void OnClickBottomPetBtn() => Request(T_LobbyPage.E_Pet);

    public void OnClickSetButton() => Request(T_LobbyPage.E_Set);

    public void OnClickTopHeroButton() => Request(T_LobbyPage.E_HeroData);

    public void OnClickBottomSkillBtn() => Request(T_LobbyPage.E_Skill);

    public void OnClickGoldButton() => UIManager.Instance.OpenMessageBoxOne(StringData.shuijin_6, null);

    public void OnClickRandomEventButton() => UIManager.Instance.OpenMessageBoxOne(TodaysEvent["m_astrDes"].Text + EventFootnote, null);

    /// <summary>Opens the game's page in an outside store.</summary>
    public void JumpToTwo() => Application.OpenWebAddress(GameSettings.LobbyLinkAddress);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_aShop.OnClickEvent = OnClickShopBtn;
        m_aWorld.OnClickEvent = OnClickWorldBtn;
        m_aChengJiu.OnClickEvent = OnClickChengJiuBtn;
        m_aLanHuo.OnClickEvent = OnClickLanHuoBtn;
        m_aChuangguan.OnClickEvent = OnClickChuanggan;
        m_aTiaoZhan.OnClickEvent = OnClickTiaoZhan;
        m_aLanJi.OnClickEvent = OnClickLanji;
        m_aBottomHero.OnClickEvent = OnClickBottomHeroBtn;
        m_aBottomPet.OnClickEvent = OnClickBottomPetBtn;
    }

    protected override void OnFrame()
    {
        fTipsTime += Clock.FrameTime;
        if (fTipsTime > fAllTipsTime)
            (fTipsTime, m_Tips.Text) = (0, Registry.GetTips());

        var tipShown = UIManager.Instance.m_aTipsUILogic?.m_UIDev.m_aMidTips.Active == true;
        m_aTipBubble.Rect.Shade = Color.White with { A = tipShown ? 0 : 1 };
    }

    private static T_ButtonState NewIf(bool isNew) => isNew ? T_ButtonState.E_New : T_ButtonState.E_Normal;

    private void Request(T_LobbyPage page) => OnOpenLobbyPageUIEvent?.Invoke(page);
}
