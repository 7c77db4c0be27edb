namespace Qorv.Engine.Assets;

/// <summary>Something that is loaded once by its resource path and then shared. JSON names it by that path.</summary>
public interface IAsset;

/// <inheritdoc cref="IAsset"/>
public interface IAsset<TSelf> : IAsset where TSelf : class, IAsset<TSelf>
{
    /// <summary>Reads the asset; none when there is none of this kind. A broken file throws a <see cref="ContentException"/>.</summary>
    static abstract TSelf? Read(ContentLibrary library, string path);
}

/// <summary>A mistake in a content file, told with its place.</summary>
public sealed class ContentException(string file, string key, string problem)
    : Exception(key.Length == 0 ? $"content/{file}: {problem}" : $"content/{file}: {key}: {problem}");
