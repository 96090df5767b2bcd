/*
 * Builds the stamina shop for the main scene and the layouts of its three dialogs. StaminaServices
 * creates the manager and hands it its API controller and one template for each view type. Each
 * template creates a view with its widgets, arranges those same widgets, and adds the view to the
 * resulting object. The widgets stay without values until the view's SetModel fills them.
 */
using static Tidewake.Game.Shop.ShopWidgets;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Shop;

/// <summary>Puts the stamina shop into the main scene, where the header and the quest lists are.</summary>
public sealed class StaminaServices : ScenePart
{
    public override string SceneName => Constants.Scene_Main;

    public override void Build(Scene scene)
    {
        var shop = scene.AddRoot<StaminaShopManager>();
        // Must be set before a heal is confirmed, since the manager's UseItemIE launches its
        // request on this controller.
        shop.userItemsStaminaAPI = shop.Add<UserItemsStaminaAPIController>();
        // The manager passes these three to CreateElementContent when it opens the matching
        // dialog.
        shop.selectStaminaHealTemplate = Templates.Of<SelectStaminaHealContent>();
        shop.staminaHealConfirmTemplate = Templates.Of<StaminaHealConfirmContent>();
        shop.healCompleteTemplate = Templates.Of<HealCompleteContent>();
    }
}

/// <summary>The stamina now, over three rows: pearls, the flask and the tonic.</summary>
public sealed class SelectStaminaHealTemplate : Template<SelectStaminaHealContent>
{
    public override SelectStaminaHealContent Build()
    {
        // The rows have no identity of their own: the manager's models fill them by position. A
        // fourth way needs a fourth Way() here, or its model is not shown.
        var view = new SelectStaminaHealContent { infoText = Label().Centered(), itemContents = [Way(), Way(), Way()] };
        // Select is lazy, so the cards are made when the rows are spread into the column below.
        // Enumerating it again would lay out the same widgets a second time.
        var rows = view.itemContents.Select(row =>
            Card(
                    Row(
                            Space.Medium,
                            row.itemIcon,
                            Column(Space.Tiny, row.itemNameText, row.itemInfoText).GrowWide(),
                            Column(
                                    Space.Tiny,
                                    Stat("Dialog_Stamina_Cost", row.consumeValueText),
                                    Stat("Shop_Held", row.possessionValueText)
                                )
                                .Wide(160),
                            row.useButton
                        )
                        .Padded(new Padding(Space.Medium, Space.Small))
                )
                .Named("Way")
        );
        return Column(Space.Small, [view.infoText, .. rows])
            .Padded(new Padding(Space.Large, Space.Small))
            .Object.Add(view);
    }

    /// <summary>
    /// Makes new widgets at each call, so no two rows share one.
    /// </summary>
    private static StaminaItemContent Way()
    {
        var icon = ItemIcon(72);
        // The manager builds the icon's item with a quantity of 0, and the held number has its own
        // text in the row.
        icon.quantityText?.Hidden();
        return new()
        {
            itemIcon = icon,
            itemNameText = Label().Bold(),
            itemInfoText = Paragraph().OfSize(TextSize.Small).Tinted(Palette.Muted),
            consumeValueText = Number(),
            possessionValueText = Number(),
            useButton = PrimaryButton("Dialog_Stamina_UseButton").Named("Use"),
        };
    }
}

/// <summary>The question, then stamina and the cost, each before and after.</summary>
public sealed class StaminaHealConfirmTemplate : Template<StaminaHealConfirmContent>
{
    public override StaminaHealConfirmContent Build()
    {
        // The annotation, its button and the pictures are missing here and are assigned below,
        // while the layout is being made.
        var view = new StaminaHealConfirmContent
        {
            infoText = Paragraph().Centered(),
            beforeStaminaValueText = Number(),
            afterStaminaValueText = Number(),
            beforeJewelValueText = Number(),
            afterJewelValueText = Number(),
        };
        // The button is assigned to the view inside this expression. That has to happen before the
        // view is added at the end, because its OnCreated uses the button.
        var note = Column(
            Space.Small,
            Caption("Dialog_Stamina_JewelAnnotation").Centered(),
            Row(Space.None, view.jewelInfoButton = SmallButton("Dialog_SCTL_Title", icon: "info")).Centered()
        );
        // This is the whole column, so hiding it takes away the caption and the notice button
        // together.
        view.annotationTextObj = note.Object;
        var stamina = Row(Space.Small, Icon("stamina").Tinted(Palette.Health), Label("Dialog_Stamina_Stamina"));
        // The order follows HealType: 0 pearls, 1 large, 2 small. Swapping two would show the
        // wrong picture for the chosen way.
        Component[] pictures = [ItemMark("pearl", 40), ItemMark("tonic_large", 40), ItemMark("tonic_small", 40)];
        // These are the objects of the same pictures that go into the cost row, so switching one
        // changes what that row shows.
        view.itemSprites = [.. pictures.Select(picture => picture.Object)];
        var cost = Row(Space.Small, [.. pictures, Label("Shop_Held")]);
        return Column(
                Space.Medium,
                view.infoText,
                BeforeAfter(stamina, view.beforeStaminaValueText, view.afterStaminaValueText),
                BeforeAfter(cost, view.beforeJewelValueText, view.afterJewelValueText),
                note
            )
            .Padded(new Padding(Space.Large, Space.Small))
            .Object.Add(view);
    }
}

/// <summary>The stamina now, and the two answers.</summary>
public sealed class HealCompleteTemplate : Template<HealCompleteContent>
{
    public override HealCompleteContent Build()
    {
        // The buttons get their labels here and their actions in SetModel.
        var view = new HealCompleteContent
        {
            infoText = Paragraph().Centered(),
            noButton = SecondaryButton("Generic_Button_Close"),
            yesButton = PrimaryButton("Dialog_Stamina_HealAgain"),
        };
        return Column(Space.Large, view.infoText, Answers(view.noButton, view.yesButton))
            .Padded(new Padding(Space.Large, Space.Large))
            .Object.Add(view);
    }
}
