/*
 * Builds the layouts of the enhancement menu's dialogs in code and attaches to each the view that
 * is filled later. A builder creates the texts, icons and buttons, sets them on the view's
 * properties, arranges them in rows and columns and returns the view added to the outermost
 * object. No player or panel data is read here; the values come with the view's model. Panel uses
 * Material for each of its cost slots.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>The contents of the enhancement menu's dialogs. Both panel details share one type, so they are built here.</summary>
public static class EnhancementDialogs
{
    private const float PanelIcon = 96;
    private const float MaterialIcon = 88;
    /// <summary>
    /// Must match the three item and value pairs that EnhancementDialogPartsView.SetModel goes
    /// through. With 2 it would return at the third pair, before it sets and wires the buttons.
    /// </summary>
    private const int Slots = 3;

    /// <summary>
    /// Without materials, for a panel that is already open: it only tells, and the dialog closes itself. What opening
    /// it would do to the card is left out, as the card has it already.
    /// </summary>
    public static EnhancementDialogPartsView Panel(bool withMaterials)
    {
        // These three parts are in both variants; the others stay null without materials, which
        // SetModel allows for.
        var view = new EnhancementDialogPartsView
        {
            enhanceIcon = Picture().Named("PanelIcon").Sized(PanelIcon, PanelIcon),
            enhanceLabel = Heading().Tinted(Palette.Gold).OneLineCut(),
            liberationConditionsText = Caption().OneLineCut().Named("Condition"),
        };
        var facts = Column(Space.Small, view.enhanceLabel);
        if (withMaterials)
        {
            view.enhanceValue = Label().BesideItsCaption().Named("Effect");
            view.levelUpValue = Label().Named("Level");
            facts.Holding(Stat("CardEnhance_Effect", view.enhanceValue), Stat("CardEnhance_Level", view.levelUpValue));
        }
        else
            facts.Holding(Label("CardEnhance_PanelOpened"));
        facts.Holding(
            Row(
                Space.Small,
                Caption("CardEnhance_ReleaseRequirement"),
                view.liberationConditionsText.GrowWideFromNothing()
            )
        );
        var head = Row(Space.Large, view.enhanceIcon, facts.GrowWide());
        // Leaves materials empty and the buttons null, so SetModel stops once the texts are
        // filled.
        if (!withMaterials)
            return Column(Space.Large, head).Padded(Space.Large).Wide(760).Object.Add(view);

        var slots = Row(Space.Large);
        for (var k = 0; k < Slots; k++)
        {
            var slot = Material();
            view.materials.Add(slot);
            slots.Holding(slot.Frame);
        }
        // Cost before holding, as in the material slots: 500 / 1200 is a cost of 500 with 1200
        // held.
        view.costMoneyValue = Number();
        view.possessionMoneyValue = Number();
        var money = Row(
            Space.Small,
            Battle.HudKit.Token("coin", Metrics.Icon),
            Caption("CardEnhance_Money").GrowWide(),
            view.costMoneyValue,
            Caption().Saying("/"),
            view.possessionMoneyValue
        );
        var shortage = Label("CardEnhance_MaterialShortage").Tinted(Palette.Coral).Centered();
        var condition = Label("CardEnhance_ConditionNotAchieved").Tinted(Palette.Coral).Centered();
        // The view gets the warnings' objects, as it switches them whole: SetModel hides both,
        // then shows what applies, which can be both at once.
        view.materialShortage = shortage.Object;
        view.conditionNotAchieved = condition.Object;
        view.cancelButton = SecondaryButton("CardEnhance_Cancel").Named("Cancel");
        view.useCurrencyButton = GoldButton("CardEnhance_UsePearls", icon: "gacha").Named("UsePearls");
        view.useMaterialButton = PrimaryButton("CardEnhance_UseMaterials").Named("UseMaterials");
        var buttons = Row(Space.Medium, view.cancelButton, Spacer(), view.useCurrencyButton, view.useMaterialButton);
        var costs = Column(
            Space.Medium,
            Caption("CardEnhance_Materials"),
            slots.Centered(),
            Well(money).Padded(Space.Small)
        );
        view.Costs = costs.Transform;
        return Column(Space.Medium, head, Divider(), costs, shortage, condition, buttons)
            .Padded(Space.Large)
            .Wide(760)
            .Object.Add(view);
    }

    /// <summary>
    /// Built without text, and without the padding and width that the panel details have.
    /// </summary>
    public static TextOrderContent BoardBonus()
    {
        var view = new TextOrderContent { titleText = Heading(), detailsText = Paragraph() };
        return Column(Space.Tiny, view.titleText, view.detailsText).Object.Add(view);
    }

    /// <summary>
    /// Has room for the amounts before and after paying, with an arrow between. Both notes, for
    /// enough and for too few, go into the column, and neither is hidden here; the view receives
    /// their objects.
    /// </summary>
    public static PanelOpenConfirmContent PearlConfirm()
    {
        var view = new PanelOpenConfirmContent
        {
            infoText = Paragraph().Centered(),
            beforeJewelValueText = Number().OfSize(TextSize.Heading),
            afterJewelValueText = Number().OfSize(TextSize.Heading),
        };
        var enough = Caption("CardEnhance_PearlsAfter").Centered();
        var few = Label("CardEnhance_NotEnoughPearls").Tinted(Palette.Coral).Centered();
        (view.defaultAnnotationObj, view.notEnoughPayCurrencyAnnotationObj) = (enough.Object, few.Object);
        var sums = Row(
            Space.Large,
            Shop.ShopWidgets.ItemMark("pearl"),
            view.beforeJewelValueText,
            Icon("chevron-right", Metrics.Icon).Tinted(Palette.Muted),
            view.afterJewelValueText
        );
        return Column(Space.Medium, view.infoText, Well(sums.Centered()).Padded(Space.Medium), enough, few)
            .Padded(Space.Large)
            .Object.Add(view);
    }

    /// <summary>
    /// One slot, reading cost / held: 5 / 3 is a need of 5 with 3 in hand. The slot is wider than
    /// its icon by Space.Large, which leaves the counts more room.
    /// </summary>
    private static MaterialItemView Material()
    {
        var view = new MaterialItemView
        {
            ObjectIconView = RewardIcon(MaterialIcon),
            costValue = Number(),
            possessionValue = Number(),
        };
        var counts = Row(Space.Tiny, view.costValue, Caption().Saying("/"), view.possessionValue);
        return Column(Space.Tiny, view.ObjectIconView.Frame, counts.Centered())
            .Wide(MaterialIcon + Space.Large)
            .Object.Add(view);
    }
}
