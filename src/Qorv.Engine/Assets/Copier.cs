/*
 * Duplicates a tree of nodes in two passes: CopyShape makes the nodes and components and notes
 * each pair in the shared copies map, then CopyMembers fills the components through Members.Of.
 * The map must be complete before values are copied, or a reference to a node further on would
 * still point at the source. CopyValue decides for each value whether to share, redirect or
 * duplicate it. CopyComponent instead fills the map from an instance that already exists, so that
 * its one new component refers to that instance's nodes.
 */
using System.Collections;

namespace Qorv.Engine.Assets;

/// <summary>
/// Copies a tree of nodes. Lists and inline objects are copied deeply, assets are shared, and a reference or an event
/// binding that points into the tree points into the copy afterwards.
/// </summary>
internal sealed class Copier
{
    /// <summary>
    /// Keyed by identity, so two objects that compare equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public static Node Copy(Node source, bool linkOriginals = false)
    {
        var copier = new Copier();
        var root = copier.CopyShape(source);
        foreach (var (original, copy) in copier.components)
        {
            copier.CopyMembers(original, copy);
            copy.Original = linkOriginals ? original : null;
        }

        return root;
    }

    /// <summary>Copies one component of a template's root for an existing instance.</summary>
    public static Component CopyComponent(Component original, Node instance)
    {
        var copier = new Copier();
        copier.MatchUp(original.Node, instance);
        var copy = (Component)copier.CopyObject(original);
        copy.Original = original;
        return copy;
    }

    /// <summary>
    /// Pairs nodes by child name and components by their Original; a component without an Original
    /// is left out.
    /// </summary>
    private void MatchUp(Node source, Node instance)
    {
        copies[source] = instance;
        foreach (var component in instance.Components.Where(component => component.Original is not null))
            copies[component.Original!] = component;
        foreach (var child in source.Children)
        {
            if (instance.Child(child.Name) is { } match)
                MatchUp(child, match);
        }
    }

    private Node CopyShape(Node source)
    {
        var node = new Node(source.Name)
        {
            Tag = source.Tag, Layer = source.Layer, Active = source.Active, Depth = source.Depth,
            LocalPosition = source.LocalPosition, LocalRotation = source.LocalRotation, Yaw = source.Yaw, LocalScale = source.LocalScale,
        };
        copies[source] = node;
        foreach (var component in source.ComponentSpan)
        {
            var copy = node.Add((Component)Activator.CreateInstance(component.GetType())!);
            copies[component] = copy;
            components.Add((component, copy));
        }

        foreach (var child in source.ChildSpan)
            CopyShape(child).SetParent(node);
        return node;
    }

    private void CopyMembers(object source, object target)
    {
        foreach (var member in Members.Of(source.GetType()))
            member.Set(target, CopyValue(member.Get(source)));
    }

    /// <summary>
    /// The order of the cases matters. Known copies come before the case that keeps nodes and
    /// components from outside the map, and arrays come before lists, since an array is an IList
    /// too but cannot grow through Add. An object whose class has no public parameterless
    /// constructor is shared.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or ValueType or IAsset or Record { AssetPath: not null } => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Node or Component => value,
        Delegate binding => Delegate.Combine([.. binding.GetInvocationList().Select(Rebind)]),
        Array array => CopyArray(array),
        IList list => CopyList(list),
        IDictionary map => CopyMap(map),
        _ => value.GetType().GetConstructor(Type.EmptyTypes) is null ? value : CopyObject(value),
    };

    /// <summary>
    /// A static method has no target, and a target outside the map has no copy, so both keep their
    /// binding.
    /// </summary>
    private Delegate Rebind(Delegate binding) => binding.Target is { } target && copies.TryGetValue(target, out var copy)
        ? Delegate.CreateDelegate(binding.GetType(), copy, binding.Method)
        : binding;

    private Array CopyArray(Array source)
    {
        var array = (Array)source.Clone();
        if (!source.GetType().GetElementType()!.IsValueType)
        {
            for (var i = 0; i < array.Length; i++)
                array.SetValue(CopyValue(source.GetValue(i)), i);
        }

        return array;
    }

    private IList CopyList(IList source)
    {
        var list = (IList)Activator.CreateInstance(source.GetType())!;
        foreach (var item in source)
            list.Add(CopyValue(item));
        return list;
    }

    private IDictionary CopyMap(IDictionary source)
    {
        var map = (IDictionary)Activator.CreateInstance(source.GetType())!;
        // Keys are carried over as they are; only the values go through CopyValue.
        foreach (DictionaryEntry entry in source)
            map[entry.Key] = CopyValue(entry.Value);
        return map;
    }

    private object CopyObject(object source)
    {
        // Noted before its members are copied, so an object that refers back to itself meets this
        // copy instead of descending without end.
        var copy = copies[source] = Activator.CreateInstance(source.GetType())!;
        CopyMembers(source, copy);
        return copy;
    }
}
