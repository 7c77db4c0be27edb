namespace Qorv.Engine.Scenes;

/// <summary>When a component's frame hook runs, relative to the others.</summary>
public enum FramePhase { Early, Normal, Late }

/// <summary>
/// A piece of behaviour or data on a <see cref="Scenes.Node"/>. Its public fields and its <see cref="AuthoredAttribute"/>
/// properties are its template values: content sets them, and every copy takes them along.
/// </summary>
public abstract partial class Component
{
    internal Scheduler.Call? FirstCall;

    public Node Node { get; internal set; } = null!;

    /// <summary>False once the component is removed or its node destroyed. Nodes that wait in a pool are alive.</summary>
    public bool IsAlive { get; private set; } = true;

    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                UpdateRunning();
        }
    } = true;

    /// <summary>True between the enabled hook and the disabled hook.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The template's component that this one was copied from, to read the authored values; none when added by code.</summary>
    public Component? Original { get; internal set; }

    /// <summary>Calls an action after a delay on the scaled clock, even if the node is inactive by then.</summary>
    public void Schedule(Action action, float delay)
    {
        if (IsAlive)
            World.Current.Scheduler.Add(this, action, delay);
    }

    public void CancelScheduled(Action action) => Scheduler.Cancel(this, action);

    public void CancelAllScheduled() => Scheduler.Cancel(this, null);

    /// <summary>Runs the first step at once and the others in later frames.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        World.Current.Routines.Add(routine);
        routine.Resume(World.Current.Time);
        return routine;
    }

    public void StopRoutines()
    {
        foreach (var routine in World.Current.Routines)
        {
            if (routine.Owner == this)
                routine.Stop();
        }
    }

    protected internal virtual FramePhase Phase => FramePhase.Normal;

    /// <summary>Once, inside the call that first makes the node active, after the template values are set.</summary>
    protected virtual void OnCreated() { }

    /// <summary>After the created hook and at every later activation, also on reuse from a pool.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, after the call chain that first enabled the component, before its first frame or input.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFrame() { }

    /// <summary>Before each search for contacts; not while the time scale is 0.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The window lost (true) or regained (false) the player's attention.</summary>
    protected virtual void OnApplicationPaused(bool paused) { }
}
