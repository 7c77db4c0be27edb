using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Qorv.Desktop;
using Qorv.Game;

namespace Qorv.Dev.Checks;

/// <summary>The string literals of the game, the engine and the program, which tell what content the code asks for by name.</summary>
public static class CodeTexts
{
    public static IReadOnlySet<string> All { get; } = new[] { typeof(QorvGame).Assembly, typeof(Node).Assembly, typeof(DesktopHost).Assembly }.SelectMany(In).ToHashSet();

    /// <summary>Whether the code holds a path whole, or holds its stem and can add a number or another of its texts.</summary>
    public static bool Name(string path) => Holds(path) || Enumerable.Range(1, path.Length - 1)
        .Any(cut => path[cut - 1] is '/' or '_' && All.Contains(path[..cut]) && All.Contains(path[cut..]));

    /// <summary>Whether the code holds a text, with or without the number that it ends in.</summary>
    public static bool Holds(string text) => All.Contains(text) || All.Contains(WithoutNumber(text));

    public static string WithoutNumber(string text) => text.TrimEnd("0123456789".ToCharArray());

    private static List<string> In(Assembly assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly.Location));
        var metadata = image.GetMetadataReader();
        List<string> texts = [];
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            texts.Add(metadata.GetUserString(handle));
        return texts.FindAll(text => text.Length > 0);
    }
}
