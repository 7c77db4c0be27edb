using System.Globalization;
using Qorv.Engine.Ui;

namespace Qorv.Engine;

/// <summary>
/// One running game: its scene, its clocks and its services. The engine's static classes all speak of the world that was
/// made last, and everything runs on one thread.
/// </summary>
public sealed class World : IDisposable
{
    private readonly Action collectInterface;
    private bool paused;
    private bool isInterfaceCollected;

    public World(Host host)
    {
        collectInterface = CollectInterface;
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Current = this;
        Host = host;
        Content = new ContentLibrary(host.Files, host.Catalog);
        Scheduler = new Scheduler(Time);
        Contacts = new ContactSystem(ComponentStack);
        RuleStream = new RandomStream(host.Seed);
        CosmeticStream = new RandomStream(~host.Seed);
    }

    public static World Current { get; private set; } = null!;

    public Host Host { get; }

    public Display Display { get; } = new();

    internal ContentLibrary Content { get; }

    internal FrameTimer Time { get; } = new();

    internal Scheduler Scheduler { get; }

    internal ContactSystem Contacts { get; }

    internal List<Routine> Routines { get; } = [];

    internal RandomStream RuleStream { get; set; }

    internal RandomStream CosmeticStream { get; }

    internal Node Root { get; } = Node.CreateSceneRoot();

    internal HashSet<Node> KeptRoots { get; } = [];

    internal string SceneName { get; set; } = "";

    internal string? NextSceneName { get; set; }

    internal Dictionary<string, Pool> Pools { get; } = [];

    internal HookLists Hooks { get; } = new();

    /// <summary>Working space for walks that run hooks. Such walks nest, so each uses only what it appended.</summary>
    internal List<Component> ComponentStack { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal WorldPass WorldPass { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal Queue<InputEvent> PendingInput { get; } = new();

    internal InputRouter Input { get; } = new();

    internal Canvases Canvases { get; } = new();

    internal Action<LogEntry>? LogListeners { get; set; }

    /// <summary>Times the frames while set.</summary>
    public FrameCosts? Costs { get; set; }

    /// <summary>What runs once when the present frame is over, after the scene load.</summary>
    internal List<Action> FrameEndActions { get; } = [];

    /// <summary>A frame is being run.</summary>
    internal bool IsStepping { get; private set; }

    /// <summary>How many presses and releases, of the pointer and of keys, the frames so far have handled. It only grows.</summary>
    public int PressesTaken => Input.PressesTaken;

    /// <summary>Queues something that the player did, for the next frame.</summary>
    public void Post(InputEvent input) => PendingInput.Enqueue(input);

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        IsStepping = true;
        try
        {
            RunFrame();
        }
        finally
        {
            IsStepping = false;
            RunFrameEndActions();
        }
    }

    private void RunFrame()
    {
        var costs = Costs;
        costs?.BeginFrame();
        if (Contacts.InShares)
            Crew.Rouse();
        Time.BeginFrame();
        Hooks.RunStarts();
        Input.Run(this);
        costs?.Mark("input");

        while (Time.TakeStep())
        {
            Hooks.RunFixedStep();
            Hooks.RunStarts();
            costs?.Mark("fixed-step hooks");
            Contacts.Step();
            costs?.Mark("contacts");
        }

        // The hooks that come next are the game's, on its thread alone.
        Crew.Rest();

        Scheduler.FireDue();
        Hooks.BeginFrameHooks();
        Contacts.PlaceNewcomers();
        costs?.Mark("scheduled calls");
        Hooks.RunFrame(FramePhase.Early, costs);
        Hooks.RunFrame(FramePhase.Normal, costs);
        costs?.Mark("frame hooks");
        ResumeRoutines();
        Tweens.Advance();
        costs?.Mark("routines and tweens");
        Hooks.RunFrame(FramePhase.Late, costs);
        Hooks.RunStarts();
        LoadNextScene();
        if (Host.ReadsAhead)
            Content.ReadNextTemplate();
        costs?.Mark("late hooks");
    }

    /// <summary>Fills the list with the picture of the present frame.</summary>
    public void Draw(DrawList list)
    {
        Costs?.Restart();
        if (WorldPass.WasCrowded)
            Crew.Rouse();
        list.Reset(Display.Size);
        WorldPass.BeginPicture();
        using var pass = LayoutPass.Begin();
        try
        {
            // The interface is taken stock of while the crew draws the world, if it does.
            isInterfaceCollected = false;
            WorldPass.Meanwhile = collectInterface;
            if (Camera.Main is { } camera)
                camera.DrawInto(list, camera.ScreenArea);
            WorldPass.Meanwhile = null;
            Costs?.Mark("drawing the world");
            if (!isInterfaceCollected)
                Canvases.CollectForDrawing();
            Canvases.DrawCollected(list);
            Crew.Rest();
            Costs?.Mark("drawing the interface");
        }
        finally
        {
            WorldPass.Meanwhile = null;
            WorldPass.EndPicture();
        }
    }

    /// <summary>Tells the running components that the player has left the window or come back.</summary>
    public void SetApplicationPaused(bool isPaused)
    {
        if (paused == isPaused)
            return;

        paused = isPaused;
        foreach (var component in Root.GetAllInTree<Component>().Where(component => component.IsRunning))
            component.RunApplicationPaused(isPaused);
    }

    /// <summary>Ends the world as the end of a process would: no hook runs.</summary>
    public void Dispose() => LogListeners = null;

    private void CollectInterface()
    {
        Canvases.CollectForDrawing();
        isInterfaceCollected = true;
    }

    private void ResumeRoutines()
    {
        for (var i = 0; i < Routines.Count; i++)
            Routines[i].Resume(Time);
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>The frame is over by now, so what these actions ask for at the end of the frame runs at once.</summary>
    private void RunFrameEndActions()
    {
        for (var i = 0; i < FrameEndActions.Count; i++)
            Guard.Run(FrameEndActions[i]);
        FrameEndActions.Clear();
    }

    private void LoadNextScene()
    {
        if (NextSceneName is not { } name)
            return;

        NextSceneName = null;
        Guard.Run(name, static next => Scene.Replace(Current, next));
        Hooks.RunStarts();
    }
}
