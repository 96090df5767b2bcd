namespace Tidewake.Game.Scenario;

/// <summary>Turns positions on the scripts' design screen into positions on the window's canvas.</summary>
public static class PositionHelper
{
    /// <summary>The window in canvas units: the design screen, grown one way to the window's shape.</summary>
    public static Vector2 CanvasSize
    {
        get
        {
            var pixelsPerUnit = Screen.Size / ScenarioConfig.ScreenSize;
            return Screen.Size / MathF.Min(pixelsPerUnit.X, pixelsPerUnit.Y);
        }
    }

    public static void TransformTargetPixelPosToActualPixelPos(int posX, int posY, out int newPosX, out int newPosY)
    {
        var position = new Vector2(posX, posY) / ScenarioConfig.ScreenSize * CanvasSize;
        (newPosX, newPosY) = (Maths.RoundToInt(position.X), Maths.RoundToInt(position.Y));
    }

    public static Vector2 TransformTargetPixelPosToActualPixelPos(int posX, int posY)
    {
        TransformTargetPixelPosToActualPixelPos(posX, posY, out var x, out var y);
        return new(x, y);
    }
}
