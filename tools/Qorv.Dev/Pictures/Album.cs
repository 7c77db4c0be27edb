namespace Qorv.Dev.Pictures;

/// <summary>Registers a static method, which takes an <see cref="Album"/>, as a staged shot of "./dev shots".</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Where one shot puts its pictures.</summary>
public sealed class Album(string folder, string name, Vector2 size)
{
    private int unlabelled;

    /// <summary>Saves the present frame of the current world as "name.png", or as "name-label.png".</summary>
    public void Capture(string? label = null)
    {
        label ??= ++unlabelled > 1 ? $"{unlabelled}" : null;
        var file = Path.Combine(folder, label is null ? $"{name}.png" : $"{name}-{label}.png");
        Screenshots.Save(file, size);
        Console.WriteLine(file);
    }
}
