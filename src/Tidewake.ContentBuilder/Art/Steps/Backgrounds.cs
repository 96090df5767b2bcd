/*
 * Plans the background pictures, handing the plan a path, a size and a paint callback for each.
 * Story pictures cover every place in Scenery and a few common ones, while the local BuiltIn gives
 * the menu pictures their folder and screen size. The two logo pictures are planned here as well.
 */
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The pictures behind stories, menus and the title.</summary>
public sealed class Backgrounds : ContentStep
{
    private const int StoryWidth = 2160;
    private const int StoryHeight = 1080;

    /// <summary>
    /// Places are 2 to 1, so the story size shows them whole; this screen scales them by 1.08 to
    /// 2160 wide and cuts 120 from each side.
    /// </summary>
    private static readonly SKRect Screen = SKRect.Create(1920, 1080);

    public override void Plan(ContentPlan plan)
    {
        // Characters 3 to 5 of the name choose the folder: bg_101010 goes to
        // ADV/bgs/101/bg_101010. A name shorter than six characters would throw.
        foreach (var place in Scenery.All)
            plan.Jpeg(
                $"ADV/bgs/{place.Name[3..6]}/{place.Name}",
                StoryWidth,
                StoryHeight,
                canvas => place.Cover(canvas, SKRect.Create(StoryWidth, StoryHeight))
            );
        plan.Jpeg("ADV/bgs/common/bg_black", 64, 32, canvas => canvas.Flood(SKColors.Black));
        plan.Jpeg("ADV/bgs/common/bg_white", 64, 32, canvas => canvas.Flood(Hues.White));
        plan.Jpeg("ADV/bgs/common/bg_sky", StoryWidth, StoryHeight, Sky);

        BuiltIn("title", canvas => Scenery.Named("bg_101091").Cover(canvas, Screen));
        BuiltIn("common", Common);
        foreach (
            var (name, place) in new[]
            {
                ("harbour", "bg_101010"),
                ("night", "bg_101030"),
                ("market", "bg_101041"),
                ("lamp-room", "bg_101051"),
            }
        )
            BuiltIn(name, canvas => Scenery.Named(place).Cover(canvas, Screen));

        plan.BuiltInPng("Logo/title", Logo.Width, Logo.Height, Logo.Title);
        plan.BuiltInPng("Logo/mark", 384, 384, canvas => Logo.Mark(canvas, 384));

        void BuiltIn(string name, Action<SKCanvas> paint) =>
            plan.BuiltInJpeg($"Backgrounds/{name}", (int)Screen.Width, (int)Screen.Height, paint);
    }

    private static void Sky(SKCanvas canvas)
    {
        // Puts the horizon on the bottom edge, so the picture holds only sky.
        canvas.Scale(StoryHeight / Outdoors.Horizon);
        Outdoors.Sky(canvas, Weather.Day);
        Outdoors.Gulls(canvas, Weather.Day, 560, 220);
    }

    // Lists and text lie straight on this one, so the harbour is only just there.
    private static void Common(SKCanvas canvas)
    {
        Scenery.Named("bg_101092").Cover(canvas, Screen);
        // The wash is weakest in its middle colour, where the harbour shows through most.
        canvas.Flood(
            Wash.Down(0, Screen.Height, Hues.Navy.Faded(0.72f), Hues.Hex("#15305A").Faded(0.62f), Hues.Navy.Faded(0.8f))
        );
    }
}
