using Qorv.Engine;
using Qorv.Engine.Input;

namespace Qorv.Desktop.Window;

/// <summary>Passes on the window's events, in their order. Polling would lose a click that goes down and up within one frame.</summary>
internal sealed unsafe class WindowInput : IDisposable
{
    /// <summary>By their place on the keyboard, so that WASD lies under the hand in any layout.</summary>
    private static readonly Dictionary<int, Key> KeysByScanCode = new()
    {
        [26] = Key.W, [4] = Key.A, [22] = Key.S, [7] = Key.D,
        [82] = Key.Up, [81] = Key.Down, [80] = Key.Left, [79] = Key.Right,
        [30] = Key.Digit1, [31] = Key.Digit2, [32] = Key.Digit3, [33] = Key.Digit4, [34] = Key.Digit5,
        [44] = Key.Space, [41] = Key.Escape, [40] = Key.Enter, [88] = Key.Enter,
        [42] = Key.Backspace, [76] = Key.Delete, [74] = Key.Home, [77] = Key.End,
    };

    private static readonly bool MayHaveInputMethod =
        !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("XMODIFIERS") is not null;

    private readonly Queue<SdlEvent> events = new();
    private readonly Sdl.EventWatch watch;
    private Vector2 pointer;
    private bool takesText = true;

    public WindowInput()
    {
        Sdl.ForceHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(watch = Remember, 0);
    }

    /// <summary>The window is minimised or another one has the focus.</summary>
    public bool IsPlayerAway { get; private set; }

    /// <summary>Posts what has happened since the last call.</summary>
    public void PostTo(World world, Letterbox letterbox)
    {
        while (events.TryDequeue(out var happening))
        {
            IsPlayerAway = happening switch
            {
                { Type: SdlEventType.Window, WindowChange: SdlWindowChange.Minimised or SdlWindowChange.FocusLost } => true,
                { Type: SdlEventType.Window, WindowChange: SdlWindowChange.Restored or SdlWindowChange.FocusGained } => false,
                { Type: SdlEventType.MouseDown } => false,
                _ => IsPlayerAway,
            };
            if (happening.Type is SdlEventType.MouseMoved or SdlEventType.MouseDown or SdlEventType.MouseUp)
                pointer = letterbox.ToScreen(happening.MouseX, happening.MouseY);

            // Only releases wait for the player's return, so that nothing stays held and nothing piles up.
            if (Translate(happening) is { } input && (!IsPlayerAway || input.Kind is InputKind.KeyUp or InputKind.PointerUp))
                world.Post(input);
        }
    }

    /// <summary>Keeps an input method from swallowing WASD while no text is being typed.</summary>
    public void TakeText(bool wanted)
    {
        if (!MayHaveInputMethod || takesText == wanted)
            return;

        takesText = wanted;
        if (wanted)
            Sdl.StartTextInput();
        else
            Sdl.StopTextInput();
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private int Remember(nint userData, SdlEvent* happening)
    {
        if (happening->Type is >= SdlEventType.Window and <= SdlEventType.Wheel)
            events.Enqueue(*happening);
        return 0;
    }

    private InputEvent? Translate(SdlEvent happening) => happening.Type switch
    {
        SdlEventType.MouseMoved => InputEvent.PointerMoved(pointer),
        SdlEventType.MouseDown when happening.Button == SdlEvent.LeftButton => InputEvent.PointerDown(pointer),
        SdlEventType.MouseUp when happening.Button == SdlEvent.LeftButton => InputEvent.PointerUp(pointer),
        SdlEventType.Wheel => InputEvent.Wheel(pointer, happening.WheelNotches),
        SdlEventType.Text => InputEvent.Typed(happening.ReadText()),
        SdlEventType.KeyDown when happening.KeyCharacter == 'v' && (happening.Modifiers & SdlEvent.ShortcutModifiers) != 0 =>
            InputEvent.Typed(Sdl.ReadClipboard()),
        SdlEventType.KeyDown when KeysByScanCode.TryGetValue(happening.ScanCode, out var key)
            && (happening.Repeat == 0 || key is Key.Backspace or Key.Delete) => InputEvent.KeyDown(key),
        SdlEventType.KeyUp when KeysByScanCode.TryGetValue(happening.ScanCode, out var key) => InputEvent.KeyUp(key),
        _ => null,
    };
}
