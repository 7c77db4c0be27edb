namespace Qorv.Game.Lobby;

/// <summary>The view of the hero screen: the selected hero in a slot, the others as cards, and the summon.</summary>
public sealed class LobbyHeroUIDev : UIDevBase
{
    public const string strHeroPath = "Prefer/UI/HeroUI/LobbyHeroButton";

    public Action? OnBackEvent;
    public LobbyMiniHeroButton m_aSelectHero = null!;

    // The parent of the cards, and its child that stays behind them
    public Node m_aContent = null!;
    public Node m_aLast = null!;

    // The detail view: background, large card, panel, select button, and the holder of its tweens
    public Node m_aBG = null!;
    public LobbyHeroButton m_aShowHero = null!;
    public HeroUIData m_aHeroUIData = null!;
    public Node m_aShangzheng = null!;
    public Node? m_aLeftDownPetTweenPlayer;

    // The summon: the debris collected, and the marker that says it is enough
    public Slider m_aSlider = null!;
    public Label m_aSliderText = null!;
    public Node m_aNew = null!;

    public readonly List<LobbyHeroButton> ltHero = [];

    /// <summary>The card whose detail is shown.</summary>
    public LobbyHeroButton? m_aCurSelectHero;

    private static GameData Profile => GameData.Instance;

    /// <summary>A hero can be summoned.</summary>
    public static bool bShowHeroNew() => MyTools.GetUnLockHero().Count > 0 && Profile.HeroDebrisNum >= PublicConst.HeroNum;

    public void Init()
    {
        OnCancelButton();
        ShowData();
        m_aSelectHero.OnButtonEvent = OnMiniHeroButtonClick;
        ShowNew(bShowHeroNew());
    }

    /// <summary>Builds the cards anew.</summary>
    public void ShowData()
    {
        ShowSlider();
        ltHero.ReturnAll();
        var heroes = AllSkillData.Instance.m_aAllHeroData.Select(row => row["nSN"].Int);
        foreach (var number in heroes.Where(number => number != Profile.SelectHeroSN))
        {
            if (ltHero.Spawn(strHeroPath, m_aContent) is not { } card)
                return;

            card.SetData(number, !Profile.HaveHero(number));
            card.OnUserButtonEvent = OnUseHeroButtonEvent;
        }

        m_aSelectHero.SetData(Profile.SelectHeroSN);
        SortHero();
    }

    public void RefreshData()
    {
        ShowSlider();
        ltHero.ForEach(card => card.SetData(card.m_nSN, !Profile.HaveHero(card.m_nSN)));
        ShowNew(bShowHeroNew());
        SortHero();
    }

    public void ShowSlider()
    {
        m_aSlider.Value = (float)Profile.HeroDebrisNum / PublicConst.HeroNum;
        m_aSliderText.Text = $"{Profile.HeroDebrisNum}/{PublicConst.HeroNum}";
    }

    public void ShowNew(bool bShow) => m_aNew.Active = bShow;

    public void SortHero() => FigureCard.Arrange(ltHero, m_aLast);

    /// <summary>A card was pressed: opens its detail.</summary>
    public void OnUseHeroButtonEvent(LobbyHeroButton card)
    {
        m_aCurSelectHero = card;
        ShowDetail(card.m_nSN, card.bLock);
        m_aSelectHero.PlayeShake(true);
        m_aShangzheng.Active = !card.bLock;
        TweenPlayer.PlayTween(m_aLeftDownPetTweenPlayer);
    }

    /// <summary>The slot was pressed: selects the owned hero whose detail is open, or else toggles its own hero's detail.</summary>
    public void OnMiniHeroButtonClick(int nSN, LobbyMiniHeroButton slot)
    {
        if (m_aCurSelectHero is { bLock: false } card)
            Select(card, slot);
        else if (nSN != 0 && m_aBG.Active)
            OnCancelButton();
        else if (nSN != 0)
            ShowDetail(nSN, locked: false);
    }

    /// <summary>The select button.</summary>
    public void OnClickShangZhengBtn() => OnMiniHeroButtonClick(m_aSelectHero.m_nSN, m_aSelectHero);

    /// <summary>Closes the detail view.</summary>
    public void OnCancelButton()
    {
        m_aCurSelectHero = null;
        m_aBG.Active = m_aShowHero.Node.Active = m_aHeroUIData.Node.Active = false;
        m_aSelectHero.PlayeShake(false);
        TweenPlayer.PlayTweenBack(m_aLeftDownPetTweenPlayer);
    }

    /// <summary>Summons a hero that the player lacks, for hero debris.</summary>
    public void OnCallButtonClick()
    {
        var candidates = MyTools.GetUnLockHero();
        if (Profile.HeroDebrisNum < PublicConst.HeroNum || candidates.Count == 0)
        {
            var refusal = Profile.HeroDebrisNum < PublicConst.HeroNum ? "冒险家碎片不足" : "当前冒险家已集齐";
            Cmd_MidTips.Show(refusal);
            return;
        }

        var hero = Chance.Pick(candidates);
        Profile.SubHeroDebrisNum(PublicConst.HeroNum);
        Profile.AddHero(hero);
        RefreshData();
        CommandManager.Instance.VQueueCommand(new Cmd_ShowGetHero { nSN = hero });
    }

    public void OnClickBackButton() => OnBackEvent?.Invoke();

    private void ShowDetail(int hero, bool locked)
    {
        m_aBG.Active = m_aShowHero.Node.Active = m_aHeroUIData.Node.Active = true;
        m_aShowHero.SetData(hero, locked);
        m_aHeroUIData.SetData(hero, locked);
    }

    /// <summary>The card and the slot change places; the list is not sorted again.</summary>
    private void Select(LobbyHeroButton card, LobbyMiniHeroButton slot)
    {
        var previous = slot.m_nSN;
        slot.SetData(card.m_nSN);
        if (AllSkillData.Instance.m_aAllHeroData.Row(previous).Exists)
        {
            card.SetData(previous, false);
        }
        else
        {
            ltHero.Return(card);
        }

        Profile.SelectHeroSN = slot.m_nSN;
        OnCancelButton();
    }
}
