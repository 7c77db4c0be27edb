namespace Qorv.Engine.Drawing;

/// <summary>A component that shows something. Under a canvas it is drawn in the order of the tree; elsewhere by the cameras.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies the colours drawn; tweens fade and colour a node through it.</summary>
    public Color Tint = Color.White;

    internal FadeMemory LastFade { get; set; } = new() { Left = float.NaN };

    /// <summary>The sheet in which a camera draws it, unless its group says otherwise.</summary>
    internal virtual DrawOrder Sheet => DrawOrder.Effects;

    /// <summary>Adds the visual to the list. The transform leads from its node's own space to the screen.</summary>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toScreen);
}
