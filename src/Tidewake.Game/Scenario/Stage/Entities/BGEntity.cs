namespace Tidewake.Game.Scenario;

/// <summary>A background. Its rectangle is twice as wide as high, and grows one way to keep the picture's shape.</summary>
public sealed class BGEntity : StillEntity
{
    public const float Aspect = 2;

    public override Type Type => typeof(BGEntity);

    public override void Setup(string name)
    {
        Name = name;
        Graphic.Texture = DataLoader.LoadBG(name);
        if (Graphic.Texture == null)
            return;
        var aspect = (float)Graphic.Texture.Width / Graphic.Texture.Height;
        if (aspect != Aspect)
            DefaultScale = aspect > Aspect ? new(aspect / Aspect, 1, 1) : new(1, Aspect / aspect, 1);
    }

    public override void SetScale(float scaleX, float scaleY) =>
        base.SetScale(DefaultScale.X * scaleX, DefaultScale.Y * scaleY);
}
