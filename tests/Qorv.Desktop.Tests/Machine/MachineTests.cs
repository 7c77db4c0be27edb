/*
 * Tests what the desktop host does with the machine around it: reading settings, holding the save
 * folder, writing analytics, opening the browser and logging to the console. The tests of files
 * work in a temporary folder. Those of the save folder rest on a lock file, running.lock, which
 * shows other copies that the folder is taken; a helper deletes it behind the holder's back.
 */
using Qorv.Desktop.Machine;
using Qorv.Game.Framework;

namespace Qorv.Desktop.Tests.Machine;

public sealed class MachineTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees the files of another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("qorv-").FullName;

    /// <summary>
    /// Runs after the test method has returned, when its using declarations have already disposed
    /// the save folders in here.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_shipped_settings_name_every_key_and_no_address()
    {
        var settings = Installation.ReadSettings();

        // Both sides are sorted, so only the names count: a property without a key fails, and so
        // does a key without a property.
        Assert.Equal(typeof(GameSettings).GetProperties().Select(key => key.Name).Order(), settings.Keys.Order());
        Assert.Equal([nameof(GameSettings.CipherKey)], settings.Where(setting => setting.Value != "").Select(setting => setting.Key));
    }

    [Fact]
    public void A_save_folder_that_cannot_be_written_costs_a_warning_and_not_the_start()
    {
        // Nobody can make a folder inside a file, whatever their rights.
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");
        // The constructor must not throw here; the trouble is told by Warning, which has to name
        // the variable that overrides the folder.
        using var saves = new SaveFolder(Path.Combine(file, "saves"));

        Assert.Contains(SaveFolder.OverrideVariable, saves.Warning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_folder_whose_lock_vanished_is_held_again_before_the_next_write(bool folderToo)
    {
        using var saves = HeldWhileItsLockVanishes(folderToo, out var location);

        // This write has to take the lock again. Without it the second SaveFolder below would get
        // in, as the next test shows.
        saves.CreateStorage().Write("profile", [1]);
        Assert.Contains("already running", Assert.Throws<StartupException>(() => new SaveFolder(location)).Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_is_written_beside_a_copy_that_took_the_save_folder_while_its_lock_was_gone(bool folderToo)
    {
        using var first = HeldWhileItsLockVanishes(folderToo, out var location);
        // Succeeds because the lock file is gone, and makes this copy the new holder while the
        // first still believes that it is.
        using var second = new SaveFolder(location);

        var refusal = Assert.ThrowsAny<IOException>(() => first.CreateStorage().Write("profile", [1]));
        Assert.Contains("already running", refusal.Message);
        // Unlike the storage, analytics must not throw when the folder belongs to another copy;
        // the listing below shows that they wrote nothing either.
        using (new World(new Host()))
            new AnalyticsFile(first).Write(Event);
        Assert.Equal(["running.lock"], Directory.GetFileSystemEntries(location).Select(Path.GetFileName));
        // The holder can still write after the refused attempts of the other.
        second.CreateStorage().Write("profile", [2]);
    }

    [Fact]
    public void Analytics_never_go_through_a_link_and_a_refusal_is_told_once()
    {
        var location = Path.Combine(folder, "saves");
        var elsewhere = Path.Combine(folder, "elsewhere");
        File.WriteAllText(elsewhere, "someone else's");
        using var saves = new SaveFolder(location);
        var link = File.CreateSymbolicLink(Path.Combine(location, "analytics.jsonl"), elsewhere);
        using var world = new World(new Host());
        List<LogEntry> warnings = [];
        Log.Written += warnings.Add;
        var analytics = new AnalyticsFile(saves);

        // Both writes are refused, yet there must be a single warning, and the file behind the
        // link keeps its text.
        analytics.Write(Event);
        analytics.Write(Event);
        Assert.Equal("someone else's", File.ReadAllText(elsewhere));
        Assert.Contains("link", Assert.Single(warnings).Message);

        // With the link gone the same AnalyticsFile writes again, so a refusal is not final. The
        // path of the link now names an ordinary file.
        link.Delete();
        analytics.Write(Event);
        Assert.Contains("\"name\":\"stage\",\"values\":{\"layer\":3}", File.ReadAllText(link.FullName));
    }

    /// <summary>
    /// The first key is too short. The second has exactly 32 characters, but é is not ASCII. The
    /// third is not valid JSON and the fourth is a number, so both of these fail before the length
    /// matters.
    /// </summary>
    [Theory]
    [InlineData("""{ "CipherKey": "secret" }""", "32 printable")]
    [InlineData("""{ "CipherKey": "secret, but not in ASCII: é12345" }""", "32 printable")]
    [InlineData("""{ "CipherKey": secret }""", "JSON object")]
    [InlineData("""{ "CipherKey": 5 }""", "JSON object")]
    public void Broken_settings_stop_the_start_without_showing_the_key(string text, string advice)
    {
        var file = Path.Combine(folder, "settings.json");
        File.WriteAllText(file, text);

        var message = Assert.Throws<StartupException>(() => Installation.ReadSettings(file)).Message;
        Assert.Contains(advice, message);
        Assert.DoesNotContain("secret", message);
    }

    [Fact]
    public void Only_a_web_address_reaches_the_browser_and_never_through_a_shell()
    {
        // The space and the quote come out as %20 and %22, and the address is an argument of its
        // own, so no shell gets to interpret it. A file address yields no command at all.
        var command = Browser.CommandFor(new Uri("https://example.com/a b\"c"))!;

        Assert.False(command.UseShellExecute);
        Assert.Equal("https://example.com/a%20b%22c", command.ArgumentList[^1]);
        Assert.Null(Browser.CommandFor(new Uri("file:///etc/passwd")));
    }

    [Fact]
    public void A_mistake_in_content_is_one_line_however_often_it_is_met()
    {
        using var world = new World(new Host());
        var output = new StringWriter { NewLine = "\n" };
        Log.Written += new ConsoleLog(output).Write;

        // Each round throws in a new exception object, so the repeats have to be recognised by
        // what they say and not by reference.
        for (var frame = 0; frame < 3; frame++)
            Log.Exception(new ContentException("Prefer/slime.json", "Pawn.MaxHp", "no such field"));

        Assert.Equal("content/Prefer/slime.json: Pawn.MaxHp: no such field\n", output.ToString());
    }

    private static AnalyticsEvent Event => new("stage", new Dictionary<string, object> { ["layer"] = 3 });

    /// <summary>A save folder held by this copy, whose lock, and with <paramref name="folderToo"/> the folder, someone then deletes.</summary>
    private SaveFolder HeldWhileItsLockVanishes(bool folderToo, out string location)
    {
        location = Path.Combine(folder, "saves");
        var saves = new SaveFolder(location);
        if (folderToo)
            Directory.Delete(location, recursive: true);
        else
            File.Delete(Path.Combine(location, "running.lock"));
        // Handed over undisposed: the caller owns it and disposes it.
        return saves;
    }
}
