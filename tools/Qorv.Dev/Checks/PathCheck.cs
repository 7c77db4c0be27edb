/*
 * Gathers the strings of the JSON files, the lines of the text files and the strings held by
 * templates built in code, and picks out of them what looks like a resource path. A plain path is
 * looked up in a set of known paths that is built first, and one with a colon is loaded as a
 * sprite. The three sources share the local Require, which takes a function that reads the texts,
 * so that a failure to read or build becomes a finding as well.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Qorv.Game.Data;

namespace Qorv.Dev.Checks;

/// <summary>Whatever looks like a resource path or an "atlas:sprite" exists: in JSON, in lists and in templates made by code.</summary>
public sealed partial class PathCheck : ContentCheck
{
    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The lists that hold stems, and how many numbered records each stem stands for.</summary>
    private static readonly Dictionary<string, int> Stems = new()
    {
        [nameof(ConfigData.ltShanBiSceneSkill)] = 4,
        [nameof(ConfigData.ltShenJianShouSkill)] = 5,
    };

    public override string Name => "paths";

    protected override void Examine(ContentFiles files, Findings findings)
    {
        var known = KnownPaths(files);
        foreach (var file in files.Under("", ".json"))
            Require($"content/{file}", () => TextsOf(JsonElement.Parse(files.ReadText(file)!, Lenient), ""));
        foreach (var file in files.Under("", ".txt"))
            Require($"content/{file}", () => files.ReadText(file)!.Split('\n').Select((line, index) => ($"line {index + 1}", line)));
        foreach (var (path, build) in Content.Library.Catalog.Templates)
            Require(path, () => TextsOf(build()));

        // The reading has to happen inside this lambda. Called earlier, a broken file would throw
        // out of Examine and end the whole pass.
        void Require(string place, Func<IEnumerable<(string Key, string Text)>> read) => findings.Examine(place, () =>
        {
            try
            {
                foreach (var (key, text) in read())
                {
                    // One text may hold several paths. The pattern's atomic group cannot give back
                    // letters, so "Art/Hero{0}" yields no match, where it would otherwise yield
                    // "Art/Her".
                    foreach (var path in ResourcePath().Matches(text).SelectMany(match => PathsMeant(key, match.Value)))
                    {
                        // Known folders are stored without a closing slash, so it is cut off
                        // before the lookup.
                        if (path.Contains(':') ? Content.Load<Sprite>(path) is null : !known.Contains(path.TrimEnd('/')))
                            findings.Add($"{place}: {key}: nothing lies at {path}");
                    }
                }
            }
            catch (JsonException exception)
            {
                // LineNumber counts from zero.
                findings.Add($"{place}: line {exception.LineNumber + 1}: not valid JSON");
            }
        });
    }

    /// <summary>
    /// Only a list at the top of its JSON file matches a stem: the key "ltShanBiSceneSkill[2]" is
    /// cut to its name, and the path then stands for four, ending in 1 to 4. A nested list has a
    /// longer key, and its paths are taken as they are.
    /// </summary>
    private static IEnumerable<string> PathsMeant(string key, string path) =>
        Stems.TryGetValue(key.Split('[')[0], out var count) ? Enumerable.Range(1, count).Select(number => path + number) : [path];

    /// <summary>The files, with and without their extension, the templates in code, and the folders of both.</summary>
    private static HashSet<string> KnownPaths(ContentFiles files) =>
    [
        .. from path in files.Under("", "").Concat(Content.Library.Catalog.Templates.Keys)
           from end in Enumerable.Range(1, path.Length)
           where end == path.Length || path[end] is '/' or '.'
           select path[..end],
    ];

    /// <summary>
    /// The key grows on the way down, so "x" in {"a": {"b": ["x"]}} is reported under "a.b[0]".
    /// Numbers, booleans and nulls give nothing.
    /// </summary>
    private static IEnumerable<(string, string)> TextsOf(JsonElement value, string key) => value.ValueKind switch
    {
        JsonValueKind.String => [(key, value.GetString()!)],
        JsonValueKind.Array => value.EnumerateArray().SelectMany((item, index) => TextsOf(item, $"{key}[{index}]")),
        JsonValueKind.Object => value.EnumerateObject().SelectMany(member => TextsOf(member.Value, $"{key}.{member.Name}".TrimStart('.'))),
        _ => [],
    };

    /// <summary>
    /// A string is no sequence of strings, so it falls through to the one-element list. Members of
    /// other types become null there and are dropped.
    /// </summary>
    private static IEnumerable<(string, string)> TextsOf(Node root) =>
        from component in root.GetAllInTree<Component>()
        from member in Members.Of(component.GetType())
        let value = member.Get(component)
        from text in value as IEnumerable<string?> ?? [value as string]
        where text is not null
        select ($"{component.Node}.{member.Name}", text);

    /// <summary>A placeholder or a dot after it shows that the text is only the pattern of a path.</summary>
    [GeneratedRegex(@"(?<![\w/])(?:Art|Audio|DesignData|Prefer|Scenes)/(?>[\w/-]*(?::[\w-]+)?)(?![{.])")]
    private static partial Regex ResourcePath();
}
