namespace Qorv.Dev.Commands;

/// <summary>A command line that cannot be followed.</summary>
internal sealed class UsageException(string message) : Exception(message);

/// <summary>The words after a command's name. Take the options first, then the rest.</summary>
internal sealed class Arguments(IEnumerable<string> all)
{
    private readonly List<string> words = [.. all];

    /// <summary>Takes "--name value" out, and gives the value; none when the option is absent.</summary>
    public string? Option(string name)
    {
        var index = words.IndexOf(name);
        if (index < 0)
            return null;
        if (index == words.Count - 1)
            throw new UsageException($"{name} needs a value.");

        var value = words[index + 1];
        words.RemoveRange(index, 2);
        return value;
    }

    /// <summary>Takes "--name" out, and tells whether it was there.</summary>
    public bool Flag(string name) => words.Remove(name);

    public int Number(string name, int usual) => Option(name) is not { } text ? usual
        : int.TryParse(text, out var number) && number > 0 ? number
        : throw new UsageException($"{name} needs a whole number above 0.");

    public string Next(string what)
    {
        var word = Rest().FirstOrDefault() ?? throw new UsageException($"{what} is missing.");
        words.RemoveAt(0);
        return word;
    }

    public IReadOnlyList<string> Rest() =>
        words.Find(word => word.StartsWith('-')) is { } option ? throw new UsageException($"There is no option {option}.") : words;
}
