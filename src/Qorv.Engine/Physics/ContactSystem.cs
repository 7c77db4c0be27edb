using System.Runtime.InteropServices;

namespace Qorv.Engine.Physics;

/// <summary>One world's shapes. A step first finds every meeting, then tells the ends, then the beginnings in the order of time.</summary>
internal sealed class ContactSystem
{
    /// <summary>With fewer movers than this the search runs on the game's thread alone.</summary>
    private const int ShareFrom = 512;

    /// <summary>
    /// The movers in one share of the search, which the crew divides among its threads. Small, so that a thread that comes late
    /// to the last shares keeps the others waiting for little.
    /// </summary>
    private const int ShareSize = 64;

    /// <summary>How far off a wall a shape is set down, so that rounding does not leave it inside.</summary>
    private const float Clearance = 1e-3f;

    /// <summary>More shapes than one mover ever finds near its way in a crowd, for the lists that hold them.</summary>
    private const int NeighbourRoom = 64;

    public ContactSystem(List<Component> workspace)
    {
        touches = new TouchBook(workspace);
        whole = new Share(meetings);
        advanceShare = index => Advance(shares[index]);
        findInShare = index => FindIn(shares[index]);
        findAtWallInShare = index => FindAt(wallOfShares!, shares[index]);
    }

    private readonly List<MovingShape> movers = [];
    private readonly List<TileShape> walls = [];
    private readonly List<MovingShape> unplaced = [];
    private readonly List<int> layers = [];
    private readonly List<(Vector2 Min, Vector2 Max)> ways = [];
    private readonly int[] metBy = new int[Layers.Count];
    private readonly List<Meeting> meetings = [];
    private readonly ShapeGrid grid = new();
    private readonly TouchBook touches;
    private readonly List<Share> shares = [];
    private readonly Share whole;
    private int shareCount;
    private readonly Action<int> advanceShare;
    private readonly Action<int> findInShare;
    private readonly Action<int> findAtWallInShare;
    private int aloofMask;
    private TileShape? wallOfShares;

    public LayerPlan Plan => field ??= Content.Load<LayerPlan>(LayerPlan.Path) ?? new LayerPlan();

    public ReadOnlySpan<MovingShape> Movers => CollectionsMarshal.AsSpan(movers);

    public ReadOnlySpan<TileShape> Walls => CollectionsMarshal.AsSpan(walls);

    public void Add(Shape shape)
    {
        if (shape is MovingShape mover)
        {
            mover.Slot = movers.Count;
            movers.Add(mover);
            Unplace(mover);
        }
        else
            walls.Add((TileShape)shape);
    }

    public void Remove(Shape shape)
    {
        if (shape is MovingShape)
        {
            var last = movers[shape.Slot] = movers[^1];
            last.Slot = shape.Slot;
            movers.RemoveAt(movers.Count - 1);
        }
        else
            walls.Remove((TileShape)shape);

        shape.Epoch++;
        touches.EndAllOf(shape);
    }

    public void Unplace(MovingShape shape)
    {
        shape.IsPlaced = false;
        unplaced.Add(shape);
    }

    /// <summary>Notes where the shapes that have just appeared were put, so that even their first move is swept.</summary>
    public void PlaceNewcomers()
    {
        foreach (var shape in unplaced)
        {
            if (shape is { IsRunning: true, IsPlaced: false })
                shape.Place();
        }

        unplaced.Clear();
    }

    /// <summary>Finds every meeting on the game's thread alone, as when the crew is not to be used.</summary>
    public bool FindsAlone { get; set; }

    /// <summary>Whether the next step will have the crew search in shares.</summary>
    public bool InShares => !FindsAlone && movers.Count >= ShareFrom;

    public void Step()
    {
        if (InShares)
            Crew.Rouse();
        CutIntoShares();
        FindAmongMovers();
        foreach (var wall in walls)
        {
            wall.FindHearer();
            wall.Refresh();
            if (InShares)
            {
                wallOfShares = wall;
                Crew.Run(shareCount, findAtWallInShare);
                wallOfShares = null;
                TakeMeetings();
            }
            else
                FindAt(wall, whole);
        }

        touches.EndUnseen();
        meetings.Sort();
        foreach (var meeting in meetings)
        {
            if (!meeting.StillHolds)
                continue;

            if (meeting.Target is TileShape { IsTrigger: false } && meeting.Mover is { IsTrigger: false, Hearer: not null })
                BeginAtWall(meeting);
            else
                touches.Begin(meeting);
        }

        meetings.Clear();
    }

    /// <summary>Nobody would hear of a touch between two deaf shapes, and an object does not touch itself.</summary>
    private static bool Matters(Shape one, Shape other) => one.Hearer != other.Hearer && one.Subject != other.Subject;

    /// <summary>
    /// Each shape looks for those that went into the grid before it. Layers that do not meet themselves come last, and so
    /// seldom need to go in at all: thousands of projectiles only ever look at the few actors.
    /// </summary>
    private void FindAmongMovers()
    {
        CollectionsMarshal.SetCount(layers, movers.Count);
        CollectionsMarshal.SetCount(ways, movers.Count);
        for (var layer = 0; layer < metBy.Length; layer++)
            metBy[layer] = Plan.MetBy(layer);
        if (InShares)
            Crew.Run(shareCount, advanceShare);
        else
            Advance(whole);

        var present = 0;
        foreach (var layer in CollectionsMarshal.AsSpan(layers))
            present |= 1 << layer;

        var (aloofLayers, aloofMeet) = (0, 0);
        for (var layer = 0; layer < Layers.Count; layer++)
            aloofLayers |= (present & (1 << layer) & ~metBy[layer]) != 0 ? 1 << layer : 0;
        for (var layer = 0; layer < Layers.Count; layer++)
            aloofMeet |= (aloofLayers & (1 << layer)) != 0 ? metBy[layer] : 0;

        grid.Clear();
        if (InShares && (aloofMeet & aloofLayers) == 0)
            FindInShares(aloofLayers);
        else
        {
            FindOnLayers(~aloofLayers, layersToCome: ~0);
            FindOnLayers(aloofLayers, layersToCome: aloofLayers);
        }
    }

    /// <summary>
    /// Unless the aloof meet one another, only the others ever go into the grid. So all of those go in first, and then each
    /// shape looks on its own: one of them at those that went in before it, and one of the aloof at all of them.
    /// </summary>
    private void FindInShares(int aloofLayers)
    {
        var layerOf = CollectionsMarshal.AsSpan(layers);
        var wayOf = CollectionsMarshal.AsSpan(ways);
        for (var i = 0; i < layerOf.Length; i++)
        {
            var bit = 1 << layerOf[i];
            if ((bit & aloofLayers) == 0 && metBy[layerOf[i]] != 0)
                grid.Add(i, bit, wayOf[i].Min, wayOf[i].Max);
        }

        aloofMask = aloofLayers;
        Crew.Run(shareCount, findInShare);
        TakeMeetings(aloof: false);
        TakeMeetings(aloof: true);
    }

    private void Advance(Share share)
    {
        // Through the span: setting an item of a list writes the list's version, which every thread would then fight over.
        var layerOf = CollectionsMarshal.AsSpan(layers);
        var wayOf = CollectionsMarshal.AsSpan(ways);
        for (var i = share.First; i < share.End; i++)
        {
            var shape = movers[i];
            shape.Advance();
            layerOf[i] = shape.Layer;
            wayOf[i] = shape.Start.BoundsAlong(shape.Motion);
        }
    }

    private void FindIn(Share share)
    {
        for (var i = share.First; i < share.End; i++)
        {
            var (shape, layer, way) = (movers[i], layers[i], ways[i]);
            var isAloof = ((1 << layer) & aloofMask) != 0;
            grid.FindShared(metBy[layer], way.Min, way.Max, isAloof ? int.MaxValue : i, share.Neighbours);
            foreach (var neighbour in share.Neighbours)
                FindBetween(shape, movers[neighbour], isAloof ? share.AloofMeetings : share.Meetings);
        }
    }

    /// <summary>Shares of the movers, in their order, each with lists of its own.</summary>
    private void CutIntoShares()
    {
        whole.End = movers.Count;
        if (!InShares)
            return;

        shareCount = (movers.Count + ShareSize - 1) / ShareSize;
        while (shares.Count < shareCount)
            shares.Add(new Share([]));
        for (var i = 0; i < shareCount; i++)
            (shares[i].First, shares[i].End) = (i * ShareSize, Math.Min(movers.Count, (i + 1) * ShareSize));
    }

    /// <summary>Adds the meetings of the shares in their order, numbered as if one thread had found them all.</summary>
    private void TakeMeetings(bool aloof = false)
    {
        foreach (var share in CollectionsMarshal.AsSpan(shares)[..shareCount])
        {
            var found = aloof ? share.AloofMeetings : share.Meetings;
            foreach (var meeting in found)
                meetings.Add(meeting with { Order = meetings.Count });
            found.Clear();
        }
    }

    private void FindOnLayers(int layerMask, int layersToCome)
    {
        for (var i = 0; i < movers.Count; i++)
        {
            var bit = 1 << layers[i];
            if ((bit & layerMask) == 0)
                continue;

            var (shape, met, (min, max)) = (movers[i], metBy[layers[i]], ways[i]);
            grid.Find(met, min, max, whole.Neighbours);
            foreach (var neighbour in whole.Neighbours)
                FindBetween(shape, movers[neighbour], meetings);
            if ((met & layersToCome) != 0)
                grid.Add(i, bit, min, max);
        }
    }

    private void FindBetween(MovingShape mover, MovingShape target, List<Meeting> found)
    {
        if (!Matters(mover, target) || !Sweeps.Meet(mover.Start, mover.Motion - target.Motion, target.Start, out var impact))
            return;

        if (touches.Find(mover, target) is not { } touch)
        {
            var point = target.Start.Moved(target.Motion * impact.Time).Nearest(mover.Start.Centre + mover.Motion * impact.Time);
            found.Add(new Meeting(mover, target, impact, point, found.Count));
        }
        else if (Sweeps.Overlap(mover.Start.Moved(mover.Motion), target.Start.Moved(target.Motion)))
            touches.See(touch);
    }

    private void FindAt(TileShape wall, Share share)
    {
        var met = Plan.MetBy(wall.Layer);
        for (var i = share.First; i < share.End; i++)
        {
            var mover = movers[i];
            if ((met & (1 << layers[i])) == 0 || !Matters(mover, wall)
                || !wall.Meet(mover.Start, mover.Motion, headOnOnly: false, out var impact, out var point))
                continue;

            var touch = touches.Find(mover, wall);
            if (touch is null || (touch.Bounced && wall.Meet(mover.Start, mover.Motion, headOnOnly: true, out impact, out point)))
                share.Meetings.Add(new Meeting(mover, wall, impact, point, share.Meetings.Count));
            else if (wall.Overlaps(mover.Start.Moved(mover.Motion)))
                touches.See(touch);
        }
    }

    /// <summary>
    /// Shows the hooks the mover where it met the wall. If they turn it, it stays there and the rest of its way never
    /// happened; if they leave it alone, it goes back to where it had got.
    /// </summary>
    private void BeginAtWall(in Meeting meeting)
    {
        var (mover, carrier) = (meeting.Mover, meeting.Mover.Carrier);
        var (reached, turns) = (carrier.LocalPosition, carrier.TurnCount + mover.Node.TurnCount);
        var atWall = mover.Start.Centre + mover.Motion * meeting.Impact.Time + meeting.Impact.Normal * Clearance;
        if (mover.Motion != Vector2.Zero && mover.StandsWhereSeen)
            carrier.Position += atWall - mover.Centre;

        var shown = carrier.LocalPosition;
        var touch = touches.Begin(meeting);
        if (!meeting.StillHolds)
            return;

        if (touch is not null && turns != carrier.TurnCount + mover.Node.TurnCount)
        {
            touch.Bounced = true;
            mover.Epoch++;
            mover.Place();
        }
        else if (carrier.LocalPosition == shown)
            carrier.LocalPosition = reached;
    }

    /// <summary>A run of movers, and what the search finds for them.</summary>
    private sealed class Share(List<Meeting> meetings)
    {
        public int First, End;
        public readonly List<Meeting> Meetings = meetings;
        public readonly List<Meeting> AloofMeetings = [];
        public readonly List<int> Neighbours = new(NeighbourRoom);
    }
}
