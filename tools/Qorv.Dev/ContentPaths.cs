namespace Qorv.Dev;

/// <summary>Lists what content files hold.</summary>
public static class ContentPaths
{
    /// <summary>The resource paths of the files with an extension.</summary>
    public static IEnumerable<string> Paths(this ContentFiles files, string extension, string folder = "") =>
        files.Under(folder, extension).Select(file => file[..^extension.Length]);

    /// <summary>
    /// The files of a folder make one atlas together, unless they are named with a capital letter or are variants of one another
    /// (the tiles of each theme), which all have a sprite name in common.
    /// </summary>
    public static IEnumerable<string> AtlasPaths(this ContentFiles files) =>
        from path in files.Paths(Atlas.Extension)
        group path by char.IsUpper(Path.GetFileName(path)[0]) || !path.Contains('/') ? path : path[..path.LastIndexOf('/')] into folder
        let names = folder.Select(path => Atlas.ReadFile(files, path + Atlas.Extension).Select(sprite => sprite.Name))
        let areVariants = folder.Count() > 1 && names.Aggregate(Enumerable.Intersect).Any()
        from atlas in areVariants ? folder.ToArray() : [folder.Key]
        select atlas;
}
