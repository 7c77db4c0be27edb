using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Qorv.Engine.Services;

/// <summary>
/// Reads files that may be anything at all: a pipe, a device, a folder or a link to one of them, or far too large.
/// Only a plain file of a bounded size is read, and nothing ever waits for a writer that does not come.
/// </summary>
internal static partial class PlainFile
{
    private const string SystemLibrary = "libc";
    private const int NoSuchFile = 2, NotSupported = 22, NotSupportedForFolders = 95;

    /// <summary>Opening a pipe with this flag returns at once, even when nothing writes to it.</summary>
    private static readonly int OpenWithoutWaiting = OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    private static readonly int CloseOnExecute = OperatingSystem.IsMacOS() ? 0x0100_0000 : 0x8_0000;

    private static bool OpensWithoutWaiting => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>The whole content of a plain file of at most <paramref name="mostBytes"/>; anything else is an <see cref="IOException"/>.</summary>
    public static byte[] Read(string path, int mostBytes)
    {
        using var stream = Open(path);
        if (!stream.CanSeek)
            throw new IOException($"{path} is no plain file.");
        if (stream.Length > mostBytes)
            throw new IOException($"{path} holds {stream.Length} bytes, more than a saved file ever does ({mostBytes}).");

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);

        // A device tells no size and never ends.
        if (stream.ReadByte() != -1)
            throw new IOException($"{path} goes on past its size, so it is no plain file.");
        return bytes;
    }

    /// <summary>Makes the names in a folder last through a loss of power, as a file's content does once it is flushed.</summary>
    public static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var descriptor = OpenDescriptor(folder, CloseOnExecute);
        if (descriptor < 0)
            throw Failure(folder);

        try
        {
            // Some file systems keep their folders in a way of their own, and say so.
            if (Flush(descriptor) != 0 && Marshal.GetLastPInvokeError() is not (NotSupported or NotSupportedForFolders))
                throw Failure(folder);
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    private static FileStream Open(string path)
    {
        if (!OpensWithoutWaiting)
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);

        var descriptor = OpenDescriptor(path, OpenWithoutWaiting | CloseOnExecute);
        if (descriptor < 0)
            throw Failure(path);

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);
        }
        catch (IOException exception)
        {
            handle.Dispose();
            throw new IOException($"{path}: {exception.Message}", exception);
        }
    }

    private static IOException Failure(string path) => Marshal.GetLastPInvokeError() is var error && error == NoSuchFile
        ? new FileNotFoundException($"Could not find file '{path}'.", path)
        : new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}");

    [LibraryImport(SystemLibrary, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenDescriptor(string path, int flags);

    [LibraryImport(SystemLibrary, EntryPoint = "fsync", SetLastError = true)]
    private static partial int Flush(int descriptor);

    [LibraryImport(SystemLibrary, EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
