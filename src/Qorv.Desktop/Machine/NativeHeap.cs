using System.Runtime.InteropServices;

namespace Qorv.Desktop.Machine;

/// <summary>The C library's heap, which holds the paintings, the synthesiser's working space and a software driver's textures.</summary>
internal static partial class NativeHeap
{
    private const int MappingThreshold = -3, MostArenas = -8;
    private const int LargeBlock = 128 * 1024, Arenas = 4;

    /// <summary>Has freed blocks go back to the system. Left alone, Linux's library keeps them, and for each thread apart.</summary>
    public static void ReturnLargeBlocks()
    {
        try
        {
            if (!OperatingSystem.IsLinux())
                return;

            _ = SetOption(MappingThreshold, LargeBlock);
            _ = SetOption(MostArenas, Arenas);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with habits of its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
