/*
 * Finds by reflection the members that ValueReader fills and Copier copies, and keeps the list for
 * each type. Discover asks Of for the base type first, so each level adds only what it declares
 * itself.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Qorv.Engine.Assets;

/// <summary>A public field or an authored property.</summary>
public sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);

/// <summary>The values of a type that content can set: base classes first, then in the order of declaration.</summary>
public static class Members
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Member[]> Known = new();

    public static IReadOnlyList<Member> Of(Type type) => Known.GetOrAdd(type, Discover);

    /// <summary>
    /// The last match wins, so a member that hides one of the same name in a base class is the one
    /// found.
    /// </summary>
    public static Member? Named(Type type, string name) => Of(type).LastOrDefault(member => member.Name == name);

    /// <summary>
    /// Readonly fields are left out, and metadata tokens put the others in order of declaration.
    /// </summary>
    private static Member[] Discover(Type type) =>
    [
        .. type.BaseType is null ? [] : Of(type.BaseType),
        .. type.GetFields(Declared).Where(field => !field.IsInitOnly).OrderBy(field => field.MetadataToken)
            .Select(field => new Member(field.Name, field.FieldType, field.GetValue, field.SetValue)),
        .. type.GetProperties(Declared).Where(property => property.IsDefined(typeof(AuthoredAttribute), inherit: false))
            .Select(property => new Member(property.Name, property.PropertyType, property.GetValue, property.SetValue)),
    ];
}
