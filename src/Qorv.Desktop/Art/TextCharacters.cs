using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Text;
using Qorv.Engine.Assets;
using Qorv.Engine.Drawing;

namespace Qorv.Desktop.Art;

/// <summary>The characters that the texts of a game may show: those of its content but the art, and of the strings in its code.</summary>
public static class TextCharacters
{
    private const char FirstPrintable = '!', LastPrintable = '~';

    /// <summary>In the order of their code points, with every printable ASCII character, for numbers are made as the game goes.</summary>
    public static IReadOnlyList<int> In(ContentFiles files, IEnumerable<Assembly> code)
    {
        var found = new SortedSet<int>(Enumerable.Range(FirstPrintable, LastPrintable - FirstPrintable + 1));
        foreach (var file in files.Under("", "").Where(file => !file.EndsWith(Atlas.Extension, StringComparison.Ordinal)))
        {
            try
            {
                Add(files.ReadText(file));
            }
            catch (IOException)
            {
                // Told when the game asks for the file.
            }
        }

        foreach (var text in code.SelectMany(StringsOf))
            Add(text);
        return [.. found];

        void Add(string? text)
        {
            foreach (var rune in (text ?? "").EnumerateRunes())
            {
                if (!Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune) && rune != Rune.ReplacementChar)
                    found.Add(rune.Value);
            }
        }
    }

    /// <summary>The strings that an assembly's code writes out.</summary>
    private static unsafe List<string> StringsOf(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            return [];

        var reader = new MetadataReader(blob, length);
        var strings = new List<string>();
        if (reader.GetHeapSize(HeapIndex.UserString) <= 1)
            return strings;

        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = reader.GetNextHandle(handle))
            strings.Add(reader.GetUserString(handle));
        return strings;
    }
}
