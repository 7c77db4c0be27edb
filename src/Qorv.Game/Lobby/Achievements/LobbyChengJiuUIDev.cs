/*
 * Lists the achievements and shows the selected one, with its progress, chest or finishing time.
 * Init rebuilds the list from the saved records and selects the first entry; a tap on another goes
 * through OnChengJiuButtonClick to ShowInfo. Opening the chest uses m_aCurSelect, then calls
 * ShowInfo and RefreshChengJiuStata to show the new state. Entries come from a pool, so what a
 * former use left on them has to be reset.
 */
namespace Qorv.Game.Lobby;

/// <summary>The view of the achievements screen: the list, and the details of the selected one.</summary>
public sealed partial class LobbyChengJiuUIDev : UIDevBase
{
    public const string strChengjiuPath = "Prefer/UI/ChengJiuUI/ChengJiuItem";

    public Action? OnBackEvent;
    public Node m_aContent = null!;
    public Label m_aGoldText = null!;
    public Label m_aChengjiuCountText = null!;
    public Picture m_aItemIcon = null!;
    public Label m_aQueText = null!;
    public Label m_aNameText = null!;
    public Label m_aDesText = null!;

    // Until the reward is taken: the progress and the chest
    public Node m_aBottom = null!;
    public Slider m_aSlider = null!;
    public Label m_aSliderText = null!;
    public Picture m_aBaoXiang = null!;
    public Button m_aBaoXiangButton = null!;

    // Afterwards: when it was finished
    public Node m_aBottom2 = null!;
    public Label m_aTimeText = null!;

    public readonly List<ChengJiuItemCom> ltChengJiuItemCom = [];
    /// <summary>
    /// Null until an entry is selected, and again while the list is rebuilt; the chest button then
    /// does nothing.
    /// </summary>
    public ChengJiuItemCom? m_aCurSelect;

    /// <summary>How much an unfinished achievement gives away.</summary>
    private enum Disclosure { Open, Riddle, Hidden }

    private static GameData Profile => GameData.Instance;

    /// <summary>
    /// The saved records themselves. ShowChengJiu empties and refills this list, so it has to put
    /// back all of them, listed or not.
    /// </summary>
    private static List<ChengJiuSaveData> Records => Profile.m_aSaveData.m_altChengJiuSaveData;

    public void Init()
    {
        ShowChengJiu();
        ShowTotals();
        m_aContent.GetAbove<ScrollView>()?.Offset = 0;
        // With no entries nothing is selected, and the details keep what they showed before.
        if (ltChengJiuItemCom.Count > 0)
            OnChengJiuButtonClick(ltChengJiuItemCom[0]);
    }

    /// <summary>Rebuilds the list, waiting rewards first. A record whose row has left the table is kept, but not listed.</summary>
    public void ShowChengJiu()
    {
        // The highlight goes off before the entries return to the pool, because SetData does not
        // touch it and a reused entry would still look selected.
        m_aCurSelect?.m_BG.Active = false;
        m_aCurSelect = null;
        ltChengJiuItemCom.ReturnAll();

        // The sort is lazy, so ToList must run before Records is cleared, or nothing would be left
        // to add. Equal places keep their former order.
        var sorted = Records.OrderBy(PlaceInList).ToList();
        Records.Clear();
        Records.AddRange(sorted);
        foreach (var record in Records.Where(record => RowOf(record.m_nSN).Exists))
        {
            // A hidden achievement gets an entry only once it is finished.
            if (record.bFinish || record.nchengjiuShowType != (int)Disclosure.Hidden)
                AddEntry(record.m_nSN);
        }
    }

    public void OnChengJiuButtonClick(ChengJiuItemCom entry)
    {
        m_aCurSelect?.m_BG.Active = false;
        m_aCurSelect = entry;
        entry.m_BG.Active = true;
        ShowInfo(entry.m_nSN);
    }

    /// <summary>
    /// Needs a saved record for the number, since a missing one would fail at the first read of
    /// bFinish. It does not change the selection.
    /// </summary>
    public void ShowInfo(int nSN)
    {
        var (row, record) = (RowOf(nSN), Profile.GetChengJiuData(nSN)!);
        m_aItemIcon.Sprite = Sprites.At(row["m_aStrIcon"].Text);
        m_aBaoXiang.Sprite = MyTools.GetChengjiuBaoXiangSpriteQuality(row["m_eJiangli"].Int, row["baoxiangicon"].Text);
        m_aItemIcon.Tint = m_aBaoXiang.Tint = record.bFinish ? Color.White : Color.Black;
        m_aNameText.Text = row["m_strItemName"].Text;
        m_aQueText.Text = MyTools.GetQuality((T_Quality)row["m_eQuality"].Int);
        ShowProgress(record);

        var disclosure = (Disclosure)row["m_echengjiuShowType"].Int;
        // An unfinished riddle shows strDes2 and hides the count on the bar; once finished it
        // shows strDes1 like the others. A type outside the enum gives an empty description.
        var isRiddle = disclosure == Disclosure.Riddle && !record.bFinish;
        m_aSliderText.Node.Active = !isRiddle;
        m_aDesText.Text = Enum.IsDefined(disclosure) ? row[isRiddle ? "strDes2" : "strDes1"].Text : "";
    }

    /// <summary>Shows an achievement's present state in its entry, which is added when there is none.</summary>
    public void RefreshChengJiuStata(int nSN)
    {
        // A hidden achievement that has just been finished may have no entry yet, and is added at
        // the end. The list is not sorted again here, so a claimed entry keeps its place until the
        // next ShowChengJiu.
        if (ltChengJiuItemCom.Find(entry => entry.m_nSN == nSN) is { } shown)
            shown.RefreshChengJiuStata();
        else
            AddEntry(nSN);
        ShowTotals();
    }

    public void OnClickBackButton() => OnBackEvent?.Invoke();

    private static DataNode RowOf(int number) => AllSkillData.Instance.m_aAllChengJiuData.Row(number);

    /// <summary>
    /// Smaller comes first: a waiting reward gets int.MinValue, others their sortnum, and a row
    /// without a readable sortnum int.MaxValue.
    /// </summary>
    private static int PlaceInList(ChengJiuSaveData record) =>
        record is { bFinish: true, bGet: false } ? int.MinValue
        : RowOf(record.m_nSN)["sortnum"].TryInt(out var place) ? place : int.MaxValue;

    private void AddEntry(int number)
    {
        var entry = ltChengJiuItemCom.Spawn(strChengjiuPath, m_aContent)!;
        entry.SetData(number);
        // Assigned, not added, so a pooled entry does not call a handler twice.
        entry.OnClickEvent = OnChengJiuButtonClick;
    }

    private void ShowProgress(ChengJiuSaveData record)
    {
        // A finished achievement whose reward still waits stays in the first well, because its
        // chest must remain within reach.
        m_aBottom2.Active = record is { bFinish: true, bGet: true };
        m_aBottom.Active = !m_aBottom2.Active;
        if (m_aBottom2.Active)
            m_aTimeText.Text = TimeStamp.Decode(record.m_lTime)?.ToString("yyyy年MM月dd日 HH:mm:ss") ?? "";

        // At least 1, so the division below cannot be by zero; a record with a count and maximum
        // of 0 reads 0/1.
        var target = record.m_nMaxCount > 0 ? record.m_nMaxCount : 1;
        m_aSlider.Value = record.bFinish ? 1 : (float)(record.m_nCurCount / target);
        m_aSliderText.Text = record.bFinish ? "领取奖励" : $"{record.m_nCurCount}/{target}";

        // Enter opens the chest only once it can be opened, and only then shows on it.
        m_aBaoXiangButton.Key = record.bFinish ? Key.Enter : Key.None;
    }

    private void ShowTotals()
    {
        m_aGoldText.Text = LobbyTools.GoldText;
        // Counts finished records even if their row has left the table, so the number can exceed
        // the finished entries in the list.
        m_aChengjiuCountText.Text = Localization.Get("IDS_Lobby_mychengjiu_yijiesuo") + Records.Count(record => record.bFinish);
    }
}
