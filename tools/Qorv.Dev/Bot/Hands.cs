using Qorv.Dev.Harness;
using Qorv.Game.Framework;

namespace Qorv.Dev.Bot;

/// <summary>The bot's only way to act: the mouse and the keyboard. Every wait is watched for errors and stalls.</summary>
public sealed class Hands(TestGame game)
{
    private const int FramesPerClick = 18;
    private const int MostWheelTurns = 120;

    private readonly List<Key> held = [];

    public Watchdog Watchdog { get; } = new(game);

    /// <summary>The window that takes the input: the last one opened of the highest layer. The tips take none.</summary>
    public static UILogicBase? TopWindow
    {
        get
        {
            UILogicBase? top = null;
            foreach (var window in UIManager.Instance.m_ltUIBase)
            {
                if (window is not TipsUILogic && (top is null || window.m_eLevel >= top.m_eLevel))
                    top = window;
            }

            return top;
        }
    }

    public void Wait(int frames = FramesPerClick)
    {
        game.Step(frames);
        Watchdog.Check();
    }

    /// <summary>Puts a key down or lets it go, in the next frame.</summary>
    public void Set(Key key, bool down)
    {
        if (down == held.Contains(key))
            return;
        if (down)
            held.Add(key);
        else
            held.Remove(key);
        Post(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    public void LetGo()
    {
        while (held is [var key, ..])
            Set(key, down: false);
    }

    public void Post(InputEvent input) => game.World.Post(input);

    public void Press(Key key)
    {
        game.Press(key);
        Wait();
    }

    public void Click(Vector2 point)
    {
        game.Click(point);
        Wait();
    }

    /// <summary>Clicks a node, after scrolling to it if need be. False, after a short wait, when it is hidden or covered.</summary>
    public bool Click(Node? node)
    {
        if (node is not null && ScrollTo(node) is { } point)
        {
            Click(point);
            return true;
        }

        Wait();
        return false;
    }

    /// <summary>Clicks the button that is bound to an operation of a view.</summary>
    public bool Click(Action operation) => Click(((Component)operation.Target!).Node.GetAllInTree<Button>()
        .FindLast(button => button.OnClick == operation && Pointer.PointOn(button.Node) is not null)?.Node);

    /// <summary>Turns the wheel over a scroll view: toward its start for positive notches.</summary>
    public void Turn(ScrollView view, float notches)
    {
        Post(InputEvent.Wheel(view.Node.Rect.ScreenArea.Centre, notches));
        Wait(frames: 6);
    }

    private Vector2? ScrollTo(Node node)
    {
        if (!node.IsShown || node.Parent?.GetAbove<ScrollView>() is not { } view)
            return Pointer.PointOn(node);

        var moved = false;
        for (var turn = 0; turn < MostWheelTurns && Pointer.PointOn(node) is null; turn++, moved = true)
        {
            var frame = view.Node.Rect.ScreenArea;
            var offset = (node.Rect.ScreenArea.Centre - frame.Centre) / frame.Size;
            Turn(view, MathF.Abs(offset.Y) > MathF.Abs(offset.X) ? MathF.Sign(offset.Y) : -MathF.Sign(offset.X));
        }

        if (moved)
            Wait();
        return Pointer.PointOn(node);
    }
}
