using System.Runtime.InteropServices;

namespace Qorv.Engine.Timing;

/// <summary>
/// One word in memory that any number of sleeping threads wait on, and one call to the kernel that wakes them all. Only on
/// Linux on x64 and arm64, and where the kernel takes the call: elsewhere <see cref="Works"/> is false, and each thread of the
/// crew sleeps on a bell of its own.
/// </summary>
internal static unsafe class Gong
{
    private const int WaitPrivate = 128, WakePrivate = 129;

    private static readonly long FutexCall = RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => 202,
        Architecture.Arm64 => 98,
        _ => 0,
    };

    /// <summary>The beat, which each stroke moves on, and the number of threads that are about to sleep or sleep.</summary>
    private static readonly int* Words = (int*)NativeMemory.AllocZeroed(2 * sizeof(int));

    public static readonly bool Works = OperatingSystem.IsLinux() && FutexCall != 0 && CanWake();

    private static ref int Beat => ref Words[0];

    private static ref int Sleepers => ref Words[1];

    /// <summary>The threads that sleep on the gong, or are about to.</summary>
    public static int Sleeping => Volatile.Read(ref Sleepers);

    /// <summary>
    /// Wakes every thread that sleeps on the gong, if any does. What the caller changed before is seen by every thread that
    /// this does not wake: the fence keeps the caller's writes before the look at the sleepers.
    /// </summary>
    public static void Strike()
    {
        Interlocked.MemoryBarrier();
        if (Volatile.Read(ref Sleepers) == 0)
            return;

        Interlocked.Increment(ref Beat);
        _ = Futex(WakePrivate, int.MaxValue);
    }

    /// <summary>
    /// Sleeps until a stroke, unless a number has changed meanwhile. Whoever changes it and then strikes wakes this thread:
    /// either it sees the change before it sleeps, or the striker sees it among the sleepers.
    /// </summary>
    public static void Sleep(ref int number, int unchanged)
    {
        Interlocked.Increment(ref Sleepers);
        var beat = Volatile.Read(ref Beat);
        if (Volatile.Read(ref number) == unchanged)
            _ = Futex(WaitPrivate, beat);
        Interlocked.Decrement(ref Sleepers);
    }

    private static bool CanWake()
    {
        try
        {
            return Futex(WakePrivate, 0) == 0;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>A wait returns at once when the beat is no longer the one given, and may return early for no reason.</summary>
    private static long Futex(int operation, int value) => SystemCall(FutexCall, Words, operation, value, 0, 0, 0);

    [DllImport("libc", EntryPoint = "syscall")]
    private static extern long SystemCall(long number, int* word, int operation, int value, nint timeout, nint other, int third);
}
