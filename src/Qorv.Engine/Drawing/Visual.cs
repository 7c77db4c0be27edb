namespace Qorv.Engine.Drawing;

/// <summary>A component that shows something. Under a canvas it is drawn in the order of the tree; elsewhere by the cameras.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies the colours drawn; tweens fade and colour a node through it.</summary>
    public Color Tint = Color.White;

    internal FadeMemory LastFade { get; set; } = new() { Left = float.NaN };

    /// <summary>The sheet in which a camera draws it, unless its group says otherwise.</summary>
    internal virtual DrawOrder Sheet => DrawOrder.Effects;

    /// <summary>
    /// Whether a camera may draw it on another thread while other such visuals are drawn: its drawing then reads nothing that
    /// changes meanwhile, and writes to nothing but the list and the visual's own state.
    /// </summary>
    protected internal virtual bool DrawsAnywhere => false;

    /// <summary>Whether it must first <see cref="PrepareToDraw"/> when it is drawn elsewhere.</summary>
    protected internal virtual bool PreparesToDraw => false;

    /// <summary>What a visual that draws anywhere does first, on the game's thread and in the order of drawing.</summary>
    protected internal virtual void PrepareToDraw()
    {
    }

    /// <summary>Adds the visual to the list. The transform leads from its node's own space to the screen.</summary>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toScreen);
}
