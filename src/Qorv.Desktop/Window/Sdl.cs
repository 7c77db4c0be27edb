using System.Runtime.InteropServices;

namespace Qorv.Desktop.Window;

/// <summary>The few calls into the window library that the graphics package does not pass on.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const uint VideoSystem = 0x20;
    private const int OverridingPriority = 2;

    /// <summary>Four bytes a pixel, red first and alpha last, as a little-endian machine stores a packed ABGR.</summary>
    private const uint BytewiseRgba = 0x16762004;

    private static delegate* unmanaged<void> flushGraphics;
    private static bool isFlushLookedUp;

    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly, (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, SdlEvent* happening);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Starts the video system. Without a display the library falls back on drivers that show nothing.</summary>
    public static bool FindDisplay() =>
        Init(VideoSystem) == 0 && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not ("offscreen" or "dummy");

    public static void ForceHint(string name, string value) => SetHintWithPriority(name, value, OverridingPriority);

    /// <summary>
    /// Tells the graphics driver to start on what it has been handed so far, while more is made ready; where the driver has no
    /// such entry, nothing. Only while a window or picture of the graphics package is drawn to.
    /// </summary>
    public static void FlushGraphics()
    {
        if (!isFlushLookedUp)
        {
            flushGraphics = (delegate* unmanaged<void>)GetGlProcAddress("glFlush");
            isFlushLookedUp = true;
        }

        if (flushGraphics != null)
            flushGraphics();
    }

    /// <summary>What went wrong in the last call that failed.</summary>
    public static string LastError => Marshal.PtrToStringUTF8(GetError()) ?? "";

    /// <summary>Gives the window a picture of straight RGBA pixels, which the library copies; false if it could not take them.</summary>
    public static bool SetIcon(nint window, ReadOnlySpan<uint> pixels, int width, int height)
    {
        fixed (uint* first = pixels)
        {
            var surface = CreateSurfaceFrom(first, width, height, 8 * sizeof(uint), width * sizeof(uint), BytewiseRgba);
            if (surface == 0)
                return false;

            SetWindowIcon(window, surface);
            FreeSurface(surface);
            return true;
        }
    }

    public static string ReadClipboard()
    {
        var text = GetClipboardText();
        var copy = Marshal.PtrToStringUTF8(text);
        Free(text);
        return copy ?? "";
    }

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetGlProcAddress(string name);

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    private static partial int Init(uint systems);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_SetHintWithPriority", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetHintWithPriority(string name, string value, int priority);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static partial nint CreateSurfaceFrom(void* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);
}
