namespace Qorv.Dev.Checks;

/// <summary>Where a value is written: a file below the content folder, and the keys that lead to it.</summary>
public readonly record struct Place(string File, string Key = "")
{
    public static Place Of(Record record) => InJson(record.AssetPath!);

    public static Place InJson(string path) => new(path + ".json");

    public Place this[string key] => this with { Key = Key.Length == 0 ? key : $"{Key}.{key}" };

    public Place this[int index] => this with { Key = $"{Key}[{index}]" };

    public override string ToString() => Key.Length == 0 ? $"content/{File}" : $"content/{File}: {Key}";
}

/// <summary>A value with its place.</summary>
public readonly record struct Found<T>(T Value, Place Place);
