namespace Qorv.Game.Lobby;

/// <summary>The animated hero or partner on a card.</summary>
internal static class CardFigure
{
    /// <summary>Makes the figure at a placeholder's position and in its size: in colour, or as a black silhouette.</summary>
    public static Node? Show(string path, Node parent, Node placeholder, bool silhouette)
    {
        if (ResouceLoadManager.Instance.LoadObj(path, parent) is not { } figure)
            return null;

        figure.Rect.Size = placeholder.Rect.Size;
        figure.Position = placeholder.Position;
        figure.GetInTree<Picture>()?.Tint = silhouette ? Color.Black : Color.White;
        return figure;
    }

    /// <summary>Gives the figure back as its template made it, for whoever takes it next.</summary>
    public static void Dismiss(ref Node? figure)
    {
        if (figure is null)
            return;

        figure.GetInTree<Picture>()?.Tint = Color.White;
        figure.Rect.Size = figure.Template!.Root.Rect.Size;
        figure.Rect.AnchoredPosition = Vector2.Zero;
        ResouceLoadManager.Instance.DestroyObj(figure);
        figure = null;
    }
}
