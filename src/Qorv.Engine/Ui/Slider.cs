namespace Qorv.Engine.Ui;

/// <summary>A bar that shows a share, by stretching a rectangle from the left over that much of its parent.</summary>
public sealed class Slider : Component
{
    public UiRect? Filler;

    /// <summary>Clamped to 0..1.</summary>
    [Authored]
    public float Value
    {
        get;
        set
        {
            field = Maths.ClampToUnit(value);
            Show();
        }
    }

    protected override void OnEnabled() => Show();

    private void Show()
    {
        Filler?.Stretch();
        Filler?.AnchorMax = new Vector2(Value, 1);
    }
}
