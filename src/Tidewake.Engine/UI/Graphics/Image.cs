namespace Tidewake.Engine.UI;

public enum ImageMode
{
    /// <summary>Nine-sliced when the sprite has a border, else stretched.</summary>
    Automatic,
    Stretched,

    /// <summary>Only a share of the sprite shows.</summary>
    Filled,
}

public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Round from the top.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite, or without one a plain rectangle of colour.</summary>
public class Image : Graphic, ILayoutSource
{
    public Sprite? Sprite
    {
        get;
        set => SetLayout(ref field, value);
    }

    public ImageMode Mode
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The sprite is fitted inside the rectangle, around the pivot, rather than stretched out of shape.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales the corners of a nine-sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public bool FillCenter { get; set; } = true;

    public FillDirection FillDirection { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The sprite's own size in canvas units.</summary>
    public Vector2 NativeSize => Sprite == null ? default : Sprite.Size * UnitsPerPixel(Sprite);

    private bool IsSliced => Mode != ImageMode.Stretched && Sprite != null && !Sprite.Border.IsEmpty;

    public void SetNativeSize()
    {
        if (Sprite != null)
            RectTransform.Place(
                RectTransform.AnchorMin,
                RectTransform.AnchorMin,
                RectTransform.AnchoredPosition,
                NativeSize
            );
    }

    /// <summary>A frame has no size of its own; a picture asks for its native one.</summary>
    public LayoutSize Measure(Axis axis) => new(0, IsSliced ? 0 : NativeSize.On(axis));

    internal static float UnitsPerPixel(Sprite sprite) => Sprite.DefaultPixelsPerUnit / sprite.PixelsPerUnit;

    protected override void Draw(DrawList list, Rect rect, Color color)
    {
        var sprite = Sprite.OrNone() ?? Sprite.White;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        if (PreserveAspect && Sprite != null)
        {
            var size = sprite.Size * MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
            rect = new Rect(-RectTransform.Pivot * size, size);
        }

        var share = Mode == ImageMode.Filled ? FillAmount : 1;
        if (share < 1 && FillDirection is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            list.Use(sprite.Texture, Material);
            DrawSweep(list, rect, sprite.Uv, color);
        }
        else if (IsSliced)
            list.AddSliced(
                sprite,
                Portion(rect, share),
                BorderScale * UnitsPerPixel(sprite),
                color,
                Material,
                FillCenter
            );
        else
        {
            list.Use(sprite.Texture, Material);
            list.AddQuad(Portion(rect, share), Portion(sprite.Uv, share), color);
        }
    }

    private Rect Portion(Rect whole, float share) =>
        FillDirection switch
        {
            FillDirection.RightToLeft => whole with
            {
                X = whole.XMax - whole.Width * share,
                Width = whole.Width * share,
            },
            FillDirection.BottomToTop => whole with { Height = whole.Height * share },
            FillDirection.TopToBottom => whole with
            {
                Y = whole.YMax - whole.Height * share,
                Height = whole.Height * share,
            },
            _ => whole with { Width = whole.Width * share },
        };

    // A fan with a spoke at every eighth of a turn passes through all four corners.
    private void DrawSweep(DrawList list, Rect rect, Rect uv, Color color)
    {
        int Corner(Vector2 unit) => list.AddVertex(rect.Center + rect.Size * unit, uv.Center + uv.Size * unit, color);

        var hub = Corner(Vector2.Zero);
        var previous = Corner(new Vector2(0, 0.5f));
        for (var eighth = 0; eighth < FillAmount * 8; eighth++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Min((eighth + 1) / 8f, FillAmount) * MathF.Tau);
            var spoke = new Vector2(FillDirection == FillDirection.Clockwise ? sin : -sin, cos);
            var next = Corner(spoke / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos))));
            list.AddTriangle(hub, previous, next);
            previous = next;
        }
    }
}
