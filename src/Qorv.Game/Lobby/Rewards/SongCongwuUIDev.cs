/*
 * Presents a partner or a hero on one card. Both SetData overloads reduce their source to an
 * animation path, a quality, a text and a title, which Fill puts on the card. The figure that Fill
 * makes is kept, so that the next Fill or a click on the button can dismiss it.
 */
namespace Qorv.Game.Lobby;

/// <summary>A card with a title, an animated hero or partner, and a text.</summary>
public sealed class SongCongwuUIDev : Component
{
    public Action? OnButtonEvent;

    /// <summary>The frame.</summary>
    public Picture m_aBottom = null!;

    // Where the figure stands, and its parent
    public Node m_aImage = null!;
    public Node m_aObj = null!;

    public Label m_aDesText = null!;
    public Label m_aTitipText = null!;

    private Node? m_aCurSpriteAni;

    public void SetData(PetData aPetData, string strDes, string strTitip) => Fill(aPetData.AniPath, aPetData.m_eQuality, strDes, strTitip);

    public void SetData(int nHeroSN, string strTitip)
    {
        var hero = AllSkillData.Instance.m_aAllHeroData.Row(nHeroSN);
        Fill(hero["m_astrAni"].Text, T_Quality.E_Lev4, hero["m_sDes"].Text, strTitip);
    }

    public void OnButtonClick()
    {
        // The figure goes first, because the handler may release the whole window, as SongCongwuUI
        // does.
        CardFigure.Dismiss(ref m_aCurSpriteAni);
        OnButtonEvent?.Invoke();
    }

    private void Fill(string figurePath, T_Quality frame, string text, string title)
    {
        m_aImage.Active = false;
        m_aBottom.Sprite = UIManager.Instance.GetPetBottomSpriteByQuality(frame);
        m_aDesText.Text = text;
        m_aTitipText.Text = title;
        CardFigure.Dismiss(ref m_aCurSpriteAni);
        m_aCurSpriteAni = CardFigure.Show(figurePath, m_aObj, m_aImage, silhouette: false);
    }
}
