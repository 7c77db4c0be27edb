namespace Qorv.Game.Lobby;

/// <summary>The view of <see cref="ShuijinReawardLogicUI"/>: a chest, and in it one cell for each kind of reward.</summary>
public sealed class ShuijinReawardUI : UIDevBase
{
    public const string ItemObjPath = VictoryItemCom.TemplatePath;

    public Action? ReturnLobbyEvent;
    public Label m_aTopText = null!;

    // The chest, what shows once it is open, and the parent of the cells
    public Node m_aBaoxiang = null!;
    public Node m_aObj = null!;
    public Node m_aContent = null!;

    public List<int> ltRandomSkill = [];
    public int nGoldNum;

    /// <summary>The count of each item code, in the order of their first mention.</summary>
    public readonly OrderedDictionary<int, int> m_amapItemData = [];

    public readonly List<VictoryItemCom> _ltItemObj = [];

    public void Init(List<int>? lt, int nGold, string strText)
    {
        (ltRandomSkill, nGoldNum) = (lt ?? [], nGold);
        m_amapItemData.Clear();
        foreach (var code in ltRandomSkill)
            m_amapItemData[code] = m_amapItemData.GetValueOrDefault(code) + (code == PublicConst.JinbiKaSN ? nGoldNum : 1);

        m_aTopText.Text = strText;
        m_aBaoxiang.Active = true;
        m_aObj.Active = false;
    }

    /// <summary>The chest was tapped.</summary>
    public void ShowShowVictoryUI()
    {
        m_aBaoxiang.Active = false;
        m_aObj.Active = true;
        SetData(m_amapItemData);
    }

    public void SetData(IReadOnlyDictionary<int, int> mapItemData)
    {
        _ltItemObj.ReturnAll();
        foreach (var (code, count) in mapItemData.Where(item => item.Value != 0))
            _ltItemObj.Spawn(ItemObjPath, m_aContent)?.SetData(code, count);
    }

    public void OnCloseShuijinReaward() => ReturnLobbyEvent?.Invoke();

    public void OnReturnLobbyEvent() => ReturnLobbyEvent?.Invoke();
}
