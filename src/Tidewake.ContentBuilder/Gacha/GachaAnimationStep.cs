/*
 * Plans the models and the object tree of the draw animation. Plan registers a mesh for each model
 * description, then one tree asset, whose callback parses the texts and calls Container. Container
 * creates the root, the reference container and the camera, and passes the container to
 * Lighthouse, CardStages and Prompts, which add their parts to it. The tree refers to meshes,
 * pictures and sounds by path, so Folder and the asset names must agree with what GachaParts asks
 * for.
 */
using System.Text.Json;
using Tidewake.ContentBuilder.Models;
using Tidewake.Game.Core;
using Tidewake.Game.Shop;

namespace Tidewake.ContentBuilder.Gacha;

/// <summary>Builds the scene that plays a draw: the meshes in content/models/gacha, and the tree that animates them.</summary>
public sealed class GachaAnimationStep : ContentStep
{
    /// <summary>
    /// GachaParts.Asset looks names up here and GachaPictures writes its pictures here, so all
    /// three move together.
    /// </summary>
    public const string Folder = "Gacha/Models";

    /// <summary>An object layer that only the draw's own camera sees.</summary>
    private const int Layer = 17;

    /// <summary>Just over the camera of the menus.</summary>
    private const int CameraOrder = 55;

    public override IEnumerable<string> AlsoDependsOn =>
        [
            "Tidewake.ContentBuilder/Models",
            "Tidewake.Engine/Animation",
            "Tidewake.Engine/Assets/Trees",
            "Tidewake.Game/Shop/Gacha/Animation",
        ];

    public override void Plan(ContentPlan plan)
    {
        foreach (var file in plan.Files($"{Description.Folder}/gacha", "*.model"))
        {
            // The file name without its extension becomes the asset name, which is the name
            // AddMesh takes.
            var (name, description) = (Path.GetFileNameWithoutExtension(file), new Description(plan, file));
            plan.Asset(
                $"{Folder}/{name}",
                GltfMesh.Kind,
                () => GlbWriter.Write(name, new Sculptor(description, Art.Palette.Empty).Sculpt()),
                description.Sources
            );
        }

        // The raw text is read while planning and also handed to the asset as its source. Parsing
        // waits until the tree is written.
        var texts = plan.ReadText("texts/gacha.json");
        // The clips link to sounds by path, so the folder that holds them is declared as a
        // dependency of this one.
        plan.Dependency(Folder, Path.GetDirectoryName(Constants.GachaSEPath)!);
        plan.Asset(
            Constants.GachaAnimationPath,
            AssetKind.ObjectTree,
            () => ObjectTree.Write(Container(JsonSerializer.Deserialize<Dictionary<string, string>>(texts)!)),
            texts
        );
    }

    private static SceneObject Container(Dictionary<string, string> texts)
    {
        var root = new SceneObject("GachaAnimationContainer");
        var container = root.Add(new GachaAnimationReferenceContainer { GachaContainer = root });

        var eye = root.NewChild("Camera");
        container.GachaCamera = eye.Add(
            new Camera
            {
                Order = CameraOrder,
                LayerMask = 1 << Layer,
                BackgroundColor = Game.UI.Palette.Ground,
                FarClip = 400,
                // The outlines keep the edges clean, and the pass would cost a third of the frame.
                SmoothEdges = false,
            }
        );
        eye.Add(new CameraBrain { BlendSeconds = 0 });
        container.PostProcess = eye.Add(
            new PostProcessing
            {
                Profile = new()
                {
                    Bloom = new()
                    {
                        Enabled = true,
                        Threshold = 0.92f,
                        Intensity = 0.22f,
                    },
                },
            }
        );

        // The camera must be set by now, because CardStages reads container.GachaCamera for its
        // canvas.
        Lighthouse.AddTo(container);
        CardStages.AddTo(container, texts);
        Prompts.AddTo(container, texts);
        container.SphereControllerTemplate = GlassFloat.Template();
        // Comes after the parts are attached. A child added to the root later would keep its own
        // layer, and this camera would not draw it.
        root.SetLayerRecursively(Layer);
        return root;
    }
}
