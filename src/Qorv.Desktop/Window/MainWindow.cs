using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Qorv.Desktop.Art;
using Qorv.Desktop.Machine;
using Qorv.Desktop.Rendering;
using Qorv.Desktop.Sound;
using Qorv.Engine;
using Qorv.Engine.Assets;
using Qorv.Engine.Drawing;
using Qorv.Engine.Input;
using Qorv.Engine.Services;
using Qorv.Engine.Sound;
using Qorv.Engine.Timing;
using Xna = Microsoft.Xna.Framework;

namespace Qorv.Desktop.Window;

/// <summary>The window: it steps a world sixty times a second and shows it. The world stands still while the player is away.</summary>
internal sealed class MainWindow : Xna.Game
{
    /// <summary>After a slow frame the world catches up by at most so many steps; the rest of the time is let go.</summary>
    private const int MostStepsAtOnce = 8;

    /// <summary>
    /// The first frames are slow and nobody plays yet, so this many steps keep to the clock whatever it takes. Otherwise the
    /// time of the title would come on top of the time of starting.
    /// </summary>
    private const int FirstSteps = Clock.FramesPerSecond;

    /// <summary>
    /// The window first takes a size that suits the display. Below the least height, the smallest text of the interface would be
    /// under 11 pixels high and hard to read.
    /// </summary>
    private const int SmallestHeight = 450, UsualHeight = 720;

    private readonly Typeface typeface;
    private readonly Func<ISoundOutput, World> startWorld;
    private readonly DrawList picture = new();
    private readonly WindowInput input = new();
    private readonly FullCollections collections = new();
    private readonly int leastHeight;
    private Renderer? renderer;
    private SoundDevice? sound;
    private World world = null!;
    private int stepsSinceDraw;

    /// <summary>Painted while the window is made, since the first painting of any art costs more than a player should wait.</summary>
    private Task<IconPixels?>? icon;

    /// <param name="icon">Set before the window first shows if it is painted by then, else as soon as it is.</param>
    public MainWindow(Typeface typeface, Task<IconPixels?> icon, Func<ISoundOutput, World> startWorld)
    {
        (this.typeface, this.icon, this.startWorld) = (typeface, icon, startWorld);
        var desktop = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var room = new Letterbox(desktop.Width, desktop.Height).Picture.Height;
        var height = Math.Min(room, Math.Max(UsualHeight, room * 2 / 3));
        leastHeight = Math.Min(room, SmallestHeight);
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef, PreferredDepthStencilFormat = DepthFormat.None,
            PreferredBackBufferWidth = height * 16 / 9, PreferredBackBufferHeight = height,
        };
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);
        MaxElapsedTime = TargetElapsedTime * FirstSteps;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = Installation.Title;
    }

    /// <summary>Grows a window made smaller than its least size, where no window manager keeps to that.</summary>
    private void KeepLeastSize(object? sender, EventArgs e)
    {
        var (width, height) = (Window.ClientBounds.Width, Window.ClientBounds.Height);
        if (width < LeastWidth || height < leastHeight)
            Sdl.SetWindowSize(Window.Handle, Math.Max(width, LeastWidth), Math.Max(height, leastHeight));
    }

    private int LeastWidth => leastHeight * 16 / 9;

    private void ShowIconOnceReady()
    {
        if (icon is not { IsCompleted: true } painted)
            return;

        icon = null;
        try
        {
            if (painted.GetAwaiter().GetResult() is { } picture && !Sdl.SetIcon(Window.Handle, picture.Pixels, picture.Width, picture.Height))
                Log.BriefError($"The window's icon could not be set: {Sdl.LastError}");
        }
        catch (ContentException exception)
        {
            // Only the icon is lost: the window keeps the one it has.
            Log.BriefError(exception.Message);
        }
    }

    private Letterbox Letterbox =>
        new(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    protected override void Initialize()
    {
        Sdl.SetMinimumSize(Window.Handle, LeastWidth, leastHeight);
        Window.ClientSizeChanged += KeepLeastSize;

        // The graphics package gives the window its own icon. Until the game's is painted, the window has none to show.
        Sdl.SetIcon(Window.Handle, [0], 1, 1);

        // The window is made at the graphics package's size and is then given its own. A driver may learn of that only as it shows a
        // picture, and would cut the first one that the game draws to the old size: so a black one is shown first.
        GraphicsDevice.Clear(Xna.Color.Black);
        GraphicsDevice.Present();
        renderer = new Renderer(GraphicsDevice, typeface);
        sound = new SoundDevice();
        world = startWorld(sound.Output);

        // The window first shows after this.
        ShowIconOnceReady();
        renderer.DraftAhead(world.Host.Files, world.Host.Catalog.Assemblies);
        base.Initialize();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        ShowIconOnceReady();
        stepsSinceDraw++;
        world.Display.Size = Letterbox.Size;
        input.PostTo(world, Letterbox);
        world.SetApplicationPaused(input.IsPlayerAway);
        if (!input.IsPlayerAway)
        {
            world.Step();
            if (Clock.Frame == FirstSteps)
                MaxElapsedTime = TargetElapsedTime * MostStepsAtOnce;
            collections.Update();
            sound!.Update();
            input.TakeText(Keyboard.IsTyping);
        }

        base.Update(gameTime);
    }

    protected override bool BeginDraw()
    {
        const int RateWhileAway = 10;
        var rate = input.IsPlayerAway ? RateWhileAway : world.Host.TargetFrameRate;
        return (rate <= 0 || stepsSinceDraw >= Clock.FramesPerSecond / rate) && base.BeginDraw();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        stepsSinceDraw = 0;
        try
        {
            world.Draw(picture);
        }
        catch (Exception exception)
        {
            // As with a hook: the fault is logged, this picture stays unfinished, and the game goes on.
            Log.Exception(exception);
        }

        renderer!.Draw(picture, Letterbox.Picture);
    }

    /// <summary>Shows the picture. A software driver may only now finish drawing it.</summary>
    protected override void EndDraw()
    {
        var start = Stopwatch.GetTimestamp();
        base.EndDraw();
        Renderer.Showing += Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Closing the window is leaving it: the game gets its chance to save.</summary>
    protected override void EndRun() => world.SetApplicationPaused(true);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            input.Dispose();
            sound?.Dispose();
            renderer?.Dispose();
        }

        base.Dispose(disposing);
    }
}
