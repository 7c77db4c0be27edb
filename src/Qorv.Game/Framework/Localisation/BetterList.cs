using System.Collections;

namespace Qorv.Game.Framework;

/// <summary>A growable list whose buffers are recycled among all lists of the same item type.</summary>
public sealed class BetterList<T> : IEnumerable<T>
{
    private const int SmallestBuffer = 32;
    private const int Granule = 64;

    private static readonly List<BufferNode> _bufferMap = [];
    private static readonly Stack<LinkedListNode<T[]>> _invalidNode = new();

    /// <summary>May be longer than the content.</summary>
    public T[] buffer = [];

    public int size;

    public T this[int index]
    {
        get => Items[index];
        set => Items[index] = value;
    }

    private Span<T> Items => buffer.AsSpan(0, size);

    public void Add(T item) => Insert(size, item);

    public void AddRange(ReadOnlySpan<T> items) => InsertRange(size, items);

    public void Insert(int index, T item) => InsertRange(index, [item]);

    public void InsertRange(int index, ReadOnlySpan<T> items)
    {
        if (size + items.Length > buffer.Length)
            AllocateMore(size + items.Length, precise: false);
        Items[index..].CopyTo(buffer.AsSpan(index + items.Length));
        items.CopyTo(buffer.AsSpan(index));
        size += items.Length;
    }

    public int IndexOf(T item) => Array.IndexOf(buffer, item, 0, size);

    public bool Contains(T item) => IndexOf(item) >= 0;

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public void RemoveAt(int index) => RemoveRange(index, 1);

    public void RemoveRange(int index, int count)
    {
        Items[(index + count)..].CopyTo(Items[index..]);
        Items[^count..].Clear();
        size -= count;
    }

    /// <summary>Removes and returns the last item; the default value when there is none.</summary>
    public T? Pop()
    {
        if (size == 0)
            return default;

        var last = this[size - 1];
        RemoveAt(size - 1);
        return last;
    }

    /// <summary>Sorts in place by exchanging neighbours, so equal items keep their order.</summary>
    public void Sort(Comparison<T> comparison)
    {
        for (var next = 1; next < size; next++)
        {
            for (var i = next; i > 0 && comparison(buffer[i - 1], buffer[i]) > 0; i--)
                (buffer[i - 1], buffer[i]) = (buffer[i], buffer[i - 1]);
        }
    }

    /// <summary>Empties the list and keeps the buffer.</summary>
    public void Clear() => size = 0;

    /// <summary>Empties the list and recycles the buffer.</summary>
    public void Release()
    {
        Clear();
        Trim();
    }

    /// <summary>Trims, then returns the buffer itself.</summary>
    public T[] ToArray()
    {
        Trim();
        return buffer;
    }

    public void Trim()
    {
        if (size < buffer.Length)
            MoveInto(new T[size], recycleOld: true);
    }

    /// <summary>Grows the buffer to at least a length: to just that when precise, and else with room to spare.</summary>
    public void AllocateMore(int min, bool precise)
    {
        var wanted = Math.Max(precise ? Math.Max(min, size) : 2 * buffer.Length, SmallestBuffer);
        if (wanted < min)
            wanted = 2 * min / Granule * Granule;

        if (_bufferMap.Find(node => node.bufferLength >= wanted)?.bufferPool is { First: { } recycled } pool)
        {
            pool.RemoveFirst();
            MoveInto(recycled.Value, recycleOld: false);
            _invalidNode.Push(recycled);
        }
        else
        {
            MoveInto(new T[wanted], recycleOld: true);
        }
    }

    public IEnumerator<T> GetEnumerator() => buffer.Take(size).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static void Recycle(T[] array)
    {
        var index = _bufferMap.FindIndex(node => node.bufferLength >= array.Length) is >= 0 and var found ? found : _bufferMap.Count;
        if (index == _bufferMap.Count || _bufferMap[index].bufferLength != array.Length)
            _bufferMap.Insert(index, new BufferNode(array.Length, []));

        var link = _invalidNode.Count > 0 ? _invalidNode.Pop() : new LinkedListNode<T[]>(array);
        link.Value = array;
        _bufferMap[index].bufferPool.AddLast(link);
    }

    private void MoveInto(T[] array, bool recycleOld)
    {
        Items.CopyTo(array);
        if (recycleOld && buffer.Length > 0)
            Recycle(buffer);
        buffer = array;
    }

    /// <summary>The recycled buffers of one length.</summary>
    private sealed record BufferNode(int bufferLength, LinkedList<T[]> bufferPool);
}
