namespace Tidewake.Game.Collection;

/// <summary>One line of a deck's effect summary: the sum of its stills' like effects.</summary>
public sealed class DeckEffectModel
{
    /// <summary>NoAttribute stands for every card.</summary>
    public DefineMaster.NAttributeEnum Attribute { get; set; }

    public DefineMaster.StillEffectType StillEffectType { get; set; }
    public int EffectRate { get; set; }
}
