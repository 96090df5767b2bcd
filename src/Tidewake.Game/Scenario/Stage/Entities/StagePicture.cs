namespace Tidewake.Game.Scenario;

/// <summary>The picture of a background or still. One that was not found shows nothing, rather than a white sheet.</summary>
public sealed class StagePicture : RawImage
{
    protected override void Draw(DrawList list, Rect rect, Color color)
    {
        if (Texture != null)
            base.Draw(list, rect, color);
    }
}
