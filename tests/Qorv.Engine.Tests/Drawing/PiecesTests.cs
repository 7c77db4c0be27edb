/*
 * Compares pictures drawn by one thread with those drawn in pieces, and checks errors and memory
 * around that path. Crowded builds a scene large enough to be cut, Film records twenty frames of
 * it with DrawsAlone on or off, and Describe turns commands into text that can be compared. The
 * other tests take single pictures: one with a visual that throws, and one after hundreds of
 * visuals were destroyed.
 */
namespace Qorv.Engine.Tests.Drawing;

/// <summary>A crowded picture is cut into pieces that other threads draw; put together, they make the picture of one thread.</summary>
public class PiecesTests
{
    /// <summary>
    /// Mixes draw orders, a group, a puppet, looping keyframes and random particles, so that order
    /// and state can go wrong across pieces. The picture on layer 7 is left out by the camera of
    /// Crowded.
    /// </summary>
    private const string Crowd = """
        { "children": {
          "Shot": { "SpriteView": { "Sprite": "Art:f", "Order": "Shots" }, "Keyframes": { "Duration": 0.4, "Alpha": [1, 0.2], "Loop": "Loop" },
            "children": { "Trail": { "Particles": { "Sprite": "Art:a", "Rate": 30, "Life": [0.1, 0.3], "Speed": [0.5, 2], "InWorld": true } } } },
          "Body": { "DrawGroup": {}, "children": {
            "Doll": { "SpriteView": { "Sprite": "Art:doll" }, "Puppet": {} },
            "Aura": { "SpriteView": { "Sprite": "Art:b", "Order": "Ground" } } } },
          "Hidden": { "layer": 7, "SpriteView": { "Sprite": "Art:c" } },
          "Spark": { "Particles": { "Sprite": "Art:e", "Burst": 4, "Life": [0.2, 0.6], "Speed": [1, 3] } } } }
        """;

    [Fact]
    public void Pieces_drawn_by_the_crew_make_the_picture_that_one_thread_draws()
    {
        var (alone, inPieces) = (Film(drawsAlone: true), Film(drawsAlone: false));
        // Guards the test itself: the twenty pictures must hold over 1000 commands each on
        // average, or both films might be drawn the same way.
        Assert.True(alone.Sum(picture => picture.Length) > 20 * 1000, "The crowd is too small to be cut into pieces.");
        Assert.Equal(alone.Length, inPieces.Length);
        for (var frame = 0; frame < alone.Length; frame++)
            Assert.Equal(Describe(alone[frame]), Describe(inPieces[frame]));
    }

    [Fact]
    public void A_visual_that_throws_in_a_piece_is_logged_and_the_rest_are_drawn()
    {
        using var studio = Crowded(out _);
        var logged = new List<LogEntry>();
        Log.Written += logged.Add;
        var broken = TestWorld.Add("broken").Add(new Broken { Order = DrawOrder.Shots });
        // Counted while the extra visual still draws its one sprite. No frame passes before the
        // next picture, so exactly that command may be missing.
        var before = studio.Shoot().Length;

        broken.Throws = true;
        Assert.Equal(before - 1, studio.Shoot().Length);
        Assert.Equal(["InvalidOperationException: broken"], logged.Select(entry => entry.Message));
        // Declares the logged error as expected by the host.
        studio.Host.ExpectError("broken");
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void The_picture_after_a_crowd_is_gone_lets_go_of_its_visuals(bool drawsAlone, bool cameraGoneToo)
    {
        using var studio = new Studio();
        // Both ways of drawing keep their own hold on visuals, so each is tried, with a camera
        // left to draw and without one.
        studio.Host.World.WorldPass.DrawsAlone = drawsAlone;
        var gone = DrawnAndDestroyed(studio);
        if (cameraGoneToo)
            studio.Camera.Node.Destroy();
        // A frame and a new picture follow the destruction; after them nothing in the engine may
        // still refer to the old visuals.
        studio.Host.Step();
        studio.Shoot();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Weak references do not keep their targets, so one still alive after the collection is
        // held from elsewhere.
        Assert.Equal(0, gone.Count(visual => visual.IsAlive));

        // Apart, so that no local of the test holds the crowd.
        static List<WeakReference> DrawnAndDestroyed(Studio studio)
        {
            var holder = TestWorld.Add("holder");
            var visuals = new List<WeakReference>();
            for (var i = 0; i < 600; i++)
                visuals.Add(new WeakReference(holder.AddChild($"Shot {i}").Add(new SpriteView { Sprite = Studio.Sprite("a") })));
            // The crowd must be drawn once, or no drawing list would ever have held it.
            studio.Shoot();
            holder.Destroy();
            return visuals;
        }
    }

    /// <summary>Twenty pictures of a crowd that moves, each taken after a frame.</summary>
    private static DrawCommand[][] Film(bool drawsAlone)
    {
        using var studio = Crowded(out var shots, withInterface: true);
        studio.Host.World.WorldPass.DrawsAlone = drawsAlone;
        var pictures = new DrawCommand[20][];
        for (var frame = 0; frame < pictures.Length; frame++)
        {
            // Moving the shots makes their trails spread in the world and gives each frame a
            // different picture.
            foreach (var shot in shots)
                shot.Position += new Vector2(0.05f, 0.02f);
            studio.Host.Step();
            pictures[frame] = studio.Shoot();
        }

        return pictures;
    }

    /// <summary>
    /// Hundreds of shots, bodies and effects under one node, and a camera that hides layer 7. Over them, if asked for, an
    /// interface, which is taken stock of while the crew draws, with a second camera's view in it.
    /// </summary>
    private static Studio Crowded(out List<Node> shots, bool withInterface = false)
    {
        var studio = new Studio();
        studio.Camera.HiddenLayers = [7];
        if (withInterface)
            AddInterface();
        var crowd = studio.Template(Crowd);
        var holder = TestWorld.Add("holder");
        shots = [];
        for (var i = 0; i < 300; i++)
        {
            var copy = crowd.Create(holder);
            // Places 20 in a row and 15 rows, half a unit apart: the last, 299, stands at 19 * 0.5
            // - 5 = 4.5 and 14 * 0.5 - 3.5 = 3.5.
            copy.Position = new Vector2(i % 20 * 0.5f - 5, i / 20 * 0.5f - 3.5f);
            shots.Add(copy.Child("Shot")!);
        }

        return studio;

        static void AddInterface()
        {
            var canvas = Scene.Add(new Node("Canvas"));
            canvas.Add<Canvas>();
            for (var i = 0; i < 4; i++)
            {
                var panel = canvas.AddChild($"Panel {i}");
                (panel.Rect.Size, panel.Rect.AnchoredPosition) = (new Vector2(60), new Vector2(i * 70 - 100, -50));
                panel.Add(new Picture { Sprite = Studio.Sprite("d") });
            }

            var map = canvas.AddChild("Map");
            (map.Rect.Size, map.Rect.AnchoredPosition) = (new Vector2(160, 90), new Vector2(0, 60));
            map.Add(new CameraView { Camera = Scene.Add(new Node("Map camera")).Add(new Camera { Size = 8 }) });
        }
    }

    /// <summary>
    /// Text makes a failed comparison readable and covers sprite, transform, colour, area and
    /// blend; a command without a sprite gives an empty name.
    /// </summary>
    private static string[] Describe(DrawCommand[] picture) =>
        [.. picture.Select(command => $"{command.Sprite?.Name} {command.Transform} {command.Color} {command.Area} {command.Blend}")];

    /// <summary>
    /// Draws one sprite until told to throw. It throws before adding anything to the list, so a
    /// failure costs exactly one command.
    /// </summary>
    private sealed class Broken : WorldVisual
    {
        public bool Throws;

        protected internal override bool DrawsAnywhere => true;

        protected internal override void Draw(DrawList list, in Matrix3x2 toScreen)
        {
            if (Throws)
                throw new InvalidOperationException("broken");
            list.Sprite(Studio.Sprite("a"), toScreen, Tint);
        }
    }
}
