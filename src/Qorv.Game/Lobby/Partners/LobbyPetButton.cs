/*
 * Shows one partner, owned or locked, on a card and passes taps to its listener. SetData has to
 * run before cards are sorted, because SortKey reads the partner.
 */
namespace Qorv.Game.Lobby;

/// <summary>A partner's card.</summary>
public sealed class LobbyPetButton : FigureCard
{
    public Action<LobbyPetButton>? OnUserButtonEvent;

    /// <summary>Shows the intimacy with an owned partner.</summary>
    public Label m_aText = null!;

    public PetData m_aPetData = null!;

    /// <summary>The intimacy.</summary>
    public int m_nNum;

    /// <summary>
    /// False sorts before true, so ascending order puts unlocked cards first, then compares quality
    /// and number.
    /// </summary>
    protected override (bool Locked, int Quality, int Number) SortKey => (bLock, (int)m_aPetData.m_eQuality, m_aPetData.nSN);

    public void SetData(PetData aPetData, bool _bLock, int nNum)
    {
        (m_aPetData, m_nNum) = (aPetData, nNum);
        ShowFace(aPetData.m_strPetName, aPetData.AniPath, aPetData.m_eQuality, _bLock);
        m_aText.Node.Active = !_bLock;
        m_aText.Text = $"{nNum}";
    }

    public void UseButtonOnClick() => OnUserButtonEvent?.Invoke(this);
}
