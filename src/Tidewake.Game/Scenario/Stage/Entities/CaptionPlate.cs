namespace Tidewake.Game.Scenario;

/// <summary>A caption's plate. Its rectangle hugs the text; the margin is only drawn.</summary>
public sealed class CaptionPlate : Image
{
    private static readonly Padding Margin = new(-Space.Large, -Space.Small);

    public CaptionPlate() => (Sprite, HitTarget) = (Shapes.Rounded, false);

    protected override void Draw(DrawList list, Rect rect, Color color) => base.Draw(list, Margin.Shrink(rect), color);
}
