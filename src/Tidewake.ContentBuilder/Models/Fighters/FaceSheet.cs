using SkiaSharp;
using Tidewake.ContentBuilder.Art;
using Tidewake.Game.Battle;

namespace Tidewake.ContentBuilder.Models;

/// <summary>The cells of every face sheet, numbered as the battle's expressions are.</summary>
public enum Face
{
    Ready = 1,
    Blink,
    Fierce,
    Hurt,
    Out,
    Happy,
    Weary,
    Dizzy,
    Wink,
}

/// <summary>Paints a model's 3 by 3 sheet of faces.</summary>
public static class FaceSheet
{
    private const int Pixels = 768;

    /// <summary>The width of a cell in the units that characters are drawn in.</summary>
    private const float CellUnits = 320;

    private static readonly Dictionary<Face, Expression> KeeperFaces = new()
    {
        [Face.Ready] = new("ready", "rest", "firm", "rest"),
        [Face.Blink] = new("blink", "shut", "firm", "rest"),
        [Face.Fierce] = Expression.Fierce,
        [Face.Hurt] = Expression.Hurt,
        [Face.Out] = Expression.KnockedOut,
        [Face.Happy] = Expression.Laugh,
        [Face.Weary] = Expression.Troubled,
        [Face.Dizzy] = Expression.Shocked,
        [Face.Wink] = Expression.Wink,
    };

    /// <summary>The features of the character's own drawing, so that the face is the same everywhere.</summary>
    public static byte[] Keeper(Figure figure, bool wearsGlasses) =>
        Paint(
            figure.Colours()["skin"],
            (canvas, face) =>
            {
                figure.DrawFeatures(canvas, KeeperFaces[face]);
                if (wearsGlasses)
                    canvas.Stroke("M-16 0a57 57 0 1 0 0 .1Q0-14 16 0a57 57 0 1 1 0 .1", Hues.Hex("#4A4468"), 7);
            }
        );

    /// <summary>Two lamps behind dark glass.</summary>
    public static byte[] Machine(SKColor glass, SKColor lamp) =>
        Paint(
            glass,
            (canvas, face) =>
            {
                foreach (var side in (int[])[-1, 1])
                {
                    using var placed = canvas.At(side * 58, 0);
                    canvas.Scale(side, 1);
                    if (face != Face.Out)
                        canvas.Glow(0, 0, 84, lamp.Faded(0.5f));
                    DrawLamp(canvas, face, lamp, glass);
                }
            }
        );

    // Drawn as the eye on the picture's right.
    private static void DrawLamp(SKCanvas canvas, Face face, SKColor lamp, SKColor glass)
    {
        var stroke = face switch
        {
            Face.Blink => "M-32 8H32",
            Face.Hurt => "M28-28-24 0 28 28",
            Face.Out => "M-26-26 26 26M26-26-26 26",
            Face.Happy or Face.Wink => "M-30 16Q0-44 30 16",
            Face.Dizzy => "M0 0a8 8 0 0 1 16 0a18 18 0 0 1-36 0a28 28 0 0 1 56 0",
            _ => null,
        };
        if (stroke != null)
        {
            canvas.Stroke(stroke, face == Face.Out ? lamp.Mix(glass, 0.5f) : lamp, face == Face.Dizzy ? 10 : 16);
            return;
        }
        var (inner, outer) = face switch
        {
            Face.Fierce => (4, -34),
            Face.Weary => (-12, 4),
            _ => (-16, -34),
        };
        canvas.Fill(
            $"M-38 {inner}L38 {outer}C50 56-44 60-38 {inner}Z",
            face == Face.Fierce ? lamp.Mix(Hues.Coral, 0.6f) : lamp
        );
        canvas.Oval(-2, 14, 11, 15, Hues.White);
    }

    private static byte[] Paint(SKColor ground, Action<SKCanvas, Face> drawFace) =>
        Picture.Png(
            Pixels,
            Pixels,
            canvas =>
            {
                var cell = Pixels * ModelExpressionInfos.FaceOffset;
                canvas.Clear(ground);
                foreach (var face in Enum.GetValues<Face>())
                {
                    var (row, column) = Math.DivRem(face - Face.Ready, 3);
                    using var placed = canvas.At((column + 0.5f) * cell, (row + 0.5f) * cell, cell / CellUnits);
                    // The rim of a cell stays plain, because the sides of the head are stretched from it.
                    canvas.ClipRect(SKRect.Create(-150, -150, 300, 300));
                    drawFace(canvas, face);
                }
            }
        );
}
