namespace Qorv.Engine.Assets;

/// <summary>Loads records, templates, atlases, sprites, sounds and texts by their resource path, which has no extension.</summary>
public static class Content
{
    public static ContentLibrary Library => World.Current.Content;

    /// <summary>The one shared instance at a path; none when nothing of that type lies there.</summary>
    public static T? Load<T>(string? path) where T : class => string.IsNullOrEmpty(path) ? null : (T?)Library.Load(typeof(T), path);

    /// <summary>Like <see cref="Load{T}"/>, for content whose absence is a mistake.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new ContentException(path, "", $"no such {typeof(T).Name}");

    /// <summary>Everything of that type, or of one derived from it, in a folder and its subfolders, in a stable order.</summary>
    public static T[] LoadAll<T>(string folder) where T : class => [.. Library.PathsUnder(folder).Select(Load<T>).OfType<T>()];
}
