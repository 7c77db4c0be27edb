using System.Collections;
using System.Runtime.CompilerServices;

namespace Qorv.Dev.Checks;

/// <summary>One thing that some member of a family should do or have.</summary>
public readonly record struct Variant(string Family, string Name, bool Exists);

/// <summary>Some of the content, such as all skills, and the variants that have been asked of it.</summary>
public sealed class Family<T>(string name, IEnumerable<T> content) : IEnumerable<Variant>
{
    private readonly List<T> members = [.. content];
    private readonly List<Variant> variants = [];

    /// <summary>Asks for a member that passes a test.</summary>
    public Family<T> One(Func<T, bool> test, [CallerArgumentExpression(nameof(test))] string what = "") =>
        Ask(what.Split("=> ", 2)[^1], test);

    /// <summary>Asks, for each key, for a member that sets it to something other than its default.</summary>
    public Family<T> Setting(params string[] keys) =>
        keys.Aggregate(this, (_, key) => Ask($"{key} set", member => ValueOf(member!, key) switch
        {
            null or "" or ICollection { Count: 0 } => false,
            var value => !value.Equals(ValueOf(Activator.CreateInstance(member!.GetType())!, key)),
        }));

    /// <summary>Asks, for each value of an enumeration but the named ones, for a member that has it under a key.</summary>
    public Family<T> Every<TKind>(string key, params TKind[] except) where TKind : struct, Enum =>
        Values(key, [.. Enum.GetValues<TKind>().Except(except).Where(kind => kind.ToString() is not ("E_None" or "E_Max"))]);

    /// <summary>Asks, for each value, for a member that has it under a key, alone or in a list.</summary>
    public Family<T> Values<TValue>(string key, params TValue[] values) =>
        values.Aggregate(this, (_, value) => Ask($"{key} {value}", member => ValueOf(member!, key) switch
        {
            IList list => list.Contains(value),
            var own => Equals(own, value),
        }));

    /// <summary>Asks for a member of exactly each class of the game in the family, but the named ones.</summary>
    public Family<T> EveryClass(params Type[] except) => Classes(
        [.. typeof(Game.QorvGame).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract).Except(except)]);

    public Family<T> Classes(params Type[] classes) =>
        classes.Aggregate(this, (_, type) => Ask($"the type {type.Name}", member => member!.GetType() == type));

    public IEnumerator<Variant> GetEnumerator() => variants.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static object? ValueOf(object member, string key) => member is DataNode row
        ? (row[key].TryInt(out var number) ? number : null)
        : Members.Named(member.GetType(), key)?.Get(member);

    private Family<T> Ask(string what, Func<T, bool> test)
    {
        variants.Add(new Variant(name, what, members.Any(test)));
        return this;
    }
}
