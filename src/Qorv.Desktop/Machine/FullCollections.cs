using System.Runtime;
using Qorv.Engine.Scenes;
using Qorv.Engine.Timing;

namespace Qorv.Desktop.Machine;

/// <summary>
/// Puts full garbage collections off until the scene changes, where nobody feels them, and collects the youngest generation
/// between frames once it holds a few megabytes.
/// </summary>
internal sealed class FullCollections
{
    /// <summary>A scene that leaves so many bytes behind does not get to wait for its end.</summary>
    private const long MostGrowth = 64_000_000;

    /// <summary>The start of the program allocates the most, and is better off with the usual mode.</summary>
    private const int StartingFrames = 150;

    /// <summary>Left alone, the youngest generation grows with the processor's cache, and the memory of the window with it.</summary>
    private const long MostYoung = 8_000_000;

    private string scene = "";
    private long heapAtLast;
    private (long Allocated, int Collections) young;

    private static long Heap => GC.GetTotalMemory(forceFullCollection: false);

    /// <summary>Call it after each step.</summary>
    public void Update()
    {
        CollectYoung();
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

    private void CollectYoung()
    {
        var now = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0));
        if (now.Item2 != young.Collections)
            young = now;
        else if (now.Item1 - young.Allocated > MostYoung)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            young = (now.Item1, GC.CollectionCount(0));
        }
    }
}
