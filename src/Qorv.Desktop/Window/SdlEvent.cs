/*
 * Lays named fields over the library's raw 56-byte event, which the event watch copies whole into
 * a queue and the later drain reads by Type.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Qorv.Desktop.Window;

internal enum SdlEventType : uint
{
    /// <summary>
    /// The watch queues only types from here to Wheel, so one outside that range needs the filter
    /// widened too.
    /// </summary>
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    Text = 0x303,
    MouseMoved = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
}

internal enum SdlWindowChange : byte { Minimised = 7, Restored = 9, FocusGained = 12, FocusLost = 13 }

/// <summary>The window library's event: a union whose type says which fields hold.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte LeftButton = 1;

    /// <summary>The modifier bits of both Control and both Command keys.</summary>
    public const ushort ShortcutModifiers = 0x0CC0;

    private const int TextCapacity = 32;

    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public SdlWindowChange WindowChange;
    [FieldOffset(13)] public byte Repeat;
    [FieldOffset(16)] public int ScanCode;
    [FieldOffset(20)] public int KeyCharacter;
    [FieldOffset(24)] public ushort Modifiers;
    /// <summary>
    /// Overlaps ScanCode: on a key event the A key, scan code 4, would read as button 4.
    /// </summary>
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;
    [FieldOffset(32)] public float WheelNotches;
    [FieldOffset(12)] private fixed byte text[TextCapacity];

    /// <summary>
    /// Holds only for a Text event: decoding runs to the first zero byte, not to TextCapacity.
    /// </summary>
    public string ReadText()
    {
        fixed (byte* start = text)
            return Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(start));
    }
}
