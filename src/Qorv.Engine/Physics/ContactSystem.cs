using System.Runtime.InteropServices;

namespace Qorv.Engine.Physics;

/// <summary>One world's shapes. A step first finds every meeting, then tells the ends, then the beginnings in the order of time.</summary>
internal sealed class ContactSystem(List<Component> workspace)
{
    /// <summary>How far off a wall a shape is set down, so that rounding does not leave it inside.</summary>
    private const float Clearance = 1e-3f;

    private readonly List<MovingShape> movers = [];
    private readonly List<TileShape> walls = [];
    private readonly List<MovingShape> unplaced = [];
    private readonly List<int> layers = [];
    private readonly List<int> neighbours = [];
    private readonly List<Meeting> meetings = [];
    private readonly ShapeGrid grid = new();
    private readonly TouchBook touches = new(workspace);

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

    public void Step()
    {
        FindAmongMovers();
        foreach (var wall in walls)
            FindAt(wall);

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
        var aloofLayers = 0;
        layers.Clear();
        foreach (var shape in movers)
        {
            shape.Advance();
            var layer = shape.Layer;
            layers.Add(layer);
            aloofLayers |= (1 << layer) & ~Plan.MetBy(layer);
        }

        grid.Clear();
        FindOnLayers(~aloofLayers, layersToCome: ~0);
        FindOnLayers(aloofLayers, layersToCome: aloofLayers);
    }

    private void FindOnLayers(int layerMask, int layersToCome)
    {
        for (var i = 0; i < movers.Count; i++)
        {
            var bit = 1 << layers[i];
            if ((bit & layerMask) == 0)
                continue;

            var (shape, met) = (movers[i], Plan.MetBy(layers[i]));
            var (min, max) = shape.Start.BoundsAlong(shape.Motion);
            grid.Find(met, min, max, neighbours);
            foreach (var neighbour in neighbours)
                FindBetween(shape, movers[neighbour]);
            if ((met & layersToCome) != 0)
                grid.Add(i, bit, min, max);
        }
    }

    private void FindBetween(MovingShape mover, MovingShape target)
    {
        if (!Matters(mover, target) || !Sweeps.Meet(mover.Start, mover.Motion - target.Motion, target.Start, out var impact))
            return;

        if (touches.Find(mover, target) is not { } touch)
        {
            var point = target.Start.Moved(target.Motion * impact.Time).Nearest(mover.Start.Centre + mover.Motion * impact.Time);
            meetings.Add(new Meeting(mover, target, impact, point, meetings.Count));
        }
        else if (Sweeps.Overlap(mover.Start.Moved(mover.Motion), target.Start.Moved(target.Motion)))
            touches.See(touch);
    }

    private void FindAt(TileShape wall)
    {
        wall.FindHearer();
        wall.Refresh();
        var met = Plan.MetBy(wall.Layer);
        for (var i = 0; i < movers.Count; i++)
        {
            var mover = movers[i];
            if ((met & (1 << layers[i])) == 0 || !Matters(mover, wall)
                || !wall.Meet(mover.Start, mover.Motion, headOnOnly: false, out var impact, out var point))
                continue;

            var touch = touches.Find(mover, wall);
            if (touch is null || (touch.Bounced && wall.Meet(mover.Start, mover.Motion, headOnOnly: true, out impact, out point)))
                meetings.Add(new Meeting(mover, wall, impact, point, meetings.Count));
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
}
