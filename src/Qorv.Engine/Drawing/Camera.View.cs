namespace Qorv.Engine.Drawing;

// Only the main camera draws to the screen by itself; any camera can be drawn into an area of it.
public sealed partial class Camera
{
    /// <summary>Swings a second along x and y; unequal, so that a shake does not run along a line.</summary>
    private static readonly Vector2 ShakeFrequency = new(13, 17);

    public Color Background = Color.FromBytes(0x2b, 0x1b, 0x33);

    /// <summary>Nodes on these layers are not shown, nor is anything below them.</summary>
    public int[] HiddenLayers = [];

    /// <summary>The foremost sheet that is shown; a mini-map can do without shots and effects.</summary>
    public DrawOrder LastOrder = DrawOrder.Effects;

    private Moment shakeStart;
    private float shakeStrength;
    private float shakeDuration = 1;

    /// <summary>How far the picture is shaken aside, in world units. The node, and so aiming, is not affected.</summary>
    public Vector2 ShakeOffset
    {
        get
        {
            var turns = 2 * (float)shakeStart.Age(unscaled: true) * ShakeFrequency;
            return ShakeReach * new Vector2(float.SinPi(turns.X), float.CosPi(turns.Y));
        }
    }

    private float ShakeReach => shakeStrength * (1 - Ease.OutQuad.At((float)shakeStart.Age(unscaled: true) / shakeDuration));

    /// <summary>Shakes the picture by up to a distance, dying away. Impulses do not add up: the stronger one holds.</summary>
    public void Shake(float strength, float duration)
    {
        if (duration > 0 && strength >= ShakeReach)
            (shakeStart, shakeStrength, shakeDuration) = (Moment.Now, strength, duration);
    }

    /// <summary>Draws the camera's view into an area of the screen, whose height shows twice <see cref="Size"/>.</summary>
    public void DrawInto(DrawList list, Area screenArea)
    {
        if (!screenArea.Overlaps(list.Clip) || Size <= 0)
            return;

        list.PushClip(screenArea);
        if (Background.A > 0)
            list.Fill(screenArea, Matrix3x2.Identity, Background);
        World.Current.WorldPass.Draw(this, list, Matrix3x2.CreateTranslation(ShakeOffset) * MatrixInto(screenArea));
        list.PopClip();
    }
}
