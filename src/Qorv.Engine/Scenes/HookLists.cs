namespace Qorv.Engine.Scenes;

/// <summary>The running components that want the started, frame or fixed-step hook, in the order in which they were enabled.</summary>
internal sealed class HookLists
{
    private readonly Queue<Component> unstarted = new();
    private readonly Roster steps = new(static component => ref component.StepSlot, static component => component.RunFixedStep());
    private readonly Roster[] frames =
    [
        .. Enum.GetValues<FramePhase>()
            .Select(_ => new Roster(static component => ref component.FrameSlot, static component => component.RunFrame())),
    ];

    private delegate ref int SlotOf(Component component);

    public void Add(Component component, bool frame, bool step, bool start)
    {
        if (start)
            unstarted.Enqueue(component);
        if (frame)
            frames[(int)component.Phase].Add(component);
        if (step)
            steps.Add(component);
    }

    public void Remove(Component component)
    {
        frames[(int)component.Phase].Remove(component);
        steps.Remove(component);
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    public void RunFixedStep()
    {
        RunStarts();
        steps.Seal();
        steps.Run(costs: null);
    }

    /// <summary>Settles who takes part in this frame's phases: whatever is enabled later waits for the next frame.</summary>
    public void BeginFrameHooks()
    {
        RunStarts();
        foreach (var roster in frames)
            roster.Seal();
    }

    public void RunFrame(FramePhase phase, FrameCosts? costs) => frames[(int)phase].Run(costs);

    /// <summary>A list that may change while it is walked: leavers leave a gap, and gaps close between walks once there are many.</summary>
    private sealed class Roster(SlotOf slotOf, Action<Component> hook)
    {
        private const int ComponentsAhead = 8, NodesAhead = 4;

        private readonly List<Component?> members = [];
        private int sealedCount;
        private int gaps;

        public void Add(Component component)
        {
            slotOf(component) = members.Count;
            members.Add(component);
        }

        public void Remove(Component component)
        {
            ref var slot = ref slotOf(component);
            if (slot < 0)
                return;

            members[slot] = null;
            slot = -1;
            gaps++;
        }

        public void Seal()
        {
            if (gaps > members.Count / 4)
                CloseGaps();
            sealedCount = members.Count;
        }

        public void Run(FrameCosts? costs)
        {
            for (var i = 0; i < sealedCount; i++)
            {
                FetchAhead(i);
                if (members[i] is not { } component)
                    continue;
                if (costs is null)
                    hook(component);
                else
                    costs.RunTimed(component, hook);
            }
        }

        /// <summary>
        /// Most hooks look at their node, and the components and nodes of thousands of shots lie all over memory: the walk
        /// asks for the component some steps ahead, and for the node of one that it asked for before.
        /// </summary>
        private void FetchAhead(int index)
        {
            if (index + ComponentsAhead < sealedCount)
                Prefetch.Object(members[index + ComponentsAhead]);
            if (index + NodesAhead < sealedCount)
                Prefetch.Object(members[index + NodesAhead]?.Node);
        }

        private void CloseGaps()
        {
            members.RemoveAll(static member => member is null);
            for (var i = 0; i < members.Count; i++)
                slotOf(members[i]!) = i;
            gaps = 0;
        }
    }
}
