using System.Text;
using System.Text.Json.Nodes;
using Qorv.Engine.Services;
using Qorv.Engine.Timing;

namespace Qorv.Desktop.Machine;

/// <summary>
/// Keeps the latest analytics events in the save folder, one JSON object to a line. They are written as the saves are: only while
/// this copy of the game holds the folder, and never through a link. A failure is told once, until a write succeeds again.
/// </summary>
public sealed class AnalyticsFile(SaveFolder saves)
{
    private const string Name = "analytics.jsonl";
    private const long LargestSize = 1 << 20;

    private readonly IStorage storage = saves.CreateStorage();
    private readonly string file = Path.Combine(saves.Location, Name);
    private bool failing;

    public void Write(AnalyticsEvent entry)
    {
        var values = new JsonObject(entry.Values.Select(pair => KeyValuePair.Create(pair.Key, ToJson(pair.Value))));
        var line = new JsonObject { ["time"] = Clock.UtcNow, ["name"] = entry.Name, ["values"] = values }.ToJsonString();
        try
        {
            if (new FileInfo(file) is { Exists: true, Length: > LargestSize })
                storage.Rename(Name, Name + ".old");
            storage.Append(Name, Encoding.UTF8.GetBytes(line + Environment.NewLine));
            failing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!failing)
                Log.Warning($"An analytics event was not kept: {exception.Message}");
            failing = true;
        }
    }

    private static JsonNode? ToJson(object? value) => value switch
    {
        int number => number,
        long number => number,
        _ => value?.ToString(),
    };
}
