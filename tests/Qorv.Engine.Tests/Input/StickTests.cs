/*
 * Checks how an on-screen stick turns keys, touches and a button's press into moves. The helpers
 * put a stick, or a skill button with a hidden stick, into a UiWorld and let their callbacks write
 * to the events list and lastMove. The tests then send input and compare the order of the events
 * and the last push. A push of 1 is the most a stick gives.
 */
using Qorv.Engine.Tests.Ui;
using static Qorv.Engine.Tests.Ui.UiWorld;

namespace Qorv.Engine.Tests.Input;

public class StickTests
{
    private readonly List<string> events = [];
    private Vector2 lastMove;

    [Fact]
    public void Keys_push_a_fixed_stick_but_leave_a_floating_one_to_the_axes()
    {
        using var ui = new UiWorld();
        var stick = AddStick(ui);
        stick.PushedByKeys = true;
        ui.Hold(Key.W);
        ui.Hold(Key.Right);
        // Up and right together are shortened to length 1, so each axis gets about 0.707 instead
        // of 1.
        AssertNear(new Vector2(0.707f), lastMove);
        ui.Send(InputEvent.KeyUp(Key.W), InputEvent.KeyUp(Key.Right));
        Assert.Equal(["move", "move", "end"], events);
        Assert.Equal(0, Keyboard.Axis("Vertical"));

        stick.Floating = true;
        ui.Hold(Key.A);
        // No event is added to the three, as the floating stick leaves the key to the Horizontal
        // axis.
        Assert.Equal(3, events.Count);
        Assert.Equal(-1, Keyboard.Axis("Horizontal"));
    }

    [Fact]
    public void A_floating_stick_shows_under_the_touch_and_hides_on_release()
    {
        using var ui = new UiWorld();
        var stick = AddStick(ui);
        (stick.TouchZone, stick.Floating) = (ui.Root.Rect, true);
        Assert.False(stick.Visible);

        ui.Send(InputEvent.PointerDown(new Vector2(300, 300)));
        ui.MovePointer(new Vector2(300, 900));
        Assert.True(stick.Visible);
        // The stick stays centred where the touch began, although the pointer has gone 600 pixels
        // up; the push is cut to 1.
        AssertNear(new Vector2(300, 300), stick.Node.Rect.ScreenArea.Centre);
        AssertNear(Vector2.UnitY, lastMove);

        ui.ReleasePointer();
        Assert.False(stick.Visible);
        Assert.Equal(["move", "end"], events);
    }

    [Fact]
    public void A_stick_activated_by_a_press_takes_it_over_and_ends_even_unmoved()
    {
        using var ui = new UiWorld();
        var button = AddSkillButton(ui);
        ui.Hold(button.Node);
        ui.ReleasePointer();
        // The press switches the stick on and the stick takes the pointer over. It reports its end
        // without any move, and before the button reports the release.
        Assert.Equal(["press", "held", "end", "release"], events);

        ui.Drag(button.Node, new Vector2(-50, 0));
        // The stick is 200 wide, so 100 is a full push and 50 to the left gives -0.5.
        AssertNear(new Vector2(-0.5f, 0), lastMove);
    }

    [Fact]
    public void A_key_aims_from_the_origin_to_the_mouse_even_when_only_tapped()
    {
        using var ui = new UiWorld();
        AddSkillButton(ui);
        ui.World.Display.Size = new Vector2(960, 540);
        ui.MovePointer(new Vector2(400, 275));
        ui.Press(Key.Digit1);

        Assert.Equal(["press", "move", "end", "release"], events);
        // The mouse is 75 pixels straight above the aim origin at (400, 200), which counts as half
        // a push at this display size.
        AssertNear(new Vector2(0, 0.5f), lastMove);
    }

    private Stick AddStick(UiWorld ui) => ui.Box("stick", 200, 200).Add(new Stick
    {
        Moved = axes =>
        {
            lastMove = axes;
            events.Add("move");
        },
        MoveEnded = () => events.Add("end"),
    });

    private TouchButton AddSkillButton(UiWorld ui)
    {
        var stick = AddStick(ui);
        stick.AimOrigin = () => new Vector2(400, 200);
        // Added after the handler from AddStick, so "end" is written down before the node goes
        // inactive.
        stick.MoveEnded += () => stick.Node.Active = false;
        stick.Node.Active = false;
        return ui.Box("skill", at: new Vector2(700, -300)).Add(new TouchButton
        {
            Key = Key.Digit1,
            Pressed = () =>
            {
                // Written down before the stick wakes, so that whatever the stick reports comes
                // after "press".
                events.Add("press");
                stick.Node.Active = true;
            },
            Held = () => events.Add("held"),
            Released = () => events.Add("release"),
        });
    }
}
