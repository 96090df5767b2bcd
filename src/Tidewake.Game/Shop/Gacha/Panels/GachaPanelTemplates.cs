/*
 * Builds the three kinds of gacha panel in code. Each Build creates its view first, assigns
 * widgets to the view's properties while it nests them into the layout, and ends in Page, which
 * adds the view to the object. The views do not look up their widgets, so a property that is not
 * assigned here stays null when SetModel or OnCreated reads it. Texts that depend on a gacha are
 * left without content for SetModel to fill.
 */
using static Tidewake.Game.Shop.GachaPanelParts;
using static Tidewake.Game.Shop.ShopWidgets;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Shop;

/// <summary>The poster, with the gacha's particulars on its calm side and the draws below them.</summary>
public sealed class PaidGachaPanelTemplate : Template<PaidGachaPanelView>
{
    public override PaidGachaPanelView Build()
    {
        var view = new PaidGachaPanelView();
        var timeLimit = Row(
            Space.Small,
            Icon("clock", TextSize.Body).Tinted(Palette.Gold),
            view.timeLimitTextInfo = Caption().Tinted(Palette.Gold)
        );
        // Both counts sit in one well, which becomes resourcesPanel and so hides with the draw
        // buttons while the pickup is shown.
        var pearls = Well(
            Holdings("pearl", "Gacha_FreePearls", view.freeValue = Number()),
            Holdings("pearl_paid", "Gacha_PaidPearls", view.tollValue = Number())
        );
        var overlays = Row(
            Space.Small,
            view.pickupButton = SmallButton("Gacha_Pickup", icon: "star").GrowWide(),
            view.proportionButton = SmallButton("Gacha_Rates", icon: "info").GrowWide()
        );
        (view.timeLimitObject, view.resourcesPanel) = (timeLimit.Object, pearls.Object);
        // Kept apart from resourcesPanel because only the paid view has this row; its override of
        // Observable_ShowPickupMenu hides it.
        view.dialogButtonPanel = overlays.Object;
        // Arguments are evaluated before the call, so the title, description and draw buttons are
        // on the view by the time Page adds it.
        return Page(view, Particulars(view, timeLimit, pearls, overlays), DrawButtons(view, "pearl"));
    }
}

/// <summary>As the paid panel, with knots in place of pearls.</summary>
public sealed class FriendGachaPanelTemplate : Template<FriendGachaPanelView>
{
    public override FriendGachaPanelView Build()
    {
        // FriendGachaPanelView.Fill paints these over the colours DrawButtons gives: gold for a
        // limited price, sea glass for an unlimited one, the single draw included.
        var view = new FriendGachaPanelView
        {
            freeTenShotGachaImage = Palette.Gold,
            nonFreeTenShotGachaImage = Palette.SeaGlass,
        };
        var knots = Well(Holdings("friend_knot", "Gacha_Knots", view.value = Number()));
        view.resourcesPanel = knots.Object;
        var hint = Paragraph("Gacha_KnotsHint").OfSize(TextSize.Small).Tinted(Palette.Muted);
        var particulars = Particulars(view, knots, hint);
        // Particulars creates the description, so this has to follow it; any earlier and gachaInfo
        // would be null. Both names then stand for the same text.
        view.gachaInfo = view.description;
        return Page(view, particulars, DrawButtons(view, "friend_knot"));
    }
}

/// <summary>Three slots, hidden until a gacha takes them.</summary>
public sealed class MultipleGachaPanelTemplate : Template<MultipleGachaPanelView>
{
    // Two lines of the small size; a longer description scrolls.
    private const float SlotDescription = 56;

    public override MultipleGachaPanelView Build()
    {
        var view = new MultipleGachaPanelView();
        // Each call adds its slot to view.individualGachas, so the list runs in the order of the
        // column and SetModel fills it from the top.
        var slots = Column(Space.Small, Slot(view), Slot(view), Slot(view)).Wide(600).At(Alignment.UpperRight);
        view.multipleGachaPanel = slots.Object;
        return Page(view, slots);
    }

    private static Plate Slot(MultipleGachaPanelView view)
    {
        var slot = new MultipleGachaPanelView.IndividualGacha { itemIcon = ItemIcon(96) };
        // The amount held has its own text, possession, further down in the slot.
        slot.itemIcon.quantityText!.Hidden();
        // DrawFace comes out at the common button width; Wide then narrows it for the slot.
        slot.playButton = DrawFace(
                Palette.SeaGlass,
                slot.buttonIcon = BareMiniIcon(),
                slot.title = Label(),
                slot.price = Label()
            )
            .Wide(168);
        var panel = Panel(
                Row(
                    Space.Medium,
                    slot.itemIcon,
                    Column(
                            Space.Tiny,
                            slot.name = Heading().OneLineCut(),
                            Scroll(slot.description = Paragraph().OfSize(TextSize.Small).Tinted(Palette.Muted))
                                .FittingContent(SlotDescription, SlotDescription),
                            Row(
                                Space.Small,
                                Caption("Shop_Held"),
                                slot.priceIcon = BareMiniIcon(),
                                slot.possession = Number()
                            )
                        )
                        .Wide(272),
                    Column(
                        Space.Small,
                        slot.probabilityButton = SmallButton("Gacha_Rates", icon: "info"),
                        slot.playButton
                    )
                )
            )
            .Padded(Space.Medium)
            .Hidden();
        // The whole panel, built hidden; ApplyToIndividualGacha switches it on once a gacha takes
        // the slot.
        slot.individualGachaObj = panel.Object;
        view.individualGachas.Add(slot);
        return panel;
    }
}
