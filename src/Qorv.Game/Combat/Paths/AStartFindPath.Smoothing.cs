namespace Qorv.Game.Combat;

// Straight lines between cells, and the shortening of a route with them.
public sealed partial class AStartFindPath
{
    private const int LongestUnsmoothedRoute = 2;

    private readonly List<NodeItem> route = [];

    /// <summary>True when the straight line between two cells is BLOCKED, judged at the first border and at each cell passed.</summary>
    public bool IsLineByNode(NodeItem vStart, NodeItem vEnd, float fR)
    {
        var (from, to) = (vStart.vPos, vEnd.vPos);
        var line = new Line(from, to);
        var alongX = MathF.Abs(to.X - from.X) > MathF.Abs(to.Y - from.Y);
        var (least, most) = (Vector2.Min(from, to), Vector2.Max(from, to));
        var (first, last) = alongX ? (least.X, most.X) : (least.Y, most.Y);

        if (IsBlockedAt(first + 0.5f))
            return true;

        for (var sample = first + 1; sample <= last; sample++)
        {
            if (IsBlockedAt(sample))
                return true;
        }

        return false;

        bool IsBlockedAt(float at) => !Fits(alongX ? new Vector2(at, line.YAt(at)) : new Vector2(line.XAt(at), at), fR);
    }

    /// <summary>The line through two points as y of x (<paramref name="nType"/> 0) or x of y (1); none where it has no such form.</summary>
    public Func<float, float>? GetLineFunc(Vector2 vStart, Vector2 vEnd, int nType)
    {
        var line = new Line(vStart, vEnd);
        if (nType == 0)
            return line.IsUpright ? null : line.YAt;
        return line.IsUpright || vStart.Y != vEnd.Y ? line.XAt : null;
    }

    public Vector2 FloydVector(Vector2 v1, Vector2 v2) => v1 - v2;

    /// <summary>Follows the last search's links back from the goal, and keeps only the cells at which a walker must turn.</summary>
    public List<NodeItem> generatePath(NodeItem startNode, NodeItem? endNode, float fR)
    {
        route.Clear();
        for (var cell = endNode; cell is not null && cell != startNode; cell = cell.parent)
            route.Add(cell);
        route.Add(startNode);
        route.Reverse();

        if (route.Count - 1 > LongestUnsmoothedRoute)
        {
            DropStraightRuns();
            TakeShortcuts(fR);
        }

        return route.GetRange(1, route.Count - 1);
    }

    private void DropStraightRuns()
    {
        var direction = route[^1].vPos - route[^2].vPos;
        for (var i = route.Count - 3; i >= 0; i--)
        {
            var step = route[i + 1].vPos - route[i].vPos;
            if (step.IsNear(direction))
                route.RemoveAt(i + 1);
            else
                direction = step;
        }
    }

    private void TakeShortcuts(float radius)
    {
        for (var to = route.Count - 1; to >= 2; to--)
        {
            for (var from = 0; from <= to - 2; from++)
            {
                if (IsLineByNode(route[to], route[from], radius))
                    continue;

                route.RemoveRange(from + 1, to - from - 1);
                to = from;
                break;
            }
        }
    }

    private readonly record struct Line(Vector2 From, Vector2 To)
    {
        public bool IsUpright => From.X == To.X;

        private float Slope => (To.Y - From.Y) / (To.X - From.X);

        private float Intercept => From.Y - Slope * From.X;

        public float YAt(float x) => Slope * x + Intercept;

        public float XAt(float y) => IsUpright ? From.X : (y - Intercept) / Slope;
    }
}
