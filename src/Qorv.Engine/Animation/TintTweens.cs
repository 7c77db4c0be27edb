/*
 * Moves the alpha or the whole tint of the visuals on and below a node, pairing two lists by
 * index: the visuals and their tints at the end of the delay. A fade gathers its visuals within
 * the start call, a colour change after the delay. Fades also leave a memory on each visual, from
 * which the next fade picks its starting alpha.
 */
namespace Qorv.Engine.Animation;

/// <summary>What the last fade found on a visual, aimed at and left behind, and in which life of its node.</summary>
internal record struct FadeMemory(float Original, float Target, float Left, int Activation);

/// <summary>A tween of the tints of the visuals on and below a node.</summary>
internal abstract class TintTween : Tween
{
    protected List<Visual> Visuals { get; } = [];

    /// <summary>Their tints when the delay was over.</summary>
    protected List<Color> Origins { get; } = [];

    /// <summary>
    /// The object is reused, and leftovers would pair the next run's visuals with old tints.
    /// </summary>
    public override void Clear()
    {
        base.Clear();
        Visuals.Clear();
        Origins.Clear();
    }

    protected override void Begin()
    {
        foreach (var visual in Visuals)
            Origins.Add(visual.Tint);
    }
}

internal sealed class FadeTween : TintTween
{
    private float alpha;
    private float mostOpaque;

    public FadeTween To(float target)
    {
        (alpha, mostOpaque) = (target, 0);
        return this;
    }

    protected override void Prepare()
    {
        Node.CollectInTree(Visuals);
        foreach (var visual in Visuals)
        {
            var now = visual.Tint.A;
            // An alpha other than the last fade left behind counts as a new original. After a fade
            // from 1 to 0, a second fade to 0 jumps back to 1 first, while a fade to 1 goes on
            // from 0.
            var last = visual.LastFade.Left == now ? visual.LastFade : new FadeMemory(now, alpha, now, 0);
            var startsOver = last.Target == alpha || last.Activation != visual.Node.Activation;
            visual.LastFade = last with { Target = alpha };
            Show(visual, startsOver ? last.Original : now);
            mostOpaque = MathF.Max(mostOpaque, last.Original);
        }
    }

    protected override float Apply(float time, float progress, bool moving)
    {
        for (var i = 0; i < Visuals.Count; i++)
        {
            // Originals of 1 and 0.5 faded to 0.8 end at 0.8 and 0.4.
            var share = mostOpaque > 0 ? Visuals[i].LastFade.Original / mostOpaque : 1;
            Show(Visuals[i], Maths.Lerp(Origins[i].A, alpha * share, progress));
        }

        return progress;
    }

    private static void Show(Visual visual, float shown)
    {
        visual.Tint = visual.Tint with { A = shown };
        visual.LastFade = visual.LastFade with { Left = shown, Activation = visual.Node.Activation };
    }
}

internal sealed class ColorTween : TintTween
{
    private Color color;

    public ColorTween To(Color target)
    {
        color = target;
        return this;
    }

    protected override void Begin()
    {
        // Must come before the base records the tints, or Origins stays empty and Apply indexes
        // past its end.
        Node.CollectInTree(Visuals);
        base.Begin();
    }

    protected override float Apply(float time, float progress, bool moving)
    {
        for (var i = 0; i < Visuals.Count; i++)
            Visuals[i].Tint = Color.Lerp(Origins[i], color, progress);
        return progress;
    }
}
