namespace Tidewake.Engine.Tests;

/// <summary>An overlay canvas whose units are screen pixels. Without real fonts a Latin letter is half a size wide.</summary>
public abstract class UITest : EngineTest
{
    protected UITest()
    {
        Screen.Resize(1280, 720);
        Canvas = RectTransform.Create("Canvas").Add<Canvas>();
        Scenes.Active.Add(Canvas.Object);
    }

    protected Canvas Canvas { get; }

    /// <summary>A rectangle given from its parent's lower left corner.</summary>
    protected RectTransform Box(float x, float y, float width, float height, Component? parent = null) =>
        RectTransform
            .Create("Box", (parent ?? Canvas).Transform)
            .Pin(Alignment.LowerLeft, new(x, y), new(width, height));

    protected Image Patch(float x, float y, float width, float height, Component? parent = null) =>
        Box(x, y, width, height, parent).Add<Image>();

    /// <summary>Presses at the first point, moves through the rest a frame each, and lets go.</summary>
    protected static void Stroke(params Vector2[] points)
    {
        InputFeed.MovePointer(points[0]);
        InputFeed.Press();
        foreach (var point in points)
        {
            InputFeed.MovePointer(point);
            GameLoop.Step();
        }
        InputFeed.Release();
        GameLoop.Step();
    }
}
