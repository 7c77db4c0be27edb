namespace Qorv.Engine.Timing;

/// <summary>Calls that wait on the scaled clock. Each is also chained to its owner, so that cancelling never searches the queue.</summary>
internal sealed class Scheduler(FrameTimer time)
{
    private readonly PriorityQueue<Call, (double Due, long Order)> queue = new();
    private readonly Stack<Call> spare = new();
    private long nextOrder;

    public void Add(Component owner, Action action, float delay)
    {
        var call = spare.Count > 0 ? spare.Pop() : new Call();
        (call.Owner, call.Action, call.NextOfOwner) = (owner, action, owner.FirstCall);
        owner.FirstCall = call;

        // Never ahead of a call that is due already, which would have to wait a frame behind it.
        queue.Enqueue(call, (time.Scaled + (delay > FrameTimer.Tolerance ? delay : FrameTimer.Tolerance), nextOrder++));
    }

    /// <summary>Cancels the owner's calls of one action, or all of them when none is given.</summary>
    public static void Cancel(Component owner, Action? action)
    {
        for (var call = owner.FirstCall; call is not null; call = call.NextOfOwner)
        {
            if (action is null || action.Equals(call.Action))
                Unlink(call);
        }
    }

    /// <summary>Fires what is due. A call that is scheduled meanwhile waits for the next frame.</summary>
    public void FireDue()
    {
        var firstNewOrder = nextOrder;
        while (queue.TryPeek(out var call, out var key) && key.Due <= time.Scaled + FrameTimer.Tolerance && key.Order < firstNewOrder)
        {
            queue.Dequeue();
            var action = call.Action;
            if (action is not null)
                Unlink(call);
            spare.Push(call);
            Guard.Run(action);
        }
    }

    private static void Unlink(Call call)
    {
        ref var link = ref call.Owner!.FirstCall;
        while (link != call)
            link = ref link!.NextOfOwner;
        link = call.NextOfOwner;
        (call.Owner, call.Action) = (null, null);
    }

    internal sealed class Call
    {
        public Component? Owner;
        public Action? Action;
        public Call? NextOfOwner;
    }
}
