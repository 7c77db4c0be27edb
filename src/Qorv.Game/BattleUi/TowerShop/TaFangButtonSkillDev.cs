/*
 * Shows one offer of the shop and passes itself to its listener when the player buys it.
 * SetBuffData and SetSkillData fill the same labels through Show, which also keeps the price for
 * the later tap. The cell only checks that the stones suffice; spending them is left to the
 * listener.
 */
namespace Qorv.Game.BattleUi;

/// <summary>A buff for sale in the shop of tower defence. It can show a skill too.</summary>
public sealed class TaFangButtonSkillDev : Component
{
    public Action<TaFangButtonSkillDev>? OnUserButtonEvent;
    public Picture m_aIcon = null!;
    public Label m_aName = null!;
    public Label m_aDes = null!;

    /// <summary>The price.</summary>
    public Label m_aLv = null!;

    public Node m_aUseButton = null!;

    /// <summary>The quality frame.</summary>
    public Picture? m_aKuangSprite;

    /// <summary>
    /// Filling the cell with one kind does not clear the record of the other, so read bSkill before
    /// using either.
    /// </summary>
    public SkillData? m_aSkillData;
    public BuffDataRealBase? m_aBuffDataBase;
    public int m_nSN;

    /// <summary>It holds a skill, not a buff.</summary>
    public bool bSkill;

    /// <summary>The price in magic stones.</summary>
    public int nMoShiPrice;

    public void SetBuffData(BuffDataRealBase buff)
    {
        MyLog.Log("TaFangButtonSkillDev SetBuffData " + buff.nSN);
        (m_aBuffDataBase, m_nSN, bSkill) = (buff, buff.nSN, false);
        Show(buff.IconPath, MyTools.GetQualityString(buff.m_eQuality, buff.m_strBuffName), buff.strDescribe, MagicStones.PriceOf(buff));
        m_aKuangSprite?.Sprite = Sprites.BuffFrame(buff.m_eQuality);
    }

    public void SetSkillData(int sn)
    {
        MyLog.Log("TaFangButtonSkillDev SetSkillData " + sn);
        // An unknown serial number leaves the cell as it was, with its earlier content and price.
        if (AllSkillData.Instance.GetSkillDataBySN(sn) is not { } skill)
            return;

        (m_aSkillData, m_nSN, bSkill) = (skill, sn, true);
        Show(skill.SkillIconPath, skill.m_strSkillName, MyTools.GetSkillShortDescribe(skill, 1), MagicStones.PriceOf(skill));
        m_aKuangSprite?.Sprite = UIManager.Instance.GetSpriteByQuality(skill.m_eQuality);
    }

    /// <summary>The buy button.</summary>
    public void UseButtonOnClick()
    {
        // With 20 stones and a price of 30, Cover tells the player and the listener hears nothing;
        // with exactly 30 the purchase goes on.
        if (MagicStones.Cover(nMoShiPrice))
            OnUserButtonEvent?.Invoke(this);
    }

    private void Show(string? icon, string name, string description, int price)
    {
        m_aIcon.Sprite = Sprites.At(icon);
        (m_aName.Text, m_aDes.Text, m_aLv.Text, nMoShiPrice) = (name, description, $"{price}", price);
    }
}
