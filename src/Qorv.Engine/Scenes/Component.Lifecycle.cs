using System.Collections.Concurrent;
using System.Reflection;

namespace Qorv.Engine.Scenes;

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool Step, bool Contacts)> HooksByType = new();

    internal int FrameSlot = -1;
    internal int StepSlot = -1;

    private bool created;
    private bool started;
    private (bool Frame, bool Step, bool Contacts) hooks;

    internal void CreateOnce()
    {
        if (created || !IsAlive || !Node.ActiveInScene)
            return;

        created = true;
        hooks = HooksByType.GetOrAdd(GetType(), static type =>
            (Overrides(type, nameof(OnFrame)), Overrides(type, nameof(OnFixedStep)), OverridesContactHook(type)));
        Guard.Run(this, static component => component.OnCreated());
    }

    /// <summary>Runs the enabled or the disabled hook if the component's flags and its node's call for it.</summary>
    internal void UpdateRunning()
    {
        var shouldRun = created && IsAlive && Enabled && Node.ActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Current.Hooks.Add(this, hooks.Frame, hooks.Step, start: !started);
            Guard.Run(this, static component => component.OnEnabled());
        }
        else
        {
            World.Current.Hooks.Remove(this);
            Guard.Run(this, static component => component.OnDisabled());
        }
    }

    internal void StartOnce()
    {
        if (started || !IsRunning)
            return;

        started = true;
        Guard.Run(this, static component => component.OnStarted());
    }

    internal void RunFrame() => Guard.Run(this, static component => component.OnFrame());

    internal void RunFixedStep() => Guard.Run(this, static component => component.OnFixedStep());

    internal void RunApplicationPaused(bool paused) => Guard.Run(paused, OnApplicationPaused);

    internal void Destroy()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        UpdateRunning();
        CancelAllScheduled();
        if (created)
            Guard.Run(this, static component => component.OnDestroyed());
    }

    private static bool Overrides(Type type, string hook, params Type[] parameters) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, parameters)!.DeclaringType != typeof(Component);
}
