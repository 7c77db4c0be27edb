/*
 * Fills the detail panel from one partner's data and keeps none of it, so a later change of
 * intimacy or ownership shows only after another SetData. LobbyPetUIDev switches the panel's node
 * on and then calls it.
 */
namespace Qorv.Game.Lobby;

/// <summary>The detail panel of a partner.</summary>
public sealed class PetUIData : Component
{
    /// <summary>The deploy button.</summary>
    public Node m_aShangzheng = null!;

    /// <summary>The intimacy.</summary>
    public Label m_aLv = null!;

    public Picture m_aIcon = null!;
    public Label m_aSkillName = null!;
    public Label m_aSkillQuaText = null!;
    public Label m_aSkillDes = null!;
    public Label m_aSkillDes1 = null!;
    public Label m_aSkillDes2 = null!;
    public Label m_aSkillSpDes = null!;

    public void SetData(PetData aPetData, bool bLock, int nNum)
    {
        // The slot's partner is passed as unlocked too, so its button shows as well; pressing it
        // then only closes the detail.
        m_aShangzheng.Active = !bLock;
        m_aLv.Text = $"亲密度:{nNum}";
        m_aSkillName.Text = aPetData.m_strPetName;
        m_aSkillSpDes.Text = aPetData.strSPDescribe;
        m_aSkillDes.Text = aPetData.strDescribe;
        m_aSkillDes1.Text = aPetData.strDescribe1;
        m_aSkillDes2.Text = aPetData.strSkillDescribe;
        m_aSkillQuaText.Text = MyTools.GetQuality(aPetData.m_eQuality);
        m_aIcon.Sprite = Sprites.At(aPetData.IconPath);
    }
}
