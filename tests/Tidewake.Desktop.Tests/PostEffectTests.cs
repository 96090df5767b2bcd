/*
 * Checks full-screen effects by reading pixels of the rendered window. The constructor sets up a
 * flat camera and a square, Apply hangs an effect on that camera, and Shoot runs a frame and
 * captures it. Material values may be changed after Apply, as long as that happens before the next
 * Shoot. Points are counted from the bottom left, and the square covers x 900 to 1100 and y 300 to
 * 600, which explains most of the coordinates below.
 */
using static Tidewake.Desktop.Tests.Props;

namespace Tidewake.Desktop.Tests;

public sealed class PostEffectTests : WindowTest
{
    private readonly Camera camera;

    // A white square on red: its left edge is at x = 900, well away from the centre of the picture.
    public PostEffectTests()
    {
        camera = FlatCamera(Color.Red);
        Show(Texture.White, new Rect(900, 300, 200, 300));
    }

    /// <summary>
    /// Red is (1, 0, 0) and its grey 0.299. At half strength the red channel is (1 + 0.299) / 2 =
    /// 0.65 and the others 0.299 / 2 = 0.15.
    /// </summary>
    [Theory]
    [InlineData(Shaders.Greyscale, 1, 0.299f, 0.299f, 0.299f)]
    [InlineData(Shaders.Greyscale, 0.5f, 0.65f, 0.15f, 0.15f)]
    [InlineData(Shaders.Invert, 1, 0, 1, 1)]
    [InlineData(Shaders.Sepia, 1, 0.36f, 0.29f, 0.21f)]
    public void Colour_effects_recolour_by_their_strength(string shader, float strength, float r, float g, float b)
    {
        Apply(shader).With("_Strength", strength);

        var picture = Shoot();

        // The point at y = 200 is below the square and the one at y = 550 inside it, so an
        // upside-down picture fails here.
        AssertColor(new Color(r, g, b), picture[1000, 200]);
        Assert.True(
            Difference(picture[1000, 200], picture[1000, 550]) > 0.5f,
            "The square is still at the upper right."
        );
    }

    [Theory]
    [InlineData(Shaders.Blur, "_Strength")]
    [InlineData(Shaders.Blur, "_BlurRange")]
    [InlineData(Shaders.RadialBlur, "_Strength")]
    [InlineData(Shaders.RadialBlur, "_BlurWidth")]
    [InlineData(Shaders.Bloom, "_Intensity")]
    public void Blurs_and_bloom_soften_an_edge_until_turned_down(string shader, string property)
    {
        var material = Apply(shader);
        var picture = Shoot();
        // Green is 0 on the red background and 1 on the white square, so values between them count
        // the softened pixels along a row that crosses the edge.
        Assert.True(Enumerable.Range(860, 100).Count(x => picture[x, 360].G is > 0.05f and < 0.95f) > 8);
        AssertColor(Color.Red, picture[1000, 150]);

        // With the property at 0 the edge must be hard again, changing from 0 to 1 between two
        // neighbouring pixels.
        material.SetFloat(property, 0);
        picture = Shoot();
        Assert.Equal((0, 1), (picture[899, 360].G, picture[900, 360].G));
    }

    /// <summary>
    /// The first case puts the centre on the square's edge, at x = 900. In the second the edge is
    /// 260 / 1280 = 0.203 of the width from the centre, less than the fall-off of 0.3.
    /// </summary>
    [Theory]
    [InlineData(900f / 1280, 0)]
    [InlineData(0.5f, 0.3f)]
    public void Radial_blur_spares_its_centre_and_its_fall_off(float centerX, float fallOff)
    {
        Apply(Shaders.RadialBlur).With("_BlurCenterX", centerX).With("_BlurFallOff", fallOff);

        var picture = Shoot();

        Assert.Equal((0, 1), (picture[897, 360].G, picture[903, 360].G));
    }

    [Fact]
    public void A_vignette_colours_what_is_far_from_its_centre()
    {
        Apply(Shaders.Vignette)
            .With("_Vignette_Color", Color.Blue)
            .With("_Vignette_Center_X", 0.1f)
            .With("_Vignette_Center_Y", 0.9f);

        var picture = Shoot();

        // The centre is at pixel (128, 648). Both points are equally far from it sideways, so
        // their heights alone tell them apart.
        AssertColor(Color.Red, picture[10, 710]);
        AssertColor(Color.Blue, picture[10, 10]);
    }

    [Fact]
    public void A_glitch_tears_straight_edges_differently_from_moment_to_moment()
    {
        Apply(Shaders.Glitch);
        // Gives, for each of the square's 300 rows, the first x at which green passes 0.5. An
        // untorn edge would give 900 in every row; a row with no such pixel from 700 to 1099 makes
        // First throw.
        List<int> Edge(Picture picture) =>
            [.. Enumerable.Range(300, 300).Select(y => Enumerable.Range(700, 400).First(x => picture[x, y].G > 0.5f))];

        var first = Edge(Shoot());
        GameLoop.Step(0.5f);

        Assert.True(first.Distinct().Count() > 1);
        Assert.NotEqual(first, Edge(Shoot()));
    }

    /// <summary>
    /// The input is (0.25, 0.5, 0.5). Contrast 2 gives 0.5 + (0.25 - 0.5) * 2 = 0, saturation 0
    /// gives the grey 0.299 * 0.25 + 0.701 * 0.5 = 0.425, and BlackIn 0.25 gives (0.5 - 0.25) /
    /// 0.75 = 0.333.
    /// </summary>
    [Theory]
    [InlineData("Contrast", 1, 0.25f, 0.5f)]
    [InlineData("Contrast", 2, 0, 0.5f)]
    [InlineData("Saturation", 0, 0.425f, 0.425f)]
    [InlineData("BlackIn", 0.25f, 0, 0.333f)]
    [InlineData("BlackOut", 0.5f, 0.625f, 0.75f)]
    [InlineData("WhiteIn", 0.5f, 0.5f, 1)]
    [InlineData("WhiteOut", 0.5f, 0.125f, 0.25f)]
    [InlineData("WhiteLevel", 3, 0.5f, 0.75f)]
    [InlineData("WhiteClip", 0.5f, 0.5f, 1)]
    public void Each_grading_setting_does_what_it_says(string setting, float value, float red, float rest)
    {
        camera.BackgroundColor = new Color(0.25f, 0.5f, 0.5f);
        var grading = camera.Add<PostProcessing>().Profile.ColorGrading;
        grading.Enabled = true;
        // The setting is looked up by name, so renaming a property of ColorGradingSettings breaks
        // this at run time, not at compile time.
        typeof(ColorGradingSettings).GetProperty(setting)!.SetValue(grading, value);

        AssertColor(new Color(red, rest, rest), Shoot()[100, 100]);
    }

    [Fact]
    public void Effects_run_in_component_order_and_spare_later_cameras()
    {
        // Red inverts to cyan, the green tint leaves (0, 1, 0), and the second inversion gives
        // magenta. The disabled greyscale must be passed over, or the green would be 0.701 and the
        // result no longer pure magenta. The overlay's blue has to come through uninverted.
        Apply(Shaders.Invert);
        camera.Object.Add(new MaterialPostEffect { Material = new Material(Shaders.Greyscale), Enabled = false });
        Apply(Shaders.Sprite).Color = Color.Green;
        Apply(Shaders.Invert);
        Overlay().Place(new Image { Color = Color.Blue }, new Rect(0, 0, 50, 50));

        var picture = Shoot();

        AssertColor(Color.Magenta, picture[100, 100]);
        AssertColor(Color.Blue, picture[25, 25]);
    }

    [Fact]
    public void Every_effect_is_pictured_side_by_side()
    {
        GameLoop.Reset();
        Lighthouse.Build();
        (string Name, Material? Material)[] panes =
        [
            ("none", null),
            .. new[]
            {
                Shaders.Greyscale,
                Shaders.Invert,
                Shaders.Sepia,
                Shaders.Glitch,
                Shaders.RadialBlur,
                Shaders.Vignette,
                Shaders.Bloom,
            }.Select(name => (name, new Material(name))),
            (Shaders.Blur, new Material(Shaders.Blur)),
            ("contrast", new Material(Shaders.ColorGrading).With("_Contrast", 1.6f)),
            ("levels", new Material(Shaders.ColorGrading).With("_WhiteIn", 0.7f).With("_BlackOut", 0.2f)),
            (Shaders.MaskWipe, new Material(Shaders.MaskWipe).With("_Range", 0.4f)),
        ];
        // The mask wipe must stay last in panes, as it is found by position. The sweep runs from 0
        // in one corner to 1 in the other, since 63 + 63 is 126.
        panes[^1]
            .Material!.SetTexture(
                Material.MaskTex,
                Texture.Paint("Sweep", 64, 64, (x, y) => Color.White * ((x + y) / 126f))
            );

        var canvas = Overlay();
        // Twelve panes fill 1280 by 720 as four columns and three rows, from the top row down.
        var places = panes.Select((_, i) => new Rect(i % 4 * 320, 480 - i / 4 * 240, 320, 240)).ToList();
        foreach (var ((name, material), place) in panes.Zip(places))
        {
            var view = Lighthouse.Camera();
            view.Viewport = new Rect(place.Min / Screen.Size, place.Size / Screen.Size);
            view.Object.Add(new MaterialPostEffect { Material = material });
            var label = new Text
            {
                Content = name,
                FontSize = 22,
                Color = Color.White,
                Style = FontStyle.Bold,
            };
            canvas.Place(label, new Rect(place.X + 12, place.Y + 4, 300, 30)).Add<TextOutline>();
        }

        var picture = Shoot();
        Keep(picture, "engine-post");

        // Compares 320 * 200 points of each pane with the same points of the plain first pane. The
        // lowest 40 rows are left out because the labels there differ anyway.
        var points = Enumerable.Range(0, 320 * 200).Select(i => new Vector2(i % 320, 40 + i / 320)).ToList();
        Assert.All(
            places.Skip(1),
            place =>
                Assert.True(
                    points.Count(point =>
                        Difference(picture[place.Min + point], picture[places[0].Min + point]) > 0.05f
                    ) > 500
                )
        );
    }

    private Material Apply(string shader) =>
        camera.Object.Add(new MaterialPostEffect { Material = new Material(shader) }).Material!;
}
