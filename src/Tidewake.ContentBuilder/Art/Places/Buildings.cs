/*
 * Draws two kinds of scenery from vector shapes: a row of randomly varied houses on a boardwalk,
 * and a lighthouse on its rock. Both move the canvas to a local origin first, so later coordinates
 * are local units with y negative upwards. Row lays down shadow and piles, calls House along its
 * length, then draws the deck and railing over them. One Scatter passes from Row through House to
 * Pane, so adding or removing a draw changes the houses that come after it.
 */
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>Stiltmouth's houses and its lighthouse.</summary>
internal static class Buildings
{
    private static readonly string[] Walls = ["#F4E6C8", "#E9866B", "#63B7B4", "#F2C46B", "#FAF3E6", "#7C9BD1"];
    private static readonly string[] Roofs = ["#C9503F", "#33568F", "#277F86", "#8A4A44"];

    /// <summary>A row of houses on one boardwalk, whose piles stand in the water at <paramref name="waterline"/>.</summary>
    public static void Row(
        SKCanvas canvas,
        Weather weather,
        float left,
        float right,
        float waterline,
        float scale,
        float distance,
        float stilts = 70
    )
    {
        // Local y 0 is the deck and local y of stilts is the waterline: with waterline 632, stilts
        // 70 and scale 0.42 the deck lies at 602.6.
        using var placed = canvas.At(left, waterline - stilts * scale, scale);
        // The seed comes from the position, so moving a row also reshuffles its houses.
        var scatter = new Scatter((int)(left + waterline));
        float length = (right - left) / scale;
        var timber = weather.On("#5E4038", distance);

        canvas.Box(
            0,
            stilts,
            length,
            110,
            Wash.Down(stilts, stilts + 110, weather.Shadow.Faded(0.4f * (1 - distance)), weather.Shadow.Faded(0))
        );
        for (float x = 8; x < length; x += 56)
        {
            // The last pile gets no brace, because a brace spans the 56 units to the next pile.
            // Invariant formatting keeps a decimal point in the path data under any culture.
            if (x + 56 < length && scatter.Chance(0.6f))
                canvas.Stroke(FormattableString.Invariant($"M{x} 8l56 44m0-44-56 44"), timber.Shade(), 4);
            canvas.Box(x - 5, 0, 10, stilts, timber);
            Outdoors.Ripple(canvas, x, stilts, 18, weather.Haze.Faded(0.6f));
        }
        // More than 110 units remain whenever the body runs, so the cap of length - x - 14 stays
        // above 96 and does not squeeze a house below the usual minimum. A row of 120 units or
        // less gets no houses.
        for (float x = 10; x < length - 110; )
        {
            float width = Math.Min(scatter.Between(96, 150), length - x - 14);
            House(canvas, weather, SKRect.Create(x, 0, width, 0), scatter, distance);
            // The reflection has its own Scatter, so lighting the lamps takes no draws from the
            // row's sequence and leaves the houses as they were.
            if (weather.LampsLit)
                Outdoors.Reflection(
                    canvas,
                    x + width / 2,
                    stilts + 8,
                    110,
                    20,
                    Hues.Gold.Faded(0.8f - distance),
                    new Scatter((int)x)
                );
            x += width + scatter.Between(2, 20);
        }
        // Drawn after the houses so that the boards cover their feet at y 0.
        canvas.Box(-10, -2, length + 20, 12, weather.On("#A87850", distance), 3);
        canvas.Line(-6, -24, length + 6, -24, timber, 3);
        for (float x = -6; x < length + 8; x += 28)
            canvas.Line(x, -24, x, 0, timber, 3);
    }

    /// <summary>
    /// The origin is the tower's centre line at the water, and the spire ends at local y -596; with
    /// waterline 700 and scale 1.02 that is about 92 on the canvas.
    /// </summary>
    public static void Lighthouse(
        SKCanvas canvas,
        Weather weather,
        float x,
        float waterline,
        float scale,
        float distance = 0.08f
    )
    {
        using var placed = canvas.At(x, waterline, scale);
        SKColor On(string colour) => weather.On(colour, distance);

        canvas.Oval(0, 14, 290, 30, weather.Shadow.Faded(0.25f));
        canvas.Fill("M-260 6-214-44-160-56-122-104H130L176-62 226-48 270 6Z", On("#6C7690"));
        canvas.Fill("M30-104H130L176-62 226-48 270 6H70L96-40ZM-160-56-120 6H-190Z", On("#4C5470"));
        canvas.Fill("M-136-92-122-112H130L146-90Q100-78 70-92 20-72-30-92-90-74-136-92Z", On("#69B06A"));
        canvas.Stroke("M-284 8H-150M-110 10H60M110 8H292", weather.Haze.Faded(0.8f), 7);

        using var tower = Outlines.Parse("M-68-104-44-440H44L68-104Z");
        // The red bands are slanted shapes reaching 80 to either side, wider than the tower, and
        // this clip trims them to its taper.
        using (canvas.Within(tower))
        {
            canvas.Flood(On("#FFF8EC").Mix(Hues.White, 0.12f));
            canvas.Fill("M-80-150 80-190V-250L-80-210ZM-80-280 80-320V-380L-80-340Z", On("#E2574C"));
            canvas.Fill("M18-440H80V-100H28ZM-60-440H60V-420H-60Z", weather.Shadow.Faded(0.26f));
        }
        canvas.Box(-24, -156, 30, 54, On("#33568F"), 14);
        canvas.Box(-18, -280, 16, 28, weather.LampsLit ? Hues.Gold : On("#33568F"), 8);
        canvas.Box(-16, -408, 14, 24, weather.LampsLit ? Hues.Gold : On("#33568F"), 7);

        // The beams come before the lamp room so that their narrow ends disappear behind it. The
        // left one reaches 1300 units and the right one 600, each fading to nothing at its far
        // end.
        if (weather.LampsLit)
        {
            canvas.Fill(
                "M0-496-1300-700V-380L0-476Z",
                Wash.Across(0, -1300, Hues.Lamp.Faded(0.62f), Hues.Lamp.Faded(0.2f), Hues.Lamp.Faded(0))
            );
            canvas.Fill("M0-496 600-560V-400L0-476Z", Wash.Across(0, 600, Hues.Lamp.Faded(0.5f), Hues.Lamp.Faded(0)));
        }
        var iron = On("#27406E");
        canvas.Box(-34, -516, 68, 66, Hues.Lamp);
        canvas.Stroke("M-34-450V-516M34-450V-516M-12-450V-516M12-450V-516M-62-450V-474H62V-450", iron, 4);
        canvas.Box(-68, -452, 136, 14, iron, 5);
        canvas.Fill("M-48-512Q-36-552 0-566 36-552 48-512Z", On("#E2574C"));
        canvas.Stroke("M0-566V-596", iron, 5);
        canvas.Glow(0, -484, weather.LampsLit ? 190 : 70, Hues.Lamp.Faded(0.9f));
    }

    /// <summary>
    /// Uses only the middle and width of the plot; the house stands on local y 0, so the zero
    /// height passed by Row is enough.
    /// </summary>
    private static void House(SKCanvas canvas, Weather weather, SKRect plot, Scatter scatter, float distance)
    {
        using var placed = canvas.At(plot.MidX, 0);
        // The second draw happens only when the first fails: 55% of houses get two floors, and
        // three or one floors get 22.5% each.
        int floors =
            scatter.Chance(0.55f) ? 2
            : scatter.Chance(0.5f) ? 3
            : 1;
        float half = plot.Width / 2;
        // Two floors put the eaves at -126 and the ridge between -170 and -196.
        float eaves = -26 - floors * 50;
        float ridge = eaves - scatter.Between(44, 70);
        var wall = weather.On(scatter.Pick(Walls), distance);
        var roof = weather.On(scatter.Pick(Roofs), distance);
        var shadow = weather.Shadow.Faded(0.2f * (1 - distance));

        // The chimney comes before wall and roof, which hide its lower end.
        canvas.Box(half * 0.4f, ridge - 6, 16, 70, weather.On("#8A5A50", distance));
        canvas.Box(-half, eaves, plot.Width, -eaves, wall);
        for (float y = eaves + 12; y < 0; y += 13)
            canvas.Box(-half, y, plot.Width, 1.5f, shadow.Faded(0.5f));
        canvas.Box(half - 16, eaves, 16, -eaves, shadow);
        if (scatter.Chance(0.55f))
        {
            // The outline is left open so that the roof-coloured stroke follows the two slopes and
            // not the base; filling closes it anyway.
            using var gable = Outlines.Polygon(
                [new(-half - 6, eaves + 4), new(0, ridge), new(half + 6, eaves + 4)],
                closed: false
            );
            canvas.Fill(gable, wall);
            canvas.Stroke(gable, roof, 15);
            canvas.Disc(0, eaves - 14, 9, Pane(weather, scatter, distance));
        }
        else
        {
            canvas.Box(-half, eaves, plot.Width, 12, shadow);
            canvas.Fill(
                Outlines.Polygon([
                    new(-half - 12, eaves + 2),
                    new(-half + 16, ridge + 10),
                    new(half - 16, ridge + 10),
                    new(half + 12, eaves + 2),
                ]),
                roof
            );
            for (float y = ridge + 22; y < eaves; y += 13)
                canvas.Box(-half + 10, y, plot.Width - 20, 2, shadow);
        }

        // Two windows to a floor, counted from the top. With half at 60 they are centred at x
        // -29.7 and 24.3, and integer division moves each pair down by 50.
        for (int window = 0; window < floors * 2; window++)
        {
            var (x, y) = ((window % 2 - 0.55f) * half * 0.9f, eaves + 34 + window / 2 * 50);
            var pane = Pane(weather, scatter, distance);
            canvas.Box(x - 14, y - 17, 28, 34, weather.On("#FFFFFF", distance), 4);
            canvas.Box(x - 11, y - 14, 22, 28, pane, 3);
            canvas.Box(x - 1, y - 14, 2, 28, wall);
            // Equality works as the test for a lit window because Pane returns Hues.Gold untouched
            // by weather or distance; tinting it there would lose this glow.
            if (pane == Hues.Gold)
                canvas.Glow(x, y, 46, Hues.Gold.Faded(0.45f));
        }
    }

    /// <summary>
    /// The chance is drawn before the lamps are tested, so a house takes the same draws by day and
    /// by night and keeps its shape.
    /// </summary>
    private static SKColor Pane(Weather weather, Scatter scatter, float distance) =>
        scatter.Chance(0.65f) && weather.LampsLit ? Hues.Gold : weather.On("#2F4C7A", distance);
}
