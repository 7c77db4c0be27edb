namespace Qorv.Game.Lobby;

/// <summary>The view of the partner screen: the deployed partner in a slot, the others as cards, and a chest for each quality.</summary>
public sealed class LobbyPetUIDev : UIDevBase
{
    public const string strPetPath = "Prefer/UI/PetUI/LobbyPetButton";

    /// <summary>The marker by which the tutorial finds the first card.</summary>
    public const string TutorialMarkerPath = "Prefer/UI/PetUI/" + TutorialMarkerName;

    public const string TutorialMarkerName = "G_LobbyPetButton";

    public Action? OnBackEvent;
    public LobbyMiniPetButton m_aSelectPet = null!;

    // The parent of the cards, and its child that stays behind them
    public Node m_aPetContent = null!;
    public Node m_aLast = null!;

    // The detail view: background, large card and panel
    public Node m_aPetDataObj = null!;
    public LobbyPetButton m_aCurPet = null!;
    public PetUIData m_aPetUIData = null!;

    // By quality: the debris bar, its text, and the marker of a chest that can be opened
    public List<Slider> m_ltSlider = [];
    public List<Label> m_ltSliderText = [];
    public List<Node> m_ltPetNew = [];

    public readonly List<LobbyPetButton> ltPet = [];

    /// <summary>The card whose detail is shown.</summary>
    public LobbyPetButton? m_aCurSelectPet;

    private static GameData Profile => GameData.Instance;

    /// <summary>The debris of a quality pays for its chest, and somebody is left in it.</summary>
    public static bool CanOpenChest(int quality) =>
        Profile.GetPetDebrisNumByType(quality) >= MyTools.DebrisPerPet[quality] && MyTools.GetRandomPetByQua(quality) != 0;

    public void Init()
    {
        OnCancelPetButton();
        RefreshPetSuiPian();
        m_aSelectPet.OnButtonEvent = OnMiniPetButtonClick;
        ltPet.ReturnAll();
        foreach (var partner in AllSkillData.Instance.ltPetData.Where(partner => partner.nSN != Profile.SelectPetSN))
        {
            if (ltPet.Spawn(strPetPath, m_aPetContent) is not { } card)
                continue;

            Fill(card, partner);
            card.OnUserButtonEvent = OnUsePetButtonEvent;
        }

        SortPet();
        if (AllSkillData.Instance.GetPetDataBySN(Profile.SelectPetSN) is { } deployed && Profile.HavePet(deployed.nSN))
            m_aSelectPet.SetData(deployed, IntimacyWith(deployed));
        ShowSlider();
    }

    /// <summary>Marks the chests that can be opened. True when there is one.</summary>
    public bool RefreshPetSuiPian()
    {
        foreach (var (quality, marker) in m_ltPetNew.Index())
        {
            marker.Active = CanOpenChest(quality);

            // The marker lies on its chest; a chest that would only refuse takes no key and shows none.
            marker.Parent!.Require<Button>().Key = marker.Active ? Key.Digit1 + quality : Key.None;
        }
        return m_ltPetNew.Exists(marker => marker.Active);
    }

    public void ShowSlider()
    {
        foreach (var (quality, price) in MyTools.DebrisPerPet.Index())
        {
            var debris = Profile.GetPetDebrisNumByType(quality);
            m_ltSlider[quality].Value = (float)debris / price;
            m_ltSliderText[quality].Text = $"{debris}/{price}";
        }
    }

    public void RefreshData()
    {
        ltPet.ForEach(card => Fill(card, card.m_aPetData));
        SortPet();
    }

    public void SortPet()
    {
        FigureCard.Arrange(ltPet, m_aLast);
        if (ltPet.Count > 0 && !Profile.HavGuideStep((int)T_GuideStep.E_Pet))
            ResouceLoadManager.Instance.LoadObj(TutorialMarkerPath, ltPet[0].Node)?.Name = TutorialMarkerName;
    }

    /// <summary>A card was pressed: opens its detail.</summary>
    public void OnUsePetButtonEvent(LobbyPetButton card)
    {
        m_aCurSelectPet = card;
        ShowDetail(card.m_aPetData, card.bLock, card.m_nNum);
        AdvanceTutorial();
    }

    /// <summary>The slot was pressed: deploys the owned partner whose detail is open, or else toggles its own one's detail.</summary>
    public void OnMiniPetButtonClick(PetData? aPetData, LobbyMiniPetButton slot)
    {
        if (m_aCurSelectPet is { bLock: false } card)
            Deploy(card, slot);
        else if (aPetData is not null && m_aPetDataObj.Active)
            OnCancelPetButton();
        else if (aPetData is not null)
            ShowDetail(aPetData, locked: false, slot.nNum);
    }

    /// <summary>The deploy button.</summary>
    public void OnClickShangZhengBtn()
    {
        OnMiniPetButtonClick(m_aSelectPet.m_aPetData, m_aSelectPet);
        AdvanceTutorial();
    }

    /// <summary>Closes the detail view.</summary>
    public void OnCancelPetButton()
    {
        m_aCurSelectPet = null;
        m_aPetDataObj.Active = m_aCurPet.Node.Active = m_aPetUIData.Node.Active = false;
    }

    public void OnClickBaoXiang0() => ShowPetBaoXiang(0, PublicConst.PetNumLv1);

    public void OnClickBaoXiang1() => ShowPetBaoXiang(1, PublicConst.PetNumLv2);

    public void OnClickBaoXiang2() => ShowPetBaoXiang(2, PublicConst.PetNumLv3);

    public void OnClickBaoXiang3() => ShowPetBaoXiang(3, PublicConst.PetNumLv4);

    /// <summary>Opens the chest of a quality, for debris: it holds a partner that the player lacks.</summary>
    public void ShowPetBaoXiang(int nQua, int nPrice)
    {
        var affordable = Profile.GetPetDebrisNumByType(nQua) >= nPrice;
        var partner = affordable ? MyTools.GetRandomPetByQua(nQua) : 0;
        if (partner == 0)
        {
            Cmd_MidTips.Show(affordable ? "当前类型伙计已满" : "碎片不足");
            return;
        }

        Profile.SubPetDebrisNum(nQua, nPrice);
        Profile.AddPet(partner);
        ShowSlider();
        RefreshPetSuiPian();
        RefreshData();
        CommandManager.Instance.VQueueCommand(new Cmd_ShowGetHero { bHero = false, nSN = partner });
    }

    public void OnClickBackButton() => OnBackEvent?.Invoke();

    private static int IntimacyWith(PetData partner) => (int)(Profile.GetPetBySN(partner.nSN)?.fQin ?? 0);

    private static void Fill(LobbyPetButton card, PetData partner) =>
        card.SetData(partner, !Profile.HavePet(partner.nSN), IntimacyWith(partner));

    private static void AdvanceTutorial()
    {
        if (PublicConst.m_bGuideOpen)
            CommandManager.Instance.VQueueCommand(new Cmd_OnChangeGuideStep { bNextStep = true });
    }

    private void ShowDetail(PetData partner, bool locked, int intimacy)
    {
        m_aPetDataObj.Active = m_aCurPet.Node.Active = m_aPetUIData.Node.Active = true;
        m_aCurPet.SetData(partner, locked, intimacy);
        m_aPetUIData.SetData(partner, locked, intimacy);
    }

    private void Deploy(LobbyPetButton card, LobbyMiniPetButton slot)
    {
        var (previous, previousIntimacy, chosen) = (slot.m_aPetData, slot.nNum, card.m_aPetData);
        slot.SetData(chosen, card.m_nNum);
        if (previous is not null)
        {
            card.SetData(previous, false, previousIntimacy);
            SortPet();
        }
        else
        {
            ltPet.Return(card);
        }

        Profile.SelectPetSN = chosen.nSN;
        OnCancelPetButton();
    }
}
