/*
 * Turns an item code and a count into an icon, a name and a formatted number, choosing icon and
 * name by the kind of item.
 */
namespace Qorv.Game.BattleUi;

/// <summary>Shows an amount of gold or of debris.</summary>
public sealed class SpReawardItem : Component
{
    public Label m_aName = null!;
    public IconComDev m_aIcon = null!;

    /// <summary>The count.</summary>
    public Label m_aDes = null!;

    public int m_nSN, m_nCount;

    public void SetData(int nSN, int nCount)
    {
        (m_nSN, m_nCount) = (nSN, nCount);
        m_aDes.Text = NumberText.Format("{0}", nCount);
        // Pet debris is a range of codes with both ends included. A code outside the cases updates
        // the count but leaves the icon and name as they were.
        switch (nSN)
        {
            case PublicConst.JinbiKaSN:
                Show(PublicConst.GoldIconPath, Localization.Get("IDS_Main_2"));
                break;
            case PublicConst.HeroDebrisSN:
                Show(PublicConst.HeroIconPath, Localization.Get("IDS_Main_3"));
                break;
            case >= PublicConst.PetDebris0SN and <= PublicConst.PetDebris3SN:
                Show(MyTools.GetPetSuiPianPath(nSN), MyTools.GetPetSuiPianName(nSN));
                break;
        }
    }

    private void Show(string icon, string name)
    {
        m_aIcon.SetImage(Sprites.At(icon));
        m_aName.Text = name;
    }
}
