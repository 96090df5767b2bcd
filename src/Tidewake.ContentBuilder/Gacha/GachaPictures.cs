using SkiaSharp;
using Tidewake.ContentBuilder.Art;

namespace Tidewake.ContentBuilder.Gacha;

/// <summary>The lights, bands and figures that a draw's scene is dressed with. All but the navigator are white, to be tinted.</summary>
public sealed class GachaPictures : ContentStep
{
    private const int Navigator = 901;
    private const int RayCount = 14;
    private const string Folder = GachaAnimationStep.Folder;

    private static readonly SKColor White = SKColors.White;
    private static readonly SKColor Faded = SKColors.White.WithAlpha(0);

    public override IEnumerable<string> AlsoDependsOn => ["Tidewake.ContentBuilder/Art"];

    public override void Plan(ContentPlan plan)
    {
        // Some panels show their poster in the frame they are built, so the posters stay loaded.
        plan.Flag("Textures/Gacha", BundleFlags.Static);

        var (cast, glyphs) = (Cast.Read(plan), Glyphs.Read(plan));
        plan.Png($"{Folder}/glow", 128, 128, canvas => canvas.Glow(64, 64, 64, White));
        plan.Png($"{Folder}/sparkle", 64, 64, canvas => canvas.Sparkle(32, 32, 30, White));
        plan.Png($"{Folder}/ring", 512, 512, canvas => canvas.Ring(256, 256, 248, White, 6));
        plan.Png($"{Folder}/rays", 768, 768, Rays);
        plan.Png($"{Folder}/beam", 128, 256, Beam);
        plan.Asset(
            $"{Folder}/navigator",
            AssetKind.Picture,
            () => cast[Navigator].Png(new Look(Pose.Alternative, Expression.Delighted), Figure.Whole, 0.6f)
        );
        plan.BuiltInPng(
            "Sprites/Gacha/band",
            256,
            8,
            canvas => canvas.Flood(Wash.Across(0, 256, Faded, White, White, White, Faded))
        );
        plan.BuiltInPng(
            "Sprites/Gacha/skip",
            128,
            128,
            canvas =>
            {
                canvas.Disc(64, 64, 60, new SKColor(0xE01B2C4F));
                canvas.Ring(64, 64, 60, White, 4);
                glyphs.Stamp(canvas, "skip", 64, 64, 68, White);
            }
        );
    }

    private static void Rays(SKCanvas canvas)
    {
        for (var ray = 0; ray < RayCount; ray++)
        {
            using (canvas.At(384, 384, 1, ray * 360f / RayCount))
                canvas.Fill("M0 0 L-40 -384 H40 Z", Wash.Outward(0, 0, 384, White, White.WithAlpha(110), Faded));
        }
    }

    // Wedges laid over one another give the beam a bright core and soft edges.
    private static void Beam(SKCanvas canvas)
    {
        for (var half = 8; half <= 64; half += 4)
            canvas.Fill($"M64 256 L{64 - half} 0 H{64 + half} Z", Wash.Down(0, 256, Faded, White.WithAlpha(26)));
    }
}
