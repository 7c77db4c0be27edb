namespace Qorv.Engine.Assets;

/// <summary>The text of a ".txt" or ".json" file, with the file's name less folder and extension.</summary>
public sealed record TextFile(string Name, string Text) : IAsset<TextFile>
{
    public static TextFile? Read(ContentLibrary library, string path) =>
        (library.Files.ReadText(path + ".txt") ?? library.Files.ReadText(path + ".json")) is { } text
            ? new TextFile(Path.GetFileName(path), text)
            : null;
}
