namespace Qorv.Game.BattleUi;

/// <summary>The view of <see cref="ShowVictoryLogicUI"/>: a title, a chest with what the run brought in, and the triple claim.</summary>
public sealed partial class ShowVictoryUI : UIDevBase
{
    private const string VictorySound = "Prefer/Sound/CombatVictory", DefeatSound = "Prefer/Sound/CombatFail";
    private const int ClaimFactor = 3;

    public readonly List<VictoryItemCom> _ltItemObj = [];

    public Action? ReturnLobbyEvent;
    public string ItemObjPath = VictoryItemCom.TemplatePath;
    public Node m_aVictory = null!;
    public Node m_aDefeat = null!;
    public Label m_aVictoryText = null!;
    public Label m_aDefeatText = null!;

    /// <summary>The closed chest.</summary>
    public Node m_aBaoXiang = null!;

    /// <summary>What the opened chest shows.</summary>
    public Node? m_aRealShow;

    /// <summary>Crowns the title of a real victory.</summary>
    public Node Laurel = null!;

    /// <summary>Stands in for the rewards when there are none.</summary>
    public Node EmptyNote = null!;

    public Node m_aContent = null!;
    public ADButton m_aADButton = null!;

    // The ways back before and after the triple claim
    public Node m_aNormalBackButton = null!;
    public Node m_aADBackButton = null!;

    /// <summary>The run was really won.</summary>
    public bool bRealV;

    private bool claimed;

    /// <summary>The counts shown, by item code.</summary>
    public Dictionary<int, int> m_mapItemData { get; private set; } = [];

    private static PlayerControl? Hero => PlayerManager.Instance.PlayerControlCom;

    private static T_CopeSceneType Mode => PublicConst.m_eCurSceneType;

    /// <summary>Shows the rewards. Whatever of them has not reached the profile yet does so now.</summary>
    public void DoShowPlayerVictory(int nGoldNum, int nPaiMing, bool bRealVictory, int nLayer, Dictionary<int, int> mapItem)
    {
        Laurel.Active = bRealV = bRealVictory;
        ShowClaim(made: false);
        SweepFloorInto(mapItem);
        AddReawardData(mapItem);
        var listed = new Dictionary<int, int>(mapItem);
        Hero?.m_amapItemData.Clear();

        ReportEnding(nPaiMing, nLayer);
        RecordProgress(nLayer);
        ShowPanel(m_aVictory);
        SetData(listed);
    }

    /// <summary>A lost run of many layers still brings its items home; any other defeat brings nothing.</summary>
    public void DoShowPlayerDie(int nLayer)
    {
        ReportDefeat(nLayer);
        if (MyTools.IsLoopCopeData(Mode))
        {
            DoShowPlayerVictory(0, 0, false, nLayer, Hero?.m_amapItemData ?? []);
            return;
        }

        ShowPanel(m_aDefeat);
        AudioManager.Instance.PlaySound(DefeatSound);
    }

    /// <summary>Grants items; of the hero's own list, only those that are not banked yet.</summary>
    public static void AddReawardData(Dictionary<int, int> mapItem)
    {
        if (Hero is { } hero && hero.m_amapItemData == mapItem)
        {
            hero.BankRemainingItems();
            return;
        }

        foreach (var (code, count) in mapItem)
            GameData.Instance.AddItem(code, count);
    }

    /// <summary>Fills the chest, and closes it.</summary>
    public void SetData(Dictionary<int, int> mapItem)
    {
        m_mapItemData = mapItem;
        ShowChest(open: false);
        m_aADButton.Offer(StringData.guanggao_1, AdCloseCallback);

        _ltItemObj.ReturnAll();
        foreach (var (code, count) in mapItem.Where(item => item.Value != 0))
            _ltItemObj.Spawn(ItemObjPath, m_aContent)?.SetData(code, count);

        EmptyNote.Active = _ltItemObj.Count == 0;
    }

    public void SetTopText(string text) => m_aVictoryText.Text = text;

    /// <summary>The triple claim, once: everything listed is granted twice more.</summary>
    public void AdCloseCallback(bool bSuccess)
    {
        if (!bSuccess || claimed)
            return;

        ShowClaim(made: true);
        GameData.Instance.FreeADCount++;
        foreach (var cell in _ltItemObj)
        {
            GameData.Instance.AddItem(cell.m_nSN, cell.m_nNum * (ClaimFactor - 1));
            cell.SetData(cell.m_nSN, cell.m_nNum * ClaimFactor);
        }
    }

    /// <summary>The triple claim for free, where a template offers that.</summary>
    public void OnMianFeiButtonClick() => AdCloseCallback(true);

    /// <summary>Opens the chest.</summary>
    public void OnBaoxiangButton() => ShowChest(open: true);

    public void OnReturnButton()
    {
        ReportReturn();
        ReturnLobbyEvent?.Invoke();
    }

    private static void SweepFloorInto(Dictionary<int, int> items)
    {
        var drops = PlayerManager.Instance.m_amapItemBase;
        foreach (var drop in drops.Values.SelectMany(owned => owned))
        {
            var count = drop.m_eItemType == (int)T_ItemType.E_JinBi ? drop.nGoldNum : 1;
            items[drop.m_nItemDataSN] = items.GetValueOrDefault(drop.m_nItemDataSN) + count;
        }

        drops.Clear();
    }

    private void ShowPanel(Node panel)
    {
        panel.Parent!.Active = true;
        (m_aVictory.Active, m_aDefeat.Active) = (panel == m_aVictory, panel == m_aDefeat);
    }

    private void ShowChest(bool open)
    {
        if (m_aRealShow is not null)
            (m_aRealShow.Active, m_aBaoXiang.Active) = (open, !open);
    }

    private void ShowClaim(bool made)
    {
        claimed = m_aADBackButton.Active = made;
        m_aADButton.Node.Active = m_aNormalBackButton.Active = !made;
    }
}
