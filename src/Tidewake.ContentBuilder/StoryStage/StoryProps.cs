/*
 * Plans the pictures of the things and places that stories refer to, and a small text asset for
 * each of three font styles. Things are drawn from the shared item art at three sizes, the two
 * larger ones through Exhibit, which sets the item against a lit background. Places get a glossary
 * picture only, cut from existing scenery.
 */
using System.Text;
using SkiaSharp;
using Tidewake.ContentBuilder.Art;

namespace Tidewake.ContentBuilder.StoryStage;

/// <summary>The things that stories show, each as a sprite, a pop-up and a glossary picture; and the stories' fonts.</summary>
public sealed class StoryProps : ContentStep
{
    /// <summary>Parts of art/items.svg.</summary>
    private static readonly string[] Things =
    [
        "bell",
        "gear",
        "spring",
        "lens",
        "oil",
        "rope",
        "scrap",
        "pearl",
        "fish",
        "notebook",
        "festival_lantern",
    ];

    /// <summary>
    /// Names share the tipsImages folder with Things, so a name must not stand in both lists.
    /// </summary>
    private static readonly (string Name, string Scenery)[] Places =
    [
        ("stiltmouth", "bg_101090"),
        ("lighthouse", "bg_101051"),
        ("market", "bg_101040"),
        ("caves", "bg_101060"),
        ("shoals", "bg_101080"),
    ];

    public override IEnumerable<string> AlsoDependsOn => ["Tidewake.ContentBuilder/Art"];

    public override void Plan(ContentPlan plan)
    {
        // Nothing fetches a transformation's picture before the story asks for it.
        plan.Flag("ADV/effects/trans", BundleFlags.Static);
        var items = Items.Read(plan);
        foreach (var thing in Things)
        {
            // A size of 240 in 256 pixels leaves a margin of 8 on each side.
            plan.Png($"ADV/sprites/{thing}", 256, 256, canvas => items.Draw(canvas, thing, 128, 128, 240));
            plan.Jpeg($"ADV/popups/{thing}", 420, 300, canvas => Exhibit(canvas, items, thing, 420, 300));
            plan.Jpeg($"ADV/common/tipsImages/{thing}", 920, 348, canvas => Exhibit(canvas, items, thing, 920, 348));
        }
        foreach (var (name, scenery) in Places)
            plan.Jpeg(
                $"ADV/common/tipsImages/{name}",
                920,
                348,
                canvas => Scenery.Named(scenery).Cover(canvas, SKRect.Create(920, 348))
            );
        // The lower-casing covers the whole path, not just the style: bold ends up at
        // "adv/font/bold", while its content is the text "Bold".
        foreach (var style in new[] { FontStyle.Normal, FontStyle.Bold, FontStyle.Italic })
            plan.Asset(
                $"ADV/font/{style}".ToLowerInvariant(),
                AssetKind.Text,
                () => Encoding.UTF8.GetBytes($"{style}")
            );
    }

    /// <summary>
    /// Paints from back to front, with the item last. Its size is 0.72 of the height and the halo's
    /// radius 0.88 of half of it, so at a height of 300 an item of 216 sits within a halo 264
    /// across.
    /// </summary>
    private static void Exhibit(SKCanvas canvas, Items items, string thing, float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        canvas.Flood(Wash.Outward(x, y, x * 1.2f, Hues.SeaGlass.Deep(), Hues.Panel, Hues.Navy));
        Motifs.Rays(canvas, x, y, width, Hues.White.Faded(0.18f));
        Motifs.Halo(canvas, x, y, y * 0.88f, Hues.Gold.Faded(0.6f));
        items.Draw(canvas, thing, x, y, height * 0.72f);
    }
}
