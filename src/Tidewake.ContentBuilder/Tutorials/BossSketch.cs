using SkiaSharp;
using Tidewake.ContentBuilder.Art;
using static Tidewake.ContentBuilder.Art.Hues;

namespace Tidewake.ContentBuilder.Tutorials;

/// <summary>The Dredger and its gauges, flat, for the diagrams of the boss lesson. It is about 150 units high.</summary>
internal static class BossSketch
{
    public static readonly SKColor ExViolet = Hex("#C59BFF");

    private static readonly SKColor EnemyHealth = Hex("#FF4D4D");
    private static readonly SKColor Rust = Hex("#B4603C");
    private static readonly SKColor Iron = Hex("#56648A");
    private static readonly SKColor Brass = Hex("#D9A93F");

    public enum Mood
    {
        Calm,
        Raging,
        Broken,
    }

    public static void Boss(this Diagram diagram, Mood mood, float x, float y)
    {
        var canvas = diagram.Canvas;
        if (mood == Mood.Raging)
        {
            canvas.Glow(x, y, 125, Coral.Faded(0.7f));
            Motifs.Sparkles(canvas, SKRect.Create(x - 110, y - 60, 220, 120), 6, Coral, seed: 3);
        }
        canvas.Oval(x, y + 70, 72, 10, Hex("#060C1A").Faded(0.6f));
        using var placed = canvas.At(x, y, degrees: mood == Mood.Broken ? 9 : 0);
        var armHeight = mood switch
        {
            Mood.Raging => -22,
            Mood.Broken => 40,
            _ => 14,
        };
        foreach (var side in new[] { -1, 1 })
        {
            canvas.Line(side * 40, -4, side * 72, armHeight, Ink, 19);
            canvas.Line(side * 40, -4, side * 72, armHeight, Iron, 13);
            Part(canvas, Outlines.Star(side * 76, armHeight, 4, 23, 23), Brass);
            canvas.Disc(side * 76, armHeight, 12, Navy);
            Part(canvas, Outlines.Box(side * 28 - 22, 44, 44, 26, 9), Iron);
        }
        Part(canvas, Outlines.Box(24, -66, 14, 50, 3), Iron);
        Part(canvas, Outlines.Box(-46, -22, 92, 72, 22), Rust);
        Part(canvas, Outlines.Box(-24, 8, 48, 28, 5), Navy);
        for (var bar = -15; bar <= 15; bar += 10)
            canvas.Line(bar, 15, bar, 29, mood == Mood.Broken ? Iron : Hex("#FFA94D"), 5);
        Part(canvas, Outlines.Box(-26, -54, 52, 42, 10), Paper);
        Part(canvas, Outlines.Parse("M-36 -50 L0 -76 L36 -50 Z"), Hex("#D6453F"));
        Part(canvas, Outlines.Oval(0, -31, 21, 14), Navy);
        Eyes(diagram, mood);
    }

    /// <summary>Health over the charge gauge, which counts in slots.</summary>
    public static void ChargeGauge(this Diagram diagram, int charge, float x, float y)
    {
        diagram.Bar(x, y, 170, 10, 0.8f, EnemyHealth);
        for (var slot = 0; slot < 10; slot++)
            diagram.Canvas.Box(x - 85 + slot * 17.2f, y + 13, 14, 10, slot < charge ? Gold : Hex("#3A4E7A"), 3);
    }

    public static void ExGauge(this Diagram diagram, float share, float x, float y)
    {
        diagram.Bar(x, y, 170, 10, 0.7f, EnemyHealth);
        diagram.Bar(x, y + 18, 170, 10, share, ExViolet);
        diagram.Canvas.Box(x - 122, y + 6, 38, 24, ExViolet, 12);
        diagram.Say("EX", x - 103, y + 18, 16, Navy);
    }

    private static void Eyes(Diagram diagram, Mood mood)
    {
        var canvas = diagram.Canvas;
        if (mood == Mood.Calm)
            canvas.Stroke("M-8 -34 V-28 M8 -34 V-28", Lamp, 7);
        else if (mood == Mood.Raging)
            canvas.Fill("M-16 -38 L-2 -30 L-13 -24 Z M16 -38 L2 -30 L13 -24 Z", Coral);
        else
        {
            canvas.Stroke("M-13 -35 l8 8 m0 -8 l-8 8 M5 -35 l8 8 m0 -8 l-8 8", Mist, 3);
            canvas.Stroke("M-30 -18 l8 12 l-10 8 l6 10 M36 4 l-8 10 l9 8 l-4 12", Ink, 3);
            Badges.Star(canvas, -46, -62, 10);
            Badges.Star(canvas, 52, -58, 8);
        }
    }

    private static void Part(SKCanvas canvas, SKPath outline, SKColor colour)
    {
        using var shape = outline;
        canvas.Stroke(shape, Ink, 6);
        canvas.Fill(shape, Wash.Down(shape.Bounds.Top, shape.Bounds.Bottom, colour, colour, colour.Shade()));
    }
}
