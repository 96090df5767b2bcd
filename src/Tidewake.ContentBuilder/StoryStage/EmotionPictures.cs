/*
 * Plans one built-in PNG for each emotion but None, at the path that EmotionIconLayout gives. Each
 * canvas is first scaled so that drawing code can work in a square of 100 about the origin; then
 * the bubble is painted, and Symbol adds the mark for the emotion on top. Symbols come either from
 * the shared glyphs or from paths and discs written out here.
 */
using SkiaSharp;
using Tidewake.ContentBuilder.Art;
using Tidewake.Game.Scenario;
using static Tidewake.Game.Scenario.EmotionIconController;

namespace Tidewake.ContentBuilder.StoryStage;

/// <summary>The emotion icons: a symbol in a speech bubble, drawn about the origin in a square of 100.</summary>
public sealed class EmotionPictures : ContentStep
{
    /// <summary>
    /// Two pixels for each unit of the drawing square.
    /// </summary>
    private const int Pixels = 200;
    /// <summary>
    /// Nearly a full circle of radius 40, then a straight-sided tail to its tip at the lower left,
    /// (-40, 44). With half the outline's width it still stays inside the square's edge at 50.
    /// </summary>
    private const string Bubble = "M-29 27A40 40 0 1 1-15 35L-40 44Z";

    private static readonly SKColor Blue = Hues.Hex("#4AA8FF");
    private static readonly SKColor Violet = Hues.Hex("#7A5BD0");
    private static readonly SKColor Pink = Hues.Hex("#F0568F");
    private static readonly SKColor Amber = Hues.Hex("#F2A516");
    private static readonly SKColor Red = Hues.Hex("#E2433C");

    public override IEnumerable<string> AlsoDependsOn => ["Tidewake.ContentBuilder/Art"];

    public override void Plan(ContentPlan plan)
    {
        var glyphs = Glyphs.Read(plan);
        foreach (var emotion in Enum.GetValues<EmotionTypes>().Where(emotion => emotion != EmotionTypes.None))
        {
            plan.BuiltInPng(
                EmotionIconLayout.SpritePath(emotion),
                Pixels,
                Pixels,
                canvas =>
                {
                    // Puts the origin in the middle at a scale of 200 / 100 = 2.
                    using var centred = canvas.At(Pixels / 2f, Pixels / 2f, Pixels / 100f);
                    canvas.Fill(Bubble, Hues.White);
                    canvas.Stroke(Bubble, Hues.Ink, 3.5f);
                    // Moves the symbol alone, as the bubble is already painted.
                    canvas.Translate(1, -2);
                    Symbol(canvas, glyphs, emotion);
                }
            );
        }
    }

    /// <summary>
    /// Draws one symbol about the origin. An emotion without an arm of its own gets the last arm's
    /// drawing, so a new enum value still yields a picture. The dots of the question and
    /// exclamation marks are lines only 0.1 long, which the stroke's width makes visible.
    /// </summary>
    private static void Symbol(SKCanvas canvas, Glyphs glyphs, EmotionTypes emotion)
    {
        // The arms only choose a drawing; nothing is painted until draw is called below the
        // switch.
        Action draw = emotion switch
        {
            EmotionTypes.Music => () => Stamp("music", Hues.Hex("#1FA9A6")),
            EmotionTypes.Love => () => Stamp("heart", Pink),
            EmotionTypes.Sparkle => Sparkles,
            EmotionTypes.Happy => () => canvas.Stroke("M-21-5q7-14 14 0M7-5q7-14 14 0M-14 9q14 18 28 0", Amber, 6),
            EmotionTypes.Flower => Flower,
            EmotionTypes.Attention => () => canvas.Stroke("M-22-8l11 18M0-20V6M22-8l-11 18", Amber, 7),
            EmotionTypes.Question => () => canvas.Stroke("M-12-12a12 12 0 1 1 18 10q-6 3-6 10M0 22v.1", Blue, 9),
            EmotionTypes.Exclamation => () => canvas.Stroke("M0-22V6M0 22v.1", Red, 11),
            EmotionTypes.Surprise => () =>
                canvas.Stroke("M-17-19-14 5M-13 19v.1M0-11a10 10 0 1 1 14 9q-5 2-5 7M9 19v.1", Red, 8),
            EmotionTypes.Angry => () =>
                canvas.Stroke("M-21-7q14 0 14-14M21-7q-14 0-14-14M-21 7q14 0 14 14M21 7q-14 0-14 14", Red, 7),
            EmotionTypes.ElecAngry => () => Stamp("thunder", Amber),
            EmotionTypes.Drop => () => Stamp("water", Blue),
            EmotionTypes.Droplet => Droplets,
            EmotionTypes.Down => () => canvas.Stroke("M-18-18V8M-6-18V22M6-18V14M18-18V2", Violet, 6),
            EmotionTypes.Whirl => () =>
                canvas.Stroke("M0 0a4 4 0 0 1 8 0a9 9 0 0 1-18 0a14 14 0 0 1 28 0a20 20 0 0 1-40 0", Violet, 5),
            EmotionTypes.Ghost => Ghost,
            EmotionTypes.Sleep => () => canvas.Stroke("M-21-2h19l-19 21h19M6-20h15l-15 16h15", Blue, 6),
            EmotionTypes.Stun => () => Stamp("dizzy", Amber),
            _ => () => canvas.Fill("M-15 15a11 11 0 0 1-2-22a16 16 0 0 1 31-3a12 12 0 0 1 1 25Z", Hues.Hex("#66728F")),
        };
        draw();

        void Stamp(string glyph, SKColor colour) => glyphs.Stamp(canvas, glyph, 0, 0, 56, colour);

        void Sparkles()
        {
            canvas.Sparkle(-5, 4, 25, Amber);
            canvas.Sparkle(17, -15, 12, Amber);
        }

        void Flower()
        {
            // Five petals at steps of 72 degrees close the ring. Their centres lie 15 out with a
            // radius of 11, which leaves a gap of 4 about the origin.
            foreach (var petal in Enumerable.Range(0, 5).Select(index => Outlines.Around(0, 0, 15, index * 72)))
                canvas.Disc(petal.X, petal.Y, 11, Pink);
            // Radius 8 covers that gap and the petals' inner ends, so it has to come after them.
            canvas.Disc(0, 0, 8, Hues.Lamp);
        }

        void Droplets()
        {
            // Half the size of the single drop, so that three fit in the bubble.
            foreach (var (x, y) in new[] { (-16, 8), (0, -12), (16, 10) })
                glyphs.Stamp(canvas, "water", x, y, 28, Blue);
        }

        void Ghost()
        {
            // A dome of radius 19 whose lower hem zigzags between y = 23 and y = 16; the eyes go
            // on afterwards.
            canvas.Fill("M-19 23V-5a19 19 0 0 1 38 0V23l-9.5-7-9.5 7-9.5-7Z", Violet);
            canvas.Disc(-7, -5, 4, Hues.White);
            canvas.Disc(7, -5, 4, Hues.White);
        }
    }
}
