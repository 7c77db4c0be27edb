namespace Qorv.Game.Combat;

/// <summary>An item that a <see cref="BinaryHeap{T}"/> can order.</summary>
public interface iBinaryHeapData
{
    float CompareValue { get; }
}

/// <summary>A min-heap. Items move only past strictly greater keys, which settles ties between equally good routes.</summary>
public sealed class BinaryHeap<T> where T : iBinaryHeapData
{
    private readonly List<T> _data = [];

    public int Count => _data.Count;

    public void Clear() => _data.Clear();

    public void Push(T a)
    {
        _data.Add(a);
        Raise(Count - 1);
    }

    /// <summary>Takes out the item with the smallest key.</summary>
    public T Pop()
    {
        var top = _data[0];
        _data[0] = _data[^1];
        _data.RemoveAt(Count - 1);
        Sink(0);
        return top;
    }

    /// <summary>Restores the order after the item's key has fallen.</summary>
    public void UpdateValue(T a) => Raise(_data.IndexOf(a));

    public bool Contains(T a) => _data.Contains(a);

    public bool CompareTwoNode(T a, T b) => a.CompareValue < b.CompareValue;

    /// <summary>Logs the keys, a line to each level.</summary>
    public void Log()
    {
        List<string> levels = [];
        for (var width = 1; width <= Count; width *= 2)
            levels.Add(string.Join('\t', _data.Skip(width - 1).Take(width).Select(item => item.CompareValue.ToText())));
        MyLog.Log(string.Join('\n', levels));
    }

    public void LoopLog(int nIndex, int nLayer, string aLog) { }

    private void Raise(int index)
    {
        while (index > 0 && CompareTwoNode(_data[index], _data[(index - 1) / 2]))
            index = Swap(index, (index - 1) / 2);
    }

    private void Sink(int index)
    {
        for (var left = 2 * index + 1; left < Count; left = 2 * index + 1)
        {
            var smaller = left + 1 == Count || CompareTwoNode(_data[left], _data[left + 1]) ? left : left + 1;
            if (!CompareTwoNode(_data[smaller], _data[index]))
                return;

            index = Swap(index, smaller);
        }
    }

    private int Swap(int from, int to)
    {
        (_data[from], _data[to]) = (_data[to], _data[from]);
        return to;
    }
}
