namespace Tidewake.Game.Collection;

/// <summary>A deck's still effects before and after a change.</summary>
public sealed class DeckEffectsContentModel : IDialogElementModel
{
    public List<DeckEffectModel>? beforeEffectList;
    public List<DeckEffectModel>? afterEffectList;
}

/// <summary>The dialog row that lists a deck's still effects.</summary>
public sealed class DeckEffectsContent : DialogElementView
{
    public override void SetModel(IDialogElementModel? model) => Pending.Feature("A deck's still effects");
}
