/*
 * Builds the model viewer in code: first the camera, its target and the light, then the components
 * that steer them, and last the canvas. The buttons are bound straight to methods of the model
 * watcher, the input controller and the list, so those objects have to exist before the canvas is
 * laid out. The text widgets are shared: the watcher writes them and the panels place them. The
 * small helpers at the end wrap toggles, held buttons and the model list.
 */
using static Tidewake.Game.DebugTools.TestKit;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.DebugTools;

/// <summary>One battle model on a turntable, with its clips, a list of every model and an orbiting camera.</summary>
public sealed class ModelViewerScene : SceneLayout
{
    private const float FieldOfView = 30;
    private const float ListWidth = 300;

    public override string Name => TestScenes.ModelViewer;

    public override void Build(Scene scene)
    {
        var controller = scene.AddRoot<ModelWatcherSceneController>();
        scene.AddRoot<InputManager>();
        // Aimed at a keeper's middle from far enough back that the whole figure, hair and boots, stands in the band
        // between the model panel at the top and the clip panels at the foot.
        var target = scene.Add(new SceneObject("CameraTarget")).Transform;
        target.Position = new Vector3(0, 0.76f, 0);
        // The mask has every bit set but the one for UILayer, so this camera leaves that layer
        // out. For a layer 5, 1 << 5 is 32, and its complement clears bit 5 alone.
        var camera = scene.AddRoot(
            new Camera
            {
                FieldOfView = FieldOfView,
                BackgroundColor = Palette.Ground,
                LayerMask = ~(1 << UILayer),
            }
        );
        camera.Object.Tag = Camera.MainTag;
        // Stands 0.8 above the target and 7.8 along Z from it, which makes a downward look of
        // about 6 degrees.
        camera.Transform.Position = new Vector3(0, 1.56f, 7.8f);
        var light = scene.AddRoot(new Light { Intensity = 1.1f });
        light.Transform.EulerAngles = new Vector3(40, 200, 0);
        // The controller and the CameraLookAt share one target, so raising or lowering it moves
        // both the pivot of the orbit and the point looked at.
        var input = scene.AddRoot(
            new ModelWatcher3DInputController
            {
                Camera = camera,
                CameraTransform = camera.Transform,
                CameraTarget = target,
                CameraAim = camera.Object.Add(new CameraLookAt { Target = target }),
                LightTransform = light.Transform,
            }
        );

        // The texts are given here, before the watcher joins the scene, because its OnCreated
        // already writes to them.
        var viewer = new ModelWatcherController
        {
            ModelHolder = scene.Add(new SceneObject("ModelHolder")).Transform,
            ModelNameText = Value(TextSize.Title),
            AnimNameText = Value(),
            SpeedText = Words("x 1.0").Bold(),
        };
        var list = ModelList(viewer);
        scene.AddRoot(viewer);

        scene.AddCanvas(
            "ModelViewer",
            CornerPanel(
                Words("MODEL VIEWER", TextSize.Small).Tinted(Palette.Gold).Bold(),
                viewer.ModelNameText,
                Alignment.UpperLeft,
                Action("PREV MODEL", viewer.OnTap_PrevModel),
                Action("NEXT MODEL", viewer.OnTap_NextModel),
                Action("LIST", list.SwitchOpenMenu)
            ),
            Action("EXIT", controller.OnTap_Exit).At(Alignment.UpperRight, Space.Margin, Space.Margin),
            CornerPanel(
                Words("CLIP", TextSize.Small).Tinted(Palette.Muted),
                viewer.AnimNameText,
                Alignment.LowerLeft,
                Action("PREV CLIP", viewer.OnTap_PrevAnimationClip),
                Action("NEXT CLIP", viewer.OnTap_NextAnimationClip),
                Action("SPEED", viewer.OnTap_Speed),
                viewer.SpeedText
            ),
            Panel(
                    Row(Space.Medium, On(Check("PLAY", viewer.OnToggle_Play)), On(Check("LOOP", viewer.OnToggle_Loop))),
                    Row(
                        Space.Medium,
                        Check("ROOT MOTION", viewer.OnToggle_RootMotion),
                        On(Check("EVENTS", viewer.OnToggle_AnimEvent))
                    ),
                    Row(
                        Space.Small,
                        Check("LIGHT", input.SwitchInput),
                        Small("ZOOM -", input.ZoomOut),
                        Small("ZOOM +", input.ZoomIn),
                        Held(Small("UP", () => { }), input.TranslateCameraUp),
                        Held(Small("DOWN", () => { }), input.TranslateCameraDown)
                    )
                )
                .Padded(Space.Medium)
                .Spaced(Space.Small)
                .At(Alignment.LowerRight, Space.Margin, Space.Margin),
            list.List.Transform
        );
    }

    /// <summary>
    /// Shows a toggle as on to match a state that is true already. The toggles wrapped in it are
    /// those that ModelWatcherController.OnCreated sets to true: play, loop and events. Change both
    /// places together, or a box will show the opposite of the real state.
    /// </summary>
    private static Toggle On(Toggle toggle)
    {
        toggle.SetSilently(true);
        return toggle;
    }

    /// <summary>
    /// Makes a button act for as long as it is pressed. The button's own tap action is empty; the
    /// added component checks IsPressed on each update and calls the action. The camera moves bound
    /// to it scale by the frame's time, so their speed does not hang on the frame rate.
    /// </summary>
    private static Button Held(Button button, Action whileHeld)
    {
        button.Object.Add(new HeldButtonAction { Button = button, WhileHeld = whileHeld });
        return button;
    }

    /// <summary>
    /// The row and its entry need each other: the tile takes the entry's tap method, and the entry
    /// takes the tile's transform as its model holder. So the entry is made first and its holder is
    /// filled in afterwards.
    /// </summary>
    private static ModelListController ModelList(ModelWatcherController viewer)
    {
        var entry = new ModelListEntry
        {
            BGImage = Surface(Color.White, Metrics.Round).Sized(8, 28),
            ModelNameText = Words("", TextSize.Body).Bold().GrowWide(),
        };
        var row = Tile(
                "Entry",
                entry.OnTap_Entry,
                Row(Space.Small, entry.BGImage, entry.ModelNameText).Padded(Space.Small).Fill()
            )
            .High(Metrics.Target)
            .With(entry);
        entry.ModelHolder = row.Transform;
        var holder = Column(Space.Tiny, row);
        var scroll = Scroll(holder).Grow();
        // One tweener serves twice: it is a component of the panel and also the one that the list
        // controller plays forward and back.
        var fade = new AlphaTweener
        {
            Duration = Metrics.EaseSeconds,
            From = 0,
            To = 1,
        };
        var panel = Panel(Words("ALL MODELS", TextSize.Small).Tinted(Palette.Gold).Bold(), scroll)
            .Padded(Space.Medium)
            .Spaced(Space.Small)
            .Named("ModelList")
            .Wide(ListWidth)
            .With(new CanvasGroup())
            .With(fade);
        panel.Frame.Pin(Alignment.UpperRight, new Vector2(-Space.Margin, -110), new Vector2(ListWidth, 360));
        var list = panel.Object.Add(
            new ModelListController
            {
                VisibilityTweener = fade,
                ScrollRect = scroll,
                EntryTemplate = entry,
                Holder = holder.Transform,
                ModelWatcherController = viewer,
            }
        );
        // Set after the controller was added, so code that runs while it is being added must not
        // use List. Initialize_IE first reads it after its yield.
        list.List = panel.Object;
        return list;
    }
}
