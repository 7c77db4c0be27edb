using System.Runtime.InteropServices;

namespace Qorv.Desktop.Machine;

/// <summary>The C library's heap, which holds the paintings, the synthesiser's working space and a software driver's textures.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MappingThreshold = -3, MostArenas = -8;
    private const int LargeBlock = 128 * 1024, Arenas = 4;

    /// <summary>
    /// Free space at the top of a heap that is kept for the next blocks. A software driver frees dozens of small blocks after each
    /// frame and takes them again in the next: handed back at once, each costs a page fault for each of its pages, and the
    /// handing back stops every thread of the program to forget the pages. That cost the crowded battle's frames 20 ms.
    /// </summary>
    private const int KeptAtTop = 32 * 1024 * 1024;

    /// <summary>
    /// Has large freed blocks go back to the system, while the top of a heap keeps some room. Left alone, Linux's library keeps
    /// large blocks, and for each thread apart.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        try
        {
            if (!OperatingSystem.IsLinux())
                return;

            _ = SetOption(MappingThreshold, LargeBlock);
            _ = SetOption(MostArenas, Arenas);
            _ = SetOption(TrimThreshold, KeptAtTop);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with habits of its own.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
