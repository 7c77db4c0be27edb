namespace Qorv.Game.BattleUi;

/// <summary>One reward and its count: in the settlement, on a flipped card and in the lobby's pop-ups.</summary>
public sealed class VictoryItemCom : Component
{
    public const string TemplatePath = "Prefer/UI/VictoryItem";

    /// <summary>Holds the icon, the frame, the name and the count. Gold shows <see cref="m_aGoldText"/> instead.</summary>
    public Node m_aSkillObj = null!;

    public Picture m_aIcon = null!;

    /// <summary>The quality frame.</summary>
    public Picture m_aKuang = null!;

    public Label m_aName = null!;
    public Label m_aNumText = null!;
    public Label m_aGoldText = null!;
    public int m_nSN;
    public int m_nNum;

    public void SetData(int nSN, int nNum)
    {
        (m_nSN, m_nNum) = (nSN, nNum);
        var (name, icon, quality) = ItemFace.OrBlank(nSN);
        m_aIcon.Sprite = Sprites.At(icon);
        m_aKuang.Sprite = Sprites.CardFrame(quality);
        m_aName.Text = MyTools.GetQualityString(quality, name);
        m_aNumText.Text = $"X{nNum}";

        var gold = nSN == PublicConst.JinbiKaSN;
        (m_aSkillObj.Active, m_aGoldText.Node.Active) = (!gold, gold);
        if (gold)
            m_aGoldText.Text = MyTools.GetQualityString(quality, NumberText.Format(StringData.daoju_6, nNum));
    }
}
