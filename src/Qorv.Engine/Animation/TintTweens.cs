namespace Qorv.Engine.Animation;

/// <summary>What the last fade found on a visual, aimed at and left behind, and in which life of its node.</summary>
internal record struct FadeMemory(float Original, float Target, float Left, int Activation);

internal sealed class FadeTween(Node node, float alpha, TweenOptions options) : Tween(node, options)
{
    private readonly List<Visual> visuals = node.GetAllInTree<Visual>();
    private float[] origins = [];
    private float mostOpaque;

    public override void Prepare()
    {
        foreach (var visual in visuals)
        {
            var now = visual.Tint.A;
            var last = visual.LastFade.Left == now ? visual.LastFade : new FadeMemory(now, alpha, now, 0);
            var startsOver = last.Target == alpha || last.Activation != visual.Node.Activation;
            visual.LastFade = last with { Target = alpha };
            Show(visual, startsOver ? last.Original : now);
            mostOpaque = MathF.Max(mostOpaque, last.Original);
        }
    }

    protected override void Begin() => origins = [.. visuals.Select(visual => visual.Tint.A)];

    protected override float Apply(float time, float progress, bool moving)
    {
        for (var i = 0; i < visuals.Count; i++)
        {
            var share = mostOpaque > 0 ? visuals[i].LastFade.Original / mostOpaque : 1;
            Show(visuals[i], Maths.Lerp(origins[i], alpha * share, progress));
        }

        return progress;
    }

    private static void Show(Visual visual, float shown)
    {
        visual.Tint = visual.Tint with { A = shown };
        visual.LastFade = visual.LastFade with { Left = shown, Activation = visual.Node.Activation };
    }
}

internal sealed class ColorTween(Node node, Color color, TweenOptions options) : Tween(node, options)
{
    private (Visual Visual, Color Origin)[] subjects = [];

    protected override void Begin() => subjects = [.. Node.GetAllInTree<Visual>().Select(visual => (visual, visual.Tint))];

    protected override float Apply(float time, float progress, bool moving)
    {
        foreach (var (visual, origin) in subjects)
            visual.Tint = Color.Lerp(origin, color, progress);
        return progress;
    }
}
