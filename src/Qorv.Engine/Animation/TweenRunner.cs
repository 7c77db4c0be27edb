/*
 * Keeps tweens in one list by order of start, and chains those of each node from newest to oldest
 * through Older. Stopping a tween marks it as over; the next Advance unlinks and clears it and
 * puts it on the spare stack of its type, for Take to hand out again. Advance first lifts, then
 * retires, then applies, so that tweens build on the node's own pose.
 */
namespace Qorv.Engine.Animation;

/// <summary>A world's tweens, oldest first. Callbacks start and stop tweens mid-walk, so ended ones leave only between walks.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];
    private readonly Dictionary<Type, Stack<Tween>> spare = [];

    public static bool IsRunning(Node node)
    {
        for (var tween = node.NewestTween; tween is not null; tween = tween.Older)
        {
            if (!tween.IsOver && !tween.IsOrphaned)
                return true;
        }

        return false;
    }

    public static void Stop(Node node, object? sparedBy)
    {
        Settle(node);
        for (var tween = node.NewestTween; tween is not null; tween = tween.Older)
        {
            var spared = sparedBy is not null && tween.Player != sparedBy && tween.StartFrame == Clock.Frame;
            if (!tween.IsOver && !spared)
                tween.Stop();
        }
    }

    /// <summary>A tween to be aimed and then started.</summary>
    public T Take<T>() where T : Tween, new() => SpareOf(typeof(T)).TryPop(out var tween) ? (T)tween : new T();

    public void Start(Tween tween, Node node, in TweenOptions options)
    {
        // Comes first because the new tween's Prepare runs inside its Start and would otherwise
        // meet the node with older tweens still laid over it.
        Settle(node);
        tween.Start(node, options);
        (tween.Older, node.NewestTween) = (node.NewestTween, tween);
        tweens.Add(tween);
    }

    public void Advance()
    {
        for (var i = tweens.Count - 1; i >= 0; i--)
            Settle(tweens[i]);

        var count = 0;
        // Packs the survivors forward in order: if A of A, B, C is over, the list becomes B, C, C
        // and the last place is cut.
        for (var i = 0; i < tweens.Count; i++)
        {
            if (tweens[i].IsOver)
                Retire(tweens[i]);
            else
                tweens[count++] = tweens[i];
        }

        tweens.RemoveRange(count, tweens.Count - count);
        // A tween started by a callback lands at or beyond count, and so waits for the next
        // Advance.
        for (var i = 0; i < count; i++)
        {
            if (tweens[i] is { IsOver: false, IsOrphaned: false, Node.ActiveInScene: true } tween)
                tween.Advance();
        }
    }

    private static void Settle(Node node)
    {
        for (var tween = node.NewestTween; tween is not null; tween = tween.Older)
            Settle(tween);
    }

    /// <summary>Uncovers the node's own pose, which takes its newest tween first, and ends an orphan.</summary>
    private static void Settle(Tween tween)
    {
        if (tween.IsOver)
            return;

        if (tween.Node.IsAlive)
            tween.Lift();
        if (tween.IsOrphaned)
            tween.Stop();
    }

    private void Retire(Tween tween)
    {
        // A reference to the link itself lets the newest tween and a middle one be unlinked alike.
        // Older must be read before Clear empties it.
        ref var link = ref tween.Node.NewestTween;
        while (link != tween)
            link = ref link!.Older;
        link = tween.Older;
        tween.Clear();
        SpareOf(tween.GetType()).Push(tween);
    }

    private Stack<Tween> SpareOf(Type kind) => spare.TryGetValue(kind, out var waiting) ? waiting : spare[kind] = new();
}
