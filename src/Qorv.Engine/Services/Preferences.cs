using System.Text.Json;

namespace Qorv.Engine.Services;

/// <summary>Small texts kept between runs. They are a convenience: a file that cannot be read or written costs only a warning.</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    /// <summary>The empty text when there is no such key.</summary>
    public static string Get(string key) => Read().GetValueOrDefault(key) ?? "";

    public static void Set(string key, string value) => Change(values => values[key] = value);

    public static void Delete(string key) => Change(values => values.Remove(key));

    private static Dictionary<string, string> Read()
    {
        try
        {
            return (Storage.Exists(FileName) ? JsonSerializer.Deserialize<Dictionary<string, string>>(Storage.Read(FileName)) : null) ?? [];
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            Log.Warning($"The preferences could not be read: {exception.Message}");
            return [];
        }
    }

    private static void Change(Action<Dictionary<string, string>> change)
    {
        var values = Read();
        change(values);
        try
        {
            Storage.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(values));
        }
        catch (IOException exception)
        {
            Log.Warning($"The preferences could not be written: {exception.Message}");
        }
    }
}
