/*
 * Puts a story's whole scene tree together and exposes the parts that a controller drives. The
 * caller passes its actions in a StageControls, and Build runs the private constructor, which does
 * all the work in a fixed order. The message pane and its box come first, because the menu bar and
 * the pane template are built with them. The canvas follows, stacking the render views, the tap
 * area, the interface and the windows, and the root is then moved away as a whole.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Scenario;

/// <summary>What the buttons of a story's view do.</summary>
public sealed record StageControls
{
    /// <summary>
    /// All these actions are required, so a caller that forgets one fails to compile instead of
    /// leaving a control without effect.
    /// </summary>
    public required Action Next { get; init; }
    public required Action Press { get; init; }
    public required Action Release { get; init; }
    public required Action OpenMenu { get; init; }
    public required Action CloseMenu { get; init; }
    public required Action Skip { get; init; }
    public required Action AutoStart { get; init; }
    public required Action AutoFinish { get; init; }
    public required Action Hide { get; init; }
    public required Action Log { get; init; }
    public required Action Settings { get; init; }
    public required Action DramaStart { get; init; }
    public required Action DramaFinish { get; init; }
}

/// <summary>A story's whole view, and the parts of it that a controller drives.</summary>
public sealed class StageLayout
{
    /// <summary>Over the menus and the battle, under whatever the top camera draws.</summary>
    private const float CameraOrder = 55;

    /// <summary>Out of sight of the cameras of a battle that the story plays over.</summary>
    private static readonly Vector3 FarAway = new(0, -2000, 0);

    private StageLayout(StageControls controls)
    {
        MessagePane = Root.Add<ScenarioMessagePane>();
        var box = MessageBoxLayout.Build(MessagePane);
        var menu = new MenuBarLayout(controls, box);
        (OpenMenuButton, MenuButtonsView, DramaFinishButton) = (
            menu.OpenButton.Object,
            menu.Bar,
            menu.DramaFinishButton.Object
        );
        // The box and the menu share one parent, so a single object hides both while the tap area
        // and the screen text, its siblings, stay active.
        UIView = Layer("Interface", box, menu.Root).Object;

        var tips = StoryWindows.Tips();
        TipsButtonGenerator = Root.Add(
            new TipsButtonGenerator { TipsView = tips, MarkerTemplate = StoryWindows.TipsMarker() }
        );
        // The box goes in as the message view of the pane's effects. The template then sits under
        // the root beside the canvas, not inside it.
        PaneOriginal = PaneLayout.Build(box);
        PaneOriginal.Transform.SetParent(Root.NewChild("Panes").Transform);

        // A mask of 0 selects no layer, so this camera is there for the canvas bound to it and not
        // for objects in the scene.
        var camera = PaneLayout.FlatCamera(Root, "Story Camera", layerMask: 0);
        camera.Order = CameraOrder;
        // The order of the children is the stacking order. The tap area lies over the panes but
        // under the interface, the choices and the windows, so their buttons receive a tap before
        // it does. The question about skipping comes last and covers the rest.
        BaseCanvas = Node("Canvas", new Canvas { Camera = camera })
            .With(new CanvasScaler())
            .Holding(
                RenderViewContainer = PaneLayout.ViewStack(),
                TapArea(controls),
                MessageBoxLayout.ScreenText(MessagePane),
                UIView.Transform,
                SelectionView = ChoicesLayout.Build(),
                tips,
                MessageLogView = StoryWindows.Backlog(),
                SettingView = SettingsLayout.Build(),
                SkipView = StoryWindows.SkipQuestion()
            );
        BaseCanvas.Transform.SetParent(Root.Transform);
        // The pane template, its cameras and the canvas are all below the root, so they move
        // together and keep their places relative to one another.
        Root.Transform.LocalPosition = FarAway;
    }

    public SceneObject Root { get; } = new("ScenarioView");
    public Canvas BaseCanvas { get; }
    public ADVRenderViewContainer RenderViewContainer { get; }
    public ScenarioPane PaneOriginal { get; }
    public ScenarioMessagePane MessagePane { get; }

    /// <summary>The message box and the menu.</summary>
    public SceneObject UIView { get; }

    public SceneObject OpenMenuButton { get; }
    public MenuButtonsView MenuButtonsView { get; }
    public SceneObject AutoFinishButton => MenuButtonsView.AutoButton_Stop;
    public SceneObject DramaFinishButton { get; }
    public MessageLogView MessageLogView { get; }
    public SettingView SettingView { get; }
    public SkipView SkipView { get; }
    public SelectionView SelectionView { get; }
    public TipsButtonGenerator TipsButtonGenerator { get; }

    /// <summary>A detached tree.</summary>
    public static StageLayout Build(StageControls controls) => new(controls);

    // A tap goes on; holding anywhere fast-forwards.
    private static Button TapArea(StageControls controls)
    {
        // The Kit prefix is needed because this method has the same name and would hide the
        // imported one.
        var area = Kit.TapArea("StoryTapArea", controls.Next);
        var trigger = area.Add<PointerTrigger>();
        // Read out once, so the handlers capture these two delegates and not the whole record.
        var (press, release) = (controls.Press, controls.Release);
        // Down and Up also occur in a short tap, so telling a hold from a tap is left to the
        // receiver of Press and Release.
        trigger.Down.Wire(_ => press());
        trigger.Up.Wire(_ => release());
        return area;
    }
}
