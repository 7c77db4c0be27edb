using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Qorv.Engine.Timing;

/// <summary>
/// Asks the processor to bring an object into its caches ahead of use. A walk over thousands of components or visuals spends
/// most of its time waiting for memory, one object after another; a hint given a few steps ahead lets those waits overlap.
/// A hint never faults and changes nothing, so an object that has moved or gone meanwhile costs no more than the hint.
/// </summary>
internal static unsafe class Prefetch
{
    private const int LineBytes = 64;

    /// <summary>The object's first two cache lines, which hold its type and its first fields.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Object(object? target)
    {
        if (!Sse.IsSupported || target is null)
            return;

        var start = (byte*)Unsafe.As<object, nint>(ref target);
        Sse.Prefetch0(start);
        Sse.Prefetch0(start + LineBytes);
    }
}
