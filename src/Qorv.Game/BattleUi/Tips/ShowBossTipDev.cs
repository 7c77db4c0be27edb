/*
 * Fills the boss banner with its icon, tint and texts, and lets Show make it visible and restart
 * the reading time.
 */
namespace Qorv.Game.BattleUi;

/// <summary>The view of <see cref="ShowBossTipUILogic"/>.</summary>
public sealed class ShowBossTipDev : AnnouncementDev
{
    /// <summary>
    /// The layout gives the icon a size of 92, so it appears at 460, inside its frame of 500.
    /// </summary>
    private const float IconScale = 5;

    public Picture m_aIcon = null!;

    public void Init(string strName, string strDes, string strIcon, Color aColor)
    {
        m_aIcon.Node.LocalScale = new Vector2(IconScale);
        m_aIcon.Sprite = Sprites.At(strIcon);
        m_aBG.Tint = aColor;
        Show(strName, strDes);
    }
}
