namespace Tidewake.Game.Scenario;

/// <summary>An event picture, with or without a frame.</summary>
public class StillEntity : GraphicEntity<RawImage>
{
    public SceneObject? Frame { get; set; }

    /// <summary>When there is one, the picture fades through it, together with its frame.</summary>
    public CanvasGroup? CanvasGroup { get; set; }

    public Vector2 DefaultSize { get; private set; }

    public override Type Type => typeof(StillEntity);

    public override bool AutoFillScreen => false;

    public override void Setup(string name)
    {
        Name = name;
        Graphic.Texture = LoadTexture(name);
        DefaultSize = Rectangle!.Size;
    }

    public override void SetAlpha(float a)
    {
        if (CanvasGroup != null)
            CanvasGroup.Alpha = a;
        else
            base.SetAlpha(a);
    }

    public override Tween CreateFadeTween(float endValue, float duration) =>
        CanvasGroup != null
            ? CanvasGroup.TweenAlpha(endValue, duration).WithEase(Ease.Linear)
            : base.CreateFadeTween(endValue, duration);

    public override float FixScale() =>
        Graphic.Texture != null ? ScenarioConfig.ScreenSize.Y / Graphic.Texture.Height : 1;

    public void SetFrameVisible(bool visible) => Frame.SetActiveSafe(visible);

    /// <summary>The template's size, grown as the backgrounds are, so that a full-screen still covers a window of any shape.</summary>
    public void SetToDefaultSize()
    {
        var growth = PositionHelper.CanvasSize / ScenarioConfig.ScreenSize;
        Rectangle!.Size = DefaultSize * MathF.Max(growth.X, growth.Y);
    }

    public void SetToTextureSize()
    {
        if (Graphic.Texture != null)
            Rectangle!.Size = Graphic.Texture.Size;
    }

    /// <summary>A negative length asks for the picture's own size, or else the template's.</summary>
    public void SetSize(float width, float height, bool useTextureSizeOnInvalid = true)
    {
        if (width >= 0 && height >= 0)
            Rectangle!.Size = new(width, height);
        else if (useTextureSizeOnInvalid)
            SetToTextureSize();
        else
            SetToDefaultSize();
    }

    protected virtual Texture? LoadTexture(string name) => DataLoader.LoadStill(name);
}

/// <summary>A small picture held up to the reader.</summary>
public sealed class PopUpEntity : StillEntity
{
    public override Type Type => typeof(PopUpEntity);

    protected override Texture? LoadTexture(string name) => DataLoader.LoadPopUp(name);
}
