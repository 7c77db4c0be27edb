namespace Qorv.Engine.Animation;

/// <summary>A world's tweens, oldest first. Callbacks start and stop tweens mid-walk, so ended ones leave only between walks.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Start(Tween tween)
    {
        Settle(tween.Node);
        tween.Prepare();
        tweens.Add(tween);
    }

    public bool IsRunning(Node node)
    {
        foreach (var tween in tweens)
        {
            if (tween.Node == node && !tween.IsOver && !tween.IsOrphaned)
                return true;
        }

        return false;
    }

    public void Stop(Node node, object? sparedBy)
    {
        Settle(node);
        for (var i = tweens.Count - 1; i >= 0; i--)
        {
            var tween = tweens[i];
            var spared = sparedBy is not null && tween.Player != sparedBy && tween.StartFrame == Clock.Frame;
            if (tween.Node == node && !tween.IsOver && !spared)
                tween.Stop();
        }
    }

    public void Advance()
    {
        Settle(only: null);
        tweens.RemoveAll(static tween => tween.IsOver);
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (tweens[i] is { IsOver: false, IsOrphaned: false, Node.ActiveInScene: true } tween)
                tween.Advance();
        }
    }

    /// <summary>Uncovers the nodes' own poses, newest tween first, and ends the orphans.</summary>
    private void Settle(Node? only)
    {
        for (var i = tweens.Count - 1; i >= 0; i--)
        {
            var tween = tweens[i];
            if (tween.IsOver || (only is not null && tween.Node != only))
                continue;

            if (tween.Node.IsAlive)
                tween.Lift();
            if (tween.IsOrphaned)
                tween.Stop();
        }
    }
}
