namespace Qorv.Game.BattleUi;

/// <summary>One skill or talent that a world unlocks.</summary>
public sealed class UnLockSubUIDev : Component
{
    public Label m_aName = null!, m_aDes = null!;
    public IconComDev m_aIconComDev = null!;

    public void SetData(string strName, string strDes, Sprite? aSprite)
    {
        (m_aName.Text, m_aDes.Text) = (strName, strDes);
        m_aIconComDev.SetImage(aSprite);
    }
}
