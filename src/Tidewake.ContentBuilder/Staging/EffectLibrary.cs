/*
 * Builds an EffectDefinition from the lines under a statement and wraps it in a scene object.
 * Template calls Define, which has the phrasebook spell out the lines, sorts them into parts and
 * lets Part turn each line into an emitter or an event. Capitalised options reach these objects
 * through Properties, which shares the same phrasebook. Create the library while planning, because
 * its constructor reads the files.
 */
using Tidewake.ContentBuilder.Models;
using Tidewake.Game.Media;
using Tidewake.Game.UI;

namespace Tidewake.ContentBuilder.Staging;

/// <summary>The effects described in content/effects.</summary>
public sealed class EffectLibrary
{
    private readonly Phrasebook book;

    public EffectLibrary(ContentPlan plan)
    {
        book = new Phrasebook(plan, "effects", "*.fx");
        Properties = new PropertyWriter(book);
    }

    public PropertyWriter Properties { get; }

    public IEnumerable<Statement> Effects => book.All("effect");

    /// <summary>The hidden template of an "effect" line.</summary>
    public SceneObject Template(Statement effect)
    {
        var name = Path.GetFileName(effect.Word(1));
        var definition = Define(effect, effect.Has("flat"));
        var root = effect.Has("particles")
            ? ParticleTemplate(name, definition)
            : FXController_Nodra.Template(name, definition).Object;
        if (effect.Has("flat"))
            root.Layer = Kit.UILayer;
        if (effect.Has("follows"))
            root.Add(new FollowTransform { FollowScale = false });
        if (effect.Has("wiped"))
            root.Add<FX_Nodra_PostProcess>();
        return root;
    }

    /// <summary>The effect made of the lines under <paramref name="owner"/>. Layers outside any "part" start with it.</summary>
    public EffectDefinition Define(Statement owner, bool isFlat)
    {
        var lines = book.Expand(owner);
        var effect = new EffectDefinition { Flat = isFlat };
        // Capitals on the owner's line reach only this loose part, which has trigger 0; a "part"
        // line sets the properties of its own part.
        if (lines.FindAll(line => line.Command != "part") is [_, ..] loose)
            effect.Parts.Add(Properties.Apply(Part(0, loose), owner));
        foreach (var part in lines.Where(line => line.Command == "part"))
            effect.Parts.Add(Properties.Apply(Part((int)part.Number(1), part.Block), part));
        return effect;
    }

    private static SceneObject ParticleTemplate(string name, EffectDefinition definition)
    {
        var root = new SceneObject(name);
        root.SetActive(false);
        // Only the first part is used, so the definition needs at least one. Its first emitter
        // sits on the root and later ones on children: three emitters give the root, Layer1 and
        // Layer2.
        foreach (var (index, emitter) in definition.Parts[0].Emitters.Index())
            (index == 0 ? root : root.NewChild($"Layer{index}")).Add(
                new ParticleSystem { Emitter = emitter, Duration = emitter.Life }
            );
        root.Add<ParticleAutoDisable>();
        root.Add<FXController_Particle>();
        return root;
    }

    private EffectPart Part(int trigger, List<Statement> lines)
    {
        var part = new EffectPart { Trigger = trigger };
        foreach (var line in lines)
        {
            var after = line.Option(Phrasebook.After, 0);
            if (line.Command == "event")
            {
                part.Events.Add(Properties.Apply(new EffectEvent { Name = line.Word(1), Time = after }, line));
                continue;
            }
            var layer = Properties.Apply(new Emitter { Shape = line.ToChoice<ParticleShape>(line.Command) }, line);
            // The language's after and at add to the Delay and Position properties instead of
            // replacing them: Delay=0.5 with after=0.25 gives a delay of 0.75.
            part.Emitters.Add(
                layer with
                {
                    Delay = layer.Delay + after,
                    Position = layer.Position + line.Option(Phrasebook.At, Vector3.Zero),
                }
            );
        }
        return part;
    }
}
