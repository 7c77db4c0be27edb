namespace Qorv.Game.BattleUi;

/// <summary>Places parts of the HUD over points of the world.</summary>
public static class Overhead
{
    /// <summary>How far above the top of its head the hero's own bar and a little air reach, in cells.</summary>
    private const float HeadRoom = 0.35f;

    /// <summary>The least height of the hero's figure, in cells, for a hero that marks no top.</summary>
    private const float LeastHeight = 1;

    /// <summary>The figure's width as a share of its height: heads are big.</summary>
    private const float WidthShare = 1;

    /// <summary>For a rectangle that is anchored at the canvas's middle. The lift is in world units.</summary>
    public static void HangOver(this UiRect rect, Vector2 worldPoint, float lift = 0) =>
        rect.AnchoredPosition = CanvasPointOver(worldPoint, lift);

    public static Vector2 CanvasPointOver(Vector2 worldPoint, float lift = 0) =>
        UIManager.Instance.WorldToLocalPointInRectangle(worldPoint + new Vector2(0, lift));

    /// <summary>Where the hero stands on the canvas, from its feet to just over its head bar, which texts must leave clear.</summary>
    public static Area? HeroFigure()
    {
        if (PlayerManager.Instance.m_aPlayerControl is not { IsAlive: true } hero)
            return null;

        var height = MathF.Max(hero.GetTopPos().Y - hero.GetPos().Y, LeastHeight) + HeadRoom;
        var feet = CanvasPointOver(hero.GetPos());
        var top = CanvasPointOver(hero.GetPos(), height);
        var size = new Vector2((top.Y - feet.Y) * WidthShare, top.Y - feet.Y);
        return new Area(feet.X - size.X / 2, feet.Y, size.X, size.Y);
    }
}
