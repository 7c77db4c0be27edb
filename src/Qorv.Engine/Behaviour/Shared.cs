namespace Qorv.Engine.Behaviour;

/// <summary>A setting of a task that is either a constant of its own or, when it has a name, a variable of the whole tree.</summary>
public abstract class Shared
{
    /// <summary>Settings of one tree that have the same name hold one value.</summary>
    public string? Name;

    private protected Shared() { }

    /// <summary>Shares the value of the first setting that has this name.</summary>
    internal abstract void Join(Shared first);

    internal abstract void RememberStart();

    internal abstract void Reset();
}

/// <summary>
/// In a template: "name" for a variable, a bare value for a constant, or { "Name": "name", "Value": 3 } for a variable with a
/// starting value. A derived class repeats <see cref="From(string)"/> for its own type.
/// </summary>
public class Shared<T> : Shared
{
    private Shared<T> holder;
    private T current = default!;
    private T start = default!;

    public Shared() => holder = this;

    [Authored]
    public T Value
    {
        get => holder.current;
        set => holder.current = value;
    }

    public static implicit operator Shared<T>(T constant) => new() { Value = constant };

    public static Shared<T> From(string name) => new() { Name = name };

    public static Shared<T> From(T constant) => constant;

    internal override void Join(Shared first)
    {
        holder = first as Shared<T> ?? throw new InvalidOperationException($"The tree variable \"{Name}\" is used with two types.");
        if (!EqualityComparer<T>.Default.Equals(current, default))
            Value = current;
    }

    internal override void RememberStart() => start = Value;

    internal override void Reset() => Value = start;
}
