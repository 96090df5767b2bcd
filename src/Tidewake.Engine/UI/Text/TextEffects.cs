namespace Tidewake.Engine.UI;

/// <summary>Draws a rim around the letters of the text beside it.</summary>
public sealed class TextOutline : Component
{
    public Color Color { get; set; } = Color.Black;

    public float Width { get; set; } = 2;
}

/// <summary>Draws a shadow under the letters of the text beside it.</summary>
public sealed class TextShadow : Component
{
    public Color Color { get; set; } = new(0, 0, 0, 0.5f);

    public Vector2 Offset { get; set; } = new(1, -2);
}
