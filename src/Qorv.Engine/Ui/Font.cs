namespace Qorv.Engine.Ui;

/// <summary>A weight of the host's typeface. Content names it "Regular" or "Bold".</summary>
public sealed class Font : IAsset<Font>
{
    private Font(bool isBold) => IsBold = isBold;

    public static Font Regular { get; } = new(isBold: false);

    public static Font Bold { get; } = new(isBold: true);

    public bool IsBold { get; }

    public static Font? Read(ContentLibrary library, string path) => path switch
    {
        nameof(Regular) => Regular,
        nameof(Bold) => Bold,
        _ => null,
    };
}
