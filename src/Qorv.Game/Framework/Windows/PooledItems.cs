namespace Qorv.Game.Framework;

/// <summary>Keeps a view's list of rows, cards or cells in step with the pool that they come from.</summary>
internal static class PooledItems
{
    /// <summary>Makes an item under a parent and lists it; none when its template is missing.</summary>
    public static T? Spawn<T>(this List<T> items, string template, Node parent) where T : Component
    {
        var item = ResouceLoadManager.Instance.LoadObj(template, parent)?.Require<T>();
        if (item is not null)
            items.Add(item);
        return item;
    }

    /// <summary>Gives an item back to the pool, if it is listed.</summary>
    public static void Return<T>(this List<T> items, T? item) where T : Component
    {
        if (item is not null && items.Remove(item))
            ResouceLoadManager.Instance.DestroyObj(item.Node);
    }

    public static void ReturnAll<T>(this List<T> items) where T : Component
    {
        foreach (var item in items)
            ResouceLoadManager.Instance.DestroyObj(item.Node);
        items.Clear();
    }
}
