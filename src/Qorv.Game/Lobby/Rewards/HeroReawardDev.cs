/*
 * Presents a gained hero or partner in two steps. Init fills the card and hides it behind the
 * closed chest, and a tap on the chest swaps the two. The card's event is passed on as
 * ReturnLobbyEvent, on which HeroReawardLogicUI closes the window.
 */
namespace Qorv.Game.Lobby;

/// <summary>The view of <see cref="HeroReawardLogicUI"/>: a chest, and in it the card.</summary>
public sealed class HeroReawardDev : Component
{
    public Action? ReturnLobbyEvent;
    public SongCongwuUIDev m_aSongCongwuUIDev = null!;
    public Node m_aBaoXiangObj = null!;
    public Label m_aTitpText = null!;
    public bool m_bHero;

    public void Init(int nSN, bool bHero)
    {
        m_aBaoXiangObj.Active = true;
        m_bHero = bHero;
        // The card gets the same text below, because this label belongs to the chest and vanishes
        // with it.
        m_aTitpText.Text = bHero ? StringData.petsuipian_5 : StringData.petsuipian_6;
        if (bHero)
            m_aSongCongwuUIDev.SetData(nSN, m_aTitpText.Text);
        else if (AllSkillData.Instance.GetPetDataBySN(nSN) is { } partner)
            m_aSongCongwuUIDev.SetData(partner, SongCongwuUI.Introduction(partner), m_aTitpText.Text);

        // An earlier tap leaves the card active, so each Init has to hide it again.
        m_aSongCongwuUIDev.Node.Active = false;
        m_aSongCongwuUIDev.OnButtonEvent = OnReturnLobbyEvent;
    }

    /// <summary>The chest was tapped.</summary>
    public void OnBaoXiangClick()
    {
        m_aBaoXiangObj.Active = false;
        m_aSongCongwuUIDev.Node.Active = true;
    }

    public void OnReturnLobbyEvent() => ReturnLobbyEvent?.Invoke();
}
