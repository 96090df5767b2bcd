namespace Tidewake.Game.DebugTools;

/// <summary>A finger dragged over a page moves its scroll view, as the wheel does.</summary>
internal static class TouchScroll
{
    public static Vector2 Apply(Vector2 scrollPos) =>
        Input.TouchCount == 1 && Input.Touches[0] is { Phase: TouchPhase.Moved } touch
            ? scrollPos with
            {
                Y = scrollPos.Y + touch.Delta.Y,
            }
            : scrollPos;
}
