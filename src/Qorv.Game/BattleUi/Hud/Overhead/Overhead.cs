namespace Qorv.Game.BattleUi;

/// <summary>Places parts of the HUD over points of the world.</summary>
internal static class Overhead
{
    /// <summary>For a rectangle that is anchored at the canvas's middle. The lift is in world units.</summary>
    public static void HangOver(this UiRect rect, Vector2 worldPoint, float lift = 0) =>
        rect.AnchoredPosition = UIManager.Instance.WorldToLocalPointInRectangle(worldPoint + new Vector2(0, lift));
}
