/*
 * Draws flat scenes through the real window and checks single pixels of the result: pictures,
 * canvases, sprites, masks, blending, text and emoji. A test sets up a camera with FlatCamera,
 * adds sprites with Show or canvas elements with Overlay, then calls Shoot, which returns the
 * picture to sample. One unit of the flat camera is one pixel of a 1280 by 720 window, and picture
 * rows count upwards like world Y. Scene objects stay between calls of Shoot, so a test can change
 * one and compare again.
 */
using SkiaSharp;
using static Tidewake.Desktop.Tests.Props;

namespace Tidewake.Desktop.Tests;

public sealed class FlatDrawingTests : WindowTest
{
    /// <summary>
    /// Covers 100 to 300 on both axes, so its centre is 200, 200 and its quarters have their
    /// centres at 150 and 250.
    /// </summary>
    private static readonly Rect Square = new(100, 100, 200, 200);
    private static readonly Rect Everything = new(0, 0, 1280, 720);

    [Theory]
    [InlineData(null)]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    [InlineData(SKEncodedImageFormat.Webp)]
    public void Pictures_are_neither_mirrored_nor_upside_down(SKEncodedImageFormat? format)
    {
        // The null case shows the raw pixels. The others send the same pixels through an encoder
        // first, so a decoder that flips rows or swaps red and blue fails for its own format.
        var texture = Quarters;
        if (format is { } encoding)
        {
            using var image = SKImage.FromPixelCopy(
                new SKImageInfo(100, 100, SKColorType.Rgba8888),
                texture.Pixels.Span
            );
            texture = Texture.FromEncoded("Encoded", image.Encode(encoding, 95).ToArray())!;
        }
        FlatCamera();
        Show(texture, Square);

        Assert.Equal(new Vector2(100, 100), texture.Size);
        AssertQuarters(Shoot());
    }

    [Fact]
    public void A_render_texture_laid_over_the_window_looks_as_if_drawn_there()
    {
        // This camera draws into a texture that the window's canvas then shows. It has the higher
        // order, yet its picture must be ready when the canvas is drawn.
        var film = FlatCamera(Color.Clear);
        film.TargetTexture = new RenderTexture(1280, 720);
        film.Order = 99;
        Show(Quarters, Square);
        Show(Texture.White, new Rect(400, 100, 100, 100), Color.Red.WithAlpha(0.5f));
        // With an empty layer mask this camera adds only the blue background, so the shapes can
        // reach the window only through the render texture.
        FlatCamera(Color.Blue).LayerMask = 0;
        Overlay().Place(new RawImage { Texture = film.TargetTexture }, Everything);

        var picture = Shoot();

        AssertQuarters(picture);
        // Half-transparent red over blue gives 0.5 of each. Were the alpha applied twice, red
        // would drop to 0.25.
        AssertColor(new Color(0.5f, 0, 0.5f), picture[450, 150]);
        AssertColor(Color.Blue, picture[800, 500]);
    }

    [Fact]
    public void Cameras_draw_their_own_layers_into_their_viewports_in_order()
    {
        // Created first but given order 1, the inset must still be drawn over the blue camera. It
        // sees only layer 5 and fills the quarter from 640, 360 onwards.
        var inset = FlatCamera(Color.Green);
        (inset.Order, inset.LayerMask, inset.Viewport) = (1, 1 << 5, new Rect(0.5f, 0.5f, 0.5f, 0.5f));
        FlatCamera(Color.Blue).LayerMask = 1;
        Show(Texture.White, Square, Color.Red).Object.Layer = 5;

        var picture = Shoot();

        // The blue camera sees only layer 0 and so misses the red square. In the inset the scene
        // is halved, so the square's centre 200, 200 lands 100 pixels from the viewport's corner.
        AssertColor(Color.Blue, picture[200, 200]);
        AssertColor(Color.Red, picture[640 + 100, 360 + 100]);
        AssertColor(Color.Green, picture[1200, 700]);
    }

    /// <summary>
    /// The canvas has order 5. Order decides first: 4 loses, and 100,000 wins although the sprite
    /// is moved 300 away. At equal order depth decides, so 300 farther is hidden and 450 nearer is
    /// on top.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(100_000, 300, true)]
    [InlineData(5, 300, false)]
    [InlineData(5, -450, true)]
    public void Sprites_sort_among_canvases_by_order_then_depth(int order, float z, bool spriteOnTop)
    {
        var canvas = Overlay();
        (canvas.Camera, canvas.SortingOrder, canvas.PlaneDistance) = (FlatCamera(), 5, 100);
        canvas.Place(new Image { Color = Color.Green }, Square);
        var sprite = Show(Texture.White, Square, Color.Red);
        sprite.SortingOrder = order;
        sprite.Transform.Position += new Vector3(0, 0, z);

        AssertColor(spriteOnTop ? Color.Red : Color.Green, Shoot()[200, 200]);
    }

    [Fact]
    public void A_clip_cuts_to_the_pixel()
    {
        // The white image reaches past the clip on all sides, so only the clip can make the edges.
        // Pixels 100 and 299 are the first and last inside; 99 and 300 must stay black.
        Overlay().Place(new RectClip(), Square).Place(new Image(), new Rect(-50, -50, 400, 400));

        var picture = Shoot();

        Assert.Equal([0, 1, 1, 0], new[] { 99, 100, 299, 300 }.Select(x => picture[x, 200].R));
        Assert.Equal([0, 1, 1, 0], new[] { 99, 100, 299, 300 }.Select(y => picture[200, y].R));
    }

    [Theory]
    [InlineData(MaskInteraction.VisibleInsideMask, 1)]
    [InlineData(MaskInteraction.VisibleOutsideMask, 0)]
    public void A_sprite_mask_cuts_by_its_shape(MaskInteraction interaction, float inside)
    {
        FlatCamera();
        var corner = Texture.Paint("Corner", 100, 100, (x, y) => x < 50 && y >= 50 ? Color.White : Color.Clear);
        // At 0.5 pixels per unit the 100-pixel mask is 200 units wide and covers 100 to 300 around
        // its centre. Its opaque corner therefore lies at 100 to 200 across and 200 to 300 up.
        Put(new SpriteMask { Sprite = new Sprite(corner) { PixelsPerUnit = 0.5f } }, new Vector3(200, 200, 0));
        Show(Texture.White, Everything).MaskInteraction = interaction;

        var picture = Shoot();

        Assert.Equal(inside, picture[150, 250].R);
        // Two of these points lie in the transparent part of the mask and the third lies outside
        // its rectangle. They must behave alike.
        Assert.All(
            [picture[250, 250], picture[150, 150], picture[50, 250]],
            color => Assert.Equal(1 - inside, color.R)
        );
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0.5f, 0, 1)]
    [InlineData(1, 0, 0)]
    public void A_wipe_takes_the_dark_of_its_mask_first(float range, float overDark, float overLight)
    {
        FlatCamera();
        var wipe = new Material(Shaders.MaskWipe).With("_Range", range);
        // The dark half of the mask falls on 100 to 200 of the square and the light half on 200 to
        // 300. At range 0.5 the dark half is gone and the light half still whole.
        wipe.SetTexture(Material.MaskTex, Texture.Paint("Mask", 64, 1, (x, _) => x < 32 ? Color.Black : Color.White));
        Show(Texture.White, Square, material: wipe);

        var picture = Shoot();

        Assert.Equal((overDark, overLight), (picture[120, 200].R, picture[280, 200].R));
    }

    [Theory]
    [InlineData(BlendMode.Alpha, 0.5f, 0, 0)]
    [InlineData(BlendMode.Additive, 1, 0.5f, 0.5f)]
    [InlineData(BlendMode.Multiply, 0.25f, 0, 0)]
    public void Blend_modes_mix_with_what_is_behind(BlendMode blend, float r, float g, float b)
    {
        // Grey is 0.5 in each channel. With a red of 0.5, alpha replaces it, additive gives 0.5 +
        // 0.5 = 1, and multiply gives 0.5 × 0.5 = 0.25; the sprite's zero green and blue leave 0.5
        // only when added.
        FlatCamera(Color.Grey);
        Show(Texture.White, Square, new Color(0.5f, 0, 0), new Material(Shaders.Sprite) { Blend = blend });

        AssertColor(new Color(r, g, b), Shoot()[200, 200]);
    }

    [Fact]
    public void A_glow_surrounds_a_sprite_and_leaves_it_as_it_is()
    {
        FlatCamera();
        Show(Quarters, new Rect(100, 100, 100, 100))
            .Object.Add(new SpriteGlow { GlowColor = Color.Green, OutlineWidth = 2 });

        // The sprite's left edge is at 100. Pixel 98 lies within the outline of width 2, pixel 80
        // is well beyond it, and pixel 104 is inside the sprite, where its own blue must remain.
        var picture = Shoot();

        Assert.True(picture[98, 125].G > 0.3f);
        AssertColor(Color.Black, picture[80, 125]);
        AssertColor(Color.Blue, picture[104, 125]);
    }

    [Fact]
    public void Pictures_past_a_frames_share_wait_for_later_frames_in_a_window_drawn_every_frame_and_not_for_a_picture()
    {
        FlatCamera();
        // Drawn every frame from now on, as the game is; a window drawn now and then decodes everything at once.
        Shoot();
        // Red rises and green falls by 1/23, about 0.043, from one tile to the next, so each tile
        // has a colour of its own.
        var colors = Enumerable.Range(0, 24).Select(i => new Color(i / 23f, 1 - i / 23f, 0.5f)).ToArray();
        ShowAll(colors);
        var picture = Shoot();
        Assert.True(colors.Index().Any(pair => Shows(picture, colors, pair.Index)), "no picture came at once");
        Assert.False(AllShow(picture, colors), "every picture came in one frame");
        // The limit of 90 frames turns a picture that never arrives into a failure instead of an
        // endless loop.
        for (var frame = 0; frame < 90 && !AllShow(picture, colors); frame++)
            picture = Shoot();
        Assert.True(AllShow(picture, colors), "the pictures never all came");

        // Over the first ones, and drawn after frames that were not.
        var others = colors.Select(color => new Color(color.G, color.R, 0.25f)).ToArray();
        ShowAll(others);
        // These frames are stepped without being drawn. The single capture after them must hold
        // all the new pictures, since no later frame would complete it.
        GameLoop.StepFrames(2);
        WithWindow(window => picture = window.Capture());
        Assert.True(AllShow(picture, others), "a picture waited for a frame that nobody would see");

        static void ShowAll(Color[] colors)
        {
            // Eight tiles to a row, 150 apart. Tile 9 is in column 1 of row 1, so its rectangle
            // starts at 170, 250.
            foreach (var (i, color) in colors.Index())
                Show(Encoded(color, 1024), new Rect(20 + i % 8 * 150, 100 + i / 8 * 150, 100, 100));
        }
        // Samples the middle of the tile: for tile 9 that is 220, 300, which is 50 in from its
        // corner on both axes.
        static bool Shows(Picture picture, Color[] colors, int i) =>
            Difference(colors[i], picture[70 + i % 8 * 150, 150 + i / 8 * 150]) < 0.04f;
        static bool AllShow(Picture picture, Color[] colors) =>
            colors.Index().All(pair => Shows(picture, colors, pair.Index));
    }

    /// <summary>
    /// Makes a one-coloured PNG that is large to decode although it shows only 100 pixels wide. The
    /// casts cut fractions off, so 0.5 becomes 127 of 255, an error far below the 0.04 allowed in
    /// Shows. Channels must lie between 0 and 1.
    /// </summary>
    private static Texture Encoded(Color color, int size)
    {
        using var bitmap = new SKBitmap(size, size);
        bitmap.Erase(new SKColor((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255)));
        using var image = SKImage.FromBitmap(bitmap);
        return Texture.FromEncoded("Solid", image.Encode(SKEncodedImageFormat.Png, 100).ToArray())!;
    }

    [Fact]
    public void A_changed_texture_shows_its_new_pixels_and_a_destroyed_one_gives_its_memory_back()
    {
        FlatCamera();
        var texture = Texture.Paint("Movie", 100, 100, (_, _) => Color.Grey);
        Show(texture, Square);
        Shoot();
        // The grey version has already been drawn, so this must replace pixels the window has
        // taken up, not just set them before first use.
        texture.SetPixels(Quarters.Pixels.ToArray());
        AssertQuarters(Shoot());

        long before = 0;
        WithWindow(window => before = window.TextureBytes);
        // The size is read while the texture is still in use. After the destruction another frame
        // is drawn before the size is read again, and it must have fallen by at least 100 × 100 ×
        // 4 = 40,000 bytes.
        texture.Destroy();

        AssertColor(Color.Black, Shoot()[250, 150]);
        WithWindow(window => Assert.True(window.TextureBytes <= before - 100 * 100 * 4));
    }

    [Fact]
    public void More_shapes_than_sixteen_bit_indices_reach_are_all_drawn()
    {
        FlatCamera();
        Put(new Tiles());

        var picture = Shoot();

        // The points lie in the first tile, one in the middle and the last. The middle one is tile
        // 72 × 256 + 128 = 18,560, whose corners already start at 74,240, past the 65,536 that
        // sixteen bits can number.
        Assert.All([picture[1, 1], picture[640, 360], picture[1279, 719]], color => AssertColor(Color.White, color));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Text_is_sharp_at_any_size_and_its_outline_surrounds_it(int width, int height)
    {
        WithWindow(window => window.Resize(width, height));
        FlatCamera(Color.Blue);
        var text = Overlay()
            .Place(
                new Text
                {
                    Content = "I",
                    FontSize = 60,
                    Color = Color.White,
                    Alignment = Alignment.MiddleCenter,
                },
                Square
            );
        text.Object.Add(new TextOutline { Color = Color.Green });

        var picture = Shoot();

        // Takes the pixel row through the middle of the letter: 200 in a window 720 high, 300 in
        // one 1080 high. Only the white stroke has red in it, so red marks its ends against the
        // green outline and the blue background.
        var row = Enumerable.Range(0, width).Select(x => picture[x, 200 * height / 720]).ToList();
        var (first, last) = (row.FindIndex(color => color.R > 0.05f), row.FindLastIndex(color => color.R > 0.05f));
        Assert.Equal(width, picture.Width);
        // If no stroke is found both indices are -1 and the width is 0, which fails here before
        // the list is indexed.
        Assert.InRange(last - first, 3, 15);
        // Leaves out the first and last pixel, which may be partly covered. All between them must
        // be nearly full white, which a stretched, blurry glyph would not be.
        Assert.All(row[(first + 1)..last], color => Assert.True(color.R > 0.9f));
        Assert.All([row[first - 1], row[last + 1]], color => Assert.True(color.G > 0.5f));
    }

    [Fact]
    public void Characters_the_font_lacks_and_a_missing_font_fall_back()
    {
        var fonts = new SkiaFonts("No Such Font");
        Overlay()
            .Place(
                new Text
                {
                    Content = "\u2588",
                    FontSize = 100,
                    Color = Color.White,
                    Alignment = Alignment.MiddleCenter,
                },
                Square
            );

        AssertColor(Color.White, Shoot()[200, 200]);
        Assert.True(fonts.Advance('W', FontStyle.Normal) > fonts.Advance('i', FontStyle.Normal));
    }

    /// <summary>
    /// Spaces and the tag characters 0xE0067 and 0xE007F leave nothing to see, while 0x10FFFD, a
    /// private-use character, still counts as inked.
    /// </summary>
    [Theory]
    [InlineData('A', true)]
    [InlineData('灯', true)]
    [InlineData(' ', false)]
    [InlineData('\u3000', false)]
    [InlineData(0xFFFC, false)]
    [InlineData(0xFB37, false)]
    [InlineData(0x10FFFD, true)]
    [InlineData(0xE0067, false)]
    [InlineData(0xE007F, false)]
    public void A_character_has_ink_unless_what_the_fonts_draw_for_it_is_empty(int codePoint, bool inked) =>
        Assert.Equal(inked, new SkiaFonts("M PLUS 1").HasInk(codePoint, FontStyle.Bold));

    // A symbol shown as text unless asked otherwise, such as the heart, the sun and the plane, comes in colour when the
    // selector after it asks for its emoji form; the anchor, an emoji unless asked otherwise, keeps to text when asked.
    [Theory]
    [InlineData('A', FontStyle.Normal, true, false)]
    [InlineData('A', FontStyle.EmojiForm, true, false)]
    [InlineData(0x1F30A, FontStyle.Normal, true, true)]
    [InlineData(0x1F600, FontStyle.Bold, true, true)]
    [InlineData(0x2693, FontStyle.Normal, true, true)]
    [InlineData(0x2693, FontStyle.TextForm, true, false)]
    [InlineData(0x2764, FontStyle.Normal, true, false)]
    [InlineData(0x2764, FontStyle.EmojiForm, true, true)]
    [InlineData(0x2600, FontStyle.EmojiForm | FontStyle.Bold, true, true)]
    [InlineData(0x2708, FontStyle.EmojiForm | FontStyle.Italic, true, true)]
    [InlineData(0x2708, FontStyle.TextForm, true, false)]
    [InlineData(0x200D, FontStyle.Normal, true, false)]
    [InlineData(0xFE0F, FontStyle.Normal, true, false)]
    [InlineData(0x1CC00, FontStyle.Normal, false, false)]
    public void Emoji_come_from_the_font_that_draws_them_in_colour_and_a_character_no_font_has_is_told(
        int codePoint,
        FontStyle style,
        bool found,
        bool inColour
    )
    {
        // Being found and being in colour are separate answers: the joiner 0x200D and the selector
        // 0xFE0F are found but have no colour. Bold or italic combined with the emoji form must
        // not lose the colour.
        var fonts = new SkiaFonts("M PLUS 1");
        Assert.Equal(found, fonts.Has(codePoint));
        Assert.Equal(inColour, fonts.InColour(codePoint, style));
    }

    // Gold would dye the blue of the wave away, and a shadow drawn in the emoji's colours would show a second wave.
    [Fact]
    public void An_emoji_keeps_its_own_colours_in_text_of_any_colour_and_its_shadow_keeps_to_its_shape()
    {
        FlatCamera(Color.Black);
        var text = Overlay()
            .Place(
                new Text
                {
                    Content = "🌊",
                    FontSize = 100,
                    Color = new Color(0.96f, 0.77f, 0.33f),
                    Alignment = Alignment.MiddleCenter,
                },
                Square
            );
        text.Object.Add(new TextShadow { Color = Color.Red, Offset = new Vector2(12, -12) });

        var picture = Shoot();

        var pixels = Enumerable.Range(100, 200).SelectMany(x => Enumerable.Range(100, 200).Select(y => picture[x, y]));
        // Tinting with the text colour would hold blue at 0.33 or less, so blue above 0.6 with
        // little red can only be the emoji's own. The next check finds the shadow as plain red.
        Assert.Contains(pixels, color => color.B > 0.6f && color.R < 0.3f);
        Assert.Contains(pixels, color => color.R > 0.9f && color.G < 0.1f && color.B < 0.1f);
    }

    /// <summary>
    /// Expects Quarters laid over Square and samples the centre of each quarter, away from blended
    /// edges. Mirroring would swap red with green, and turning upside down would swap red with
    /// blue.
    /// </summary>
    private static void AssertQuarters(Picture picture)
    {
        AssertColor(Color.Red, picture[150, 250]);
        AssertColor(Color.Green, picture[250, 250]);
        AssertColor(Color.Blue, picture[150, 150]);
        AssertColor(Color.White, picture[250, 150]);
    }

    /// <summary>
    /// Fills the window with 256 × 144 = 36,864 quads from a single Draw call, which at four
    /// corners each makes 147,456.
    /// </summary>
    private sealed class Tiles : Renderer
    {
        public override void Draw(DrawList list)
        {
            for (var y = 0; y < 720; y += 5)
            for (var x = 0; x < 1280; x += 5)
                list.AddQuad(new Rect(x, y, 5, 5), Rect.Unit, Color.White);
        }
    }
}
