/*
 * Builds the list of featured cards and the description of a command. A Build method makes the
 * view first, fills its properties while the widgets around them are being composed, and ends by
 * attaching the view to the outermost object. CardRow makes the row that the list takes as its
 * template, with four buttons from Command. PickUpSkillInfoTemplate builds the view type that
 * CardRow asks Templates for.
 */
using Tidewake.Game.Collection;
using static Tidewake.Game.Shop.ShopWidgets;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Shop;

/// <summary>The list of featured cards.</summary>
public sealed class PickupTemplate : Template<GachaPickupContent>
{
    private const float RowHeight = 136;

    public override GachaPickupContent Build()
    {
        var view = new GachaPickupContent
        {
            pickupContent = RowList(CardRow(), RowHeight).FittingContent(RowHeight),
            pickupCloseButton = SecondaryButton("Generic_Button_Close"),
        };
        var body = Column(Space.Small, view.pickupContent, Caption("Gacha_PickupHint").Centered());
        return Sheet("Gacha_PickupTitle", body, view.pickupCloseButton).Object.Add(view);
    }

    private static PickupElementView CardRow()
    {
        // The order of commandList is also the order of the buttons on the row, since the row
        // below is made from this same list.
        var view = new PickupElementView
        {
            pickUpSkillInfoViewTemplate = Templates.Of<PickUpSkillInfoView>(),
            commandList = [Command(1), Command(9), Command(2), Command(5)],
        };
        // The assignments inside the arguments place a widget and hand it to the view in one step,
        // so view has to exist before this line.
        var facts = Column(
            Space.Tiny,
            view.cardName = Heading().OneLineCut(),
            Row(Space.Small, view.attribute = AttributeMark(), view.weapon = WeaponMark(), view.rarity = Stars()),
            Row(
                Space.Small,
                view.levelLabel = Caption("Gacha_MaxLevel"),
                view.levelValue = Label().Bold().Wide(56),
                view.ascensionLevelLabel = Caption("Gacha_MaxAwakening"),
                view.ascensionLevelValue = Label().Bold()
            )
        );
        return Card(
            Row(
                Space.Medium,
                view.cardIcon = CardCells.Icon(104),
                facts.GrowWideFromNothing(),
                Row(Space.Small, view.commandList.Select(command => command.button)),
                view.detailsButton = SmallButton("Gacha_Details")
            )
        )
            .Object.Add(view);
    }

    /// <summary>
    /// The number ends up in the sprite path alone: Command(9) shows
    /// Sprites/CardCommand/command_icon_9.
    /// </summary>
    private static PickupElementView.CommandView Command(int icon)
    {
        var view = new PickupElementView.CommandView
        {
            commandType = Picture($"Sprites/CardCommand/command_icon_{icon}")
                .Sized(48, 48)
                .At(Alignment.UpperCenter, 0, Space.Small),
            level = Label().OfSize(TextSize.Small).Centered().Along(Side.Bottom, Space.Large, Space.Tiny),
        };
        // The button is set after the initializer because it holds the icon and the level that
        // were made there.
        view.button = Surface(Palette.Well).Sized(72, 88).Holding(view.commandType, view.level).Holdable();
        return view;
    }
}

/// <summary>A command's name, level and cost over what it does.</summary>
public sealed class PickUpSkillInfoTemplate : Template<PickUpSkillInfoView>
{
    /// <summary>
    /// Ten icons are built whatever a command costs, so this is the highest cost that one
    /// description can show.
    /// </summary>
    private const int MostSP = 10;

    public override PickUpSkillInfoView Build()
    {
        // The spread runs the Select once and stores its icons. A lazy sequence would make new
        // icons when the row below walks it, and the view would not hold the ones on screen.
        var view = new PickUpSkillInfoView
        {
            consumptionSp = [.. Enumerable.Range(0, MostSP).Select(_ => Icon("sp", Space.Large).Tinted(Palette.Sky))],
        };
        return Column(
            Space.Medium,
            Row(
                Space.Medium,
                view.title = Heading(),
                view.skillLevel = Label().Tinted(Palette.Gold).GrowWide(),
                Row(Space.None, view.consumptionSp)
            ),
            view.skillInfo = Paragraph()
        )
            .Object.Add(view);
    }
}
