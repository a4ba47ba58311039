using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Raylib_cs;

namespace Kavelor.Desktop;

/// <summary>The native window with its renderer. A process has one at a time, used from the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string TITLE = "Kavelor";

    private readonly NativeLog _log;

    /// <summary>Opens the window. Without a <paramref name="quality"/>, the graphics driver decides it.</summary>
    /// <exception cref="DisplayException">The driver cannot run the renderer. See also <see cref="NativeLog"/>.</exception>
    public GameWindow(int width = 1280, int height = 720, ILogger? log = null, Quality? quality = null)
    {
        log ??= NullLogger.Instance;
        _log = new NativeLog(log);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, TITLE);
        Raylib.SetExitKey(KeyboardKey.Null);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        log.LogInformation("Drawing with {Driver}", Gl.RendererName);
        Renderer = new GameRenderer(quality ?? Quality.For(Gl.RendererName));
    }

    public GameRenderer Renderer { get; }
    public string Driver => Gl.RendererName;
    public int Width => Math.Max(1, Raylib.GetScreenWidth());
    public int Height => Math.Max(1, Raylib.GetScreenHeight());
    public Vector2 Size => new(Width, Height);
    public bool HasFocus => Raylib.IsWindowFocused();
    public bool IsMinimized => Raylib.IsWindowMinimized();
    public bool IsCloseRequested => Raylib.WindowShouldClose();

    /// <summary>Without the wait for the screen's refresh a frame takes only as long as its work; for measuring.</summary>
    public void StopWaitingForScreen() => Raylib.ClearWindowState(ConfigFlags.VSyncHint);

    public void SetIcon(Bitmap icon)
    {
        fixed (byte* pixels = icon.Rgba)
            Raylib.SetWindowIcon(ImageOf(icon, pixels));
    }

    /// <summary>Draws the runtime as it stands, shows the picture and takes in the window's events.</summary>
    public void Show(Runtime runtime)
    {
        Present(runtime);
        PollEvents();
    }

    /// <summary>
    /// The art that a new level brings is being made on other threads, and the window keeps its last picture meanwhile. The game
    /// should not be stepped until it is done, so that it waits for its pictures as it would for one long frame.
    /// </summary>
    public bool IsMakingArt => Renderer.IsMakingArt;

    /// <summary>Like <see cref="Show"/>, except while <see cref="IsMakingArt"/>, when it waits for a frame's time and shows nothing new.</summary>
    public void ShowWhenReady(Runtime runtime)
    {
        Present(runtime, mayWait: true);
        PollEvents();
    }

    /// <summary>
    /// Another renderer into this window, with caches of its own, so that scenes drawn in turn do not rebuild each other's; for
    /// measuring them side by side.
    /// </summary>
    public GameRenderer NewRenderer() => new(Renderer.Quality);

    /// <summary>Like <see cref="ShowWhenReady(Runtime)"/>, drawn by another of this window's renderers.</summary>
    public void ShowWhenReady(Runtime runtime, GameRenderer renderer)
    {
        Present(runtime, mayWait: true, renderer);
        PollEvents();
    }

    /// <summary>Waits until the driver has really drawn what it was given; for measuring.</summary>
    public void Finish() => Gl.Finish();

    /// <summary>Draws the runtime as it stands and returns the picture.</summary>
    public Bitmap Capture(Runtime runtime)
    {
        Draw(runtime);
        var picture = new Bitmap(Width, Height, new byte[Width * Height * 4]);
        fixed (byte* pixels = picture.Rgba)
        {
            Gl.ReadPixels(0, 0, Width, Height, Gl.RGBA, Gl.UNSIGNED_BYTE, pixels);

            // OpenGL's rows run from the bottom up.
            var rows = new Span<uint>(pixels, Width * Height);
            rows.Reverse();
            for (var y = 0; y < picture.Height; y++)
                rows.Slice(y * picture.Width, picture.Width).Reverse();
        }
        for (var i = 3; i < picture.Rgba.Length; i += 4)
            picture.Rgba[i] = byte.MaxValue;
        return picture;
    }

    /// <summary>Draws the runtime as it stands into a PNG file.</summary>
    public void SavePng(Runtime runtime, string path)
    {
        var picture = Capture(runtime);
        using var format = ".png".ToUtf8Buffer();
        fixed (byte* pixels = picture.Rgba)
        {
            int length;
            var file = Raylib.ExportImageToMemory(ImageOf(picture, pixels), format.AsPointer(), &length);
            var bytes = new ReadOnlySpan<byte>(file, length).ToArray();
            Raylib.MemFree(file);
            File.WriteAllBytes(path, bytes);
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
        _log.Dispose();
    }

    internal void Present(Runtime runtime, bool mayWait = false, GameRenderer? renderer = null)
    {
        if (IsMinimized)
            return;
        runtime.ScreenSize = Size;
        if ((renderer ?? Renderer).Draw(runtime, Width, Height, mayWait))
            Raylib.SwapScreenBuffer();
    }

    internal void PollEvents() => Raylib.PollInputEvents();

    private static Image ImageOf(Bitmap bitmap, byte* pixels) =>
        new() { Data = pixels, Width = bitmap.Width, Height = bitmap.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    private void Draw(Runtime runtime)
    {
        runtime.ScreenSize = Size;
        Renderer.Draw(runtime, Width, Height);
    }
}
