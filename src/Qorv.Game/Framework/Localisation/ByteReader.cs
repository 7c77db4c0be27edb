using System.Text;

namespace Qorv.Game.Framework;

/// <summary>Reads lines, key = value tables and comma-separated records from UTF-8 bytes.</summary>
public sealed class ByteReader(byte[]? bytes)
{
    private static BetterList<string> mTemp = new();

    private readonly byte[] mBuffer = bytes ?? [];
    private int mOffset;

    public ByteReader(TextFile asset) : this(Encoding.UTF8.GetBytes(asset.Text)) { }

    public bool canRead => mOffset < mBuffer.Length;

    /// <summary>A reader over a file of the persistent folder; none when it is not there.</summary>
    public static ByteReader? Open(string path) => Storage.Exists(path) ? new ByteReader(Storage.Read(path)) : null;

    /// <summary>The next line, which ends at a carriage return or a line feed; none at the end.</summary>
    public string? ReadLine(bool skipEmptyLines = true)
    {
        while (skipEmptyLines && canRead && mBuffer[mOffset] < ' ')
            mOffset++;
        if (!canRead)
            return null;

        var rest = mBuffer.AsSpan(mOffset);
        var length = rest.IndexOfAny((byte)'\r', (byte)'\n') is >= 0 and var end ? end : rest.Length;
        mOffset = Math.Min(mOffset + length + 1, mBuffer.Length);
        return Encoding.UTF8.GetString(rest[..length]);
    }

    /// <summary>Reads the rest as "key = value" lines. Comments and malformed lines are skipped; of equal keys the last wins.</summary>
    public Dictionary<string, string> ReadDictionary()
    {
        Dictionary<string, string> table = [];
        while (ReadLine() is { } line)
        {
            if (!line.StartsWith("//", StringComparison.Ordinal) && line.Split('=', 2) is [{ Length: > 0 } key, { Length: > 0 } value])
                table[key.Trim()] = Unescaped(value.Trim());
        }

        return table;
    }

    /// <summary>The fields of the next record, in a list that the next call reuses; none at the end.</summary>
    public BetterList<string>? ReadCSV()
    {
        if (ReadLine()?.Trim() is not { } record)
            return null;

        while (record.Count('"') % 2 == 1 && ReadLine(skipEmptyLines: false) is { } continuation)
            record += "\n" + continuation;

        mTemp.Clear();
        var field = new StringBuilder();
        var quoted = false;
        for (var i = 0; i <= record.Length; i++)
        {
            if (i == record.Length || (record[i] == ',' && !quoted))
            {
                mTemp.Add(Unescaped(field.ToString()));
                field.Clear();
            }
            else if (record[i] != '"')
                field.Append(record[i]);
            else if (quoted && record.AsSpan(i).StartsWith("\"\""))
                field.Append(record[i++]);
            else
                quoted = !quoted;
        }

        return mTemp;
    }

    private static string Unescaped(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);
}
