namespace Qorv.Game.Lobby;

/// <summary>A place in the lobby's scenery where a hero or a partner stands and idles.</summary>
public sealed class FigureStand : Component
{
    private string? shownPath;
    private Node? figure;

    /// <summary>Puts the figure of that template here; none leaves the place empty.</summary>
    public void Show(string? templatePath)
    {
        if (templatePath == shownPath)
            return;

        // Not from the pool, whose figures the collection screens resize and blacken.
        figure?.Destroy();
        figure = templatePath is null ? null : Content.Load<Template>(templatePath)?.Create(Node);
        figure?.Rect.Stretch();
        shownPath = templatePath;
    }
}
