using System.Runtime;
using Qorv.Engine.Scenes;
using Qorv.Engine.Timing;

namespace Qorv.Desktop.Machine;

/// <summary>Puts full garbage collections off until the scene changes, where nobody feels them.</summary>
internal sealed class FullCollections
{
    /// <summary>A scene that leaves so many bytes behind does not get to wait for its end.</summary>
    private const long MostGrowth = 64_000_000;

    /// <summary>The start of the program allocates the most, and is better off with the usual mode.</summary>
    private const int StartingFrames = 150;

    private string scene = "";
    private long heapAtLast;

    private static long Heap => GC.GetTotalMemory(forceFullCollection: false);

    /// <summary>Call it after each step.</summary>
    public void Update()
    {
        if (Clock.Frame == StartingFrames)
        {
            // Not the plain low latency mode: that shrinks the youngest generation to a few hundred kilobytes, and a room that
            // allocates a few megabytes at its start then stops for dozens of collections in a row.
            GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
            (scene, heapAtLast) = (Scene.Name, Heap);
        }
        else if (Clock.Frame > StartingFrames && (Scene.Name != scene || Heap > heapAtLast + MostGrowth))
        {
            GC.Collect();
            (scene, heapAtLast) = (Scene.Name, Heap);
        }
    }
}
