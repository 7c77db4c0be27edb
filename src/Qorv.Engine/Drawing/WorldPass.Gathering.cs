using System.Runtime.InteropServices;

namespace Qorv.Engine.Drawing;

// Gathering the world's visuals: a node with many children, such as the one that holds the shots, has other threads gather
// them in shares, and their gatherings are put together in the order of the tree, as if one thread had gone through it.
internal sealed partial class WorldPass
{
    /// <summary>A node with so many children has other threads gather them.</summary>
    private const int ForkFrom = 256;

    /// <summary>The children in one share.</summary>
    private const int ShareSize = 128;

    /// <summary>A sheet with more keys than this is sorted in runs of so many, on several threads, and the runs merged.</summary>
    private const int RunSize = 256;

    /// <summary>A share numbers the places that it makes from here, which keeps them apart from a group's place handed down.</summary>
    private const int ShareNumbers = 1 << 28;

    private readonly Gathering gathering;
    private readonly List<Gathering> shares = [];
    private readonly Action<int> gatherShare;
    private readonly Action<int> sortRun;
    private readonly List<(int Sheet, int Start, int Length)> runs = [];
    private SortKey[] mergeRoom = [];

    /// <summary>How many shares the picture has used; the others let go of what they gathered for an earlier one.</summary>
    private int sharesUsed;

    /// <summary>Shots and effects, which are the many, mostly come in the right order.</summary>
    private static void SortIfNeeded(Span<SortKey> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i - 1].CompareTo(keys[i]) > 0)
            {
                keys.Sort();
                return;
            }
        }
    }

    private void GatherAll()
    {
        isGathered = true;
        gathering.Clear(firstNumber: 0);
        foreach (var root in World.Current.Root.ChildSpan)
            gathering.Gather(root, Matrix3x2.Identity, depth: 0, layers: 0, group: null);
        gathering.LetGo();
        World.Current.Costs?.Mark("gathering the world's visuals");
        if (DrawsAlone || gathering.Count < SplitFrom)
        {
            foreach (var sheet in gathering.Sheets)
                SortIfNeeded(CollectionsMarshal.AsSpan(sheet));
        }
        else
            SortInRuns();
    }

    /// <summary>
    /// The sheet of shots alone holds a thousand keys in a crowded room. Keys differ at least in the place of their visual
    /// among those gathered, so their order is the same however they are sorted: runs sorted apart and merged give what one
    /// sort of the whole sheet gives.
    /// </summary>
    private void SortInRuns()
    {
        runs.Clear();
        for (var sheet = 0; sheet < gathering.Sheets.Length; sheet++)
        {
            var count = gathering.Sheets[sheet].Count;
            for (var start = 0; start < count; start += RunSize)
                runs.Add((sheet, start, Math.Min(RunSize, count - start)));
        }

        isCrowded = true;
        Crew.Run(runs.Count, sortRun);
        foreach (var sheet in gathering.Sheets)
        {
            if (sheet.Count > RunSize)
                MergeRuns(CollectionsMarshal.AsSpan(sheet));
        }
    }

    private void SortRun(int index)
    {
        var (sheet, start, length) = runs[index];
        SortIfNeeded(CollectionsMarshal.AsSpan(gathering.Sheets[sheet]).Slice(start, length));
    }

    /// <summary>Merges neighbouring runs, twice as long at each pass, until one is left.</summary>
    private void MergeRuns(Span<SortKey> keys)
    {
        if (mergeRoom.Length < keys.Length)
            mergeRoom = new SortKey[keys.Length * 2];

        var room = mergeRoom.AsSpan(0, keys.Length);
        var inRoom = false;
        for (var width = RunSize; width < keys.Length; width *= 2)
        {
            var from = inRoom ? room : keys;
            var to = inRoom ? keys : room;
            for (var start = 0; start < keys.Length; start += 2 * width)
            {
                var middle = Math.Min(start + width, keys.Length);
                var end = Math.Min(start + 2 * width, keys.Length);
                Merge(from[start..middle], from[middle..end], to[start..end]);
            }

            inRoom = !inRoom;
        }

        if (inRoom)
            room.CopyTo(keys);
    }

    /// <summary>
    /// Most of a sheet comes in the order of the tree, which is mostly its sorted order: the keys of the left run that come before
    /// all of the right, and those of the right that come after all of the left, go across whole.
    /// </summary>
    private static void Merge(ReadOnlySpan<SortKey> left, ReadOnlySpan<SortKey> right, Span<SortKey> into)
    {
        if (right.IsEmpty)
        {
            left.CopyTo(into);
            return;
        }

        var head = FirstAfter(left, right[0]);
        var tail = FirstAfter(right, left[^1]);
        left[..head].CopyTo(into);
        right[tail..].CopyTo(into[(left.Length + tail)..]);
        MergeAll(left[head..], right[..tail], into[head..(left.Length + tail)]);
    }

    /// <summary>The first place in sorted keys whose key comes after another.</summary>
    private static int FirstAfter(ReadOnlySpan<SortKey> keys, in SortKey key)
    {
        var (low, high) = (0, keys.Length);
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            if (keys[middle].CompareTo(key) <= 0)
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }

    private static void MergeAll(ReadOnlySpan<SortKey> left, ReadOnlySpan<SortKey> right, Span<SortKey> into)
    {
        var (l, r, i) = (0, 0, 0);
        while (l < left.Length && r < right.Length)
            into[i++] = left[l].CompareTo(right[r]) <= 0 ? left[l++] : right[r++];
        left[l..].CopyTo(into[i..]);
        right[r..].CopyTo(into[(i + left.Length - l)..]);
    }

    private void GatherInShares(Node parent, in Matrix3x2 toWorld, float depth, int layers, in Place? group)
    {
        var count = (parent.ChildSpan.Length + ShareSize - 1) / ShareSize;
        while (shares.Count < count)
            shares.Add(new Gathering(pass: null));
        sharesUsed = Math.Max(sharesUsed, count);
        for (var i = 0; i < count; i++)
        {
            var share = shares[i];
            (share.Parent, share.First, share.ToWorld, share.Depth, share.Layers, share.Group) =
                (parent, i * ShareSize, toWorld, depth, layers, group);
        }

        isCrowded = true;
        Crew.Run(count, gatherShare);
        for (var i = 0; i < count; i++)
        {
            gathering.Append(shares[i]);
            shares[i].Parent = null;
        }
    }

    private void GatherShare(int index) => shares[index].GatherShare();

    /// <summary>Once the picture is drawn: whatever an earlier picture left in shares that this one did not use is let go of.</summary>
    private void LetGoOfSharesUnused()
    {
        for (var i = sharesUsed; i < shares.Count; i++)
        {
            shares[i].Clear(ShareNumbers);
            shares[i].LetGo();
        }

        sharesUsed = 0;
    }

    /// <summary>
    /// Visuals in the order of the tree, each with its key in the sheet that it is drawn in. A crowded gathering holds thousands,
    /// so clearing one leaves the visuals of the last in place, to be written over by the next; those that it does not reach are
    /// let go of then.
    /// </summary>
    private sealed class Gathering(WorldPass? pass)
    {
        public readonly List<SortKey>[] Sheets = [.. Enum.GetValues<DrawOrder>().Select(_ => new List<SortKey>())];

        /// <summary>For a share: whose children, from which, and what they inherit.</summary>
        public Node? Parent;
        public int First;
        public Matrix3x2 ToWorld;
        public float Depth;
        public int Layers;
        public Place? Group;

        private Item[] items = new Item[256];
        private int nextNumber;

        /// <summary>How far an earlier gathering may have left visuals.</summary>
        private int heldTo;

        public int Count { get; private set; }

        public Span<Item> Items => items.AsSpan(0, Count);

        public void Clear(int firstNumber)
        {
            heldTo = Math.Max(heldTo, Count);
            Count = 0;
            foreach (var sheet in Sheets)
                sheet.Clear();
            nextNumber = firstNumber;
        }

        /// <summary>Once gathered: lets go of the visuals of an earlier gathering that lie past this one's.</summary>
        public void LetGo()
        {
            if (heldTo > Count)
                Array.Clear(items, Count, heldTo - Count);
            heldTo = Count;
        }

        public void GatherShare()
        {
            Clear(ShareNumbers);
            var children = Parent!.ChildSpan;
            foreach (var child in children.Slice(First, Math.Min(ShareSize, children.Length - First)))
                Gather(child, ToWorld, Depth, Layers, Group);
            LetGo();
        }

        public void Gather(Node node, in Matrix3x2 parentToWorld, float depth, int layers, in Place? group)
        {
            if (!node.ActiveInScene)
                return;

            var parts = node.Drawing;
            if (parts.Canvas is not null)
                return;

            var toWorld = node.LocalMatrix * parentToWorld;
            (depth, layers) = (depth + node.Depth, layers | Physics.Layers.Mask(node.Layer));
            var shared = group ?? (parts.Group is { IsRunning: true } head ? PlaceOf(head.Order, toWorld, depth) : null);
            foreach (var visual in parts.Visuals)
            {
                if (!visual.IsRunning)
                    continue;

                var order = visual.Sheet;
                var place = shared is { } common && order > DrawOrder.Ground ? common : PlaceOf(order, toWorld, depth);
                Sheets[(int)place.Order].Add(new SortKey(place, depth, order, Count, layers, DrawingOf(visual)));
                MakeRoom(1);
                items[Count++] = new Item(visual, toWorld);
            }

            var children = node.ChildSpan;
            if (pass is { DrawsAlone: false } && children.Length >= ForkFrom)
                pass.GatherInShares(node, toWorld, depth, layers, shared);
            else
            {
                foreach (var child in children)
                    Gather(child, toWorld, depth, layers, shared);
            }
        }

        /// <summary>Adds a share's gathering after all that this one holds, numbered on from here.</summary>
        public void Append(Gathering share)
        {
            var (firstItem, firstNumber) = (Count, nextNumber);
            MakeRoom(share.Count);
            share.Items.CopyTo(items.AsSpan(Count));
            Count += share.Count;
            for (var i = 0; i < Sheets.Length; i++)
            {
                var sheet = Sheets[i];
                foreach (var key in CollectionsMarshal.AsSpan(share.Sheets[i]))
                {
                    var place = key.Place.Number >= ShareNumbers
                        ? key.Place with { Number = key.Place.Number - ShareNumbers + firstNumber }
                        : key.Place;
                    sheet.Add(key with { Place = place, Index = key.Index + firstItem });
                }
            }

            nextNumber += share.nextNumber - ShareNumbers;
        }

        private void MakeRoom(int more)
        {
            if (Count + more > items.Length)
                Array.Resize(ref items, Math.Max(Count + more, items.Length * 2));
        }

        private static Drawing DrawingOf(Visual visual) =>
            !visual.DrawsAnywhere ? Drawing.Here
            : visual.PreparesToDraw ? Drawing.ElsewhereOncePrepared
            : Drawing.Elsewhere;

        private Place PlaceOf(DrawOrder order, in Matrix3x2 toWorld, float depth) =>
            new(order, order == DrawOrder.Standing ? toWorld.Translation.Y : 0, depth, nextNumber++);
    }

    private record struct Item(Visual Visual, Matrix3x2 ToWorld);

    /// <summary>Where a visual is drawn when a picture is cut into pieces.</summary>
    private enum Drawing : byte { Here, Elsewhere, ElsewhereOncePrepared }

    /// <summary>Where a lone visual or a whole group lies. Depth comes after y, so it only settles ties between bodies.</summary>
    private readonly record struct Place(DrawOrder Order, float Y, float Depth, int Number);

    /// <summary>What orders a visual, and what a camera needs to know of it: the mask of the layers of its node and of all above it.</summary>
    private readonly record struct SortKey(Place Place, float Depth, DrawOrder Order, int Index, int Layers, Drawing Drawing)
        : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Place.Y != other.Place.Y ? other.Place.Y.CompareTo(Place.Y)
            : Place.Depth != other.Place.Depth ? other.Place.Depth.CompareTo(Place.Depth)
            : Place.Number != other.Place.Number ? Place.Number - other.Place.Number
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Order != other.Order ? Order - other.Order
            : Index - other.Index;
    }
}
