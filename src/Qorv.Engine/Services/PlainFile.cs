using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Qorv.Engine.Services;

/// <summary>
/// Reads and extends files that may be anything at all: a pipe, a device, a folder or a link to one of them, or far too large.
/// Only a plain file of a bounded size is read, nothing is ever written through a link or into a folder or a pipe, and nothing
/// ever waits for a writer or a reader that does not come.
/// </summary>
internal static partial class PlainFile
{
    private const string SystemLibrary = "libc";
    private const int NoSuchFile = 2, NotSupported = 22, NotSupportedForFolders = 95;
    private const int WriteOnly = 0x1;

    private static readonly int LinkRefused = OperatingSystem.IsMacOS() ? 62 : 40;

    /// <summary>Opening a pipe with this flag returns at once, even when nothing writes to it.</summary>
    private static readonly int OpenWithoutWaiting = OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    private static readonly int CloseOnExecute = OperatingSystem.IsMacOS() ? 0x0100_0000 : 0x8_0000;

    /// <summary>Opening a link with this flag fails, wherever it leads.</summary>
    private static readonly int NotThroughLinks = OperatingSystem.IsMacOS() ? 0x100
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x2_0000;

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

    /// <summary>
    /// Adds to the end of a plain file, which is made when nothing has the name. A link, even to a plain file, a folder, a pipe
    /// or a socket is an <see cref="IOException"/>, and nothing is written to it or to what it leads to.
    /// </summary>
    public static void Append(string path, byte[] bytes)
    {
        using var stream = OpenAtEnd(path);
        stream.Write(bytes);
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

    private static FileStream OpenAtEnd(string path)
    {
        if (!Path.Exists(path))
        {
            try
            {
                // Made where nothing is, so it cannot be anything that was put there.
                return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
            }
            catch (IOException) when (Path.Exists(path))
            {
                // Something came between, and is opened as whatever had the name would be.
            }
        }

        if (!OpensWithoutWaiting)
        {
            if (File.GetAttributes(path).HasFlag(FileAttributes.ReparsePoint))
                throw NoLink(path);
            return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }

        // A pipe that nobody reads fails to open at once; one that somebody reads opens, and is no plain file.
        var descriptor = OpenDescriptor(path, WriteOnly | NotThroughLinks | OpenWithoutWaiting | CloseOnExecute);
        if (descriptor < 0)
            throw Marshal.GetLastPInvokeError() == LinkRefused ? NoLink(path) : Failure(path);

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            var stream = new FileStream(handle, FileAccess.Write, bufferSize: 0);
            if (!stream.CanSeek)
                throw new IOException($"{path} is no plain file.");
            stream.Seek(0, SeekOrigin.End);
            return stream;
        }
        catch (IOException)
        {
            handle.Dispose();
            throw;
        }
    }

    private static IOException NoLink(string path) => new($"{path} is a link, and nothing is written through one.");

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
