using System.Buffers;

namespace Qorv.Game.Actors;

/// <summary>
/// Walks a list of buffs whose effects may change it: over a borrowed copy, passing over the buffs that have left the list since.
/// Meant for one <c>foreach</c>, which gives the copy back.
/// </summary>
internal ref struct BuffWalk
{
    private readonly List<BaseBuff> live;
    private readonly BaseBuff[] copy;
    private readonly int count;
    private int index = -1;

    public BuffWalk(List<BaseBuff> buffs)
    {
        live = buffs;
        count = buffs.Count;
        copy = ArrayPool<BaseBuff>.Shared.Rent(count);
        buffs.CopyTo(copy);
    }

    public readonly BaseBuff Current => copy[index];

    public readonly BuffWalk GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < count)
        {
            if ((index < live.Count && live[index] == Current) || live.Contains(Current))
                return true;
        }

        return false;
    }

    public readonly void Dispose() => ArrayPool<BaseBuff>.Shared.Return(copy, clearArray: true);
}
