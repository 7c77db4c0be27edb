namespace Qorv.Game.Framework;

/// <summary>Swells the widget beside it under the pointer, squeezes it with a sound when pressed, and greys it out of use.</summary>
public sealed class PressFeedback : Component
{
    public const string Click = "Prefer/Sound/UI/click";
    public const string Flick = "Prefer/Sound/UI/tab";

    private const float HoverGrowth = 10, PressGrowth = -14;
    private const float SmallestReach = 140;
    private const float Pace = 0.35f;

    private static readonly Color OutOfUse = new(0.6f, 0.58f, 0.66f);

    /// <summary>The template of the sound; none for silence.</summary>
    public string? Sound = Click;

    /// <summary>Greys the widget as if it were out of use, though it still answers a tap, for one that only says why it cannot act.</summary>
    public bool LooksOutOfUse;

    private Widget widget = null!;
    private bool wasInUse = true;

    /// <summary>In canvas units, so that a wide card moves no further than a small button.</summary>
    private float growth;

    protected override void OnCreated()
    {
        widget = Node.Require<Widget>();
        widget.Touched += OnTouched;
    }

    protected override void OnFrame()
    {
        var inUse = widget.Interactable && !LooksOutOfUse;
        if (wasInUse != inUse)
            (wasInUse, Node.Rect.Shade) = (inUse, inUse ? Color.White : OutOfUse);

        var wanted = !inUse ? 0 : widget.IsPressed ? PressGrowth : widget.IsHovered ? HoverGrowth : 0;
        if (growth != wanted)
            Grow(MathF.Abs(wanted - growth) < 0.1f ? wanted : Maths.Lerp(growth, wanted, Pace));
    }

    protected override void OnDisabled() => Grow(0);

    private void OnTouched()
    {
        Grow(PressGrowth);
        if (Sound is not null)
            AudioManager.Instance.PlaySound(Sound);
    }

    private void Grow(float by)
    {
        growth = by;
        Node.Rect.Zoom = 1 + by / MathF.Max(MathF.Max(Node.Rect.Width, Node.Rect.Height), SmallestReach);
    }
}
