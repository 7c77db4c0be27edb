using System.Globalization;

namespace Qorv.Game.Lobby;

/// <summary>Reads design data in the shapes in which it is shipped. A file that is missing is a mistake in the content.</summary>
internal static class DesignFiles
{
    public static T One<T>(string path) where T : class =>
        ResouceLoadManager.Instance.LoadNoInstance<T>(path) ?? throw new ContentException(path, "", $"no such {typeof(T).Name}");

    public static List<T> Folder<T>(string path) where T : DesignDataBase => [.. ResouceLoadManager.Instance.LoadAllNoInstance<T>(path)];

    /// <summary>A folder's records in ascending order of a key; those with equal keys stay in the order of their files.</summary>
    public static List<T> Folder<T>(string path, Func<T, IComparable> key) where T : DesignDataBase => [.. Folder<T>(path).OrderBy(key)];

    public static List<T> FolderByNumber<T>(string path) where T : DesignDataBase => Folder<T>(path, record => record.nSN);

    public static string Text(string path) => One<TextFile>(path).Text;

    public static DataNode Table(string path) => DataNode.Parse(Text(path));

    public static string[] Lines(string path) => MyTools.RemoveRAndEmpty(Text(path).Split('\n'));

    /// <summary>The entries of a comma list. The line end that closes the file is none.</summary>
    public static IEnumerable<string> Entries(string path) =>
        MyTools.RemoveRAndEmpty(Text(path).Split(',')).Where(entry => !string.IsNullOrWhiteSpace(entry));

    public static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>The entries that are numbers. The others are logged after the complaint, if there is one.</summary>
    public static IEnumerable<int> Numbers(IEnumerable<string> entries, string? complaint = null)
    {
        foreach (var entry in entries)
        {
            if (Number(entry) is { } number)
                yield return number;
            else if (complaint is not null)
                MyLog.LogError(complaint + entry);
        }
    }

    /// <summary>The records that serial numbers name. Those that name none are logged after the complaint, if there is one.</summary>
    public static IEnumerable<T> Records<T>(IEnumerable<int> numbers, Func<int, T?> find, string? complaint = null) where T : class
    {
        foreach (var number in numbers)
        {
            if (find(number) is { } record)
                yield return record;
            else if (complaint is not null)
                MyLog.LogError(complaint + number);
        }
    }
}
