/*
 * Builds the character change overlay and wires its parts into a HomeCharacterChangeContent. Slot
 * makes eight toggles with their views, which go into a grid of four columns beside the large
 * standing picture. The buttons get no handlers here; the content attaches them when it starts.
 */
using Tidewake.Game.Collection;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Home;

/// <summary>The chosen keeper standing at the left, the crew's icons at the right, one slot for every character.</summary>
public sealed class HomeCharacterChangeTemplate : Template<HomeCharacterChangeContent>
{
    private const int Columns = 4;
    private const int Slots = 8;
    private const float SlotSize = 120;
    private const float StandHeight = 680;

    public override HomeCharacterChangeContent Build()
    {
        var view = new HomeCharacterChangeContent
        {
            cancelButton = SecondaryButton("HomeCharacterChange_Cancel"),
            okButton = PrimaryButton("HomeCharacterChange_OK"),
            charaStandImage = TextureView().Named("Stand").Sized(StandHeight * 4 / 5, StandHeight),
        };
        view.changeView.AddRange(Enumerable.Range(0, Slots).Select(_ => Slot()));
        var grid = Grid(Columns, new(SlotSize), Space.Medium, view.changeView).OneOf();
        // One group on the grid covers all the slots, so the content can hold or release them with
        // a single flag.
        view.iconGroup = grid.Add<CanvasGroup>();
        // The width is worked out from the grid: four slots of 120 make 480, plus the three gaps
        // between them and a large space at each side.
        var panel = Panel(
                Heading("HomeCharacterChange_Heading"),
                Caption("HomeCharacterChange_Hint"),
                grid.Centered(),
                Row(Space.Large, view.cancelButton, view.okButton).Centered()
            )
            .Wide(Columns * SlotSize + (Columns - 1) * Space.Medium + 2 * Space.Large)
            .At(Alignment.MiddleRight, Space.Huge * 2);
        var root = Layer("HomeCharacterChange", view.charaStandImage.At(Alignment.LowerCenter, -300, -40), panel);
        view.profileAPI = root.Object.Add(new UserProfileAPIController());
        return root.Object.Add(view);
    }

    private static HomeCharacterChangeView Slot()
    {
        // The ring reaches past the slot by a small space, and its corner radius grows by the same
        // amount to keep the curves parallel. Two switches govern it: the toggle shows the ring
        // itself, while the view shows or hides the layer around it.
        var ring = Surface(Palette.SeaGlass, Metrics.Corner + Space.Small).Named("On").Fill(-Space.Small).Hidden();
        var frame = Picture().Named("Frame").Fill();
        var view = new HomeCharacterChangeView
        {
            characterIcon = LoadedPicture().Fill(3),
            cardIconFrame = frame.Object.Add(new CardIconFrame { frame = frame }),
            homeMark = Surface(Palette.Gold, Metrics.Round)
                .Named("Home")
                .Sized(Metrics.Icon + Space.Tiny, Metrics.Icon + Space.Tiny)
                .Holding(Icon("home", TextSize.Small).Tinted(Palette.Ink).At(Alignment.MiddleCenter))
                .At(Alignment.UpperRight, -Space.Tiny, -Space.Tiny)
                .Object,
            checkMark = Layer("Check", ring).Object,
            blankIcon = Surface(Palette.Well)
                .Named("Blank")
                .Fill()
                .Holding(Icon("lock", Metrics.Target).Tinted(Palette.Muted).At(Alignment.MiddleCenter))
                .Object,
        };
        var face = Surface(Palette.Well)
            .Named("Slot")
            .Sized(SlotSize, SlotSize)
            .Holding(view.checkMark.Get<RectTransform>()!, view.blankIcon.Get<Plate>()!, view.characterIcon, frame);
        face.Holding(view.homeMark.Get<Plate>()!);
        face.HitTarget = true;
        face.Object.Add(new KitLook());
        // The toggle is set before the view is added, because the view's OnCreated subscribes to
        // it.
        view.toggle = face.Object.Add(new Toggle { ShownWhenOn = ring.Object });
        return face.Object.Add(view);
    }
}
