namespace Tidewake.Game.UI;

// Pictures named here are built in. Downloaded ones are put in by the controllers.
public static partial class Kit
{
    /// <summary>One of content/art/icons, in the text's colour.</summary>
    public static Image Icon(string name, float size = Metrics.Icon) =>
        Picture($"Icons/{name}").Named("Icon").Tinted(Palette.Text).Sized(size, size);

    /// <summary>Keeps its sprite's shape and lets the pointer through.</summary>
    public static Image Picture(Sprite? sprite = null) =>
        Node(
            "Picture",
            new Image
            {
                Sprite = sprite,
                PreserveAspect = true,
                HitTarget = false,
            }
        );

    public static Image Picture(string path) => Picture(BuiltInSprite(path));

    /// <summary>A place for a texture that the controller loads.</summary>
    public static RawImage TextureView() => Node("Texture", new RawImage { HitTarget = false });

    /// <summary>Covers its parent whatever the window's shape, losing its edges rather than stretching.</summary>
    public static Image Backdrop(string path)
    {
        var picture = Picture(path).Named("Backdrop");
        var size = picture.Sprite?.Size ?? Vector2.One;
        return picture.With(new AspectFitter { Mode = AspectMode.CoverParent, Ratio = size.X / size.Y });
    }

    /// <summary>A band of colour that runs from one end to the other, to seat text on a picture.</summary>
    public static Image Shade(Color from, Color to, Axis axis = Axis.Vertical) =>
        Node("Shade", new Image { Gradient = new(from, to, axis), HitTarget = false });

    /// <summary>The same over a rounded tile or panel, keeping to its corners.</summary>
    public static Plate Shade(Color from, Color to, float corner)
    {
        var shade = Surface(Color.White, corner).Named("Shade");
        shade.Gradient = new(from, to);
        return shade;
    }

    public static Image Glow(Color color, float size) =>
        Picture(Shapes.Glow).Named("Glow").Tinted(color).Sized(size, size);

    /// <summary>The moving part of a <see cref="Bar"/>; its fill amount is the value shown.</summary>
    public static Plate BarFill(Color color)
    {
        var fill = Surface(color, Metrics.Round).Named("Fill").Fill();
        (fill.Mode, fill.Gradient) = (ImageMode.Filled, TopLight);
        return fill;
    }

    /// <summary>A gauge's track around one or more fills.</summary>
    public static Plate Bar(params IEnumerable<Component> fills) =>
        Surface(Palette.Ink, Metrics.Round)
            .Named("Bar")
            .Edged(Palette.Edge)
            .High(Metrics.BarHeight)
            .GrowWide()
            .Holding(fills);

    private static Sprite? BuiltInSprite(string path)
    {
        var sprite = BuiltIn.Load<Sprite>(path);
        if (sprite == null)
            Log.Error($"There is no built-in picture {path}.");
        return sprite;
    }
}
