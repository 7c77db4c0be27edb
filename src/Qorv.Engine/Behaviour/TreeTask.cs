namespace Qorv.Engine.Behaviour;

/// <summary>How a task stands after a tick.</summary>
public enum TreeStatus { Inactive = 0, Failure = 1, Success = 2, Running = 3 }

/// <summary>A node of a behaviour tree. Its public fields are its settings in the template. It ticks at most once a frame.</summary>
public abstract class TreeTask
{
    private bool underWay;

    /// <summary>The tree that runs the task; set before <see cref="OnLoaded"/>.</summary>
    public BehaviourTree Tree { get; internal set; } = null!;

    public Node Node => Tree.Node;

    /// <summary>The last status. In <see cref="OnFinished"/> it is the result, or still Running when the task is aborted.</summary>
    public TreeStatus Status { get; private set; }

    /// <summary>The tasks directly below this one.</summary>
    internal virtual IReadOnlyList<TreeTask> Below => [];

    /// <summary>Begins the task unless it is under way, and ticks it. Inactive means that the tree was stopped meanwhile.</summary>
    public TreeStatus Run()
    {
        var run = Tree.RunNumber;
        var status = TreeStatus.Failure;
        try
        {
            if (!underWay)
            {
                (underWay, Status) = (true, TreeStatus.Running);
                OnBegan();
            }

            if (Tree.RunNumber == run)
                status = OnTick();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        if (Tree.RunNumber == run && status != TreeStatus.Running)
            Finish(status);
        return Tree.RunNumber == run ? status : TreeStatus.Inactive;
    }

    /// <summary>Finishes the task and all that runs below it, deepest first.</summary>
    public void Abort()
    {
        if (!underWay)
            return;

        Finish(TreeStatus.Running);
        Status = TreeStatus.Inactive;
    }

    internal void RunLoaded() => Guard.Run(this, static task => task.OnLoaded());

    internal void RunTreeCompleted() => Guard.Run(this, static task => task.OnTreeCompleted());

    internal void ForgetStatus() => Status = TreeStatus.Inactive;

    /// <summary>Has a handler called whenever the running tree is sent the event. Meant for <see cref="OnLoaded"/>.</summary>
    protected void Subscribe(string eventName, Action handler) => Tree.Subscribe(eventName, handler);

    /// <summary>Once, when the tree is first started.</summary>
    protected virtual void OnLoaded() { }

    /// <summary>Each time the task begins, just before its first tick.</summary>
    protected virtual void OnBegan() { }

    protected virtual TreeStatus OnTick() => TreeStatus.Success;

    /// <summary>After a success, a failure or an abort; <see cref="Status"/> tells which.</summary>
    protected virtual void OnFinished() { }

    /// <summary>On every task, when the root has finished or the tree was stopped.</summary>
    protected virtual void OnTreeCompleted() { }

    private void Finish(TreeStatus status)
    {
        underWay = false;
        var below = Below;
        for (var i = 0; i < below.Count; i++)
            below[i].Abort();
        Status = status;
        Guard.Run(this, static task => task.OnFinished());
    }
}

/// <summary>A leaf that does something, perhaps over many frames.</summary>
public abstract class ActionTask : TreeTask;

/// <summary>A leaf that answers a question with success or failure.</summary>
public abstract class ConditionTask : TreeTask;

/// <summary>A task that chooses which of its children run.</summary>
public abstract class CompositeTask : TreeTask
{
    public List<TreeTask> Children = [];

    internal override IReadOnlyList<TreeTask> Below => Children;
}

/// <summary>A task that changes when its one child runs, or what it reports.</summary>
public abstract class DecoratorTask : TreeTask
{
    public TreeTask Child = null!;

    internal override IReadOnlyList<TreeTask> Below => field ??= [Child];

    protected override TreeStatus OnTick() => Child.Run();
}
