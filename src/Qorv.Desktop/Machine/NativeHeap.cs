using System.Runtime.InteropServices;

namespace Qorv.Desktop.Machine;

/// <summary>The C library's heap, which holds the paintings, the synthesiser's working space and a software driver's textures.</summary>
internal static partial class NativeHeap
{
    private const int MappingThreshold = -3;
    private const int LargeBlock = 256 * 1024;

    /// <summary>Has large blocks go back to the system when they are freed. Left alone, Linux's library soon keeps them all.</summary>
    public static void ReturnLargeBlocks()
    {
        try
        {
            if (OperatingSystem.IsLinux())
                _ = SetOption(MappingThreshold, LargeBlock);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with habits of its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
