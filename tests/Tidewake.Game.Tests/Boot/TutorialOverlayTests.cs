/*
 * Checks the overlay that guides a new player: its pages of text, its wait for a tap on a chosen
 * target and the place of its pointer. The constructor registers the texts and pictures, loads a
 * scene that holds the overlay and activates it, so a test starts with the overlay ready. A test
 * then starts a routine on it, steps the game loop and looks at what is shown, since the routines
 * move on by frames. The pointer tests lay out tiles and labels first and compare positions on the
 * screen.
 */
using Tidewake.Game.Boot;
using Tidewake.Game.Tests.Data;
using static Tidewake.Game.Boot.TutorialUIController;

namespace Tidewake.Game.Tests.Boot;

public sealed class TutorialOverlayTests : DataTest
{
    private static readonly TutorialDialog[] TwoPages = [new("First"), new("Second")];

    private readonly TutorialUIController overlay = null!;

    public TutorialOverlayTests()
    {
        Localization.Use(
            new Dictionary<string, string>
            {
                ["First"] = "Tap the lamp.",
                ["Second"] = "Well done!",
                ["Tutorial_TapToContinue"] = "Tap to continue",
                ["Tile"] = "Summon",
            }
        );
        foreach (var path in new[] { "Sprites/Tutorial/Guide", "Sprites/Tutorial/Pointer", "Icons/chevron-right" })
            BuiltIn.Register(path, () => new Sprite(Texture.Paint(path, 8, 8, (_, _) => Color.White)));
        BuiltIn.Register(Constants.TutorialSpriteAtlas, () => new SpriteAtlas("Tutorial", []));
        // A readonly field cannot be assigned inside a lambda, so the scene callback fills a
        // local, which is copied to the field once the scene is loaded.
        TutorialUIController? built = null;
        Scenes.Register("Harbour", scene => built = TutorialOverlayLayout.AddTo(scene));
        Scenes.Load("Harbour");
        GameLoop.StepFrames(2);
        overlay = built!;
        overlay.Activate();
    }

    [Fact]
    public void A_page_ignores_taps_for_a_fifth_of_a_second_and_the_next_replaces_it_in_place()
    {
        var explanation = overlay.DoExplanation(TwoPages)!;
        // Five frames are still within the wait and seven are past it. The text is there from the
        // start; what comes late is the object that takes the tap.
        GameLoop.StepFrames(5);
        Assert.Equal("Tap the lamp.", overlay.TutorialSystemText.Content);
        Assert.False(overlay.TutorialTapObject.ActiveSelf);
        GameLoop.StepFrames(2);
        Assert.True(overlay.TutorialTapObject.ActiveSelf);

        overlay.OnTap_DialogButton();
        // One frame is enough to swap the pages. The message stays visible in between, and the
        // wait before a tap starts over for the new page.
        GameLoop.Step();
        Assert.Equal("Well done!", overlay.TutorialSystemText.Content);
        Assert.True(overlay.IsSystemMessageVisible);
        Assert.False(overlay.TutorialTapObject.ActiveSelf);

        GameLoop.StepFrames(7);
        overlay.OnTap_DialogButton();
        GameLoop.Step();
        Assert.True(explanation.IsDone);
        Assert.False(overlay.IsInListedMessages || overlay.IsSystemMessageVisible);
    }

    [Fact]
    public void Nothing_else_starts_while_an_explanation_runs()
    {
        // A refused start returns null. The running explanation blocks the tap wait as well as a
        // second explanation.
        Assert.NotNull(overlay.DoExplanation(TwoPages));
        Assert.Null(overlay.DoExplanation(TwoPages));
        Assert.Null(overlay.DoWaitForTap(overlay.TutorialContainer.Transform));
    }

    [Fact]
    public void A_tap_wait_lifts_its_target_over_the_blocker_until_any_of_its_buttons_is_tapped()
    {
        // The row holds two buttons and the second is the one tapped, which shows that the wait
        // listens to all the buttons under its target and not just the first.
        var (first, second) = (Kit.Veil().Tappable(), Kit.Veil().Tappable());
        var target = Kit.Row(0, first, second);
        Scenes.Active.Add(Kit.Node("Canvas", new Canvas()).Holding(target).Object);
        var wait = overlay.DoWaitForTap(target.Transform)!;
        GameLoop.Step();

        // The target is lifted by a canvas of its own, sorted SortingOrderOffset above the
        // overlay's, so it stays above the input lock that covers everything else.
        var lifted = target.Get<Canvas>()!;
        Assert.True(overlay.InputLock.ActiveSelf && lifted.OverrideSorting);
        Assert.Equal(overlay.TutorialCanvas.SortingOrder + SortingOrderOffset, lifted.SortingOrder);
        Assert.True(overlay.TapIconTransform.Object.ActiveSelf);

        second.Clicked.Raise();
        GameLoop.Step();
        Assert.True(wait.IsDone);
        Assert.False(
            overlay.InputLock.ActiveSelf || lifted.OverrideSorting || overlay.TapIconTransform.Object.ActiveSelf
        );
        // A listener left behind would let a later tap reach a wait that is already over.
        Assert.False(second.Clicked.HasListeners);
    }

    // A tile at the screen's right edge, with a labelled tile to its left, perhaps one above it, and perhaps words
    // just beneath it. With both, the middle of every side is covered, and the upper part of the left one is clear
    // of the label at the foot of the tile beside.
    [Theory]
    [InlineData(true, false, TapIconOrientation.Under, 0.5f)]
    [InlineData(false, true, TapIconOrientation.Above, 0.5f)]
    [InlineData(true, true, TapIconOrientation.OnLeft, 0.75f)]
    public void The_pointer_stands_on_the_first_side_that_is_on_the_screen_and_clear_of_the_labels_around(
        bool tileAbove,
        bool wordsBelow,
        TapIconOrientation expected,
        float along
    )
    {
        const float size = 90;
        // Positions count from the lower right corner, so a larger x lies further to the left. The
        // neighbour at 8 + 90 + 8 = 106 stands 8 to the left of the target.
        RectTransform Tile(float x, float y) =>
            Kit.Node("Tile", new Image())
                .Sized(size, size)
                .At(Alignment.LowerRight, x, y)
                .Holding(Kit.Label("Tile").At(Alignment.LowerCenter, 0, 8))
                .Frame;
        var target = Tile(8, 300);
        List<Component> around = [target, Tile(8 + size + 8, 300)];
        if (tileAbove)
            around.Add(Tile(8, 300 + size + 8));
        if (wordsBelow)
            around.Add(Kit.Label("Tile").At(Alignment.LowerRight, 8 + size / 2 - 30, 300 - 40));
        Scenes.Active.Add(Kit.Node("Canvas", new Canvas()).Holding(around).Object);
        GameLoop.Step();

        // OnLeft is a wish and not an order: in the first two rows the left side's middle is
        // covered, and the pointer goes to another side.
        overlay.SetTapIconPosition(target, TapIconOrientation.OnLeft);

        // The edge is a fraction of the tile's size counted from its lower left corner, so (0,
        // 0.75) is on the left side, 67.5 up of 90.
        var edge = expected switch
        {
            TapIconOrientation.Under => new Vector2(along, 0),
            TapIconOrientation.Above => new Vector2(along, 1),
            _ => new Vector2(0, along),
        };
        var rect = target.ScreenRect;
        var stands = overlay.TapIconTransform.LocalToScreen(Vector2.Zero);
        Assert.True(Vector2.Distance(rect.Min + rect.Size * edge, stands) < 1, $"The pointer stands at {stands}.");
    }

    // The icons stand by the middles of the tile's sides as a neighbouring tile's arrow does, the one below a little
    // to the right of it, so that only the lower side's left part is clear.
    [Fact]
    public void When_every_side_is_covered_in_its_middle_the_pointer_moves_along_a_side_to_a_clear_place()
    {
        const float size = 90;
        var target = Kit.Node("Tile", new Image()).Sized(size, size).At(Alignment.LowerRight, 8, 300).Frame;
        Image Mark(float x, float y) => Kit.Icon("chevron-right", 28).At(Alignment.LowerRight, x, y);
        // The tile reaches from 8 to 98 from the right, with its middle at 53. The 28 wide icons
        // have their middles at 32 below the tile, at 53 above it, and at the tile's mid-height of
        // 345 to its left.
        Scenes.Active.Add(
            Kit.Node("Canvas", new Canvas()).Holding(target, Mark(18, 260), Mark(39, 410), Mark(112, 331)).Object
        );
        GameLoop.Step();

        overlay.SetTapIconPosition(target, TapIconOrientation.OnLeft);

        var rect = target.ScreenRect;
        var stands = overlay.TapIconTransform.LocalToScreen(Vector2.Zero);
        Assert.True(
            Vector2.Distance(rect.Min + rect.Size * new Vector2(0.25f, 0), stands) < 1,
            $"The pointer stands at {stands}."
        );
    }

    [Fact]
    public void A_button_made_during_a_tutorial_stays_disabled_for_its_life_and_one_made_after_it_does_not()
    {
        Button Made()
        {
            var button = Kit.Veil().Tappable();
            button.Object.Add(new UITutorialDisableButton());
            Scenes.Active.Add(Kit.Node("Canvas", new Canvas()).Holding(button).Object);
            return button;
        }

        // The flag is cleared again before a frame has run, and the button still stays disabled.
        // So it is judged as the button is made, and a later change of the flag does not free it.
        SessionData.GetInstance.IsInQuestTutorial = true;
        var during = Made();
        SessionData.GetInstance.IsInQuestTutorial = false;
        GameLoop.Step();
        Assert.False(during.Interactable);
        Assert.True(Made().Interactable);
    }
}
