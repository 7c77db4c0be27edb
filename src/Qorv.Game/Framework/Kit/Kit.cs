namespace Qorv.Game.Framework;

/// <summary>
/// Builds windows. A builder is called on the parent, which may be any component, adds a child in its middle and returns
/// the child's main component. A modifier returns what it was called on, so that calls chain.
/// </summary>
public static partial class Kit
{
    /// <summary>The folder of the interface's sounds.</summary>
    public const string Sounds = "Prefer/Sound/UI/";

    /// <summary>The root of a window with its view: a canvas over the whole screen, which blocks nothing yet.</summary>
    public static TView Window<TView>(string name) where TView : Component, new()
    {
        var node = new Node(name) { Layer = PublicConst.LAYER_UI };
        node.Rect.Stretch();
        node.Add<Canvas>();
        node.Add<TapReceiver>();
        return node.Add<TView>();
    }

    /// <summary>The root of a template that is spawned into a window, such as a card or a row.</summary>
    public static TView Item<TView>(string name, float width, float height) where TView : Component, new() =>
        new Node(name).Rect.Sized(width, height).With<TView>();

    /// <summary>An empty rectangle.</summary>
    public static UiRect Box(this Component parent, string name, float width, float height) =>
        parent.Node.AddChild(name).Rect.Sized(width, height);

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static UiRect Box(this Component parent, string name) => parent.Box(name, 0, 0).Stretched();

    /// <summary>Adds a component to the same node, and returns that one.</summary>
    public static T With<T>(this Component part) where T : Component, new() => part.Node.Add<T>();

    public static T Named<T>(this T part, string name) where T : Component => part.Set(it => it.Node.Name = name);

    /// <summary>Starts inactive.</summary>
    public static T Off<T>(this T part) where T : Component => part.Set(it => it.Node.Active = false);

    /// <summary>Gives a size of its own, also to what filled its parent so far.</summary>
    public static T Sized<T>(this T part, float width, float height) where T : Component
    {
        var rect = part.Node.Rect;
        if (rect.AnchorMin != rect.AnchorMax)
            rect.Pin(Anchor.Centre);
        rect.Size = new Vector2(width, height);
        return part;
    }

    /// <summary>Puts the middle at an offset from the parent's middle; y is up.</summary>
    public static T At<T>(this T part, float x, float y) where T : Component => part.CentredAt(Anchor.Centre, x, y);

    /// <summary>Puts a corner or an edge at an offset from the same corner or edge of the parent; y is up.</summary>
    public static T At<T>(this T part, Vector2 anchor, float x = 0, float y = 0) where T : Component =>
        part.Set(it => it.Node.Rect.Pin(anchor, new Vector2(x, y)));

    /// <summary>Puts the middle at an offset from a corner or an edge of the parent: for what turns, scales or is flown to.</summary>
    public static T CentredAt<T>(this T part, Vector2 anchor, float x = 0, float y = 0) where T : Component =>
        part.At(anchor, x, y).Set(it => it.Node.Rect.Pivot = Anchor.Centre);

    /// <summary>Fills the parent but for a margin, which may be negative.</summary>
    public static T Stretched<T>(this T part, float margin = 0) where T : Component => part.Stretched(margin, margin, margin, margin);

    /// <inheritdoc cref="Stretched{T}(T, float)"/>
    public static T Stretched<T>(this T part, float left, float top, float right, float bottom) where T : Component =>
        part.Set(it => it.Node.Rect.Stretch(left, top, right, bottom));

    public static T Scaled<T>(this T part, float scale) where T : Component => part.Set(it => it.Node.LocalScale = new Vector2(scale));

    public static T Tinted<T>(this T visual, Color tint) where T : Visual => visual.Set(it => it.Tint = tint);

    /// <summary>Taps stop here instead of reaching what lies behind.</summary>
    public static T Blocking<T>(this T graphic) where T : Graphic => graphic.Set(it => it.BlocksTaps = true);

    /// <summary>Taps pass through this and everything in it, buttons included.</summary>
    public static T Untouchable<T>(this T part) where T : Component => part.Set(it => it.With<Canvas>());

    /// <summary>Pops up from a share of its size and fades in whenever it comes into view; 1 only fades.</summary>
    public static T Entering<T>(this T part, float fromZoom = 0.8f, float delay = 0, string? sound = null, bool fades = true)
        where T : Component =>
        part.Set(it => it.Node.Add(new Entrance { FromZoom = fromZoom, Delay = delay, Sound = sound, Fades = fades }));

    /// <summary>Swells and shrinks for ever, to catch the eye.</summary>
    public static T Pulsing<T>(this T part, float depth = 0.08f) where T : Component =>
        part.Set(it => it.Node.Add(new Pulse { Depth = depth }));

    /// <summary>Rocks to and fro about its place.</summary>
    public static T Rocking<T>(this T part, float tilt, float period, float lead = 0) where T : Component =>
        part.Set(it => it.Node.Add(new Sway { Tilt = tilt, Period = period, Lead = lead }));

    /// <summary>
    /// Adds the rectangle by which the tutorial finds this control, and the point where its hand goes: a little below the middle,
    /// or where given, from the middle, for a control whose middle holds text that the hand would hide.
    /// </summary>
    public static T Marked<T>(this T control, string name, float handX = 0, float handY = -10) where T : Component =>
        control.Set(it => it.Box(name).Box(name + "_Hand", 0, 0).At(handX, handY));

    /// <summary>Keeps the tutorial's guide from speaking over this rectangle while it is shown. Its children may stray outside.</summary>
    public static T KeptClear<T>(this T control) where T : Component => control.Set(it => it.Node.Add<KeepClear>());

    /// <summary>Changes anything else without breaking the chain.</summary>
    public static T Set<T>(this T part, Action<T> change) where T : Component
    {
        change(part);
        return part;
    }
}
