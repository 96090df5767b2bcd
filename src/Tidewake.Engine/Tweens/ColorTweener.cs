namespace Tidewake.Engine.Tweens;

/// <summary>Tweens the colour of its object's graphic or sprite.</summary>
public sealed class ColorTweener : Tweener<Color>
{
    public ColorTweener() => From = To = Color.White;

    protected override void Apply(float progress)
    {
        var color = Color.Lerp(From, To, progress);
        Get<Graphic>()?.Color = color;
        Get<SpriteRenderer>()?.Color = color;
    }
}
