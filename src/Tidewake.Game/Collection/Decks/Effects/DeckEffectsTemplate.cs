using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>A column with a block for each type of effect, which scrolls once it is long.</summary>
public sealed class DeckEffectsTemplate : Template<DeckEffectsContent>
{
    private const float Height = 320;
    private const float LeastHeight = 120;
    private const float NameWidth = 168;

    private static readonly Vector2 LineSize = new(216, 32);

    public override DeckEffectsContent Build()
    {
        var blocks = Column(Space.Small);
        var view = new DeckEffectsContent { containerPrefab = Block(), content = blocks.Frame };
        // A few effects leave no empty room under them; many scroll within the most height.
        return Scroll(blocks).FittingContent(LeastHeight, Height).Object.Add(view);
    }

    private static EffectTypeContainer Block()
    {
        var view = new EffectTypeContainer
        {
            effectLabel = Label().Bold().Wide(NameWidth),
            effectValue = [.. DeckCells.Attributes.Select(Line)],
        };
        var row = Row(Space.Small, view.effectLabel, Grid(2, LineSize, Space.Tiny, view.effectValue));
        return Card(row).Tinted(Palette.Panel).Padded(new Padding(Space.Medium, Space.Small)).Object.Add(view);
    }

    private static EffectTypeContainer.AttributeContainer Line(DefineMaster.NAttributeEnum attribute)
    {
        var line = new EffectTypeContainer.AttributeContainer { value = Label() };
        return Row(Space.Small, DeckCells.Emblem(attribute), line.value).Hidden().Object.Add(line);
    }
}
