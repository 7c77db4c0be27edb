/*
 * Shows one hero's table row on a card and reports the hero's serial number when tapped. SetData
 * has to come first, because a tap sends whatever nSN holds, which is 0 until then.
 */
namespace Qorv.Game.BattleUi;

/// <summary>The card of a hero on offer in tower defence.</summary>
public sealed class SelectHeroButtonDev : Component
{
    public Action<int>? OnButtonEvent;
    public Picture m_aIcon = null!;
    public Label m_aName = null!;
    public Label m_aDes = null!;
    public int nSN;

    public void SetData(int sn)
    {
        nSN = sn;
        var hero = AllSkillData.Instance.m_aAllHeroData.Row(sn);
        m_aIcon.Sprite = Sprites.At(hero["m_aStrIcon"].Text);
        m_aName.Text = hero["m_strItemName"].Text;
        m_aDes.Text = hero["m_sDes"].Text;
    }

    public void OnButtonClick() => OnButtonEvent?.Invoke(nSN);
}
