namespace Qorv.Engine.Assets;

/// <summary>Design data. Loaded from a file, a record is one shared instance; written inline, it is copied with its holder.</summary>
public abstract class Record
{
    /// <summary>The resource path of the record's file; none for an inline record and for one made by code.</summary>
    public string? AssetPath { get; internal set; }

    /// <summary>The name of the record's file, without folder and extension.</summary>
    public string AssetName => Path.GetFileName(AssetPath) ?? "";
}
