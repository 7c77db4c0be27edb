/*
 * Takes a component through its life: created once, enabled and disabled as often as its flags and
 * its node demand, started once, destroyed once. UpdateRunning compares what should be with
 * IsRunning and makes up the difference, so callers change a flag first and then call it. It does
 * nothing before CreateOnce, which also finds out which hooks the type overrides. Flags are set
 * before the matching hook runs, so a hook that calls back in finds the new state.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Qorv.Engine.Scenes;

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool Step, bool Contacts)> HooksByType = new();

    /// <summary>
    /// The place in the frame list, or -1 when in none; starting at 0 would let a removal blank out
    /// another component's entry.
    /// </summary>
    internal int FrameSlot = -1;
    internal int StepSlot = -1;

    private bool created;
    private bool started;
    /// <summary>
    /// The node's activation at the last enabling. If it holds 3 and the node has moved on to 4,
    /// UpdateRunning runs the disabled hook and then the enabled one.
    /// </summary>
    private int activation;
    private (bool Frame, bool Step, bool Contacts) hooks;

    private bool ShouldRun => created && IsAlive && Enabled && Node.ActiveInScene;

    internal void CreateOnce()
    {
        if (created || !IsAlive || !Node.ActiveInScene)
            return;

        created = true;
        // Looked up by reflection once per type; one that overrides only OnFrame gets (true,
        // false, false) and takes no place in the fixed-step list.
        hooks = HooksByType.GetOrAdd(GetType(), static type =>
            (Overrides(type, nameof(OnFrame)), Overrides(type, nameof(OnFixedStep)), OverridesContactHook(type)));
        Guard.Run(this, static component => component.OnCreated());
    }

    /// <summary>Runs the enabled or the disabled hook if the component's flags and its node's call for it.</summary>
    internal void UpdateRunning()
    {
        // Another component's hook may have switched the node off and on again before this one's turn came.
        if (IsRunning && (!ShouldRun || activation != Node.Activation))
        {
            IsRunning = false;
            Node.ContactListeners -= hooks.Contacts ? 1 : 0;
            World.Current.Hooks.Remove(this);
            Guard.Run(this, static component => component.OnDisabled());
        }

        if (!IsRunning && ShouldRun)
        {
            (IsRunning, activation) = (true, Node.Activation);
            Node.ContactListeners += hooks.Contacts ? 1 : 0;
            World.Current.Hooks.Add(this, hooks.Frame, hooks.Step, start: !started);
            Guard.Run(this, static component => component.OnEnabled());
        }
    }

    internal void StartOnce()
    {
        // Switching off and on before the start queues a component twice, and the flag stops the
        // second run. One that is not running keeps the flag unset and is queued again when next
        // enabled.
        if (started || !IsRunning)
            return;

        started = true;
        Guard.Run(this, static component => component.OnStarted());
    }

    /// <summary>Its own guard, since a frame makes this call thousands of times.</summary>
    internal void RunFrame()
    {
        try
        {
            OnFrame();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void RunFixedStep() => Guard.Run(this, static component => component.OnFixedStep());

    internal void RunApplicationPaused(bool paused) => Guard.Run(paused, OnApplicationPaused);

    internal void Destroy()
    {
        if (!IsAlive)
            return;

        // Must come first: it makes ShouldRun false, so the next call can only disable, and it
        // keeps the disabled hook from scheduling anything new.
        IsAlive = false;
        UpdateRunning();
        CancelAllScheduled();
        if (created)
            Guard.Run(this, static component => component.OnDestroyed());
    }

    private static bool Overrides(Type type, string hook, params Type[] parameters) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, parameters)!.DeclaringType != typeof(Component);
}
