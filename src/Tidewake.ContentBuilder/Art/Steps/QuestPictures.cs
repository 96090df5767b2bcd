/*
 * Queues the pictures of the quest menus: two titles for each chapter, banners for chapters and
 * their events, a signpost for each quest group and three menu backdrops. Plan picks the scenery
 * and the leading figure from the master rows, and its local functions Title and Banner wrap the
 * painting. Chapter banners and menu backdrops share Strip and Backdrop, so they agree in size and
 * framing.
 */
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The banners, chapter titles and crossroad pictures of the quest menus.</summary>
public sealed class QuestPictures : ContentStep
{
    private static readonly SKRect Strip = SKRect.Create(960, 240);

    public override void Plan(ContentPlan plan)
    {
        var cast = Cast.Read(plan);
        int[] keepers = [.. cast.Keepers];
        var areas = plan.Masters["mst_areas"];
        var events = plan.Masters["mst_events"];
        // Starting with the empty string makes Add fail for a chapter without a banner, so it is
        // skipped by the same test as a repeated one.
        var banners = new HashSet<string> { "" };
        foreach (var chapter in plan.Masters["mst_chapters"])
        {
            // Titles are queued before that test, because chapters that share a banner still need
            // their own.
            Title($"ADV/chapters/adv_text_chapter_{chapter.Id}_01", chapter.Text("name"), 56, Hues.Gold);
            Title($"ADV/chapters/adv_text_chapter_{chapter.Id}_02", chapter.Text("chapter_title"), 84, Hues.White);
            string banner = chapter.Text("chapter_banner_model");
            if (!banners.Add(banner))
                continue;

            // A character's own story is the event that carries their id.
            var occasion = events.FirstOrDefault(row => row.Int("mst_chapter_id") == chapter.Id);
            // Without such an event the keepers take turns by the last two digits of the id: with
            // five keepers, chapter 112 gives 12 % 5, the third keeper.
            int lead =
                occasion is not null && cast.Ids.Contains(occasion.Id)
                    ? occasion.Id
                    : keepers[chapter.Id % 100 % keepers.Length];
            string? home = areas.Find(chapter.Int("mst_area_id"))?.Text("area_home_model");
            // Only a chapter without an event uses the home of its area. The rest, and those whose
            // area or home is missing, step through the sceneries three at a time and wrap at the
            // end.
            var scenery =
                occasion is null && !string.IsNullOrEmpty(home)
                    ? Scenery.Named(home)
                    : Scenery.All[chapter.Id * 3 % Scenery.All.Count];
            Banner($"Textures/ChapterBanners/{banner}", scenery, lead);
            // An event's chapter needs the same picture under a second path.
            if (occasion is not null)
                Banner($"Textures/DailyQuests/{banner}", scenery, lead);
        }

        // Quests with group 0 have no crossroad. Quests of one group share a picture, and the
        // painting itself is the same for all groups.
        foreach (
            int group in plan.Masters["mst_quests"]
                .Select(quest => quest.Int("quest_group"))
                .Where(group => group > 0)
                .Distinct()
        )
            plan.Jpeg($"Textures/Crossroads/crossroad_{group:00}", 640, 360, Crossroad);

        foreach (
            var (menu, place) in new[]
            {
                ("QuestSelection", "bg_101091"),
                ("ActorQuestSelection", "bg_101050"),
                ("DayOfWeekQuestSelection", "bg_101080"),
            }
        )
            plan.BuiltInJpeg(
                $"Sprites/QuestBannerBG/{menu}",
                (int)Strip.Width,
                (int)Strip.Height,
                canvas => Backdrop(canvas, Scenery.Named(place), 0.8f, 0.6f)
            );

        // The sizes are in design units, which SharpPng enlarges by 1.5, giving 1440 by 180
        // pixels. A long name is held to 920 units, leaving 20 on either side.
        void Title(string path, string text, float size, SKColor colour) =>
            plan.SharpPng(
                path,
                960,
                120,
                canvas => new Lettering(text, size) { Wash = colour, MaxWidth = 920 }.Draw(canvas, 480, 54)
            );

        void Banner(string path, Scenery scenery, int lead) =>
            plan.Jpeg(
                path,
                (int)Strip.Width,
                (int)Strip.Height,
                canvas =>
                {
                    // The dimming has run out by 720, so the figure at 800 stands on clear
                    // scenery.
                    Backdrop(canvas, scenery, 0.85f, 0);
                    cast[lead]
                        .DrawAt(
                            canvas,
                            new(Pose.Neutral, Expression.Smile)
                            {
                                Rim = Hues.White,
                                IsUnarmed = true,
                                HeadTilt = -4,
                            },
                            800,
                            132,
                            0.48f
                        );
                }
            );
    }

    // The menus write over the left of a banner, so that side is dimmed.
    private static void Backdrop(SKCanvas canvas, Scenery scenery, float leftDimming, float rightDimming)
    {
        scenery.Cover(canvas, Strip, focusY: 0.55f);
        canvas.Flood(Wash.Across(120, 720, Hues.Navy.Faded(leftDimming), Hues.Navy.Faded(rightDimming)));
    }

    private static void Crossroad(SKCanvas canvas)
    {
        Scenery.Named("bg_101020").Cover(canvas, SKRect.Create(640, 360));
        // The post starts at 380, below the 360 pixel edge, so its foot is never seen. The
        // narrower stroke on top leaves four pixels of ink on each side.
        canvas.Stroke("M320 380V70", Hues.Ink, 28);
        canvas.Stroke("M320 380V70", Hues.Hex("#9C6440"), 20);
        // The 186 degrees turn the middle board round, so it points left with a slight tilt while
        // the other two point right.
        foreach (
            var (y, degrees, colour) in new[] { (110, -8, Hues.SeaGlass), (176, 186, Hues.Gold), (244, 6, Hues.Coral) }
        )
        {
            // Disposed at the end of each pass, so that one board's placement does not carry over
            // to the next.
            using var placed = canvas.At(320, y, degrees: degrees);
            // Drawn about the post at 0, with 50 units behind it and the tip 144 ahead, so turning
            // the board swings it round the post.
            const string Board = "M-50-24H110L144 0 110 24H-50Z";
            canvas.Fill(Board, colour);
            canvas.Stroke(Board, Hues.Ink, 4);
            canvas.Stroke("M26 0H96M84-10 98 0 84 10", colour.Deep(), 5);
            canvas.Disc(0, 0, 5, Hues.Ink);
        }
    }
}
