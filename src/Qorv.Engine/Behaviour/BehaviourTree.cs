using System.Reflection;

namespace Qorv.Engine.Behaviour;

/// <summary>Ticks a tree of tasks once a frame, from <see cref="Start"/> until its root finishes or it is stopped or disabled.</summary>
public class BehaviourTree : Component
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public TreeTask? Root;

    private readonly List<TreeTask> tasks = [];
    private readonly List<Shared> settings = [];
    private readonly Dictionary<string, Shared> variables = [];
    private readonly List<(TreeTask Task, FieldInfo Field, object? Value)> startingFields = [];
    private readonly List<(string Name, Action Handler)> subscriptions = [];

    public bool IsTicking { get; private set; }

    /// <summary>The seconds that a tick stands for. A game with a clock of its own overrides this.</summary>
    public virtual float FrameTime => Clock.FrameTime;

    /// <summary>Changes when a run ends, by which a task in mid-tick knows that it was stopped.</summary>
    internal int RunNumber { get; private set; }

    /// <summary>Starts afresh, with the task fields and variables as they were after loading. Nothing ticks in this call.</summary>
    public void Start()
    {
        Stop();
        if (Root is null)
            return;

        if (tasks.Count == 0)
            Load(Root);
        foreach (var (task, field, value) in startingFields)
            field.SetValue(task, value);
        foreach (var setting in settings)
            setting.Reset();
        foreach (var task in tasks)
            task.ForgetStatus();
        IsTicking = true;
    }

    public void Stop()
    {
        if (!IsTicking)
            return;

        IsTicking = false;
        RunNumber++;
        Root?.Abort();
        foreach (var task in tasks)
            task.RunTreeCompleted();
    }

    /// <summary>Calls the tasks that subscribed to the event, at once. A stopped tree ignores it.</summary>
    public void Send(string eventName)
    {
        for (var i = 0; i < subscriptions.Count && IsTicking; i++)
        {
            if (subscriptions[i].Name == eventName)
                Guard.Run(subscriptions[i].Handler);
        }
    }

    /// <summary>The variable of that name and type; none before the first start, or when no task uses it.</summary>
    public Shared<T>? Variable<T>(string name) => variables.GetValueOrDefault(name) as Shared<T>;

    internal void Subscribe(string eventName, Action handler) => subscriptions.Add((eventName, handler));

    protected sealed override void OnFrame()
    {
        var run = RunNumber;
        if (IsTicking && Root?.Run() != TreeStatus.Running && RunNumber == run)
            Stop();
    }

    protected sealed override void OnDisabled() => Stop();

    /// <summary>The changeable fields that the classes derived from <see cref="TreeTask"/> declare, private ones too.</summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type == typeof(TreeTask) ? [] : type.GetFields(OwnFields).Where(field => !field.IsInitOnly).Concat(FieldsOf(type.BaseType!));

    private List<TreeTask> Flatten(TreeTask task) => task.Below.Contains(null)
        ? throw new InvalidOperationException($"A {task.GetType().Name} in the tree of {Node} lacks a task below it.")
        : [task, .. task.Below.SelectMany(Flatten)];

    private void Load(TreeTask root)
    {
        tasks.AddRange(Flatten(root));
        var fields = tasks.SelectMany(task => FieldsOf(task.GetType()), (task, field) => (Task: task, Field: field)).ToList();
        settings.AddRange(fields.Select(entry => entry.Field.GetValue(entry.Task)).OfType<Shared>());
        foreach (var setting in settings)
        {
            if (setting.Name is { } name && !variables.TryAdd(name, setting))
                Guard.Run(variables[name], setting.Join);
        }

        tasks.ForEach(task => task.Tree = this);
        tasks.ForEach(task => task.RunLoaded());
        settings.ForEach(setting => setting.RememberStart());
        startingFields.AddRange(fields.Select(entry => (entry.Task, entry.Field, entry.Field.GetValue(entry.Task))));
    }
}
