namespace Tidewake.Engine.Drawing;

/// <summary>A texture that cameras draw into. It starts clear; destroying it gives its memory back.</summary>
public sealed class RenderTexture(int width, int height)
    : Texture("Render texture", Math.Clamp(width, 1, MaxSize), Math.Clamp(height, 1, MaxSize));
