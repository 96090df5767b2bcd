/*
 * Plans the sculpted set and one template for each "cutscene" heading. The phrasebook expands a
 * heading into its lines, which a new CutsceneWriter turns into the object tree. The same lines
 * are searched for assets they link to, so that the cut scene's folder is declared dependent on
 * theirs.
 */
using Tidewake.ContentBuilder.Art;
using Tidewake.ContentBuilder.Models;

namespace Tidewake.ContentBuilder.Staging;

/// <summary>Builds the cut scenes described in content/cutscenes, and the set on which some of them play.</summary>
public sealed class BattleCutscenes : ContentStep
{
    public const string SetPath = "Cutscenes/Sets/inner_sea";

    public override IEnumerable<string> AlsoDependsOn =>
        [
            "Tidewake.ContentBuilder/Models/Sculpting",
            "Tidewake.Engine/Animation",
            "Tidewake.Engine/Assets/Trees",
            "Tidewake.Game/Battle/Presentation/Cutscenes",
        ];

    public override void Plan(ContentPlan plan)
    {
        var set = new Description(plan, "cutscenes/inner-sea.model");
        plan.Asset(
            SetPath,
            GltfMesh.Kind,
            () => GlbWriter.Write("Set", new Sculptor(set, Palette.Empty).Sculpt()),
            set.Sources
        );

        var effects = new EffectLibrary(plan);
        var book = new Phrasebook(plan, "cutscenes", "*.cut");
        foreach (var heading in book.All("cutscene"))
        {
            var (path, lines) = (heading.Word(1), book.Expand(heading));
            plan.Template(path, () => new CutsceneWriter(heading, effects).Write(lines));
            foreach (var folder in LinkedAssets(lines).Select(FolderOf).Distinct())
                plan.Dependency(FolderOf(path), folder);
        }
    }

    /// <summary>
    /// A "set" line links to the shared set, and other lines to the audio clip they name, if any.
    /// Lines with neither give null, which OfType drops.
    /// </summary>
    private static IEnumerable<string> LinkedAssets(List<Statement> lines) =>
        lines
            .Select(line =>
                line.Command == "set" ? SetPath : line.Options.GetValueOrDefault(nameof(PlayAudio.AudioClip))
            )
            .OfType<string>();

    /// <summary>
    /// "Cutscenes/Sets/inner_sea" gives "Cutscenes/Sets". A path without a slash would throw.
    /// </summary>
    private static string FolderOf(string path) => path[..path.LastIndexOf('/')];
}
