namespace Qorv.Engine.Input;

/// <summary>WASD and the arrow keys as two axes, which are exactly 0 when idle.</summary>
public static class Keyboard
{
    /// <summary>A text field has the keyboard.</summary>
    public static bool IsTyping => World.Current.Input.Focus is not null;

    /// <summary>Both axes, at a length of 1 or 0, so that walking diagonally is no faster.</summary>
    public static Vector2 Direction =>
        new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down)).Normalized();

    /// <summary>The axis "Horizontal" or "Vertical".</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Direction.X,
        "Vertical" => Direction.Y,
        _ => throw new ArgumentException($"There is no axis named \"{name}\".", nameof(name)),
    };

    private static int Held(Key key, Key other) => World.Current.Input.IsDown(key) || World.Current.Input.IsDown(other) ? 1 : 0;
}
