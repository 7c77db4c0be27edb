using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Qorv.Dev.Harness;

namespace Qorv.Dev.Proofs;

/// <summary>What may be found in a saved file's place, instead of the file that the game wrote there.</summary>
public enum StandIn { Missing, Empty, EmptyRecord, Huge, Pipe, LinkToDevice, LinkToNowhere, Folder }

/// <summary>Puts stand-ins in a folder on disk, and tells whether one was kept aside as it was.</summary>
public static class StandIns
{
    /// <summary>The largest profile that a player may send us in a complaint.</summary>
    public const long HugeBytes = 200L << 20;

    private const int BlockSize = 16;

    /// <summary>Replaces a file with a stand-in. <paramref name="good"/> is the file that it stands in for.</summary>
    public static void Put(StandIn kind, string path, byte[] good, long hugeBytes = HugeBytes)
    {
        Remove(path);
        switch (kind)
        {
            case StandIn.Empty:
                File.WriteAllBytes(path, []);
                break;
            case StandIn.EmptyRecord:
                File.WriteAllBytes(path, Cipher().EncryptEcb("{}"u8, PaddingMode.PKCS7));
                break;
            case StandIn.Huge:
                WriteHuge(path, good, hugeBytes);
                break;
            case StandIn.Folder:
                File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), good);
                break;
            case StandIn.Pipe or StandIn.LinkToDevice or StandIn.LinkToNowhere:
                OddFiles.Put(kind.ToString(), path);
                break;
        }
    }

    /// <summary>Whether what is at <paramref name="kept"/> is the stand-in that was put at <paramref name="original"/>'s place.</summary>
    public static bool IsKept(StandIn kind, string kept, string original, long hugeBytes = HugeBytes) => kind switch
    {
        StandIn.Missing => false,
        StandIn.Empty => File.Exists(kept) && new FileInfo(kept).Length == 0,
        StandIn.EmptyRecord => File.Exists(kept) && File.ReadAllBytes(kept).SequenceEqual(Cipher().EncryptEcb("{}"u8, PaddingMode.PKCS7)),
        StandIn.Huge => File.Exists(kept) && new FileInfo(kept).Length == hugeBytes,
        StandIn.Pipe => KindOf(kept) == "fifo",
        StandIn.LinkToDevice => new FileInfo(kept).LinkTarget == OddFiles.Device,
        StandIn.LinkToNowhere => new FileInfo(kept).LinkTarget == OddFiles.Nowhere(original),
        _ => File.Exists(Path.Combine(kept, "inside")),
    };

    /// <summary>Takes away whatever has the name, not what a link leads to.</summary>
    public static void Remove(string path)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Delete(path, recursive: true);
        else if (Path.Exists(path) || File.Exists(path))
            File.Delete(path);
    }

    /// <summary>The kind of what has the name, as the system tells it, without opening it.</summary>
    private static string KindOf(string path)
    {
        using var stat = Process.Start(new ProcessStartInfo("stat", ["--format=%F", path]) { RedirectStandardOutput = true })!;
        var kind = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return kind;
    }

    private static Aes Cipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(GameSetup.CipherKey);
        return cipher;
    }

    /// <summary>
    /// The good record, followed by spaces up to the size: a file that decrypts and parses. Each block of the cipher stands on
    /// its own, so the spaces are one block written again and again.
    /// </summary>
    private static void WriteHuge(string path, byte[] good, long size)
    {
        using var cipher = Cipher();
        var plain = cipher.DecryptEcb(good, PaddingMode.PKCS7);
        var head = plain.Concat(Enumerable.Repeat((byte)' ', BlockSize - (plain.Length % BlockSize))).ToArray();
        var spaces = cipher.EncryptEcb(Enumerable.Repeat((byte)' ', BlockSize).ToArray(), PaddingMode.None);
        var end = cipher.EncryptEcb([], PaddingMode.PKCS7);

        using var file = File.Create(path);
        file.Write(cipher.EncryptEcb(head, PaddingMode.None));
        var run = Enumerable.Repeat(spaces, 4096).SelectMany(block => block).ToArray();
        for (var left = (size - head.Length - end.Length) / BlockSize; left > 0; left -= run.Length / BlockSize)
            file.Write(run, 0, (int)Math.Min(run.Length, left * BlockSize));
        file.Write(end);
    }
}
