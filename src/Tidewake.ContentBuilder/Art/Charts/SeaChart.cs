/*
 * Paints a sea chart in layers: water, grid, land, boats and soundings, course, landmarks, compass
 * rose and border. Paint first gathers every piece of land as a centre and radius in one list,
 * which serves both to draw the coasts and to keep later items clear of them. One Scatter made
 * from Seed is passed through the steps, so adding, removing or reordering a random draw changes
 * what all the later steps receive.
 */
using SkiaSharp;
using static Tidewake.ContentBuilder.Art.Hues;

namespace Tidewake.ContentBuilder.Art;

/// <summary>A chart with an island under each stop and a dotted course between them.</summary>
/// <param name="Stops">Node positions as the masters give them: from the middle of the chart, y up.</param>
/// <param name="IslandSize">The radius of the land round a stop.</param>
internal sealed record SeaChart(int Seed, SKPoint[] Stops, float IslandSize, SKColor Water)
{
    public const float Width = 1600;
    public const float Height = 900;

    /// <summary>The stops that the course joins, by their place in <see cref="Stops"/>; by default each with the next.</summary>
    public (int From, int To)[] Legs { get; init; } =
    [.. Enumerable.Range(1, Stops.Length).SkipLast(1).Select(to => (to - 1, to))];

    private static readonly SKColor Pen = Hex("#3A4468");
    private static readonly SKColor Sand = Hex("#F3E3B8");

    public void Paint(SKCanvas canvas)
    {
        var scatter = new Scatter(Seed);
        // Moves the origin to the top left and turns y downward: a stop at (100, 50) lands at
        // (900, 400).
        SKPoint[] stops = [.. Stops.Select(stop => new SKPoint(Width / 2 + stop.X, Height / 2 - stop.Y))];
        List<(SKPoint At, float Radius)> islands = [.. stops.Select(stop => (stop, IslandSize))];
        // Four fixed lands at the chart's edges, partly cut off by it. They also mean that Land
        // never receives an empty array.
        islands.AddRange([(new(40, 60), 230), (new(330, -30), 150), (new(1560, 880), 170), (new(-30, 420), 120)]);
        var rose = new SKPoint(1260, 690);
        // Reads the list as it stands at each call, so whatever was added before counts. With a
        // radius of 100 and a room of 44, a point must be more than 174 from the island's centre.
        bool IsOpenWater(SKPoint at, float room) =>
            SKPoint.Distance(at, rose) > 110 + room
            && islands.All(island => SKPoint.Distance(at, island.At) > island.Radius * 1.3f + room);

        // A spot that is not clear is dropped rather than tried again, so 26 is the upper limit of
        // islets, not their number.
        for (int attempt = 0; attempt < 26; attempt++)
        {
            var at = new SKPoint(scatter.Between(0, Width), scatter.Between(0, Height));
            if (IsOpenWater(at, 90))
                islands.Add((at, scatter.Between(12, 34)));
        }

        canvas.Flood(Wash.Outward(Width / 2, Height / 2, 950, Water.Light(), Water, Water.Shade()));
        Graticule(canvas, rose);
        // The coasts must be made before the next loop, which adds entries to the list that are
        // not land.
        Land(canvas, [.. islands.Select(island => Coast(island.At, island.Radius, scatter))]);
        for (int attempt = 0, boats = 0; attempt < 130; attempt++)
        {
            var at = new SKPoint(scatter.Between(40, Width - 40), scatter.Between(60, Height - 40));
            if (!IsOpenWater(at, 44))
                continue;
            // Reserves the spot only, as the land is already painted. The next item must then stay
            // more than 14 * 1.3 + 44 = 62.2 units away.
            islands.Add((at, 14));
            // The boat counter rises only when an open spot falls on an attempt divisible by 9,
            // and it stops boats after the third; other open spots get a sounding.
            if (attempt % 9 == 0 && boats++ < 3)
                Props.Sailboat(canvas, Weather.Day, at.X, at.Y + 20, 0.26f, 0);
            else
                Sounding(canvas, at, scatter);
        }
        Course(canvas, stops);
        // Leaves out the islets, whose radius comes from 12 to 34, and the reserved spots of 14.
        // Stops get landmarks only if IslandSize is above 50.
        foreach (var (at, radius) in islands.Where(island => island.Radius > 50))
            Landmarks(canvas, at, radius, scatter);
        CompassRose(canvas, rose);
        canvas.Stroke(Outlines.Box(14, 14, Width - 28, Height - 28), Sand, 12);
        canvas.Stroke(Outlines.Box(14, 14, Width - 28, Height - 28), Pen, 6, dash: 50);
    }

    /// <summary>
    /// The waves have whole-number frequencies, so the outline meets itself after a full turn.
    /// Their heights add up to 0.27, which keeps swell between 0.73 and 1.27; a radius of 100
    /// reaches at most about 146 sideways.
    /// </summary>
    private static SKPath Coast(SKPoint at, float radius, Scatter scatter)
    {
        float[] phases = [.. Enumerable.Range(0, 4).Select(_ => scatter.Between(0, MathF.Tau))];
        return Outlines.Polygon(
            Enumerable
                .Range(0, 120)
                .Select(step =>
                {
                    float turn = step * MathF.Tau / 120;
                    float swell =
                        1
                        + 0.12f * MathF.Sin(3 * turn + phases[0])
                        + 0.08f * MathF.Sin(5 * turn + phases[1])
                        + 0.05f * MathF.Sin(8 * turn + phases[2])
                        + 0.02f * MathF.Sin(17 * turn + phases[3]);
                    return at
                        + new SKPoint(
                            MathF.Cos(turn) * radius * swell * 1.15f,
                            MathF.Sin(turn) * radius * swell * 0.88f
                        );
                })
        );
    }

    private void Land(SKCanvas canvas, SKPath[] coasts)
    {
        // Merging gives overlapping islands a single shoreline. If a union fails and returns null,
        // that coast is left out and the rest is kept.
        using var land = coasts.Aggregate((all, next) => all.Op(next, SKPathOp.Union) ?? all);
        // Half of each stroke lies on the seaward side, 42, 25 and 11 units wide; the faint bands
        // add up towards the shore, and the land covers the inner halves.
        foreach (int shallows in new[] { 84, 50, 22 })
            canvas.Stroke(land, Water.Mix(White, 0.7f).Faded(0.24f), shallows);
        using (canvas.At(0, 7))
            canvas.Fill(land, Hex("#B08C62"));
        canvas.Fill(land, Hex("#A9CC86"));
        using (canvas.Within(land))
        {
            canvas.Stroke(land, Hex("#CBDB9A"), 54);
            canvas.Stroke(land, Sand, 28);
        }
        canvas.Stroke(land, Pen, 2.5f);
    }

    private static void Graticule(SKCanvas canvas, SKPoint rose)
    {
        // One loop serves both directions, so the horizontal lines from 1000 on fall below the
        // chart.
        for (int line = 100; line < Width; line += 100)
        {
            canvas.Line(line, 0, line, Height, White.Faded(0.12f), 1);
            canvas.Line(0, line, Width, line, White.Faded(0.12f), 1);
        }
        // Sixteen rays. The corner farthest from the rose is about 1437 units away, so 1700
        // carries each ray past the edge.
        for (float degrees = 0; degrees < 360; degrees += 22.5f)
        {
            var far = Outlines.Around(rose.X, rose.Y, 1700, degrees);
            canvas.Line(rose.X, rose.Y, far.X, far.Y, Pen.Faded(0.16f), 1.2f);
        }
    }

    private static void Sounding(SKCanvas canvas, SKPoint at, Scatter scatter)
    {
        using var placed = canvas.At(at.X, at.Y);
        if (scatter.Chance(0.3f))
            new Lettering($"{(int)scatter.Between(4, 40)}", 13) { Wash = Pen.Faded(0.45f), Edge = null }.Draw(
                canvas,
                0,
                0
            );
        else
            canvas.Stroke("M-18 0q6 0 9-7 3 7 9 7t9-7q3 7 9 7", White.Faded(0.55f), 2);
    }

    private void Course(SKCanvas canvas, SKPoint[] stops)
    {
        foreach (var (from, to) in Legs.Select(leg => (stops[leg.From], stops[leg.To])))
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(from);
            // The control point shifts sideways by a fifth of the height difference and down by
            // 30. From (400, 300) to (800, 500) it is (640, 430), and the curve's middle passes
            // through (620, 415).
            builder.QuadTo(new SKPoint((from.X + to.X) / 2 + (to.Y - from.Y) * 0.2f, (from.Y + to.Y) / 2 + 30), to);
            using var leg = builder.Detach();
            canvas.Stroke(leg, Hex("#D6453F"), 4.5f, dash: 8);
        }
    }

    // The middle of an island is left bare for the node that the menu puts there.
    private static void Landmarks(SKCanvas canvas, SKPoint at, float radius, Scatter scatter)
    {
        // A radius of 100 gives 9 spots, 40 degrees apart.
        int count = (int)(radius / 11);
        var spots = Enumerable
            .Range(0, count)
            .Select(index => Outlines.Around(at.X, at.Y, radius * scatter.Between(0.45f, 0.68f), index * 360f / count));
        // Sorted from top to bottom, so that nearer landmarks overlap those behind. Sorting also
        // draws all the spots' random distances before the loop draws its own numbers.
        foreach (var spot in spots.OrderBy(spot => spot.Y).ToList())
        {
            using var placed = canvas.At(spot.X, spot.Y + 6, scatter.Between(0.8f, 1.15f));
            var (body, bodyColour, top, topColour) = scatter.Between(0, 3) switch
            {
                < 1 => ("M-10 0V-14H10V0Z", Paper, "M-14-13 0-26 14-13Z", Hex("#D6553F")),
                < 2.3f => ("M-2 0V-7H2V0Z", Hex("#8A5C40"), "M-11-6 0-30 11-6Z", Hex("#4E9E5B")),
                _ => ("M-22 0-2-30 22 0Z", Hex("#C9B690"), "M-2-30 22 0H4Z", Hex("#9C8A70")),
            };
            // Both path texts start with an absolute M, so they join into one path. Stroking
            // before filling leaves only the outer half of the line visible.
            canvas.Stroke(body + top, Pen, 3);
            canvas.Fill(body, bodyColour);
            canvas.Fill(top, topColour);
        }
        if (scatter.Chance(0.3f))
            Buildings.Lighthouse(canvas, Weather.Day, at.X + radius * 0.9f, at.Y - radius * 0.2f, 0.15f, 0);
    }

    private static void CompassRose(SKCanvas canvas, SKPoint at)
    {
        Motifs.Halo(canvas, at.X, at.Y, 66, Pen.Faded(0.8f));
        // The odd, shorter diagonal points come first, so the four main points lie over them.
        foreach (int point in new[] { 1, 3, 5, 7, 0, 2, 4, 6 })
        {
            using var placed = canvas.At(at.X, at.Y, point % 2 == 0 ? 1 : 0.62f, point * 45);
            canvas.Fill("M0 0-13-13 0-84Z", Sand);
            canvas.Fill("M0 0 13-13 0-84Z", point == 0 ? Coral : Pen);
        }
        new Lettering("N", 22) { Wash = Pen, Edge = null }.Draw(canvas, at.X, at.Y - 98);
    }
}
