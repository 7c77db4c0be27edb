using System.Diagnostics;

namespace Qorv.Dev.Proofs;

/// <summary>
/// Things other than a plain file that may stand at a file's name. Needs nothing but the base library, so that the engine's
/// tests compile it too.
/// </summary>
public static class OddFiles
{
    /// <summary>
    /// Puts at <paramref name="path"/> a named pipe that nobody writes to ("Pipe"), a link to a device that never ends
    /// ("LinkToDevice") or a link to a name that nothing has ("LinkToNowhere").
    /// </summary>
    public static void Put(string kind, string path)
    {
        switch (kind)
        {
            case "Pipe":
                using (var maker = Process.Start("mkfifo", [path]))
                    maker.WaitForExit();
                break;
            case "LinkToDevice":
                File.CreateSymbolicLink(path, Device);
                break;
            case "LinkToNowhere":
                File.CreateSymbolicLink(path, Nowhere(path));
                break;
            default:
                throw new ArgumentException($"There is no odd file {kind}.", nameof(kind));
        }
    }

    /// <summary>Where a link to a device leads.</summary>
    public const string Device = "/dev/zero";

    /// <summary>Where a link to nowhere leads.</summary>
    public static string Nowhere(string path) => path + ".gone";
}
