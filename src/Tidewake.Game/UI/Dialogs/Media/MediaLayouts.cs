/*
 * Builds the component trees of three popup dialogs: a page window, a movie and a viewer of help
 * pictures. Each Build makes a controller, stores it in the manager's property for that dialog,
 * hands it the nodes it will drive as they are made, and returns the tree around it. Nothing opens
 * here: buttons are only bound to the controller's handlers, so the controller has to exist before
 * its buttons.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.UI;

/// <summary>A window with room for a web page.</summary>
public sealed class WebViewLayout : DialogLayout
{
    public override Depths Depth => Depths.Popup;

    public override Component Build(DialogManager manager)
    {
        var dialog = manager.DialogWebViewController = new();
        dialog.RectTarget = Layer("Page").Fill(Space.Small);
        var frame = DialogFrame(
            dialog.Title = Heading(),
            Surface(Palette.Well).GrowHigh().Holding(dialog.RectTarget),
            PrimaryButton("Generic_Button_Close", dialog.Close)
        );
        return Dialog(dialog, frame.Sized(Constants.PopupTextAreaSizeL_Width, 672));
    }
}

/// <summary>The movie on black, with a skip button that comes when asked for.</summary>
public sealed class VideoLayout : DialogLayout
{
    public override Depths Depth => Depths.Popup;

    public override Component Build(DialogManager manager)
    {
        var dialog = manager.DialogVideoController = new();
        // The group and the tweener sit on the button itself, so fading the button leaves the
        // movie alone.
        var skip = SecondaryButton("Generic_Button_Skip", dialog.OnTap_Skip, "skip")
            .At(Alignment.UpperRight, Space.Margin, Space.Margin)
            .With(new CanvasGroup())
            .With(dialog.SkipTweener = new AlphaTweener { Duration = Metrics.EaseSeconds });
        // The movie node starts hidden, so at first only the black veil stands behind the button.
        return BareDialog(
            dialog,
            Veil().Tinted(Color.Black),
            dialog.VideoPlayer = Node("Movie", new VideoPlayer()).Fill().Hidden(),
            skip
        );
    }
}

/// <summary>Help pictures side by side behind a window, with arrows and dots.</summary>
public sealed class SceneHelpLayout : DialogLayout
{
    /// <summary>The shape in which help pictures are drawn; larger ones are scaled down to it.</summary>
    public static readonly Vector2 PageSize = new(832, 468);

    public override Depths Depth => Depths.Popup;

    public override Component Build(DialogManager manager)
    {
        var dialog = manager.DialogSceneHelpController = new()
        {
            IndexIcon = Shapes.Disc,
            SelectedIndexColor = Palette.SeaGlass,
        };
        // Only the pages carry the fading group; the arrows and dots are on another layer and do
        // not fade with them.
        dialog.PageContainer = Layer("Pages")
            .With(new CanvasGroup())
            .With(dialog.TweenerVisibility = new AlphaTweener { Duration = Metrics.EaseSeconds });
        // The clip is exactly one page in size, 832 by 468, so whatever part of the pages lies
        // outside it is cut off.
        dialog.FrameTransform = Surface(Palette.Well)
            .Sized(PageSize)
            .At(Alignment.UpperCenter)
            .With(new RectClip())
            .Holding(dialog.PageContainer)
            .Frame;
        dialog.PageIndexContainer = Row(Space.Small).At(Alignment.LowerCenter).Transform;
        var paging = Layer(
            "Paging",
            dialog.PrevButton = IconButton("chevron-left", dialog.OnTap_Prev)
                .At(Alignment.MiddleLeft)
                .With(new UIButtonSound()),
            dialog.NextButton = IconButton("chevron-right", dialog.OnTap_Next)
                .At(Alignment.MiddleRight)
                .With(new UIButtonSound()),
            dialog.PageIndexContainer
        );
        // One object holds both arrows and the dots, so the controller can show or hide them
        // together.
        dialog.MultiPageContainer = paging.Object;
        // The body is taller than a picture by Space.Large: the picture hangs from the top and the
        // dots lie along the bottom, in that strip.
        var frame = DialogFrame(
            Heading("Dialog_Help_Title"),
            Layer("Body", dialog.FrameTransform, paging).High(PageSize.Y + Space.Large),
            PrimaryButton("Generic_Button_Close", dialog.Close)
                .With(new UIButtonSound { ClickSound = UIButtonSound.ClickSounds.Invalidate })
        );
        // 832 + 176 makes 1008, which leaves room beside the picture for the arrows at the body's
        // edges.
        return Dialog(dialog, frame.Wide(PageSize.X + 176));
    }
}
