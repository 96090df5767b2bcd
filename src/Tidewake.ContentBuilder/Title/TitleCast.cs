/*
 * Plans the title's pictures as built-in assets: a square portrait of each cast member, and one
 * wide group picture. Both read the same Cast and give the figures a white rim. The group is laid
 * out by hand in the Crew table, in the pixels of its canvas.
 */
using SkiaSharp;
using Tidewake.ContentBuilder.Art;

namespace Tidewake.ContentBuilder.Title;

/// <summary>The cast as the title and the download screen show them, before any bundle is there.</summary>
public sealed class TitleCast : ContentStep
{
    private const int CrewWidth = 1920;
    private const int CrewHeight = 720;

    // From the back row to the front: who stands where, measured at the eyes.
    private static readonly (int Id, Look Look, float X, float Y, float Scale, float Lean)[] Crew =
    [
        (104, new(Pose.Neutral, Expression.Laugh), 235, 270, 0.6f, -3),
        (106, new(Pose.Neutral, Expression.Neutral) { IsUnarmed = true }, 1710, 300, 0.6f, 3),
        (102, new(Pose.Alternative, Expression.Fierce) { IsUnarmed = true }, 700, 335, 0.62f, -3),
        (103, new(Pose.Neutral, Expression.Neutral), 455, 420, 0.6f, -3),
        (105, new(Pose.Alternative, Expression.Wink), 1480, 370, 0.6f, 3),
        (101, new(Pose.Neutral, Expression.Determined), 965, 315, 0.72f, 0),
        (901, new(Pose.Neutral, Expression.Delighted), 1270, 480, 0.62f, 4),
    ];

    public override IEnumerable<string> AlsoDependsOn => ["Tidewake.ContentBuilder/Art"];

    public override void Plan(ContentPlan plan)
    {
        var cast = Cast.Read(plan);
        foreach (var id in cast.Ids)
        {
            var look = new Look(Pose.Alternative, Expression.Smile) { Rim = Hues.White };
            // The portrait shows 1100 by 1100 figure units at 0.8 pixels each, so it is 880 pixels
            // square.
            plan.BuiltIn(
                $"Title/cast_{id}",
                AssetKind.Picture,
                () => cast[id].Png(look, cast[id].Around(1100, 1100, eyeLine: 0.36f), 0.8f)
            );
        }
        plan.BuiltInPng("Title/crew", CrewWidth, CrewHeight, canvas => DrawCrew(canvas, cast));
    }

    /// <summary>
    /// The table's order is the painting order, so later entries cover earlier ones where they
    /// overlap. Each id in it has to be in the cast.
    /// </summary>
    private static void DrawCrew(SKCanvas canvas, Cast cast)
    {
        foreach (var (id, look, x, y, scale, lean) in Crew)
            cast[id].DrawAt(canvas, look with { Rim = Hues.White }, x, y, scale, lean);
    }
}
