namespace Tidewake.Game.Collection;

/// <summary>A deck's still effects and, for a preview, what they were before the change.</summary>
public sealed class DeckEffectsContentModel : IDialogElementModel
{
    public List<DeckEffectModel>? beforeEffectList;
    public List<DeckEffectModel>? afterEffectList;
}

/// <summary>The dialog row that lists a deck's still effects by type. An effect that a change removes is not listed.</summary>
public sealed class DeckEffectsContent : DialogElementView
{
    private DeckEffectsContentModel model = null!;

    public EffectTypeContainer containerPrefab { get; set; } = null!;
    public RectTransform content { get; set; } = null!;

    public override void SetModel(IDialogElementModel? model)
    {
        this.model = (DeckEffectsContentModel)model!;
        ApplyModel();
    }

    private void ApplyModel()
    {
        var rows = (model.afterEffectList ?? []).Select(effect => new EffectModel(effect, DifferenceOf(effect)));
        foreach (var alike in rows.GroupBy(row => row.effect.StillEffectType))
            containerPrefab.Copy(content).SetModel(new() { effectList = [.. alike] });
    }

    private int DifferenceOf(DeckEffectModel effect)
    {
        if (model.beforeEffectList is not { } before)
            return 0;
        var old = before.Find(other =>
            other.Attribute == effect.Attribute && other.StillEffectType == effect.StillEffectType
        );
        return Math.Sign(effect.EffectRate - (old?.EffectRate ?? 0));
    }

    /// <summary>An effect, with 1 when its rate rises, -1 when it falls and otherwise 0.</summary>
    public sealed record EffectModel(DeckEffectModel effect, int difference);
}
