using System.Collections.Concurrent;
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>
/// One character's layered drawing, from which every picture of them is made. All figures share one space: x = 0 is the
/// middle, y runs down, and the feet stand on <see cref="Ground"/>. Safe to draw from several threads.
/// </summary>
public sealed class Figure
{
    public const float Ground = 1310;

    private const float NeckY = 470;
    private const float ContourReach = 3;
    private const float RimReach = 13;

    private readonly CelDrawing drawing;
    private readonly SKMatrix stature;
    private readonly Palette[] colourways;
    private readonly ConcurrentDictionary<string, CelShape[]> parts = new();
    private readonly ConcurrentDictionary<(Pose Pose, bool IsUnarmed), PosedBody> bodies = new();
    private readonly ConcurrentDictionary<Expression, Features> faces = new();

    public Figure(int id, CelDrawing drawing)
    {
        Id = id;
        this.drawing = drawing;
        stature = drawing.Root.Matrix();
        colourways =
        [
            drawing.Palette,
            .. drawing
                .Root.Elements()
                .Where(element => element.Text("class") == "colourway")
                .Select(element => drawing.Palette.With(element.Text("style"))),
        ];
    }

    /// <summary>Holds every character in every pose. Sprites cropped to it keep the cast's relative heights.</summary>
    public static SKRect Whole { get; } = new(-600, -140, 600, 1360);

    public int Id { get; }

    public string Name => drawing.Root.Text("data-name")!;

    /// <summary>The point between the eyes.</summary>
    public SKPoint Eyes => stature.MapPoint(0, 338);

    /// <summary>Holds all that an expression changes.</summary>
    public SKRect FaceArea => Around(300, 260, eyeLine: 0.5f);

    /// <summary>The colours "main", "second", "trim", "hair", "eyes" and "skin" of a costume.</summary>
    public Palette Colours(int colourway = 0) => colourways[colourway % colourways.Length];

    /// <summary>A crop centred on the face, with the eyes at the given fraction of its height.</summary>
    public SKRect Around(float width, float height, float eyeLine) =>
        SKRect.Create(-width / 2, Eyes.Y - height * eyeLine, width, height);

    /// <summary>The crop as a PNG on a clear ground, at <paramref name="scale"/> pixels a unit.</summary>
    public byte[] Png(Look look, SKRect crop, float scale)
    {
        var size = new SKSizeI((int)MathF.Round(crop.Width * scale), (int)MathF.Round(crop.Height * scale));
        return Picture.Png(size.Width, size.Height, canvas => Draw(canvas, look, crop, SKRect.Create(size)));
    }

    /// <summary>Draws so that <paramref name="crop"/> lands on <paramref name="target"/>. Nothing is clipped.</summary>
    public void Draw(SKCanvas canvas, Look look, SKRect crop, SKRect target)
    {
        using var saved = canvas.Saved();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / crop.Width, target.Height / crop.Height);
        canvas.Translate(-crop.Left, -crop.Top);
        Draw(canvas, look);
    }

    /// <summary>Draws with the point between the eyes at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public void DrawAt(SKCanvas canvas, Look look, float x, float y, float scale, float lean = 0)
    {
        using var placed = canvas.At(x, y, scale, lean);
        canvas.Translate(-Eyes.X, -Eyes.Y);
        Draw(canvas, look);
    }

    /// <summary>Draws what lies on the skin, with the point between the eyes at the origin, to be wrapped round a 3D head.</summary>
    public void DrawFeatures(SKCanvas canvas, Expression expression)
    {
        var features = FeaturesOf(expression);
        using var placed = canvas.At(0, -338);
        Paint(canvas, [.. Part("cheeks"), .. features.UnderHair, .. features.Brows], Colours());
    }

    private void Draw(SKCanvas canvas, Look look)
    {
        canvas.Concat(in stature);
        var palette = Colours(look.Colourway);
        if (look.Layers == FigureLayers.Face)
        {
            DrawFaceAlone(canvas, look, palette);
            return;
        }

        var body = bodies.GetOrAdd((look.Pose, look.IsUnarmed), key => new PosedBody(drawing, key.Pose, key.IsUnarmed));
        if (look.Rim is { } rim)
            DrawContour(canvas, look, body, rim, RimReach);
        DrawContour(canvas, look, body, Hues.Ink, ContourReach);

        using (Tilted(canvas, look))
            Paint(canvas, Part("back-hair"), palette);
        Paint(canvas, body.Trunk, palette);
        using (Tilted(canvas, look))
            DrawHead(canvas, look, palette);
        foreach (var arm in body.Arms)
        {
            using (canvas.Saved())
            {
                // A soft edge would let the sleeve's lower shapes show through as a seam.
                canvas.ClipPath(arm.Forearm, antialias: false);
                Paint(canvas, arm.Sleeve, palette);
            }
            Paint(canvas, arm.Hand, palette);
        }
    }

    private void DrawContour(SKCanvas canvas, Look look, PosedBody body, SKColor colour, float reach)
    {
        foreach (var shape in body.Trunk.Concat(body.Arms.SelectMany(arm => arm.Hand)))
            shape.PaintContour(canvas, colour, reach);
        using var tilted = Tilted(canvas, look);
        foreach (var shape in new[] { "back-hair", "ears", "face", "front-hair", "accessory" }.SelectMany(Part))
            shape.PaintContour(canvas, colour, reach);
    }

    private void DrawHead(SKCanvas canvas, Look look, Palette palette)
    {
        var features = look.Layers.HasFlag(FigureLayers.Face) ? FeaturesOf(look.Expression) : new Features([], []);
        Paint(canvas, Part("ears"), palette);
        Paint(canvas, Part("face"), palette);
        using (canvas.Within(Part("face")[0].Path))
        {
            canvas.Translate(4, 16);
            foreach (var fringe in Part("front-hair"))
                canvas.Fill(fringe.Path, palette["skin-shade"]);
        }
        Paint(canvas, Part("cheeks"), palette);
        Paint(canvas, features.UnderHair, palette);
        Paint(canvas, Part("front-hair"), palette);
        Paint(canvas, Part("accessory"), palette);
        Paint(canvas, features.Brows, palette);
    }

    // The overlay lies on top of the whole body, so whatever the hair and glasses would hide is cut out of it.
    private void DrawFaceAlone(SKCanvas canvas, Look look, Palette palette)
    {
        var features = FeaturesOf(look.Expression);
        using var tilted = Tilted(canvas, look);
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut };
        canvas.SaveLayer();
        Paint(canvas, features.UnderHair, palette);
        canvas.SaveLayer(eraser);
        Paint(canvas, [.. Part("front-hair"), .. Part("accessory")], palette);
        canvas.Restore();
        Paint(canvas, features.Brows, palette);
    }

    private Features FeaturesOf(Expression expression) =>
        faces.GetOrAdd(
            expression,
            face => new Features(
                [
                    .. Feature($"eye-{face.Eyes}", side: -1, y: 338, "data-eyes"),
                    .. Feature($"eye-{face.OtherEye ?? face.Eyes}", side: 1, y: 338, "data-eyes"),
                    .. drawing.Part($"mouth-{face.Mouth}", SKMatrix.CreateTranslation(0, 416)),
                    .. face.Mark is null ? [] : Part($"mark-{face.Mark}"),
                ],
                [
                    .. Feature($"brow-{face.Brows}", side: -1, y: 266, "data-brows"),
                    .. Feature($"brow-{face.Brows}", side: 1, y: 266, "data-brows"),
                ]
            )
        );

    private CelShape[] Feature(string id, int side, float y, string adjustment) =>
        drawing.Part(
            id,
            SKMatrix.CreateScaleTranslation(side, 1, side * 72, y).PreConcat(drawing.Root.Matrix(adjustment))
        );

    private CelShape[] Part(string id) => parts.GetOrAdd(id, name => drawing.Part(name));

    private static SKAutoCanvasRestore Tilted(SKCanvas canvas, Look look)
    {
        var saved = canvas.Saved();
        canvas.RotateDegrees(look.HeadTilt, 0, NeckY);
        return saved;
    }

    private static void Paint(SKCanvas canvas, CelShape[] shapes, Palette palette)
    {
        foreach (var shape in shapes)
            shape.Paint(canvas, palette);
    }

    private sealed record Features(CelShape[] UnderHair, CelShape[] Brows);
}
