/*
 * Gives the physics tests a listener and a mover. Ball and On build a node with a shape and a
 * Feeler on it, which turns the contact calls into short lines that tests compare as lists. Flight
 * moves its node a little every frame.
 */
namespace Qorv.Engine.Tests.Physics;

/// <summary>Writes down the contacts that it hears of.</summary>
internal sealed class Feeler : Component
{
    public List<string> Heard { get; } = [];

    public Action<Contact>? Began { get; set; }

    public Action<Contact>? Ended { get; set; }

    /// <summary>
    /// With the defaults, two balls lie on the same spot and touch at the first step.
    /// </summary>
    public static Feeler Ball(string name, float x = 0, float y = 0, float radius = 0.5f) =>
        On(name, x, y, new CircleShape { Radius = radius });

    public static Feeler On(string name, float x, float y, Shape shape)
    {
        var node = TestWorld.Add(name, new Vector2(x, y));
        node.Add(shape);
        return node.Add<Feeler>();
    }

    protected override void OnContactBegan(Contact contact)
    {
        // Written before the callback runs, so the line is there even if the callback throws.
        Heard.Add($"+{contact.Other.Name}");
        Began?.Invoke(contact);
    }

    protected override void OnContactEnded(Contact contact)
    {
        Heard.Add($"-{contact.Other.Name}");
        Ended?.Invoke(contact);
    }

    protected override void OnAreaEntered(Shape other) => Heard.Add($"in {other.Node.Name}");

    protected override void OnAreaLeft(Shape other) => Heard.Add($"out {other.Node.Name}");
}

/// <summary>Flies along its right axis, as a projectile does.</summary>
internal sealed class Flight : Component
{
    public float Speed = 60;

    /// <summary>
    /// Speed is in cells per second: 60 at a frame time of a sixtieth moves the node one cell per
    /// frame.
    /// </summary>
    protected override void OnFrame() => Node.MoveInOwnSpace(new Vector2(Speed * Clock.FrameTime, 0));
}
