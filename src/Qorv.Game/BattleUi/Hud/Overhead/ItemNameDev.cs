namespace Qorv.Game.BattleUi;

/// <summary>The name over a dropped item.</summary>
public sealed class ItemNameDev : Component
{
    public const string TemplatePath = "Prefer/UI/ItemName";

    private const float Lift = 1.5f;

    /// <summary>The item's id.</summary>
    public int nID;

    /// <summary>In the colour of the item's quality.</summary>
    public string strName = "";

    public Label m_aText = null!;

    public void Init(int _nID, string _strName, T_Quality eQua)
    {
        nID = _nID;
        m_aText.Text = strName = MyTools.GetQualityString(eQua, _strName);
    }

    public void Show(Vector2 vPos) => Node.Rect.HangOver(vPos, Lift);
}
