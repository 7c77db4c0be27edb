/*
 * Shows one hero's portrait, texts and attributes from the hero table, refilled each time the hero
 * screen opens a detail.
 */
namespace Qorv.Game.Lobby;

/// <summary>The detail panel of a hero.</summary>
public sealed class HeroUIData : Component
{
    public Picture m_aIcon = null!;
    public Label m_NameText = null!;
    public Label m_DesText = null!;
    public ShowLobbyPlayerData m_aShowLobbyPlayerData = null!;
    public int m_nSN;

    public DataNode aItem { get; private set; } = DataNode.Missing;

    public void SetData(int nSN, bool bLock)
    {
        m_nSN = nSN;
        aItem = AllSkillData.Instance.m_aAllHeroData.Row(nSN);
        // For an unknown number the former hero's picture and texts stay, though m_nSN and aItem
        // have already changed.
        if (!aItem.Exists)
            return;

        m_aIcon.Sprite = Sprites.At(aItem["m_aStrIcon"].Text);
        m_NameText.Text = aItem["m_strItemName"].Text;
        m_DesText.Text = aItem["m_sDes"].Text;
        m_aShowLobbyPlayerData.ShowData(nSN);
    }
}
