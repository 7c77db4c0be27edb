namespace Qorv.Engine.Ui;

/// <summary>
/// A stretch of reading during which nothing moves, so that sizes and places are worked out once. A single query is a pass
/// of its own, which is why layout is never stale; a whole canvas is walked in one.
/// </summary>
internal readonly ref struct LayoutPass
{
    private static int depth;

    public static long Number { get; private set; }

    public static LayoutPass Begin()
    {
        if (depth++ == 0)
            Number++;
        return default;
    }

    public void Dispose() => depth--;
}

/// <summary>A component that sizes its node's rectangle to what it holds.</summary>
internal interface IContentSize
{
    /// <summary>The length along an axis (0 is x, 1 is y); none where the rectangle keeps its own.</summary>
    float? Measure(int axis);
}
