using Tidewake.Desktop;

namespace Tidewake.Journeys;

/// <summary>The shapes a player may give the window while the game plays.</summary>
internal static class WindowShapes
{
    /// <summary>
    /// Sixteen by ten, four by three, about twenty-one by nine, and the smallest the window takes; all fit the virtual
    /// screen that a journey gets.
    /// </summary>
    public static readonly (int Width, int Height)[] WhilePlaying =
    [
        (1280, 800),
        (1024, 768),
        (1680, 720),
        (GameWindow.SmallestWidth, GameWindow.SmallestHeight),
    ];

    /// <summary>
    /// Resizes the window through every shape, with a picture at each, which fails where the screen is not whole, and
    /// back to the size it had; the parts named then stand where they stood, as in a window opened at that size.
    /// </summary>
    public static void ResizeThrough(this Player player, string picture, params Component[] parts)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        var before = parts.Select(Place).ToList();
        foreach (var (w, h) in WhilePlaying)
        {
            player.Resize(w, h);
            player.Picture($"{picture}-{w}x{h}");
        }
        player.Resize(width, height);
        player.Wait(0.5f);
        foreach (var (part, place) in parts.Zip(before))
            Assert.True(Place(part) == place, $"{part.Transform.Path} stands at {Place(part)}, and stood at {place}");
    }

    private static string Place(Component part)
    {
        var box = ((RectTransform)part.Transform).ScreenRect;
        return $"({box.X:0.#}, {box.Y:0.#}, {box.Width:0.#} x {box.Height:0.#})";
    }
}
