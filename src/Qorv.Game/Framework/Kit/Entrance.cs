namespace Qorv.Game.Framework;

/// <summary>Pops its node up each time it comes into view. It watches for that, since a closed window stays active.</summary>
public sealed class Entrance : Component
{
    private const float Duration = 0.24f;
    private const float FadeDuration = 0.12f;

    public float FromZoom = 0.8f;

    public float Delay;

    /// <summary>Off, it is opaque from its first frame and only pops up, so that nothing shows through it.</summary>
    public bool Fades = true;

    /// <summary>The sound that it comes in with, by its name in <see cref="Kit.Sounds"/>; none for silence.</summary>
    public string? Sound;

    private float age;

    protected override FramePhase Phase => FramePhase.Late;

    protected override void OnEnabled() => Show(-Delay);

    protected override void OnFrame()
    {
        var next = Node.IsShown ? MathF.Min(age + Clock.UnscaledFrameTime, Duration) : -Delay;
        if (Sound is not null && age <= 0 && next > 0)
            AudioManager.Instance.PlaySound(Kit.Sounds + Sound);
        if (next != age)
            Show(next);
    }

    private void Show(float newAge)
    {
        age = newAge;
        Node.Rect.Zoom = FromZoom + (1 - FromZoom) * Ease.OutBack.At(age / Duration);
        Node.Rect.Shade = Node.Rect.Shade with { A = Fades ? Maths.ClampToUnit(age / FadeDuration) : 1 };
    }
}
