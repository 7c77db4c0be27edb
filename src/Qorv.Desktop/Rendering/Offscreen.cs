using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Qorv.Desktop.Art;
using Qorv.Desktop.Window;
using Qorv.Engine.Drawing;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Qorv.Desktop.Rendering;

/// <summary>The real renderer without a window. A graphics device belongs to one thread, so this keeps one of its own.</summary>
public static class Offscreen
{
    private static readonly BlockingCollection<Action> Jobs = [];
    private static readonly Lazy<Typeface> SharedTypeface = new(() => new Typeface());
    private static readonly Lazy<GraphicsDevice> Device = new(OpenDevice);
    private static readonly Lazy<Renderer> StillRenderer = new(() => new Renderer(Device.Value, Typeface, patient: true));

    static Offscreen() => new Thread(RunJobs) { IsBackground = true, Name = "Offscreen" }.Start();

    public static Typeface Typeface => SharedTypeface.Value;

    /// <summary>Runs a job on the device's thread and waits for it.</summary>
    public static T Run<T>(Func<GraphicsDevice, T> job)
    {
        var task = new Task<T>(() => job(Device.Value));
        Jobs.Add(task.RunSynchronously);
        return task.GetAwaiter().GetResult();
    }

    public static SKBitmap Render(DrawList list, Vector2 size) => Run(device =>
    {
        using var target = new RenderTarget2D(device, (int)size.X, (int)size.Y);
        device.SetRenderTarget(target);
        StillRenderer.Value.Draw(list, target.Bounds);
        device.SetRenderTarget(null);

        var pixels = new uint[target.Width * target.Height];
        target.GetData(pixels);
        var bitmap = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    });

    private static void RunJobs()
    {
        foreach (var job in Jobs.GetConsumingEnumerable())
            job();
    }

    private static GraphicsDevice OpenDevice()
    {
        if (OperatingSystem.IsLinux())
            Sdl.ForceHint("SDL_VIDEODRIVER", "offscreen");

        // The game is never run, and must never be finalised: it only holds the hidden window that the device draws through.
        var game = new Xna.Game();
        GCHandle.Alloc(game);
        var graphics = new Xna.GraphicsDeviceManager(game) { GraphicsProfile = GraphicsProfile.HiDef };
        ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
        return graphics.GraphicsDevice;
    }
}
