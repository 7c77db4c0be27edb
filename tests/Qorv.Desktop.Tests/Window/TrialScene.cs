/*
 * Builds a stage picture with music under a canvas of boxes, and writes a line for what reaches
 * it: clicks at once from the button handlers, and size, text and keys from a check made each
 * frame. Tests wait for these exact lines, so their wording and the public centres must stay in
 * step with the tests.
 */
namespace Qorv.Desktop.Tests.Window;

/// <summary>A small scene that tells on the standard output what reaches it. Run this assembly to see it.</summary>
public sealed class TrialScene : Component
{
    /// <summary>The centres of the widgets, in canvas units from the middle of the screen.</summary>
    public static readonly Vector2 CounterAt = new(-700, 400), CornerAt = new(880, -490), FieldAt = new(0, 400);

    private TextField field = null!;
    private (Vector2 Size, string Text, Vector2 Direction) told;

    public static int Main() => DesktopHost.Run(new Catalog(typeof(TrialScene).Assembly), "Trial");

    protected override void OnFrame()
    {
        // A change in any one value prints all three lines, so a key press repeats the size and
        // the text too. An unchanged frame prints nothing.
        var state = (Screen.Size, field.Text, Keyboard.Direction);
        if (state != told)
            Console.WriteLine($"size {state.Size.X}x{state.Size.Y}\ntext {state.Text}\nkeys {state.Direction.X} {state.Direction.Y}");
        told = state;
    }

    protected override void OnApplicationPaused(bool paused) => Console.WriteLine($"paused {paused}");

    [Template("Scenes/Trial")]
    private static Node Build()
    {
        var scene = new Node("Trial");
        AddMeadow(scene);

        var canvas = scene.AddChild("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<CanvasFit>();
        canvas.Add<TapReceiver>();
        // The handler captures this local and raises it before printing, so the first click tells
        // "clicks 1" and twenty clicks give twenty lines.
        var clicks = 0;
        AddBox(canvas, CounterAt, new(300, 100), Color.Parse("#5d93f3"), "开始游戏").Add<Button>().OnClick =
            () => Console.WriteLine($"clicks {++clicks}");
        AddBox(canvas, CornerAt, new(60, 60), Color.Parse("#ffaa31"), "").Add<Button>().OnClick = () => Console.WriteLine("corner");
        var input = AddBox(canvas, FieldAt, new(700, 100), Color.Parse("#4a2f8c"), "");
        // OnFrame reads the field, so it must be set before the first frame. Its label is the one
        // AddBox put in a child of the box.
        canvas.Add<TrialScene>().field = input.Add(new TextField { Label = input.GetInTree<Label>()! });
        AddBox(canvas, new(0, -400), new(900, 140), Color.Parse("#2b1b3399"), "对周围敌人造成<color=#ffaa31>300%</color>攻击力的伤害，并使其减速2.5秒。");
        return scene;
    }

    private static void AddMeadow(Node scene)
    {
        var camera = scene.AddChild("Camera");
        camera.Tag = Camera.MainTag;
        camera.LocalPosition = new Vector2(15.13f, 8.27f);
        camera.Add(new Camera { Size = 7.5f });
        scene.AddChild("Music").Add(new SoundSource { Clip = Content.Require<SoundClip>("Audio/Music/lobby") });

        var tiles = Content.Require<Atlas>("Art/Tiles/meadow");
        var floor = scene.AddChild("Floor").Add<TileMap>();
        // Cells run row by row, 30 to a row: cell 65 is x 5, y 2. There 65 * 7 % 11 is 4 and 4 % 3
        // is 1, which gives floor_2.
        for (var cell = 0; cell < 30 * 18; cell++)
        {
            var (y, x) = Math.DivRem(cell, 30);
            floor.Set(x, y, tiles.Find(x < 4 || y > 12 ? "wall_1" : y == 12 ? "edge_1" : $"floor_{1 + cell * 7 % 11 % 3}"));
        }

        foreach (var (index, figure) in Content.Require<Atlas>("Art/Heroes").Sprites.Where(sprite => sprite.Rig is not null).Index())
        {
            // The index counts only sprites with a rig. Odd ones stand higher and turned round:
            // index 1 is at (7.8, 8.5) with yaw 180.
            var body = scene.AddChild(figure.Name);
            (body.LocalPosition, body.Yaw) = (new Vector2(6 + index * 1.8f, 6 + index % 2 * 2.5f), index % 2 * 180);
            body.Add(new SpriteView { Sprite = figure });
            body.Add<Puppet>();
        }
    }

    private static Node AddBox(Node canvas, Vector2 centre, Vector2 size, Color color, string text)
    {
        var box = canvas.AddChild("Box");
        (box.Rect.AnchoredPosition, box.Rect.Size) = (centre, size);
        // The label fills this box, whose size and centre are in canvas units.
        box.Add(new Wash { Tint = color, BlocksTaps = true });
        var label = box.AddChild("Label");
        label.Rect.Stretch();
        label.Add(new Label { Text = text, FontSize = 40, Outline = 4, OutlineColor = Color.Parse("#2b1b33") });
        return box;
    }
}
