namespace Qorv.Engine.Physics;

/// <summary>The layers, 0 to 31, by the names that the game's <see cref="LayerPlan"/> gives them.</summary>
public static class Layers
{
    public const int Count = 32;

    /// <summary>The mask that holds every layer.</summary>
    public const int All = ~0;

    /// <summary>The number of a layer. A name that the plan lacks is a mistake in it.</summary>
    public static int Named(string name) => World.Current.Contacts.Plan.NumberOf(name);

    /// <summary>The mask that holds one layer; masks combine with |.</summary>
    public static int Mask(int layer) => 1 << layer;

    public static int Mask(string name) => Mask(Named(name));
}

/// <summary>The record "Layers": what the layers are called, and which never meet. Without it, all layers meet.</summary>
public sealed class LayerPlan : Record
{
    public const string Path = "Layers";

    public Dictionary<string, int> Names = [];

    /// <summary>For a layer, the layers that it never meets, and which never meet it. It may be among them itself.</summary>
    public Dictionary<string, List<string>> Apart = [];

    private int[]? met;

    /// <summary>The mask of the layers that meet one.</summary>
    internal int MetBy(int layer) => (met ??= WorkOutMasks())[layer & (Layers.Count - 1)];

    internal int NumberOf(string name) => Names.TryGetValue(name, out var layer) && layer is >= 0 and < Layers.Count
        ? layer
        : throw new ContentException(Path + Document.Extension, $"{nameof(Names)}.{name}", "a layer from 0 to 31 is expected");

    private int[] WorkOutMasks()
    {
        var masks = Enumerable.Repeat(Layers.All, Layers.Count).ToArray();
        foreach (var (name, others) in Apart)
        {
            foreach (var other in others.Select(NumberOf))
            {
                masks[NumberOf(name)] &= ~Layers.Mask(other);
                masks[other] &= ~Layers.Mask(NumberOf(name));
            }
        }

        return masks;
    }
}
