namespace Qorv.Engine.Assets;

/// <summary>The text of a ".txt" or ".json" file.</summary>
public sealed class TextFile(string text) : IAsset<TextFile>
{
    public string Text => text;

    public static TextFile? Read(ContentLibrary library, string path) =>
        (library.Files.ReadText(path + ".txt") ?? library.Files.ReadText(path + ".json")) is { } text ? new TextFile(text) : null;
}
