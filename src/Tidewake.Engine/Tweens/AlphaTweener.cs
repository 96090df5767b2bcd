namespace Tidewake.Engine.Tweens;

/// <summary>Tweens the opacity of its object's canvas group, else of its graphic or sprite; with none it adds a group.</summary>
public sealed class AlphaTweener : Tweener<float>
{
    public AlphaTweener() => To = 1f;

    protected override void Apply(float progress)
    {
        var alpha = Maths.Lerp(From, To, progress);
        if (Get<CanvasGroup>() is { } group)
            group.Alpha = alpha;
        else if (Get<Graphic>() is { } graphic)
            graphic.Alpha = alpha;
        else if (Get<SpriteRenderer>() is { } sprite)
            sprite.Color = sprite.Color.WithAlpha(alpha);
        else
            Add<CanvasGroup>().Alpha = alpha;
    }
}
