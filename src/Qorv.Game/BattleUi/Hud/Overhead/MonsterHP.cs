namespace Qorv.Game.BattleUi;

/// <summary>The bar over a hurt actor. For a wave enemy that is far away it is a marker on the mini-map's rim instead.</summary>
public sealed class MonsterHP : Component
{
    private const float MarkerDistance = 15;
    private const float Lift = 0.2f;

    /// <summary>The actor's id.</summary>
    public int nID;

    public bool bEnemyWave;

    /// <summary>The marker, drawn pointing right.</summary>
    public Picture m_aPosImage = null!;

    public Slider m_aHP = null!;

    /// <summary>Where the bar lies on the canvas, while it hangs over its actor.</summary>
    public Area? Box => Node.Active && m_aHP.Node.Active ? Clearance.Around(Node.Rect.AnchoredPosition, m_aHP.Node.Rect.Size) : null;

    /// <summary>Shows the share of its HP that the actor, whose top is at that point, has left.</summary>
    public void Show(Vector2 top, float share, Node barParent, UiRect mapFrame)
    {
        var fromHero = Vector2.Zero;
        if (bEnemyWave)
        {
            if (PlayerManager.Instance.m_aPlayerControl is not { } hero)
                return;
            fromHero = top - hero.GetPos();
        }

        var isFar = fromHero.Length() >= MarkerDistance;
        var parent = isFar ? mapFrame.Node : barParent;
        if (Node.Parent != parent)
            Node.SetParent(parent);
        (m_aPosImage.Node.Active, m_aHP.Node.Active, Node.Active) = (isFar, !isFar, isFar || share < 1);
        if (isFar)
        {
            Node.Rect.AnchoredPosition = fromHero.Normalized() * mapFrame.Size / 2;
            m_aPosImage.Node.LocalRotation = fromHero.Angle();
        }
        else if (Node.Active)
        {
            Node.Rect.HangOver(top, Lift);
            m_aHP.Value = share;
        }
    }
}
