using System.Reflection;

namespace Qorv.Engine.Assets;

/// <summary>What content can name in code: the types of some assemblies and of the engine, and the templates that code builds.</summary>
public sealed class Catalog(params Assembly[] assemblies)
{
    private readonly ILookup<string, Type> types = WithEngine(assemblies)
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsClass)
        .ToLookup(type => type.Name);

    /// <summary>The assemblies whose types content can name: those given, and the engine's.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; } = WithEngine(assemblies);

    /// <summary>Each function builds a new tree outside the scene. The key is the template's resource path.</summary>
    public Dictionary<string, Func<Node>> Templates { get; } = FindTemplates(assemblies);

    /// <summary>The class of that name which can stand where the expected type is asked for.</summary>
    public Type? FindType(string name, Type expected) => types[name].FirstOrDefault(expected.IsAssignableFrom);

    private static Assembly[] WithEngine(Assembly[] assemblies) => [.. assemblies.Append(typeof(Catalog).Assembly).Distinct()];

    private static Dictionary<string, Func<Node>> FindTemplates(Assembly[] assemblies) => (
        from type in assemblies.SelectMany(assembly => assembly.GetTypes())
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        from mark in method.GetCustomAttributes<TemplateAttribute>()
        select KeyValuePair.Create(mark.Path, method.CreateDelegate<Func<Node>>())).ToDictionary();
}

/// <summary>Registers a static method that returns a new <see cref="Node"/> as the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
