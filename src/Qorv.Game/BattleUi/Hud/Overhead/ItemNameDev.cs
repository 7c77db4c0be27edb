namespace Qorv.Game.BattleUi;

/// <summary>The name over a dropped item.</summary>
public sealed class ItemNameDev : Component
{
    public const string TemplatePath = "Prefer/UI/ItemName";

    private const float Lift = 1.5f;

    /// <summary>The room around the name on its backing, in canvas units.</summary>
    private static readonly Vector2 Padding = new(14, 6);

    /// <summary>The item's id.</summary>
    public int nID;

    /// <summary>In the colour of the item's quality.</summary>
    public string strName = "";

    public Label m_aText = null!;

    /// <summary>The dark plate under the name, fitted to it.</summary>
    public Picture m_aBacking = null!;

    /// <summary>The point of the canvas over the item, where the name goes when nothing else is there.</summary>
    public Vector2 vHome;

    /// <summary>Where the name and its backing lie when at home.</summary>
    public Area HomeBox => Clearance.Around(vHome, m_aBacking.Node.Rect.Size);

    /// <summary>Where the name and its backing lie now.</summary>
    public Area Box => Clearance.Around(Node.Rect.AnchoredPosition, m_aBacking.Node.Rect.Size);

    public void Init(int _nID, string _strName, T_Quality eQua)
    {
        nID = _nID;
        m_aText.Text = strName = MyTools.GetQualityString(eQua, _strName);
        m_aBacking.Node.Rect.Size = m_aText.TextSize + Padding;
        vHome = Node.Rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Follows the item, and keeps the room that <see cref="ItemLabelSpread"/> made for the name till it makes it anew.</summary>
    public void Show(Vector2 vPos)
    {
        var home = Overhead.CanvasPointOver(vPos, Lift);
        Node.Rect.AnchoredPosition += home - vHome;
        vHome = home;
    }
}
