/*
 * Turns each stage description into a mesh and a scene that share one asset path. Plan reads the
 * descriptions and registers one job for each; the job runs Store, which makes a sculptor for the
 * description, builds the object tree with its light and fog, adds air, swell and halos where the
 * description asks for them, and writes both assets at the end.
 */
using Tidewake.ContentBuilder.Art;
using Tidewake.Game.Battle;
using Tidewake.Game.Core;

namespace Tidewake.ContentBuilder.Models;

/// <summary>Builds a battle stage for each description in content/models/stages, which is named for its stage number.</summary>
public sealed class BattleStages : ContentStep
{
    public override IEnumerable<string> AlsoDependsOn => ["Tidewake.Engine/Assets/Trees"];

    public static string PathOf(string stageNumber) =>
        Constants.BattleBGMapPath.Fmt(Constants.BattleMapNameFormat.Fmt(stageNumber));

    public override void Plan(ContentPlan plan)
    {
        foreach (var file in plan.Files($"{Description.Folder}/stages", "*.model"))
        {
            // Read while planning because the job has to be registered with the description's
            // sources; the job then uses this same instance.
            var description = new Description(plan, file);
            plan.Job(
                file,
                output => Store(output, PathOf(Path.GetFileNameWithoutExtension(file)), description),
                description.Sources
            );
        }
    }

    private static void Store(JobOutput output, string path, Description description)
    {
        // Colours are looked up by name well before Sculpt runs below, so the palette must answer
        // as soon as the sculptor exists.
        var sculptor = new Sculptor(description, Palette.Empty);
        Color Colour(string name) => Sculptor.ToColor(sculptor.Palette[name]);
        var root = new SceneObject(Path.GetFileName(path));

        // The sky and the lamps keep their own colours, whatever the light and the fog.
        root.NewChild("Scenery")
            .Add(new MeshRenderer { Mesh = AssetLink.To<Mesh>(path) })
            .SetMaterials(
                new Material(Shaders.Lit).With("_BaseColor", Colour("tint")),
                new Material(Shaders.Unlit).With("_Fog", 0)
            );

        var sun = root.NewChild("Light");
        // The words from index 2 of the light setting are angles; the light's colour comes from
        // the palette entry of the same name.
        sun.Transform.LocalEulerAngles = description.Setting("light").Point(2);
        sun.Add(new Light { Color = Colour("light") });
        sun.Add<BattleLightController>();

        // Fog and light are read without a null check, while the settings fetched with Find below
        // may be absent and then simply add nothing.
        var fog = description.Setting("fog");
        root.Add(
            new FogData
            {
                Color = Colour("haze"),
                StartValue = fog.Number(2),
                EndValue = fog.Number(3),
            }
        );
        // The lamp colour is looked up even when the air is rain, which ignores it.
        if (description.Find("set", "air") is { } air)
            root.NewChild("Air")
                .Add(
                    new ParticleSystem
                    {
                        Loops = true,
                        Emitter = StageAir.EmitterFor(air.ToChoice<AirKind>(air.Word(2)), Colour("lamp")),
                    }
                );

        // Words 2 to 4 are the centre of the sheet, and words 5 and 6 its two side lengths.
        if (description.Find("set", "swell") is { } swell)
            StageDressing.Swell(root, swell.Point(2), new(swell.Number(5), swell.Number(6)), Colour("foam"));

        // The lamps light the air only once the day dims.
        if (description.Find("set", "halos") is { } halos && description.Find("set", "lamplight") is { } lamplight)
            StageDressing.Halos(
                root,
                halos
                    .Sections.Skip(1)
                    .Select(point => new Vector3(
                        halos.ToNumber(point[0]),
                        halos.ToNumber(point[1]),
                        halos.ToNumber(point[2])
                    )),
                lamplight.Number(2),
                Colour("lamp")
            );

        // The mesh goes to the path that the Scenery renderer links to, so the two must stay
        // equal. The scene has the same path and differs only in its asset kind.
        output.Asset(path, GltfMesh.Kind, GlbWriter.Write(root.Name, sculptor.Sculpt()));
        output.Asset(path, AssetKind.Scene, ObjectTree.Write(root));
    }
}
