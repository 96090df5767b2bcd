/*
 * Draws a fading trail from pooled images. OnCreated fills the pool from ImageFXTemplate, so the
 * template must be set by then. On each update a subclass decides through ShouldEmit whether a
 * copy is due, Emit dresses a pooled image and lists it, and Age fades the listed copies until
 * their time is up. Color, AlphaCurve and AnimTime are read afresh on each update, so changing
 * them also alters copies already on screen.
 */
namespace Tidewake.Game.Media;

/// <summary>Leaves fading copies of a sprite behind while it emits, one a frame at most.</summary>
public abstract class AImageFX_Trail : Component
{
    public const int ImageCount = 10;

    private readonly PoolSystem<Image> pool = new();
    private readonly List<ImageData> Images = [];

    public Image ImageFXTemplate { get; set; } = null!;

    /// <summary>Each copy stays where it was emitted while the emitter moves on.</summary>
    public bool useWorldSpace { get; set; } = true;

    public bool IsEmitting { get; set; }

    /// <summary>A copy's alpha over its life, from 0 to 1.</summary>
    public Curve AlphaCurve { get; set; } = new();

    /// <summary>A copy's life in seconds.</summary>
    public float AnimTime { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.Red;
    public Sprite? Sprite { get; set; }

    public void SetEmission(bool enable)
    {
        IsEmitting = enable;
        if (enable)
            OnStartEmission();
        else
            OnStopEmission();
    }

    public void SetSprite(Sprite? sprite) => Sprite = sprite;

    public void SetColor(Color color) => Color = color;

    public void SetLifetime(float lifetime) => AnimTime = lifetime;

    public void SetHeightOffset(float heightOffset) =>
        Transform.LocalPosition = Transform.LocalPosition with { Y = heightOffset };

    public void Initialize() => pool.GeneratePoolFromPrefab(ImageFXTemplate, ImageCount, Transform);

    protected abstract bool ShouldEmit();

    protected virtual void OnStartEmission() { }

    protected virtual void OnStopEmission() { }

    protected virtual void InitializeImageData(ImageData imageData) => imageData.Position = Transform.Position;

    protected override void OnCreated() => Initialize();

    protected override void OnUpdate()
    {
        // ShouldEmit comes before the pool is asked, so a subclass moves its mark of the last
        // emission even when the pool gives no image and the copy is skipped.
        if (IsEmitting && ShouldEmit() && pool.Get() is { } image)
            Emit(image);
        // Runs whether or not the trail is emitting, so copies left behind when emission stops
        // still fade out.
        foreach (var copy in Images)
            Age(copy);
        // Age only hides a spent copy, because the list can't change while it is being walked.
        Images.RemoveAll(static copy => !copy.Image.Object.ActiveSelf);
    }

    private void Emit(Image image)
    {
        (image.Sprite, image.Color) = (Sprite, Color);
        image.SetNativeSize();
        image.Transform.LocalPosition = Vector3.Zero;
        image.Transform.MoveToLast();
        image.Object.SetActive(true);
        Images.Add(new ImageData(image));
        InitializeImageData(Images[^1]);
    }

    private void Age(ImageData copy)
    {
        copy.Time += Clock.DeltaTime;
        // With AnimTime 0.5, a copy aged 0.125 s reads the curve at 0.25. An AnimTime of 0 reads
        // it at 1 instead of dividing by zero, and the copy is hidden in the same update.
        copy.Image.Color = Color.WithAlpha(
            AlphaCurve.Evaluate(AnimTime > 0f ? Maths.Clamp01(copy.Time / AnimTime) : 1f)
        );
        if (useWorldSpace)
            copy.Image.Transform.Position = copy.Position;
        copy.Image.Transform.LocalPosition += copy.Speed * Clock.DeltaTime;
        if (copy.Time >= AnimTime)
            copy.Image.Object.SetActive(false);
    }

    /// <summary>One living copy.</summary>
    protected sealed class ImageData(Image image)
    {
        public Image Image => image;
        public Vector3 Position { get; set; }

        /// <summary>Local units a second.</summary>
        public Vector3 Speed { get; set; }

        public float Time { get; set; }
    }
}
