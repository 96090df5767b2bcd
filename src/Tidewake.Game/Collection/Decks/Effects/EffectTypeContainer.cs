/*
 * Shows the effects of one type as a name and a set of attribute lines. DeckEffectsContent groups
 * its rows by type, makes a copy of this view for each group and calls SetModel once on it.
 * SetModel prepares the name and format, then SetEffectValue reveals and fills the line for each
 * row. Nothing here hides a line again or restores its color, so each group needs a fresh copy.
 */
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Collection;

/// <summary>A deck's effects of one type.</summary>
public sealed class EffectTypeContainerModel
{
    public List<DeckEffectsContent.EffectModel>? effectList;
}

/// <summary>One type of effect, with a line for each attribute that it reaches.</summary>
public sealed class EffectTypeContainer : Component
{
    /// <summary>
    /// Both strings are set in SetModel before the rows are walked, since SetEffectValue reads them
    /// for each line.
    /// </summary>
    private string effectFormat = "";
    private string effectName = "";

    public Text effectLabel { get; set; } = null!;

    /// <summary>A line for each attribute from 0 to 5, hidden until it has an effect.</summary>
    public AttributeContainer[] effectValue { get; set; } = [];

    /// <summary>
    /// A type without a case gives an empty name and does not throw.
    /// </summary>
    public static string GetEffectName(StillEffectType type) =>
        type switch
        {
            StillEffectType.HP_UP => Localization.Get("Dialog_StillEffect_HP_UP"),
            StillEffectType.SP_Recovery => Localization.Get("Dialog_StillEffect_SP_RECOVERY"),
            StillEffectType.Attack_UP => Localization.Get("Dialog_StillEffect_ATK_UP"),
            StillEffectType.Defence_UP => Localization.Get("Dialog_StillEffect_DEF_UP"),
            StillEffectType.Critical_UP => Localization.Get("Dialog_StillEffect_CRITICAL_UP"),
            StillEffectType.WeakPointResist_UP => Localization.Get("Dialog_StillEffect_WEAKPOINT_RESIST"),
            StillEffectType.DropRate_UP => Localization.Get("Dialog_StillEffect_DROP_RATE"),
            _ => "",
        };

    public static string GetEffectName(NAttributeEnum type) =>
        type switch
        {
            NAttributeEnum.NoAttribute => Localization.Get("Dialog_StillEffect_Attribute_All"),
            NAttributeEnum.Fire => Localization.Get("Dialog_StillEffect_Attribute_Fire"),
            NAttributeEnum.Water => Localization.Get("Dialog_StillEffect_Attribute_Water"),
            NAttributeEnum.Thunder => Localization.Get("Dialog_StillEffect_Attribute_Thunder"),
            NAttributeEnum.Earth => Localization.Get("Dialog_StillEffect_Attribute_Soil"),
            NAttributeEnum.Wind => Localization.Get("Dialog_StillEffect_Attribute_Wind"),
            _ => "",
        };

    public void SetModel(EffectTypeContainerModel? model)
    {
        // The pattern fails on a null model, a null list and an empty one, so past this point
        // there is a first row. Its type names the whole block, which is right only while all rows
        // share one type.
        if (model?.effectList is not [var first, ..] effects)
            return;
        effectFormat = Localization.Get("Dialog_StillEffect_FMT");
        effectLabel.Content = effectName = GetEffectName(first.effect.StillEffectType);
        effects.ForEach(SetEffectValue);
    }

    private void SetEffectValue(DeckEffectsContent.EffectModel row)
    {
        // The attribute's number is the index, so effectValue must be in enum order and long
        // enough. Two rows with the same attribute would write to the same line, and the later
        // would stay.
        var line = effectValue[(int)row.effect.Attribute];
        line.container.SetActive(true);
        // Rates are held in hundredths: 1250 is shown from 12.5. The float divisor keeps the
        // fraction that whole-number division would drop.
        line.value.Content = effectFormat.Fmt(
            effectName,
            GetEffectName(row.effect.Attribute),
            row.effect.EffectRate / 100f
        );
        // An unchanged rate, or a list with no earlier state to compare, has difference 0 and
        // keeps the label's own color.
        if (row.difference != 0)
            line.value.Color = row.difference > 0 ? Constants.PositiveTextColor : Constants.NegativeTextColor;
    }

    /// <summary>The line of one attribute.</summary>
    public sealed class AttributeContainer : Component
    {
        public SceneObject container => Object;
        public Text value { get; set; } = null!;
    }
}
