/*
 * Records each hook of a component as a word, so that a test can compare whole sequences as one
 * string. The hooks go through Note, which first writes the word down and then raises During; On
 * builds on that to run an action at one hook.
 */
namespace Qorv.Engine.Tests.Scenes;

/// <summary>Writes down its hooks, and lets a test act inside them.</summary>
internal class Witness : Component
{
    public int Value = 0;

    private readonly List<string> hooks = [];

    public Action<string>? During { get; set; }

    /// <summary>The hooks since the last call.</summary>
    public string Take()
    {
        var seen = string.Join(' ', hooks);
        hooks.Clear();
        return seen;
    }

    /// <summary>
    /// The name must equal the noted word in full, which for creation includes the value, as in
    /// "created(7)". Actions add up and stay for the life of the witness.
    /// </summary>
    public void On(string hook, Action action) => During += name =>
    {
        if (name == hook)
            action();
    };

    protected override void OnCreated() => Note($"created({Value})");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnFixedStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnApplicationPaused(bool paused) => Note(paused ? "paused" : "resumed");

    private void Note(string hook)
    {
        // Noted before the action runs, so the word stays even if the action throws, and hooks
        // that the action sets off come after it.
        hooks.Add(hook);
        During?.Invoke(hook);
    }
}
