namespace Qorv.Game.BattleUi;

/// <summary>The view of <see cref="GetRewardSkillUILogic"/>: deals six cards, lets some be turned and one be swapped.</summary>
public sealed class GetRewardSkillUIDev : UIDevBase
{
    public const float DealInterval = 0.2f, SwapHalfTurn = 0.5f;

    private const float AimDelay = 0.5f, DealDelay = 1;
    private const float CloseButtonDelay = 1.5f;
    private const float SwapDelay = 0.5f;
    private const float SelectedScale = 1.2f;

    private static readonly Dictionary<int, string> Titles =
        new() { [1] = "IDS_Lobby_chuangguan_22", [3] = "IDS_Lobby_chuangguan_23", [6] = "IDS_Lobby_chuangguan_24" };

    /// <summary>The rewards won, in the order won.</summary>
    public readonly List<KeyValue> m_ltReward = [];

    public Action<List<KeyValue>>? onCloseButtonClickEvent;
    public List<GetRewardSkillDev> m_ltSkillDev = [];
    public List<SkillFlyItemDev> m_ltSkillFly = [];
    public Node m_aCloseBtn = null!;
    public ADButton m_aADBtn = null!;
    public Label m_aTopText = null!;

    public List<KeyValue> ltKeyValue = [];

    /// <summary>The spare reward.</summary>
    public KeyValue aChangeValue = new();

    /// <summary>The picks allowed.</summary>
    public int m_nOpenConut;

    /// <summary>The picks made.</summary>
    public int m_nCurOpenCount;

    /// <summary>The card selected for the swap.</summary>
    public GetRewardSkillDev? m_nCurSelectObj;

    /// <summary>The deal has begun.</summary>
    public bool bStart;

    /// <summary>The card whose swap is confirmed but not made yet.</summary>
    private GetRewardSkillDev? swapping;

    public void SetData(List<KeyValue> rewards, int picks)
    {
        (ltKeyValue, aChangeValue, m_nOpenConut, m_nCurOpenCount) = (rewards, rewards[^1], picks, 0);
        if (Titles.TryGetValue(picks, out var title))
            m_aTopText.Text = Localization.Get(title);
        Schedule(SetFlyPos, AimDelay);
        Schedule(PlayFly, DealDelay);
    }

    /// <summary>Aims each card back at its card's place.</summary>
    public void SetFlyPos()
    {
        foreach (var (back, card) in m_ltSkillFly.Zip(m_ltSkillDev))
        {
            back.tweenPlayer.Amount = new Vector3(card.Node.Parent!.Position, 0);
            card.Node.Active = false;
        }
    }

    /// <summary>Deals the cards one after another.</summary>
    public void PlayFly()
    {
        if (bStart)
            return;

        bStart = true;
        foreach (var (index, (back, card)) in m_ltSkillFly.Zip(m_ltSkillDev).Index())
        {
            Schedule(back.Fly, (index + 1) * DealInterval);
            Schedule(() => (card.Node.Active, back.Node.Active) = (true, false), (index + 2) * DealInterval);
        }
    }

    /// <summary>A card was tapped. Whichever it is, it shows the next reward of the list.</summary>
    public void OnClickButtonEvent(GetRewardSkillDev card)
    {
        if (m_nCurOpenCount >= m_nOpenConut)
        {
            Cmd_MidTips.Show(Localization.Get("IDS_Lobby_chuangguan_19"));
            return;
        }

        if (card.bOpen)
            return;

        Win(card, ltKeyValue[m_nCurOpenCount++]);
        card.OpenFun();
        if (m_nCurOpenCount == m_nOpenConut)
            Schedule(() => m_aCloseBtn.Active = true, CloseButtonDelay);
    }

    /// <summary>Selects a turned card for the swap.</summary>
    public void OnChangeButtonEvent(GetRewardSkillDev card)
    {
        m_nCurSelectObj?.Node.LocalScale = Vector2.One;
        m_nCurSelectObj = card;
        card.Node.LocalScale = new Vector2(SelectedScale);
    }

    public void OnClickADBtn()
    {
        if (m_nCurSelectObj is null)
            Cmd_MidTips.Show(Localization.Get("IDS_Lobby_chuangguan_20"));
        else
            m_aADBtn.OnButtonClick();
    }

    /// <summary>The swap is confirmed, for the card that is selected now.</summary>
    public void OnSussessEvent(bool bSuccess)
    {
        if (!bSuccess || m_nCurSelectObj is not { } card)
            return;

        swapping = card;
        m_aADBtn.Node.Active = false;
        Schedule(card.PlayChange, SwapDelay);
        Schedule(SetChangeData1, SwapDelay + SwapHalfTurn);
    }

    /// <summary>Makes the confirmed swap, if there is one.</summary>
    public void SetChangeData1()
    {
        if (swapping is not { } card)
            return;

        swapping = null;
        m_ltReward.RemoveAt(m_ltReward.FindIndex(won => won.m_nKey == card.m_nSN && (int)won.m_nValue == card.nCardNum));
        Win(card, aChangeValue);
        card.ShowOpenObj();
    }

    public void CloseButtonClick()
    {
        SetChangeData1();
        onCloseButtonClickEvent?.Invoke(m_ltReward);
    }

    protected override void OnStarted()
    {
        m_aADBtn.m_aButton.OnClick = OnClickADBtn;
        m_aADBtn.OnSussessEvent = OnSussessEvent;
        foreach (var card in m_ltSkillDev)
            (card.OnButtonEvent, card.OnChangeButtonEvent) = (OnClickButtonEvent, OnChangeButtonEvent);
    }

    private void Win(GetRewardSkillDev card, KeyValue reward)
    {
        card.SetData(reward.m_nKey, (int)reward.m_nValue);
        m_ltReward.Add(reward);
    }
}
