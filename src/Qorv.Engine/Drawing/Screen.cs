namespace Qorv.Engine.Drawing;

/// <summary>How the screen is held.</summary>
public enum ScreenTurn { Upright = 1, UpsideDown = 2, OnLeftSide = 3, OnRightSide = 4, Automatic = 5 }

/// <summary>The picture that the host shows, without the bars round it. Screen points are pixels from its lower left corner.</summary>
public static class Screen
{
    public static Vector2 Size => World.Current.Display.Size;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static ScreenTurn Orientation => World.Current.Display.Orientation;

    /// <summary>The part that nothing covers.</summary>
    public static Area SafeArea => World.Current.Display.SafeArea ?? Area.Between(Vector2.Zero, Size);
}

/// <summary>What the host says about the screen.</summary>
public sealed class Display
{
    public Vector2 Size { get; set; } = new(1920, 1080);

    public ScreenTurn Orientation { get; set; } = ScreenTurn.OnLeftSide;

    /// <summary>None for the whole screen.</summary>
    public Area? SafeArea { get; set; }
}
