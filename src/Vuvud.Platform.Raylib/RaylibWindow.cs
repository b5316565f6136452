using System.Runtime.InteropServices;
using Raylib_cs;
using Vuvud.Platform.Audio;
using Vuvud.Platform.Hosting;
using Vuvud.Platform.Input;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Text;
using Rl = Raylib_cs.Raylib;

namespace Vuvud.Platform.Raylib;

/// <summary>
/// The game's native window through raylib: a resizable, anti-aliased window that draws each frame's
/// cameras and then its 2D layer, reads the mouse and keys, and owns the sound device.
/// </summary>
/// <remarks>
/// A frame identical to the one before is shown from a kept picture (see <see cref="FrameCache"/>), so a
/// screen where nothing moves costs about as much as an empty one. F11 switches between a window and
/// borderless full screen (the desktop's own resolution, not a changed video mode).
/// </remarks>
public sealed class RaylibWindow : IWindowBackend
{
    public const int MinimumWidth = 360;
    public const int MinimumHeight = 640;

    /// <summary>The pixel size the fonts' glyphs are rasterised at (see <see cref="FontAtlas"/>).</summary>
    public const int GlyphPixels = FontAtlas.BaseSize;

    private readonly RaylibAudioDevice audio = new();
    private readonly FontAtlas fonts = new();

    public RaylibWindow()
    {
        // Before the fonts' atlases and the renderer's first textures are allocated.
        NativeHeap.HoldThresholds();
    }

    private readonly ClipStack clips = new();
    private readonly FrameCache cache = new();
    private readonly PictureCache pictures = new();
    private readonly OverlayCache overlay = new();
    private readonly RenderTargets targets = new();
    private ShapePainter? shapes;
    private MeshPainter? meshes;
    private bool framePresented;

    /// <summary>The 3D painter, made when the first frame with a camera is drawn: the first frames rarely have one.</summary>
    private MeshPainter Meshes => meshes ??= shapes != null
        ? new MeshPainter()
        : throw new InvalidOperationException("Open the window before drawing.");

    /// <summary>
    /// Asks for a 4x multisampled window (smooth 3D edges; the 2D shapes smooth their own edges either
    /// way). Set before <see cref="Open"/>; a software renderer draws about twice as fast without it.
    /// </summary>
    public bool Multisampling { get; init; } = true;

    public bool ShouldClose => Rl.WindowShouldClose();

    public int Width => Rl.GetScreenWidth();

    public int Height => Rl.GetScreenHeight();

    public float FrameSeconds => Rl.GetFrameTime();

    public IAudioDevice Audio => audio;

    public void Open(int width, int height, string title)
    {
        if (shapes != null)
        {
            throw new InvalidOperationException("The window is already open.");
        }

        // Raylib's start-up chatter would drown the game's own log; its warnings and errors still show.
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        // Vsync where the driver gives it; the frame-rate limit below holds where it does not (a virtual display).
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        Rl.SetConfigFlags(Multisampling ? flags | ConfigFlags.Msaa4xHint : flags);
        Rl.InitWindow(width, height, title);
        if (!Rl.IsWindowReady())
        {
            throw new InvalidOperationException("The window could not be opened: no display, or no OpenGL 3.3.");
        }

        Rl.SetWindowMinSize(MinimumWidth, MinimumHeight);

        // Escape belongs to the game (it goes back, and quits only from the top level).
        Rl.SetExitKey(KeyboardKey.Null);
        shapes = new ShapePainter();
        cache.Fit(Rl.GetRenderWidth(), Rl.GetRenderHeight());
    }

    public void SetTargetFrameRate(int fps)
    {
        // A rate above the display's (a benchmark's --fps or --uncapped) must not be held back by vsync.
        if (fps == 0 || fps > DisplayFrameRate)
        {
            Rl.ClearWindowState(ConfigFlags.VSyncHint);
        }
        else
        {
            Rl.SetWindowState(ConfigFlags.VSyncHint);
        }

        Rl.SetTargetFPS(fps);
    }

    public int DisplayFrameRate
    {
        get
        {
            var refresh = Rl.GetMonitorRefreshRate(Rl.GetCurrentMonitor());
            return refresh > 0 ? refresh : DefaultDisplayRate;
        }
    }

    // The rate of a display that does not say its own.
    private const int DefaultDisplayRate = 60;

    private System.Numerics.Vector2 lastMouse = new(float.NaN, float.NaN);

    public void PollInput(InputState input)
    {
        // A press and its release may both land in one frame; each is passed on, press first.
        var mouse = Rl.GetMousePosition();
        if (mouse != lastMouse)
        {
            // Only a real move moves the pointer, so a scripted drag (the soak bot's) is not undone
            // every frame by a mouse that sits still.
            input.MovePointer(mouse);
        }

        if (Rl.IsMouseButtonPressed(MouseButton.Left))
        {
            input.PressPointer(mouse);
        }

        if (Rl.IsMouseButtonReleased(MouseButton.Left))
        {
            input.ReleasePointer(mouse);
        }

        lastMouse = mouse;

        var wheel = Rl.GetMouseWheelMove();
        if (wheel != 0f)
        {
            input.Scroll(wheel);
        }

        for (var c = Rl.GetCharPressed(); c > 0; c = Rl.GetCharPressed())
        {
            if (c <= char.MaxValue)
            {
                input.TypeCharacter((char)c);
            }
        }

        // Presses come from raylib's queue, not from comparing key states: a key pressed and let go
        // between two frames (a quick tap at a low frame rate, or a tool's simulated key) leaves the
        // states unchanged, and only the queue still holds it.
        for (var native = (KeyboardKey)Rl.GetKeyPressed(); native != KeyboardKey.Null; native = (KeyboardKey)Rl.GetKeyPressed())
        {
            foreach (var (bound, key) in KeyBindings.All)
            {
                if (bound == native)
                {
                    input.PressKey(key);
                    if (!KeyBindings.AnyDown(key))
                    {
                        input.ReleaseKey(key);
                    }
                }
            }
        }

        foreach (var (native, key) in KeyBindings.All)
        {
            if (Rl.IsKeyReleased(native) && !KeyBindings.AnyDown(key))
            {
                input.ReleaseKey(key);
            }
        }

        if (Rl.IsKeyPressed(KeyboardKey.F11))
        {
            Rl.ToggleBorderlessWindowed();
        }
    }

    public void RegisterFont(FontFace font) => fonts.Register(font);

    public void Present(RenderFrame frame)
    {
        var width = Rl.GetRenderWidth();
        var height = Rl.GetRenderHeight();
        cache.Fit(width, height);
        if (shapes != null)
        {
            pictures.Prepare(frame, shapes);
        }

        cache.Prepare(frame);
        var kept = cache.Shows;
        if (!kept)
        {
            targets.Render(frame, frame.Cameras.Count > 0 ? Meshes : null);
        }

        RecordOverlay(frame, width, height);
        Rl.BeginDrawing();
        if (kept)
        {
            cache.DrawPicture(Rl.GetScreenWidth(), Rl.GetScreenHeight());
        }
        else
        {
            Draw(frame, width, height);
            cache.Drawn(frame);
        }

        Rl.EndDrawing();
        if (!framePresented)
        {
            // The sound device takes a moment to start; neither the first picture nor the next should wait for it.
            framePresented = true;
            audio.StartInBackground();
        }
    }

    public void TakeScreenshot(string path, int scale = 1)
    {
        // The shown buffer cannot be read back, so the last frame is drawn again into the hidden one;
        // that buffer is cleared before the next frame is drawn into it anyway.
        var width = Rl.GetRenderWidth();
        var height = Rl.GetRenderHeight();
        cache.Fit(width, height);
        cache.Make();
        if (shapes != null)
        {
            pictures.Prepare(cache.Last, shapes);
        }

        targets.Render(cache.Last, cache.Last.Cameras.Count > 0 ? Meshes : null);

        RecordOverlay(cache.Last, width, height);
        Draw(cache.Last, width, height);
        var image = cache.Capture();
        try
        {
            Rl.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            if (scale > 1)
            {
                Rl.ImageResize(ref image, image.Width * scale, image.Height * scale);
            }

            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder != null)
            {
                Directory.CreateDirectory(folder);
            }

            if (!Rl.ExportImage(image, path))
            {
                throw new IOException($"The screenshot could not be written to {path}.");
            }
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        audio.Dispose();
        if (shapes == null)
        {
            return;
        }

        fonts.Dispose();
        pictures.Dispose();
        targets.Dispose();
        overlay.Dispose();
        meshes?.Dispose();
        cache.Dispose();
        shapes = null;
        meshes = null;
        Rl.CloseWindow();
    }

    private void Draw(RenderFrame frame, int framebufferWidth, int framebufferHeight)
    {
        if (shapes == null)
        {
            throw new InvalidOperationException("Open the window before drawing.");
        }

        var bg = frame.Background;
        Rl.ClearBackground(new Raylib_cs.Color(bg.R, bg.G, bg.B, (byte)255));

        var pixelScale = Rl.GetScreenWidth() > 0 ? framebufferWidth / (float)Rl.GetScreenWidth() : 1f;
        for (var i = 0; i < frame.Cameras.Count; i++)
        {
            if (frame.Cameras[i].Texture != null)
            {
                // Drawn into its texture before the frame began.
                continue;
            }

            var end = i + 1 < frame.Cameras.Count ? frame.MeshStart[i + 1] : frame.Meshes.Count;
            Meshes.Draw(frame.Cameras[i], frame.Meshes, frame.MeshStart[i], end, pixelScale, framebufferWidth, framebufferHeight);
        }

        if (UsesOverlay(framebufferWidth, framebufferHeight))
        {
            overlay.ShowBelow();
            DrawItems(frame, overlay.LiveStart, overlay.LiveEnd, intoOverlay: false);
            overlay.ShowAbove();
        }
        else
        {
            DrawItems(frame, 0, frame.Items.Count, intoOverlay: false);
        }
    }

    /// <summary>
    /// The 2D layer goes through the kept texture when the window's pixels are its coordinates (on a
    /// display that scales pixels the layer is drawn straight, at full sharpness).
    /// </summary>
    private static bool UsesOverlay(int framebufferWidth, int framebufferHeight) =>
        framebufferWidth == Rl.GetScreenWidth() && framebufferHeight == Rl.GetScreenHeight();

    private void RecordOverlay(RenderFrame frame, int width, int height)
    {
        if (shapes == null || !UsesOverlay(width, height))
        {
            return;
        }

        overlay.Fit(width, height);
        overlay.Plan(frame.Items);
        if (overlay.BelowStale)
        {
            overlay.BeginRecording(upper: false);
            DrawItems(frame, 0, overlay.LiveStart, intoOverlay: true);
            overlay.EndRecording(upper: false, frame.Items);
        }

        if (overlay.AboveStale)
        {
            overlay.BeginRecording(upper: true);
            DrawItems(frame, overlay.LiveEnd, frame.Items.Count, intoOverlay: true);
            overlay.EndRecording(upper: true, frame.Items);
        }
    }

    /// <summary>
    /// Draws the items <paramref name="from"/> to <paramref name="to"/>; the clips opened before
    /// <paramref name="from"/> are opened first, so a run from the middle of the layer is cut as it
    /// would be in the whole.
    /// </summary>
    private void DrawItems(RenderFrame frame, int from, int to, bool intoOverlay)
    {
        var shapes = this.shapes ?? throw new InvalidOperationException("Open the window before drawing.");
        var all = CollectionsMarshal.AsSpan(frame.Items);
        foreach (ref readonly var item in all[..from])
        {
            if (item.Op == DrawOp.ClipBegin)
            {
                clips.Push(item);
            }
            else if (item.Op == DrawOp.ClipEnd)
            {
                clips.Pop();
            }
        }

        foreach (ref readonly var item in all[from..to])
        {
            switch (item.Op)
            {
                case DrawOp.Rect:
                    shapes.Rect(item);
                    break;
                case DrawOp.RoundedRect:
                    shapes.RoundedRect(item);
                    break;
                case DrawOp.Ellipse:
                    shapes.Ellipse(item);
                    break;
                case DrawOp.Ring:
                    shapes.Ring(item);
                    break;
                case DrawOp.Triangle:
                    shapes.Triangle(item);
                    break;
                case DrawOp.Text:
                    fonts.Draw(item);
                    break;
                case DrawOp.Picture:
                    pictures.Draw(item, shapes, intoOverlay);
                    break;
                case DrawOp.Texture:
                    targets.Draw(item, intoOverlay);
                    break;
                case DrawOp.ClipBegin:
                    clips.Push(item);
                    break;
                case DrawOp.ClipEnd:
                    clips.Pop();
                    break;
                default:
                    break;
            }
        }

        clips.Reset();
    }
}
