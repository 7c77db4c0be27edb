namespace Qorv.Game.Lobby;

/// <summary>What the cards of heroes and of partners share: a frame, the animated figure over it, and a name.</summary>
public abstract class FigureCard : Component
{
    /// <summary>The figure goes just above the frame, under the labels.</summary>
    private const int FigureIndex = 1;

    /// <summary>Marks where the figure stands; it never shows itself.</summary>
    public PlaySpriteAni m_aSpriteAni = null!;

    public Label m_aName = null!;

    /// <summary>The frame.</summary>
    public Picture m_aBottom = null!;

    /// <summary>The player does not own the figure.</summary>
    public bool bLock;

    private Node? m_aCurSpriteAni;

    public Picture? m_aCurSpriteImage => m_aCurSpriteAni?.GetInTree<Picture>();

    /// <summary>Lists are ordered by this: owned first, then by quality, then by serial number.</summary>
    protected abstract (bool Locked, int Quality, int Number) SortKey { get; }

    /// <summary>Sorts cards, and their nodes with them.</summary>
    public static void Arrange<T>(List<T> cards, Node last) where T : FigureCard
    {
        cards.Sort((a, b) => a.SortKey.CompareTo(b.SortKey));
        foreach (var (index, card) in cards.Index())
            card.Node.SiblingIndex = index;
        last.MoveToFront();
    }

    protected override void OnCreated() => m_aSpriteAni.Node.Active = false;

    protected void ShowFace(string name, string figurePath, T_Quality frame, bool locked)
    {
        CardFigure.Dismiss(ref m_aCurSpriteAni);
        bLock = locked;
        m_aBottom.Sprite = UIManager.Instance.GetPetBottomSpriteByQuality(frame);
        m_aName.Text = name;
        m_aCurSpriteAni = CardFigure.Show(figurePath, Node, m_aSpriteAni.Node, silhouette: locked);
        m_aCurSpriteAni?.SiblingIndex = FigureIndex;
    }
}
