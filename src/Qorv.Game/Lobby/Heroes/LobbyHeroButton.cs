/*
 * Shows a hero's table row as a card, both in the list and enlarged in the detail view, and hands
 * itself to its subscriber when pressed.
 */
namespace Qorv.Game.Lobby;

/// <summary>A hero's card.</summary>
public sealed class LobbyHeroButton : FigureCard
{
    public Action<LobbyHeroButton>? OnUserButtonEvent;
    public int m_nSN;
    public int m_eQua;

    /// <summary>The hero's row of the table.</summary>
    public DataNode aItem { get; private set; } = DataNode.Missing;

    /// <summary>
    /// Tuples compare from the left, so quality counts only between cards with equal lock state,
    /// and the number only between equal qualities.
    /// </summary>
    protected override (bool Locked, int Quality, int Number) SortKey => (bLock, m_eQua, m_nSN);

    /// <summary>Every hero has the grandest frame.</summary>
    public void SetData(int nSN, bool _bLock)
    {
        aItem = AllSkillData.Instance.m_aAllHeroData.Row(nSN);
        (m_nSN, m_eQua) = (aItem["nSN"].Int, aItem["m_eQuality"].Int);
        ShowFace(aItem["m_strItemName"].Text, aItem["m_astrAni"].Text, T_Quality.E_Lev4, _bLock);
    }

    public void UseButtonOnClick() => OnUserButtonEvent?.Invoke(this);
}
