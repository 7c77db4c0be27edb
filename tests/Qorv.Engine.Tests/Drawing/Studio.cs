/*
 * Builds a small world for drawing tests and turns its picture into something that can be
 * compared. The constructor loads the built-in art and rig, plus the caller's own files, into a
 * TestWorld and then adds the camera. A test puts nodes in through Template or Add, and Shoot or
 * Names draws the world and reports the sprites in drawing order. Disposing the studio disposes
 * the world that it made.
 */
namespace Qorv.Engine.Tests.Drawing;

/// <summary>A world with a few sprites, a rig, and a main camera at the origin that shows 100 pixels to the cell.</summary>
internal sealed class Studio : IDisposable
{
    /// <summary>
    /// The flat sprites have one-letter names so that a whole picture reads as a short string such
    /// as "abc".
    /// </summary>
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="a" data-box="0 0 64 64"/><g id="b" data-box="0 0 64 64"/><g id="c" data-box="0 0 64 64"/>
          <g id="d" data-box="0 0 64 64"/><g id="e" data-box="0 0 64 64"/><g id="f" data-box="0 0 64 64"/>
          <g id="doll" data-box="0 0 64 64" data-pivot="32 64" data-rig="doll">
            <g data-part="shadow"/><g data-part="body" data-joint="32 48"/><g data-part="head" data-joint="32 16"/>
          </g>
        </svg>
        """;

    private const string DollRig = """
        {
          "Bones": { "body": null, "head": "body" },
          "States": ["down", "run", "idle"],
          "Clips": {
            "idle": {},
            "run": { "Moves": { "body": { "Turn": [90] } } },
            "down": { "Rank": 2 },
            "attack": { "Length": 0.5, "Speed": "attackspeed", "Moves": { "head": { "Y": [0, 100] } } },
            "cast": { "Length": 0.5, "Rank": 1 }
          }
        }
        """;

    private readonly DrawList list = new();
    private int templateCount;

    public Studio(params (string File, string Text)[] files)
    {
        Host = new TestWorld([("Art.svg", Art), ("Art/Rigs/doll.json", DollRig), .. files]);
        // Size is half the height of the view: 5.4 cells up and down make 10.8, which at 100
        // pixels to the cell fill 1080.
        Camera = Scene.Add(new Node("Camera") { Tag = Camera.MainTag }).Add(new Camera { Size = 5.4f });
    }

    public TestWorld Host { get; }

    public Camera Camera { get; }

    public static Sprite Sprite(string name) => Content.Require<Sprite>($"Art:{name}");

    /// <summary>Where a point of a drawn sprite's own space lies in the world.</summary>
    public static Vector2 Where(DrawCommand command, Vector2 point = default) =>
        (Vector2.Transform(point, command.Transform) - Screen.Size / 2) / 100;

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"{actual} is not {expected}");

    /// <summary>A template made from JSON.</summary>
    public Template Template(string json)
    {
        // The counter gives every template of this studio a path of its own, so two calls never
        // share a file name.
        var path = $"Template{templateCount++}";
        var library = new ContentLibrary(Content.Library.Files.With(($"{path}.json", json)), Content.Library.Catalog);
        return (Template)library.Load(typeof(Template), path)!;
    }

    public Node Add(string json) => Template(json).Create();

    /// <summary>The sprites of the present picture, back to front.</summary>
    public DrawCommand[] Shoot()
    {
        // The one list is drawn into again by each call; the returned array is separate from it,
        // so a test may keep several pictures.
        Host.World.Draw(list);
        return [.. list.Commands.ToArray().Where(command => command.Kind == DrawKind.Sprite)];
    }

    public string Names() => string.Concat(Shoot().Select(command => command.Sprite!.Name));

    public void Dispose() => Host.Dispose();
}
