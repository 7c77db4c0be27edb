/*
 * Checks the services that a host supplies to a game: storage, preferences, the browser and the
 * log, mostly in the cases where something fails. A test gives a Host its own storage or browser,
 * opens a HeadlessHost on it and then calls the static Storage, Preferences or Application, which
 * work on that host. The host is disposed of at the end of its scope, which the preferences test
 * uses to play a restart.
 */
namespace Qorv.Engine.Tests.Services;

public sealed class ServiceTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public void Dispose() => scratch.Delete(recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Both_kinds_of_storage_behave_alike(bool onDisk)
    {
        // The folder does not exist yet, so the storage has to create it. As it lies below
        // scratch, a name that climbed out of it would leave a file that the last search finds.
        IStorage storage = onDisk ? new FolderStorage(Path.Combine(scratch.FullName, "new")) : new MemoryStorage();
        using var world = new HeadlessHost(new Host { Storage = storage });
        Storage.Delete("missing");
        Assert.ThrowsAny<IOException>(() => Storage.Read("missing"));
        Storage.WriteText("/a", "a longer text");
        // Both "/a" and "../a" must land on plain "a". The new text is shorter, so remains of the
        // old one would show in the result.
        Storage.WriteText("../a", "金");
        Storage.AppendText("a", "币");
        Storage.AppendText("b", "old");
        Storage.Rename("a", "b");
        // Renaming a file to its own name must keep it, and the rename before it must replace the
        // "old" text in b.
        Storage.Rename("b", "b");
        Assert.Equal((false, "金币"), (Storage.Exists("a"), Storage.ReadText("b")));
        Storage.Delete("b");
        Assert.Empty(scratch.GetFiles("*", SearchOption.AllDirectories));
        Assert.False(Storage.Exists("b"));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        // A name that leaves the unfinished file no room for its suffix, so that the write fails before it could replace anything.
        var name = new string('p', 252);
        File.WriteAllBytes(Path.Combine(scratch.FullName, name), [1, 2]);
        var storage = new FolderStorage(scratch.FullName);
        Assert.ThrowsAny<IOException>(() => storage.Write(name, [3]));
        Assert.Equal([1, 2], storage.Read(name));
    }

    [Fact]
    public void A_write_that_fails_leaves_no_unfinished_file()
    {
        // A folder at the target name lets the unfinished file be written but not put in place.
        // GetFiles leaves out folders, so only a leftover file would show.
        scratch.CreateSubdirectory("profile");
        Assert.ThrowsAny<IOException>(() => new FolderStorage(scratch.FullName).Write("profile", [1]));
        Assert.Empty(scratch.GetFiles());
    }

    [Fact]
    public void Preferences_outlast_a_restart_and_survive_a_damaged_file_and_a_full_disk()
    {
        // Both hosts share this storage, so what the second one reads must have been saved under
        // the first.
        var storage = new MemoryStorage();
        using (new HeadlessHost(new Host { Storage = storage }))
        {
            Storage.WriteText("preferences.json", "{ broken");
            Preferences.Set("name", "冒险家");
            Preferences.Set("gone", "x");
            Preferences.Delete("gone");
        }

        using var world = new HeadlessHost(new Host { Storage = storage });
        storage.RefusesWrites = true;
        // The refused write must not throw, and the value must stay the saved one. A deleted name
        // reads as an empty string.
        Preferences.Set("name", "lost");
        Assert.Equal(("冒险家", ""), (Preferences.Get("name"), Preferences.Get("gone")));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///etc/hosts", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_web_addresses_reach_the_browser(string? address, bool opens)
    {
        var opened = false;
        using var world = new HeadlessHost(new Host { Browser = _ => opened = true });
        Application.OpenWebAddress(address);
        Assert.Equal(opens, opened);
    }

    [Fact]
    public void A_log_listener_that_fails_stops_neither_the_caller_nor_the_other_listeners()
    {
        using var world = new TestWorld();
        List<string> heard = [];
        // The failing listener is added first, since in a plain event call its exception would
        // keep the second from being reached.
        Log.Written += _ => throw new IOException("disk full");
        Log.Written += entry => heard.Add(entry.Message);
        Log.Warning("careful");
        Assert.Contains("careful", heard);
        world.ExpectError("disk full");
    }
}
