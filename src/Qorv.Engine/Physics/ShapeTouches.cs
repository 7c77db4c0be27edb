namespace Qorv.Engine.Physics;

/// <summary>
/// The open touches of one shape, in the order in which they began. An end leaves a gap instead of shifting all later ones, for
/// a wall may touch thousands of projectiles; the gaps close when the list would grow.
/// </summary>
internal sealed class ShapeTouches(Shape owner)
{
    private Touch?[] items = new Touch?[4];

    /// <summary>The slots in use, gaps included. The last of them is never a gap.</summary>
    private int end;

    public int Count { get; private set; }

    /// <summary>The touch that began last.</summary>
    public Touch Last => items[end - 1]!;

    public void Add(Touch touch)
    {
        if (end == items.Length)
            MakeRoom();

        SetSlot(touch, end);
        items[end++] = touch;
        Count++;
    }

    public void Remove(Touch touch)
    {
        var slot = SlotOf(touch);
        if (slot >= end || items[slot] != touch)
            return;

        items[slot] = null;
        Count--;
        while (end > 0 && items[end - 1] is null)
            end--;
    }

    private bool IsMoverOf(Touch touch) => touch.Meeting.Mover == owner;

    private int SlotOf(Touch touch) => IsMoverOf(touch) ? touch.MoverSlot : touch.TargetSlot;

    private void SetSlot(Touch touch, int slot)
    {
        if (IsMoverOf(touch))
            touch.MoverSlot = slot;
        else
            touch.TargetSlot = slot;
    }

    private void MakeRoom()
    {
        if (Count <= end / 2)
        {
            var kept = 0;
            for (var i = 0; i < end; i++)
            {
                if (items[i] is not { } touch)
                    continue;

                SetSlot(touch, kept);
                items[kept++] = touch;
            }

            Array.Clear(items, kept, end - kept);
            end = kept;
        }
        else
            Array.Resize(ref items, 2 * items.Length);
    }
}
