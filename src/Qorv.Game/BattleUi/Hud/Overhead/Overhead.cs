namespace Qorv.Game.BattleUi;

/// <summary>Places parts of the HUD over points of the world.</summary>
public static class Overhead
{
    /// <summary>How far above the top of its head an actor's bar and a little air reach, in cells.</summary>
    private const float HeadRoom = 0.35f;

    /// <summary>The least height of a figure, in cells, for an actor that marks no top.</summary>
    private const float LeastHeight = 1;

    /// <summary>The figure's width as a share of its height: heads are big.</summary>
    private const float WidthShare = 1;

    /// <summary>For a rectangle that is anchored at the canvas's middle. The lift is in world units.</summary>
    public static void HangOver(this UiRect rect, Vector2 worldPoint, float lift = 0) =>
        rect.AnchoredPosition = CanvasPointOver(worldPoint, lift);

    public static Vector2 CanvasPointOver(Vector2 worldPoint, float lift = 0) =>
        UIManager.Instance.WorldToLocalPointInRectangle(worldPoint + new Vector2(0, lift));

    /// <summary>Where the hero stands on the canvas, from its feet to just over its head bar, which texts must leave clear.</summary>
    public static Area? HeroFigure() => PlayerManager.Instance.m_aPlayerControl is { IsAlive: true } hero ? FigureOf(hero) : null;

    /// <summary>Where an actor stands on the canvas, from its feet to some room over its head, in cells; by default its bar's.</summary>
    public static Area FigureOf(ControlBase actor, float headRoom = HeadRoom)
    {
        var height = MathF.Max(actor.GetTopPos().Y - actor.GetPos().Y, LeastHeight) + headRoom;
        var feet = CanvasPointOver(actor.GetPos());
        var top = CanvasPointOver(actor.GetPos(), height);
        var size = new Vector2((top.Y - feet.Y) * WidthShare, top.Y - feet.Y);
        return new Area(feet.X - size.X / 2, feet.Y, size.X, size.Y);
    }
}
