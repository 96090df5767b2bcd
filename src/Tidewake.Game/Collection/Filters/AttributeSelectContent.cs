/*
 * Ties each attribute to its toggle, so that the inherited code can set the toggles from the
 * model's flags and report changes by attribute. The template fills the toggle properties before
 * it attaches the view, and both SetModel and OnStart read them through All and Choices.
 */
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Collection;

/// <summary>The dialog row that filters by attributes.</summary>
public sealed class AttributeSelectContent : ASelectContent<NAttributeEnum>
{
    public Toggle AttributeAllToggle { get; set; } = null!;
    public Toggle AttributeFireToggle { get; set; } = null!;
    public Toggle AttributeWaterToggle { get; set; } = null!;
    public Toggle AttributeThunderToggle { get; set; } = null!;
    public Toggle AttributeSoilToggle { get; set; } = null!;
    public Toggle AttributeWindToggle { get; set; } = null!;
    public Toggle AttributeNoneToggle { get; set; } = null!;

    /// <summary>
    /// NStrong has the mask 0, so this toggle starts on when the flag set is empty.
    /// </summary>
    protected override (NAttributeEnum Value, Toggle Toggle) All => (NAttributeEnum.NStrong, AttributeAllToggle);

    protected override (NAttributeEnum Value, Toggle Toggle)[] Choices =>
        [
            (NAttributeEnum.Fire, AttributeFireToggle),
            (NAttributeEnum.Water, AttributeWaterToggle),
            (NAttributeEnum.Thunder, AttributeThunderToggle),
            (NAttributeEnum.Earth, AttributeSoilToggle),
            (NAttributeEnum.Wind, AttributeWindToggle),
            (NAttributeEnum.NoAttribute, AttributeNoneToggle),
        ];

    /// <summary>
    /// Only a model made for ListType.Card hides the toggle for NoAttribute; the default
    /// ListType.None leaves it showing.
    /// </summary>
    public override void SetModel(IDialogElementModel? iModel)
    {
        base.SetModel(iModel);
        // Every card has an attribute.
        AttributeNoneToggle.Object.SetActive(iModel is not AttributeSelectModel { type: ListType.Card });
    }
}
