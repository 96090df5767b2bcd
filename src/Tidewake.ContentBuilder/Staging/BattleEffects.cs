/*
 * Plans a template for every effect in the library, under the path in its second word, and
 * declares the package for the cut-ins.
 */
using Tidewake.Game.Core;

namespace Tidewake.ContentBuilder.Staging;

/// <summary>Builds the battle's pooled effects and its cut-ins.</summary>
public sealed class BattleEffects : ContentStep
{
    public override IEnumerable<string> AlsoDependsOn =>
        ["Tidewake.Engine/Animation", "Tidewake.Engine/Assets/Trees", "Tidewake.Game/Media/Effects"];

    public override void Plan(ContentPlan plan)
    {
        var library = new EffectLibrary(plan);
        plan.Package(Constants.FX_BattleCutInBundle);
        foreach (var effect in library.Effects)
            plan.Template(effect.Word(1), () => library.Template(effect));
    }
}
