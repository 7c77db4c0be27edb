using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Qorv.Game;

namespace Qorv.Dev.Harness;

/// <summary>
/// The game keeps its process-wide state in static fields. This puts them back to what they were when the process began,
/// so that one process can play many games, each from a cold start.
/// </summary>
internal static class ProcessState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<Action> Restorers = [.. StaticFields().Select(RestorerOf).OfType<Action>()];

    public static void Reset()
    {
        foreach (var restore in Restorers)
            restore();
    }

    /// <summary>Base types count too: each singleton's instance lies in a generic base class of its own.</summary>
    private static IEnumerable<FieldInfo> StaticFields()
    {
        var game = typeof(QorvGame).Assembly;
        return game.GetTypes()
            .SelectMany(type => new[] { type, type.BaseType })
            .Where(type => type?.Assembly == game && !type.ContainsGenericParameters && !IsGenerated(type))
            .Distinct()
            .SelectMany(type => type!.GetFields(Statics))
            .Where(field => !field.IsLiteral);
    }

    private static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));

    private static Action? RestorerOf(FieldInfo field)
    {
        var initial = field.GetValue(null);
        if (field.IsInitOnly)
        {
            var clear = initial is ICollection { Count: 0 } ? initial.GetType().GetMethod(nameof(IList.Clear), []) : null;
            return clear is null ? null : () => clear.Invoke(initial, null);
        }

        var pristine = Copy(initial);
        return () => field.SetValue(null, Copy(pristine));
    }

    private static object? Copy(object? value) => value switch
    {
        Array array => array.Clone(),
        ICollection when value.GetType().IsGenericType => Activator.CreateInstance(value.GetType(), value),
        _ => value,
    };
}
