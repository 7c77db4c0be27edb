/*
 * Builds the scene that the UI tests share: a camera and a root node with a fitted canvas and a
 * tap receiver. Tests hang boxes and windows under the root, send input through the inherited
 * host, and read the result from their widgets or from Drawn.
 */
namespace Qorv.Engine.Tests.Ui;

/// <summary>A headless world with a fitted canvas, on which a unit is a pixel until the screen is resized.</summary>
internal sealed class UiWorld : HeadlessHost
{
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg">
        <g id="frame" data-box="0 0 60 60" data-slice="20 20 20 20"/>
        <g id="wide" data-box="0 0 200 100"/>
        </svg>
        """;

    public UiWorld() : base(new Host { Files = ContentFiles.Empty.With(("Art.svg", Art)) })
    {
        Camera = TestWorld.Add("camera", new Vector2(100, 40)).Add<Camera>();
        Root = new Node("root");
        Root.Add(new Canvas { Camera = Camera });
        Root.Add<CanvasFit>();
        Root.Add<TapReceiver>();
        // The root joins the scene last, when its canvas, fit and receiver are all in place.
        Scene.Add(Root);
    }

    public Node Root { get; }

    public Camera Camera { get; }

    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.02f, $"{expected} was expected, not {actual}");

    /// <summary>
    /// Without a parent the box goes under Root, and without a position it sits at its parent's
    /// anchor.
    /// </summary>
    public Node Box(string name, float width = 100, float height = 100, Vector2 at = default, Node? parent = null)
    {
        var node = (parent ?? Root).AddChild(name);
        node.Add(new UiRect { Size = new Vector2(width, height), AnchoredPosition = at });
        return node;
    }

    /// <summary>A full-screen canvas that blocks taps.</summary>
    public Node Window(string name)
    {
        var window = Box(name);
        // Replaces the 100 by 100 size that Box gave.
        window.Rect.Stretch();
        window.Add<Canvas>();
        window.Add<TapReceiver>();
        window.Add(new Wash { BlocksTaps = true });
        return window;
    }

    /// <summary>
    /// Draws the world anew into a fresh list on each call, so it shows the present state. The
    /// order of drawing is kept, and the last command is the topmost.
    /// </summary>
    public DrawCommand[] Drawn(DrawKind kind)
    {
        var list = new DrawList();
        World.Draw(list);
        return [.. list.Commands.ToArray().Where(command => command.Kind == kind)];
    }
}
