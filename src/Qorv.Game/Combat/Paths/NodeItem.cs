namespace Qorv.Game.Combat;

/// <summary>One cell of the walkable grid, and the working record of the path search that last passed through it.</summary>
public sealed class NodeItem(bool isWall, Vector2 pos, int x, int y) : iBinaryHeapData
{
    public int x = x;
    public int y = y;

    /// <summary>The steps of the best known route from the search's start.</summary>
    public int nGCost;

    /// <summary>The estimated steps to the search's goal.</summary>
    public int nHCost;

    public bool bWall = isWall;

    /// <summary>The cell's centre.</summary>
    public Vector2 vPos = pos;

    /// <summary>The cell from which the best known route comes.</summary>
    public NodeItem? parent;

    public int AllCost => nGCost + nHCost;

    public float CompareValue => AllCost;

    /// <summary>The number of the last search that reached this cell, so that a search needs no sets of its own.</summary>
    internal int ReachedIn { get; set; }

    /// <summary>The number of the last search that was done with this cell.</summary>
    internal int ClosedIn { get; set; }

    public Vector2 GetPos() => new(x + 0.5f, y + 0.5f);
}
