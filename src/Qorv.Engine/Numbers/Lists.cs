using System.Runtime.InteropServices;

namespace Qorv.Engine.Numbers;

/// <summary>For lists of thousands of objects.</summary>
public static class Lists
{
    /// <summary>Removes that very object. Unlike <see cref="List{T}.Remove"/>, it does not visit the others to ask them.</summary>
    public static void RemoveSame<T>(this List<T> list, T item) where T : class
    {
        var items = CollectionsMarshal.AsSpan(list);
        for (var i = 0; i < items.Length; i++)
        {
            if (ReferenceEquals(items[i], item))
            {
                list.RemoveAt(i);
                return;
            }
        }
    }
}
