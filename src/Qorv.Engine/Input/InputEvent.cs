namespace Qorv.Engine.Input;

public enum Key
{
    None, W, A, S, D, Up, Down, Left, Right, Digit1, Digit2, Digit3, Digit4, Digit5,
    Space, Escape, Enter, Backspace, Delete, Home, End,
}

public enum InputKind { PointerMoved, PointerDown, PointerUp, Wheel, KeyDown, KeyUp, Text }

/// <summary>Something that the player did. Points are screen points; a paste arrives as text.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, float Notches = 0, Key Key = Key.None, string Text = "")
{
    public static InputEvent PointerMoved(Vector2 point) => new(InputKind.PointerMoved, point);

    public static InputEvent PointerDown(Vector2 point) => new(InputKind.PointerDown, point);

    public static InputEvent PointerUp(Vector2 point) => new(InputKind.PointerUp, point);

    /// <summary>Notches are positive when the wheel turns away from the player.</summary>
    public static InputEvent Wheel(Vector2 point, float notches) => new(InputKind.Wheel, point, notches);

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, Key: key);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
}
