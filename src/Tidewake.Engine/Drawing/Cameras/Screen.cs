namespace Tidewake.Engine.Drawing;

/// <summary>The window's drawing area, in real pixels with the origin at the bottom left.</summary>
public static class Screen
{
    public const int DesignWidth = 1280;
    public const int DesignHeight = 720;
    public const float StandardDpi = 96;

    static Screen() => GameLoop.Resetting += Reset;

    public static int Width { get; private set; } = DesignWidth;
    public static int Height { get; private set; } = DesignHeight;
    public static float Dpi { get; private set; } = StandardDpi;
    public static Vector2 Size => new(Width, Height);

    /// <summary>A window has no notch, so this is all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>The last <see cref="SetResolution"/>. The window stays as the player sized it.</summary>
    public static (int Width, int Height, bool FullScreen)? RequestedResolution { get; private set; }

    public static void SetResolution(int width, int height, bool fullScreen) =>
        RequestedResolution = (width, height, fullScreen);

    /// <summary>For the host and for tests: the window now has this size.</summary>
    public static void Resize(int width, int height, float dpi = StandardDpi)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
        Dpi = dpi;
    }

    private static void Reset()
    {
        Resize(DesignWidth, DesignHeight);
        RequestedResolution = null;
    }
}
