namespace Qorv.Engine.Behaviour;

/// <summary>Runs its children in turn, within one frame if they are quick, for as long as they report a given status.</summary>
public abstract class InTurnTask(TreeStatus goOn) : CompositeTask
{
    private int turn;

    protected override void OnBegan() => turn = 0;

    protected override TreeStatus OnTick()
    {
        for (; turn < Children.Count; turn++)
        {
            var status = ChildAt(turn).Run();
            if (status != goOn)
                return status;
        }

        return goOn;
    }

    private protected virtual TreeTask ChildAt(int place) => Children[place];
}

/// <summary>Runs its children in order until one fails.</summary>
public sealed class SequenceTask() : InTurnTask(TreeStatus.Success);

/// <summary>Tries its children in order until one succeeds.</summary>
public sealed class SelectorTask() : InTurnTask(TreeStatus.Failure);

/// <summary>Tries its children, in an order drawn anew each time, until one succeeds.</summary>
public sealed class RandomSelectorTask() : InTurnTask(TreeStatus.Failure)
{
    private readonly List<TreeTask> order = [];

    protected override void OnBegan()
    {
        base.OnBegan();
        order.Clear();
        foreach (var child in Children)
            order.Insert(Chance.Draw(0, order.Count + 1), child);
    }

    private protected override TreeTask ChildAt(int place) => order[place];
}
