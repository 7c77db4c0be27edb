namespace Qorv.Game.Framework;

// Places on the current map. Each is the centre of a walkable cell, unless a search falls back on its start.
public static partial class MyTools
{
    private const int NearbyTries = 3;
    private const int WidestRing = 3;
    private const int DistantTries = 30;

    private static Vector2 AnywhereOnMap => MapManager.Instance.GetRandomNode().vPos;

    /// <summary>Whether a position lies on a walkable cell.</summary>
    public static bool IsFloot(Vector2 vStartPos) => CellAt(vStartPos) is { bWall: false };

    /// <summary>A random place within so many cells, or anywhere for 0; the start when a few tries find none.</summary>
    public static Vector2 GetRandomPos(Vector2 vStartPos, int nR)
    {
        if (nR == 0)
            return AnywhereOnMap;
        if (CellAt(vStartPos) is not { } cell)
            return vStartPos;

        for (var attempt = 0; attempt < NearbyTries; attempt++)
        {
            if (WalkableCentre(cell.x + Chance.Draw(-nR, nR), cell.y + Chance.Draw(-nR, nR)) is { } place)
                return place;
        }

        return vStartPos;
    }

    /// <summary>A place close by; anywhere for a radius of 0, and when there is none.</summary>
    public static Vector2 GetNealPos(Vector2 vStartPos, int nR)
    {
        if (nR == 0 || CellAt(vStartPos) is not { } cell)
            return AnywhereOnMap;

        for (var ring = 1; ring <= WidestRing; ring++)
        {
            if (FindGoodPos(cell, ring, out var place))
                return place;
        }

        return AnywhereOnMap;
    }

    /// <summary>The first walkable cell of the square round a cell, going up each column from the lower left.</summary>
    public static bool FindGoodPos(NodeItem a, int n, out Vector2 vPos)
    {
        for (var x = a.x - n; x <= a.x + n; x++)
        {
            for (var y = a.y - n; y <= a.y + n; y++)
            {
                if (WalkableCentre(x, y) is { } place)
                {
                    vPos = place;
                    return true;
                }
            }
        }

        vPos = Vector2.Zero;
        return false;
    }

    /// <summary>A random place at least so far away; the start when many tries find none.</summary>
    public static Vector2 GetRandomPosExcept(Vector2 vStartPos, int nR) => GetRandomPosExcept(vStartPos, nR, int.MaxValue);

    /// <summary>A random place between two distances, or anywhere when the first is 0; the start when many tries find none.</summary>
    public static Vector2 GetRandomPosExcept(Vector2 vStartPos, int nStartR, int nEndR)
    {
        if (nStartR == 0)
            return AnywhereOnMap;

        var centre = CellAt(vStartPos)?.vPos ?? vStartPos;
        for (var attempt = 0; attempt < DistantTries; attempt++)
        {
            var place = AnywhereOnMap;
            var distance = Vector2.Distance(centre, place);
            if (distance >= nStartR && distance <= nEndR)
                return place;
        }

        return vStartPos;
    }

    private static NodeItem? CellAt(Vector2 position) => AStartFindPath.Instance.getItem(position);

    private static Vector2? WalkableCentre(int x, int y) =>
        MapManager.Instance.IsFloot(x, y) ? MapManager.Instance.GetNode(x, y).vPos : null;
}
