using System.Text.Json.Nodes;
using Qorv.Engine.Services;
using Qorv.Engine.Timing;

namespace Qorv.Desktop.Machine;

/// <summary>Keeps the latest analytics events in the save folder, one JSON object to a line.</summary>
public sealed class AnalyticsFile(string folder)
{
    private const long LargestSize = 1 << 20;

    private readonly string file = Path.Combine(folder, "analytics.jsonl");

    public void Write(AnalyticsEvent entry)
    {
        var values = new JsonObject(entry.Values.Select(pair => KeyValuePair.Create(pair.Key, ToJson(pair.Value))));
        var line = new JsonObject { ["time"] = Clock.UtcNow, ["name"] = entry.Name, ["values"] = values }.ToJsonString();
        try
        {
            if (new FileInfo(file) is { Exists: true, Length: > LargestSize })
                File.Move(file, file + ".old", overwrite: true);
            File.AppendAllLines(file, [line]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An analytics event was not kept: {exception.Message}");
        }
    }

    private static JsonNode? ToJson(object? value) => value switch
    {
        int number => number,
        long number => number,
        _ => value?.ToString(),
    };
}
