namespace Qorv.Engine.Behaviour;

/// <summary>Begins its child again in the frame after it has finished, whether it succeeded or failed.</summary>
public sealed class RepeatTask : DecoratorTask
{
    protected override TreeStatus OnTick()
    {
        Child.Run();
        return TreeStatus.Running;
    }
}

/// <summary>Turns its child's success into failure, and failure into success.</summary>
public sealed class InvertTask : DecoratorTask
{
    protected override TreeStatus OnTick() => Child.Run() switch
    {
        TreeStatus.Success => TreeStatus.Failure,
        TreeStatus.Failure => TreeStatus.Success,
        var status => status,
    };
}

/// <summary>Tests a condition before every tick of its child. When the condition fails, it aborts the child and fails too.</summary>
public sealed class GuardTask : DecoratorTask
{
    public TreeTask Condition = null!;

    internal override IReadOnlyList<TreeTask> Below => field ??= [Condition, Child];

    protected override TreeStatus OnTick() =>
        Condition.Run() is TreeStatus.Success or TreeStatus.Running ? Child.Run() : TreeStatus.Failure;
}
