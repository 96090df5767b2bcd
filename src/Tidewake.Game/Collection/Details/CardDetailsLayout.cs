using static Tidewake.Game.Collection.OverlayCardDetailsController;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>The card at the left with its picture choices under it, and its facts in tabs at the right.</summary>
public sealed class CardDetailsLayout : DialogLayout
{
    private const float PictureWidth = 384;
    private const float MarkSize = 40;
    private const float CommandIcon = 64;
    private const float StatHeight = 48;
    private const int StatColumns = 3;
    private static readonly Vector2 StatSize = new(224, StatHeight);
    private const int MostPips = 10;
    private const float PagesLeast = 160;

    // Where the screen is taller the card stands larger, so that its column is not left with a band under it; at four
    // by three and taller larger still, as far as the facts beside it keep room for their values two to a line.
    private const float TallZoom = 1.2f;
    private const float TallerZoom = 1.5f;

    // Half of what the facts leave inside beside the card grown by the zoom, less the gap between the two.
    private const float TallStatWidth = 300;
    private const float TallerStatWidth = 240;

    public override Depths Depth => Depths.Details;

    public override Component Build(DialogManager manager)
    {
        var dialog = manager.OverlayCardDetailsController = new();
        // The facts are as high as the card with its choices, so that the two columns start and end on one line, and
        // their pages scroll within.
        var card = CardSide(dialog);
        var panel = Row(Space.Large, card, Facts(dialog).GrowWide().AsHighAs(card))
            .Named("CardDetails")
            .Fill(new Padding(Space.Margin, Space.Margin + Metrics.Target + Space.Medium, Space.Margin, Space.Margin));
        dialog.cardDetailsPanel = panel.Object;
        dialog.closeButton = CloseButton(null).At(Alignment.UpperRight, Space.Margin, Space.Margin);
        return BareDialog(dialog, Backdrop(), panel, dialog.closeButton, Enlarged(dialog))
            .With(dialog.profileAPI = new())
            .With(dialog.imageTypeAPI = new());
    }

    private static RectTransform Backdrop() =>
        Layer(
            "Backdrop",
            Veil().Tinted(Palette.Ground.WithAlpha(0.9f)),
            Shade(Palette.Panel.WithAlpha(0.5f), Palette.Ground.WithAlpha(0.2f)).Fill()
        );

    private static VerticalLayout CardSide(OverlayCardDetailsController dialog)
    {
        dialog.cardImage = CardPicture(PictureWidth).Fill();
        dialog.detailesCardImage = dialog.cardImage.actorImage;
        dialog.cardScalingButton = IconButton("search")
            .At(Alignment.LowerRight, Space.Medium, Space.Huge + Space.Medium);
        dialog.imageButton = Node("CardFace", new Image { Color = Color.Clear })
            .Sized(PictureWidth, PictureWidth * 4 / 3)
            .Holding(dialog.cardImage, dialog.cardScalingButton)
            .Holdable();
        dialog.imageButton.Named("CardPicture");

        var before = Choice("CardDetails_PictureBefore", "cards", out var beforeFrame);
        var after = Choice("CardDetails_PictureAfter", "star", out var afterFrame);
        var icon = Choice("CardDetails_ProfileIcon", "profile", out var iconFrame);
        (dialog.evolutionOnButton, dialog.onButtonSelectedFrame) = (before, beforeFrame);
        (dialog.evolutionOffButton, dialog.offButtonSelectedFrame) = (after, afterFrame);
        (dialog.myProfileIconButton, dialog.myProfileSelectedFrame) = (icon, iconFrame);
        var choices = Row(Space.Small, before.GrowWide(), after.GrowWide(), icon.GrowWide());
        return Column(Space.Medium, Zoomed(dialog.imageButton, TallZoom, TallerZoom), choices)
            .Wide(PictureWidth)
            .LargerOnTallScreens(TallZoom, TallerZoom);
    }

    // A small button whose frame lights up while it is the card's choice.
    private static Button Choice(string key, string icon, out Image frame)
    {
        var button = SmallButton(key, icon: icon);
        frame = Surface(Palette.SeaGlass.WithAlpha(0.2f), Metrics.Corner)
            .Edged(Palette.SeaGlass, bold: true)
            .Named("Selected")
            .Fill(-2);
        button.Holding(frame);
        return button;
    }

    private static Plate Facts(OverlayCardDetailsController dialog)
    {
        dialog.attribute = AttributeMark(MarkSize);
        dialog.weapon = WeaponMark(MarkSize);
        dialog.rarity = Stars(Space.Large);
        var title = Row(
            Space.Medium,
            dialog.attribute,
            Column(Space.Tiny, dialog.cardName = Heading().Verbatim().OneLineCut(), dialog.rarity)
                .GrowWideFromNothing(),
            dialog.weapon
        );
        dialog.cardStatusTab = Tab("CardDetails_Tab_Status");
        dialog.cardProfileTab = Tab("CardDetails_Tab_Profile");
        // The profile shares the room of the status page, which the overlay opens on, so the tabs never move the panel.
        var body = Pages(
            "Body",
            PagesLeast,
            dialog.statusScrollView = Statuses(dialog),
            dialog.profileScrollView = Profile(dialog)
        );
        return Panel(title, Tabs(dialog.cardStatusTab, dialog.cardProfileTab), body);
    }

    private static ScrollView Statuses(OverlayCardDetailsController dialog)
    {
        dialog.cardStatuses = [.. Enum.GetValues<StatusType>().Where(type => type != StatusType.None).Select(Status)];
        var stats = Grid(
            StatColumns,
            StatSize,
            Space.Small,
            Enum.GetValues<StatusType>().Where(type => type != StatusType.None).Select(StatLine(dialog))
        );
        // Beside the larger card of a taller screen, the values stand two to a line, and as wide as the commands.
        stats.With(
            new TallScreenColumns
            {
                Grid = stats,
                Columns = StatColumns,
                TallColumns = 2,
                CellSize = StatSize,
                TallCellSize = new(TallStatWidth, StatHeight),
                TallerCellSize = new(TallerStatWidth, StatHeight),
            }
        );
        dialog.cardCommands = [.. Enumerable.Range(0, 4).Select(_ => new CommandContainer())];
        var commands = dialog.cardCommands.Select((row, index) => Command(row, (CommandType)index));
        var content = Column(Space.Small, [stats, Caption("CardDetails_Commands"), .. commands])
            .Padded(new Padding(0, Space.Medium, 0, 0));
        return Scroll(content).Named("Statuses");

        static StatusContainer Status(StatusType type) =>
            new() { value = Number(), sp = type == StatusType.SP ? SPPips(MostPips, 14) : null };
    }

    private static Func<StatusType, Component> StatLine(OverlayCardDetailsController dialog) =>
        type =>
        {
            var row = dialog.cardStatuses[(int)type];
            var name = Caption($"Deck_Status_{type}").Wide(56);
            var value = row.sp is { } pips ? Column(0, row.value, pips).GrowWide() : (Component)row.value.GrowWide();
            return Well(Row(Space.Small, name, value)).Padded(new Padding(Space.Medium, 0)).Named($"Status_{type}");
        };

    private static Plate Command(CommandContainer row, CommandType type)
    {
        row.icon = Picture().Sized(CommandIcon, CommandIcon);
        // A long name gives way to the level, which stands by the pips.
        row.name = Label().Bold().OneLineCut().GrowWideFromNothing();
        row.level = Label().Bold().Tinted(Palette.Gold);
        row.sp = SPPips(MostPips, 16);
        // Unlit pips keep their room, so the lit ones start from the right edge.
        row.sp.spIcons.Reverse();
        row.details = Paragraph().OfSize(TextSize.Small).Tinted(Palette.Muted);
        var words = Column(Space.Tiny, Row(Space.Small, row.name, row.level, row.sp), row.details);
        var card = Card(Row(Space.Medium, row.icon, words.GrowWide())).Named($"Command_{type}");
        if (type == CommandType.Skill2)
        {
            // Dark enough that the command's own words do not show through the lock's.
            var cover = Surface(Palette.Veil.WithAlpha(0.92f), Metrics.Corner)
                .Named("Locked")
                .Fill()
                .Holding(
                    Row(Space.Small, Icon("lock").Tinted(Palette.Gold), Label("CardDetails_Skill2Locked"))
                        .At(Alignment.MiddleCenter)
                );
            card.Holding(cover);
            row.locked = cover.Object;
        }
        return card;
    }

    private static ScrollView Profile(OverlayCardDetailsController dialog)
    {
        var facts = Column(
            Space.Small,
            Stat("CardDetails_CV", dialog.actCV = Fact()),
            Stat("CardDetails_Age", dialog.actAgeText = Fact()),
            Stat("CardDetails_Birthday", dialog.actBirthDayText = Label()),
            Stat("CardDetails_Height", dialog.actHeight = Fact()),
            Stat("CardDetails_Weight", dialog.actWeight = Fact())
        );
        var content = Column(Space.Medium, Well(facts), dialog.profileText = Paragraph().Verbatim())
            .Padded(new Padding(0, Space.Medium, 0, 0));
        return Scroll(content).Named("Profile");
    }

    private static Text Fact() => Label().Verbatim().BesideItsCaption();

    private static RectTransform Enlarged(OverlayCardDetailsController dialog)
    {
        dialog.expansionCardImage = TextureView().Sized(480, 640).At(Alignment.MiddleCenter);
        dialog.expansionCloseButton = CloseButton(null).At(Alignment.UpperRight, Space.Margin, Space.Margin);
        var container = Layer(
                "Enlarged",
                Veil(),
                dialog.expansionCardImage,
                dialog.expansionCloseButton.Named("CloseEnlarged")
            )
            .Hidden();
        dialog.expansionCardContainer = container.Object;
        return container;
    }
}
