using SkiaSharp;
using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Tidewake.Desktop;

/// <summary>
/// The native window. It runs no frames itself: its owner pumps input, steps the game and asks it to draw.
/// A process has at most one at a time, used from the thread that opened it.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Tidewake";

    // Three quarters of the design screen, where the smallest words are still some thirteen pixels high.
    public const int SmallestWidth = Screen.DesignWidth * 3 / 4;
    public const int SmallestHeight = Screen.DesignHeight * 3 / 4;

    private readonly FramePainter painter;
    private readonly WindowInput input = new();

    private GameWindow()
    {
        painter = new FramePainter(SkiaFonts.Install());
        SkiaPictures.Install();
        Clipboard.Connect(() => Raylib.GetClipboardText_() ?? "", Raylib.SetClipboardText);
        ReportSize();
    }

    public bool CloseRequested { get; private set; }

    /// <summary>What the textures now on the graphics card take up.</summary>
    public long TextureBytes => painter.TextureBytes;

    /// <summary>Ends the program with one plain sentence when there is no display or no OpenGL 3.3.</summary>
    public static GameWindow Open(int width = Screen.DesignWidth, int height = Screen.DesignHeight)
    {
        NativeHeap.KeepFreedMemory();
        RaylibLog.Listen();
        // Elsewhere window sizes are real pixels already, and Raylib's own scaling would only get in the way.
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0)
        );
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        CodeWarmUp.Start();
        return new GameWindow();
    }

    /// <summary>Grows the window on a dense display and shrinks it on a small one, keeping its shape.</summary>
    public void FitToDisplay()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var display = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var density = OperatingSystem.IsMacOS() ? 1 : Raylib.GetWindowScaleDPI().X;
        var scale = Math.Min(density, Math.Min(display.X / size.X, display.Y / size.Y));
        if (scale is 1 or <= 0)
            return;

        size *= scale;
        Resize((int)size.X, (int)size.Y);
        var corner = Raylib.GetMonitorPosition(monitor) + (display - size) / 2;
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    public unsafe void SetIcon(Texture picture)
    {
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(picture.Encoded.Span, layout);
        if (bitmap is null)
            return;
        Raylib.SetWindowIcon(
            new Raylib_cs.Image
            {
                Data = (void*)bitmap.GetPixels(),
                Width = bitmap.Width,
                Height = bitmap.Height,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }

    public void Resize(int width, int height)
    {
        const int Patience = 100;
        Raylib.SetWindowSize(width, height);
        for (var i = 0; i < Patience && (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) != (width, height); i++)
        {
            Thread.Sleep(5);
            PumpInput();
        }

        // The driver gives the back buffer its new size only when the old one is shown.
        Raylib.SwapScreenBuffer();
        ReportSize();
    }

    /// <summary>Hands what the player did since the last call to the engine. Several calls a frame are welcome.</summary>
    public void PumpInput()
    {
        input.Pump();
        CloseRequested |= Raylib.WindowShouldClose();
        ReportSize();
    }

    /// <summary>Draws the scene as it stands and shows it.</summary>
    public void Draw()
    {
        if (Raylib.IsWindowMinimized())
            return;
        painter.Draw();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the scene as it stands, shows it and returns its pixels.</summary>
    public unsafe Picture Capture()
    {
        painter.Draw();
        var pixels = Rlgl.ReadScreenPixels(Screen.Width, Screen.Height);
        var picture = new Picture(
            Screen.Width,
            Screen.Height,
            new Span<byte>(pixels, Screen.Width * Screen.Height * 4).ToArray()
        );
        Raylib.MemFree(pixels);
        Raylib.SwapScreenBuffer();
        return picture;
    }

    public void SavePicture(string path) => Capture().Save(path);

    public void Dispose()
    {
        painter.Dispose();
        Raylib.CloseWindow();
    }

    private static void ReportSize()
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (width > 0 && height > 0)
            Screen.Resize(width, height, Screen.StandardDpi * Raylib.GetWindowScaleDPI().X);
    }
}
