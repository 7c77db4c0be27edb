/*
 * Shows one achievement as a tile that can be tapped, from its table row and the player's
 * progress. SetData joins the two by number and keeps the row in aItem; a later refresh repeats it
 * with the number kept in m_nSN. A tap only raises OnClickEvent, and the owner of the list decides
 * what selection means.
 */
namespace Qorv.Game.Lobby;

/// <summary>One entry in the list of achievements.</summary>
public sealed class ChengJiuItemCom : Component
{
    public Action<ChengJiuItemCom>? OnClickEvent;
    public Picture m_aIcon = null!;
    public Label m_aName = null!;
    public Label m_aQua = null!;

    /// <summary>Shows while the entry is selected.</summary>
    public Node m_BG = null!;

    /// <summary>Shows while a reward waits.</summary>
    public Node m_aNew = null!;

    public int m_nSN;
    public int m_eQua;

    /// <summary>The achievement's row of the table.</summary>
    public DataNode aItem { get; private set; } = DataNode.Missing;

    public void SetData(int nSN)
    {
        aItem = AllSkillData.Instance.m_aAllChengJiuData.Row(nSN);
        (m_nSN, m_eQua) = (aItem["nSN"].Int, aItem["m_eQuality"].Int);
        // Without a record both patterns below fail, so the entry looks unfinished: black icon, no
        // dot.
        var progress = GameData.Instance.GetChengJiuData(nSN);
        m_aIcon.Sprite = Sprites.At(aItem["m_aStrIcon"].Text);
        m_aIcon.Tint = progress is { bFinish: true } ? Color.White : Color.Black;
        m_aName.Text = aItem["m_strItemName"].Text;
        m_aQua.Text = MyTools.GetQuality((T_Quality)m_eQua);
        m_aNew.Active = progress is { bFinish: true, bGet: false };
    }

    public void RefreshChengJiuStata() => SetData(m_nSN);

    public void OnClick() => OnClickEvent?.Invoke(this);
}
