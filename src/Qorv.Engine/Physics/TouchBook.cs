/*
 * Turns the meetings that a contact search finds into begin and end calls for the components on
 * both sides. Begin opens a touch, See renews it for the current step, and EndUnseen closes the
 * step by ending what was not renewed, while EndAllOf ends a shape's touches at once. Both ways of
 * ending go through End, and the hooks are called in Tell. Since a hook may come back into this
 * class, a touch is entered in or taken out of the collections before its hooks run.
 */
namespace Qorv.Engine.Physics;

/// <summary>Keeps the open touches and tells their beginnings and ends, to hooks that may change anything meanwhile.</summary>
internal sealed class TouchBook(List<Component> workspace)
{
    private readonly Dictionary<Pairing, Touch> open = [];
    /// <summary>
    /// Closed touches stay in here until the sweep in EndUnseen, so a hook that ends one does not
    /// disturb a walk over the list.
    /// </summary>
    private readonly List<Touch> inOrder = [];
    private readonly Stack<Touch> spare = new();
    private int step;

    public Touch? Find(Shape one, Shape other) => open.GetValueOrDefault(new Pairing(one, other));

    /// <summary>Lets a touch outlast the next <see cref="EndUnseen"/>.</summary>
    public void See(Touch touch) => touch.LastSeen = step;

    /// <summary>Opens a touch and tells both sides; none when the two objects touch already.</summary>
    public Touch? Begin(in Meeting meeting)
    {
        var pairing = new Pairing(meeting.Mover, meeting.Target);
        if (open.ContainsKey(pairing))
            return null;

        // A new touch counts as unseen: begun in step 5 it carries 4, and the EndUnseen of step 5
        // ends it unless See has set it to 5.
        var touch = spare.Count > 0 ? spare.Pop() : new Touch();
        (touch.Meeting, touch.Pairing, touch.IsOpen, touch.Bounced, touch.LastSeen) = (meeting, pairing, true, false, step - 1);
        open.Add(pairing, touch);
        inOrder.Add(touch);
        meeting.Mover.Touches.Add(touch);
        meeting.Target.Touches.Add(touch);

        (touch.MoverHearer, touch.TargetHearer) = (meeting.Mover.Hearer, null);
        Tell(touch.MoverHearer, touch.ForMover, touch, began: true);
        if (touch.IsOpen)
        {
            // Set only now, so that a target whose touch was ended by the mover's hook hears
            // neither beginning nor end.
            touch.TargetHearer = meeting.Target.Hearer;
            Tell(touch.TargetHearer, touch.ForTarget, touch, began: true);
        }

        return touch;
    }

    public void EndUnseen()
    {
        foreach (var touch in inOrder)
        {
            if (touch.IsOpen && touch.LastSeen != step)
                End(touch);
        }

        // Only here, where no hook is running, can a closed touch be reused without anyone still looking at it.
        foreach (var touch in inOrder)
        {
            if (touch.IsOpen)
                continue;

            (touch.Meeting, touch.Pairing, touch.MoverHearer, touch.TargetHearer) = (default, default, null, null);
            spare.Push(touch);
        }

        inOrder.RemoveAll(static touch => !touch.IsOpen);
        step++;
    }

    public void EndAllOf(Shape shape)
    {
        // End takes the touch off this list before any hook runs, and the last one is read afresh
        // because a hook may have ended others.
        while (shape.Touches.Count > 0)
            End(shape.Touches.Last);
    }

    private static void Forget(Shape shape, Touch touch) => shape.Touches.Remove(touch);

    private void End(Touch touch)
    {
        touch.IsOpen = false;
        open.Remove(touch.Pairing);
        Forget(touch.Meeting.Mover, touch);
        Forget(touch.Meeting.Target, touch);

        // Taken before the mover's hooks run: if they switch the target's node off and on, its new
        // life is not told of an end whose beginning it never heard.
        var targetLife = touch.TargetHearer?.Activation;
        Tell(touch.MoverHearer, touch.ForMover, touch, began: false);
        if (touch.TargetHearer?.Activation == targetLife)
            Tell(touch.TargetHearer, touch.ForTarget, touch, began: false);
    }

    private void Tell(Node? hearer, in Contact contact, Touch touch, bool began)
    {
        if (hearer is null)
            return;

        // The workspace serves as a stack: a Tell nested inside a hook appends behind this range
        // and removes its own part again, so the indexes here stay valid.
        var (first, life) = (workspace.Count, hearer.Activation);
        foreach (var component in hearer.ComponentSpan)
        {
            if (component.HearsContacts)
                workspace.Add(component);
        }

        var end = workspace.Count;
        // A beginning stops going round once a hook has closed the touch; for an end the touch is
        // closed already.
        for (var i = first; i < end && hearer.ActiveInScene && hearer.Activation == life && touch.IsOpen == began; i++)
        {
            if (workspace[i].IsRunning)
                workspace[i].RunContact(contact, touch.Pairing.IsArea, began);
        }

        workspace.RemoveRange(first, end - first);
    }
}
