/*
 * Checks how FolderStorage treats a save folder that holds folders, pipes, links and oversized
 * files where it expects plain ones. Put places one such entry under a name, and the test then
 * reads, writes, renames or appends through Saves. Describe and Listing ask the system's stat
 * command for the state of the entries, so a before and an after can be compared without opening
 * anything. It needs a system with symbolic links and a stat that knows --format.
 */
using System.Diagnostics;
using Qorv.Dev.Proofs;

namespace Qorv.Engine.Tests.Services;

/// <summary>A save folder into which anything may have been put, by accident or by someone who means harm.</summary>
public sealed class FolderStorageTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public enum StandIn { Folder, Pipe, LinkToDevice, LinkToNowhere, TooLarge, LinkToFile }

    /// <summary>What cannot be read: a link to a plain file can.</summary>
    public static TheoryData<StandIn> StandIns => [.. Enum.GetValues<StandIn>().Except([StandIn.LinkToFile])];

    /// <summary>What must not be added to: a large plain file may.</summary>
    public static TheoryData<StandIn> NotToBeAddedTo => [.. Enum.GetValues<StandIn>().Except([StandIn.TooLarge])];

    /// <summary>
    /// Makes a new storage on each use, so a later call sees only what is really in the folder.
    /// </summary>
    private FolderStorage Saves => new(scratch.FullName);

    public void Dispose() => scratch.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(StandIns))]
    public async Task Only_a_plain_file_of_a_sane_size_is_read_and_nothing_else_is_waited_for(StandIn kind)
    {
        Put(kind, "profile");

        // Opening a pipe that nobody writes to can block for good. In a task of its own, raced
        // against a minute's delay, that fails the test instead of hanging it.
        var reading = Task.Run(() => Saves.Read("profile"));
        Assert.Same(reading, await Task.WhenAny(reading, Task.Delay(TimeSpan.FromMinutes(1))));
        // WhenAny does not rethrow, so the failure is taken from the task, which wraps it in an
        // AggregateException. If the read succeeded, Exception is null and the check fails.
        Assert.IsAssignableFrom<IOException>(reading.Exception?.InnerException);
        // Holds for the link to nowhere too: what counts is the entry itself, not its target.
        Assert.True(Saves.Exists("profile"));
    }

    /// <summary>
    /// The first two names for the unfinished file are taken, by a folder and by a link to it. The
    /// link may be cleared away, as the listing shows, but the folder must stay, so the second
    /// write finds it in the way again.
    /// </summary>
    [Fact]
    public void A_folder_at_the_name_of_the_unfinished_file_stops_no_save()
    {
        var inTheWay = scratch.CreateSubdirectory("profile.tmp");
        File.CreateSymbolicLink(Path.Combine(scratch.FullName, "profile.1.tmp"), inTheWay.FullName);

        Saves.Write("profile", [1]);
        Saves.Write("profile", [1, 2]);

        Assert.Equal([1, 2], Saves.Read("profile"));
        Assert.Equal(["profile", "profile.tmp"], scratch.GetFileSystemInfos().Select(entry => entry.Name).Order());
        Assert.True(inTheWay.Exists);
    }

    [Theory]
    [MemberData(nameof(StandIns))]
    public void What_is_moved_aside_is_moved_as_it_is_and_not_what_it_leads_to(StandIn kind)
    {
        Put(kind, "profile");
        // Describe leaves out the entry's own name, so the texts before and after the move can be
        // equal. Where a link leads stays in, so a moved target would show.
        var before = Describe("profile");

        Saves.Rename("profile", "aside");
        Assert.Equal((false, before), (Saves.Exists("profile"), Describe("aside")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_write_makes_its_unfinished_file_anew_and_never_writes_through_a_link(bool link)
    {
        // The outside file lies next to the saves folder, not in it, so the last listing shows
        // only what the storage left behind.
        var saves = scratch.CreateSubdirectory("saves");
        var outside = Path.Combine(scratch.FullName, "outside");
        File.WriteAllText(outside, "someone else's");
        if (link)
            File.CreateSymbolicLink(Path.Combine(saves.FullName, "profile.tmp"), outside);
        else
            File.WriteAllText(Path.Combine(saves.FullName, "profile.tmp"), "left by a write that was cut short");

        var storage = new FolderStorage(saves.FullName);
        storage.Write("profile", [1, 2]);

        Assert.Equal("someone else's", File.ReadAllText(outside));
        Assert.Equal([1, 2], storage.Read("profile"));
        Assert.Equal(["profile"], saves.GetFileSystemInfos().Select(entry => entry.Name));
    }

    [Theory]
    [MemberData(nameof(NotToBeAddedTo))]
    public async Task Only_a_plain_file_is_added_to_and_never_through_a_link(StandIn kind)
    {
        Put(kind, "log");
        // For a link to a file, the listing also covers the target beside it, so a byte added
        // through the link would change its size.
        var before = Listing();

        var appending = Task.Run(() => Saves.Append("log", [1]));
        Assert.Same(appending, await Task.WhenAny(appending, Task.Delay(TimeSpan.FromMinutes(1))));
        Assert.IsAssignableFrom<IOException>(appending.Exception?.InnerException);
        Assert.Equal(before, Listing());
    }

    [Fact]
    public void Every_change_is_asked_for_first_and_a_refusal_changes_nothing()
    {
        File.WriteAllBytes(Path.Combine(scratch.FullName, "old"), [1]);
        var asked = 0;
        // The callback throws on each request and counts it. Four are expected, for write, append,
        // rename and delete; the read before them asks for nothing.
        var refusing = new FolderStorage(scratch.FullName, () => throw new IOException($"refused {++asked}"));

        Assert.Equal([1], refusing.Read("old"));
        Assert.ThrowsAny<IOException>(() => refusing.Write("new", [2]));
        Assert.ThrowsAny<IOException>(() => refusing.Append("old", [2]));
        Assert.ThrowsAny<IOException>(() => refusing.Rename("old", "new"));
        Assert.ThrowsAny<IOException>(() => refusing.Delete("old"));
        Assert.Equal(4, asked);
        Assert.Equal(["old"], scratch.GetFileSystemInfos().Select(entry => entry.Name));
        Assert.Equal([1], Saves.Read("old"));
    }

    private void Put(StandIn kind, string name)
    {
        var path = Path.Combine(scratch.FullName, name);
        switch (kind)
        {
            case StandIn.Folder:
                Directory.CreateDirectory(path);
                break;
            case StandIn.LinkToFile:
                File.WriteAllText(path + ".elsewhere", "someone else's");
                File.CreateSymbolicLink(path, path + ".elsewhere");
                break;
            case StandIn.TooLarge:
                // Sparse, so that it costs the disk nothing.
                using (var file = File.Create(path))
                    file.SetLength(Storage.MostBytes + 1L);
                break;
            default:
                // The other kinds are passed on by the name of their enum member, so renaming a
                // member changes what OddFiles is asked for.
                OddFiles.Put(kind.ToString(), path);
                break;
        }
    }

    /// <summary>What the system says of everything in the folder.</summary>
    private string Listing() => string.Join('\n', scratch.GetFileSystemInfos().Select(entry => entry.Name).Order().Select(Describe));

    /// <summary>What the system says of a name, without opening it: its kind, its size and where it leads.</summary>
    private string Describe(string name)
    {
        var start = new ProcessStartInfo("stat", ["--format=%F %s %N", name])
        {
            RedirectStandardOutput = true, WorkingDirectory = scratch.FullName,
        };

        // The quotes round the names follow the language and the quoting style of the environment.
        (start.Environment["LC_ALL"], start.Environment["QUOTING_STYLE"]) = ("C", "shell-always");
        using var stat = Process.Start(start)!;
        // Reads to the end before waiting for the exit, since a process with a full output pipe
        // would not finish.
        var description = stat.StandardOutput.ReadToEnd().Trim().Replace($"'{name}'", "", StringComparison.Ordinal);
        stat.WaitForExit();
        return description;
    }
}
