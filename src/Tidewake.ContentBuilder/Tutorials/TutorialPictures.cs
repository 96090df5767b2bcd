using System.Text.Json;
using SkiaSharp;
using Tidewake.ContentBuilder.Art;
using Tidewake.Game.Boot;
using Tidewake.Game.Core;
using Tidewake.Game.UI;
using static Tidewake.ContentBuilder.Art.Hues;

namespace Tidewake.ContentBuilder.Tutorials;

/// <summary>The overlay's guide and pointer, the battle lessons' diagrams, and the help pages that the menus name.</summary>
public sealed class TutorialPictures : ContentStep
{
    /// <summary>Pixels to a design unit, which keeps the lettering sharp in a large window.</summary>
    private const float Density = 1.5f;

    public override IEnumerable<string> AlsoDependsOn => ["Tidewake.ContentBuilder/Art"];

    public override void Plan(ContentPlan plan)
    {
        var stock = DiagramStock.Read(plan);
        plan.BuiltInPng("Sprites/Tutorial/Guide", 352, 352, canvas => Guide(canvas, stock.Cast[Cast.Navigator]));
        plan.BuiltInPng("Sprites/Tutorial/Pointer", 128, 160, Pointer);
        PlanAtlas(plan, stock);

        var named = new HashSet<string>();
        foreach (var scene in plan.Masters["mst_scenes"])
        {
            foreach (var name in scene.Text("help_model").Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                var page =
                    HelpPages.All.GetValueOrDefault(name)
                    ?? throw new ContentException(scene.Place, $"there is no help page \"{name}\"");
                if (named.Add(name))
                    PlanPicture(
                        plan,
                        stock,
                        Constants.TutorialTexturePath.Fmt(name),
                        SceneHelpLayout.PageSize,
                        d => Help(d, page)
                    );
            }
        }
    }

    private static void PlanAtlas(ContentPlan plan, DiagramStock stock)
    {
        var cuts = new List<object>();
        foreach (var (index, draw) in BattleDiagrams.All.Index())
        {
            var name = $"tutorial_img_{index + 1:00}";
            PlanPicture(plan, stock, $"{Constants.TutorialBundle}/{name}", TutorialOverlayLayout.PictureSize, draw);
            cuts.Add(
                new
                {
                    name,
                    picture = name,
                    pixelsPerUnit = Sprite.DefaultPixelsPerUnit * Density,
                }
            );
        }
        plan.Asset(Constants.TutorialSpriteAtlas, AssetKind.Atlas, () => JsonSerializer.SerializeToUtf8Bytes(cuts));
    }

    private static void PlanPicture(
        ContentPlan plan,
        DiagramStock stock,
        string path,
        System.Numerics.Vector2 size,
        Action<Diagram> draw
    ) =>
        plan.Png(
            path,
            (int)(size.X * Density),
            (int)(size.Y * Density),
            canvas =>
            {
                canvas.Scale(Density);
                var diagram = new Diagram(canvas, stock);
                diagram.Ground(size.X, size.Y);
                draw(diagram);
            }
        );

    private static void Help(Diagram diagram, HelpPage page)
    {
        var middle = SceneHelpLayout.PageSize.X / 2;
        diagram.Say(page.Title, middle, 42, 30, Gold);
        using (diagram.Canvas.At(middle - TutorialOverlayLayout.PictureSize.X / 2, 80))
            page.Draw(diagram);
        diagram.Canvas.Box(24, 372, 2 * middle - 48, 80, Panel, 12);
        diagram.Say(page.FirstLine, middle, 397, 21, room: 750);
        diagram.Say(page.SecondLine, middle, 427, 21, room: 750);
    }

    private static void Guide(SKCanvas canvas, Figure navigator)
    {
        canvas.Translate(176, 176);
        canvas.Disc(0, 0, 172, Navy);
        using var porthole = Outlines.Circle(0, 0, 160);
        using (canvas.Within(porthole))
        {
            canvas.Flood(Wash.Down(-160, 160, SeaGlass, Panel));
            navigator.DrawAt(canvas, new(Pose.Alternative, Expression.Smile), 0, 16, 0.6f);
        }
        canvas.Ring(0, 0, 162, Wash.Down(-160, 160, Lamp, Gold), 10);
    }

    private static void Pointer(SKCanvas canvas)
    {
        const string arrow = "M42 14 H86 V76 H114 L64 144 L14 76 H42 Z";
        canvas.Stroke(arrow, Navy, 24);
        canvas.Stroke(arrow, White, 12);
        canvas.Fill(arrow, Wash.Down(14, 144, Lamp, Gold, Hex("#F09A3A")));
    }
}
