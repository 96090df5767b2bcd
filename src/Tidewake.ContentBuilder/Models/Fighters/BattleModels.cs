/*
 * Plans one job for each fighter description, and each job stores a mesh, a face picture and an
 * object tree under one path made from the model id. Descriptions and the cast are read while
 * planning, but the fighter itself is built only when its job runs.
 */
using System.Globalization;
using Tidewake.ContentBuilder.Art;
using Tidewake.Game.Core;

namespace Tidewake.ContentBuilder.Models;

/// <summary>Builds a battle model for each description in content/models/fighters, which is named for its model id.</summary>
public sealed class BattleModels : ContentStep
{
    public override IEnumerable<string> AlsoDependsOn =>
        [
            "Tidewake.ContentBuilder/Art/Cel",
            "Tidewake.ContentBuilder/Art/Characters",
            "Tidewake.Engine/Animation",
            "Tidewake.Engine/Assets/Trees",
            "Tidewake.Game/Battle/Presentation/Attacks",
            "Tidewake.Game/Battle/Presentation/Models",
        ];

    public static string PathOf(int modelId) =>
        Constants.BattleModelPath.Fmt(GameHelper.GetCharaFolderFromModelID(modelId), modelId);

    public override void Plan(ContentPlan plan)
    {
        var cast = Cast.Read(plan);
        // One fingerprint covers all the character drawings, so a change to any of them alters the
        // input of every fighter's job.
        var drawings = Fingerprint.Of([.. plan.Files("art/characters").Select(plan.ReadText)]);
        foreach (var file in plan.Files($"{Description.Folder}/fighters", "*.model"))
        {
            var description = new Description(plan, file);
            // The id comes from the file name and decides the asset path, so a name that is not a
            // whole number stops the planning.
            if (!int.TryParse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture, out var id))
                throw new ContentException(description.Place, "the file must be named for a model id");
            // Sources holds the text of used files too, so an edit to a shared part changes the
            // input of each model that uses it.
            plan.Job(
                file,
                output => Store(output, PathOf(id), new Fighter(description, cast)),
                new { description.Sources, drawings }
            );
        }
    }

    private static void Store(JobOutput output, string path, Fighter fighter)
    {
        (string Kind, byte[] Bytes)[] assets =
        [
            (GltfMesh.Kind, GlbWriter.Write(Path.GetFileName(path), fighter.Sculpture)),
            (AssetKind.Picture, fighter.PaintFaces()),
            (AssetKind.ObjectTree, ObjectTree.Write(fighter.BuildTemplate(path))),
        ];
        // All three byte arrays are made before this loop, so a failure while building one stores
        // none of them.
        foreach (var (kind, bytes) in assets)
        {
            output.Asset(path, kind, bytes);
            // The model viewer runs without a server.
            output.BuiltIn(path, kind, bytes);
        }
    }
}
