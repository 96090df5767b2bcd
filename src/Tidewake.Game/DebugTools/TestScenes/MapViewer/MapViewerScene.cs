using Tidewake.Game.Battle;
using static Tidewake.Game.DebugTools.TestKit;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.DebugTools.BattleMapWatcher;

/// <summary>The battle stages under the battle's own camera, with keepers and machines standing where a battle puts them.</summary>
public sealed class MapViewerScene : SceneLayout
{
    /// <summary>
    /// The three keepers come first and then the three machines; the numbering in TargetRow relies
    /// on this order.
    /// </summary>
    private static readonly (int Model, Vector3 Place, bool IsPlayer)[] StandIns =
    [
        (101000000, new(1.1f, 0, -3.5f), true),
        (102000000, new(0, 0, -2.35f), true),
        (103000000, new(-1.2f, 0, -1f), true),
        (401001001, new(-1.7f, 0, 5.6f), false),
        (402003001, new(0, 0, 3.1f), false),
        (403002001, new(1.7f, 0, 1.15f), false),
    ];

    public override string Name => TestScenes.MapViewer;

    public override void Build(Scene scene)
    {
        var controller = scene.AddRoot<BattleMapWatcherSceneController>();
        scene.AddRoot<BattleMapLoader>();
        scene.AddRoot<InputManager>();
        new BattleCameraLayout().Build(scene);
        // First throws if no root of the scene carries a camera.
        var camera = scene.Roots.Select(root => root.Get<Camera>()).OfType<Camera>().First();
        // The point the free camera looks at, through the CameraLookAt added to the camera below.
        var target = scene.Add(new SceneObject("FreeCameraTarget")).Transform;
        target.Position = new Vector3(0, 0.8f, 0.5f);
        controller.ModelWatcherInputController = scene.AddRoot(
            new ModelWatcher3DInputController
            {
                Camera = camera,
                CameraTransform = camera.Transform,
                CameraTarget = target,
                CameraAim = camera.Object.Add(new CameraLookAt { Target = target }),
            }
        );
        var models = StandIns.Select(standIn => StandIn(scene, standIn)).ToList();
        // The effects are gathered from the camera once, here, so the POST FX button does not
        // reach any added later.
        var postEffects = scene.AddRoot(
            new TestContainer_PostProcess { PostFXs = [.. camera.Object.GetAll<PostProcessing>()] }
        );

        // This text stays until the first stage tap, as no stage is loaded at the start.
        controller.MapNameText = Value(TextSize.Title).Saying("Choose a stage");
        controller.CameraNameText = Value();
        var menu = Panel([
                Words("CAMERA TARGETS", TextSize.Small).Tinted(Palette.Gold).Bold(),
                .. models.Select((model, index) => TargetRow(controller, model, index)),
            ])
            .Padded(Space.Medium)
            .Spaced(Space.Small)
            .Named("CameraTargetMenu")
            .At(Alignment.MiddleRight, Space.Margin, 0);
        // The controller hides the menu when it starts, and the TARGETS button shows or hides it.
        controller.CameraTargetMenuContainer = menu.Object;

        scene.AddCanvas(
            "MapViewer",
            CornerPanel(
                Words("MAP VIEWER", TextSize.Small).Tinted(Palette.Gold).Bold(),
                controller.MapNameText,
                Alignment.UpperLeft,
                Action("PREV MAP", controller.OnTap_PrevMap),
                MainAction("NEXT MAP", controller.OnTap_NextMap)
            ),
            Action("EXIT", controller.OnTap_Exit).At(Alignment.UpperRight, Space.Margin, Space.Margin),
            CornerPanel(
                Words("CAMERA PROFILE", TextSize.Small).Tinted(Palette.Muted),
                controller.CameraNameText,
                Alignment.LowerLeft,
                Action("PREV CAMERA", controller.OnTap_PrevCamera),
                Action("NEXT CAMERA", controller.OnTap_NextCamera),
                Action("TARGETS", controller.OnTap_CameraMenu),
                Action("POST FX", postEffects.OnTap_TogglePostFX)
            ),
            menu
        );
    }

    private static BattleMapWatcher_Model StandIn(Scene scene, (int Model, Vector3 Place, bool IsPlayer) standIn)
    {
        var path = Constants.BattleModelPath.Fmt(GameHelper.GetCharaFolderFromModelID(standIn.Model), standIn.Model);
        // Without a model asset an empty object takes its place, so the unit still has a position
        // the camera can aim at.
        var figure = ResourceLoader.LoadAsset<SceneObject>(path)?.CopyDetached() ?? new SceneObject($"{standIn.Model}");
        scene.Add(figure);
        figure.Transform.Position = standIn.Place;
        // Machines are turned half round, to face the keepers, who stand at lower z and look along
        // it.
        figure.Transform.EulerAngles = new Vector3(0, standIn.IsPlayer ? 0 : 180, 0);
        // A figure without ModelInfos uses its base as its top too, so the camera target has both
        // points.
        var top = figure.Get<ModelInfos>()?.TopTransform ?? figure.Transform;
        return figure.Add(
            new BattleMapWatcher_Model
            {
                BaseTransform = figure.Transform,
                TopTransform = top,
                IsPlayer = standIn.IsPlayer,
            }
        );
    }

    private static HorizontalLayout TargetRow(
        BattleMapWatcherSceneController controller,
        BattleMapWatcher_Model model,
        int index
    )
    {
        var side = model.IsPlayer ? "KEEPER" : "MACHINE";
        // The number starts again for the second side: index 2 is KEEPER 3 and index 3 is MACHINE
        // 1. This holds while each side has three units.
        return Row(
            Space.Medium,
            Words($"{side} {index % 3 + 1}", TextSize.Small).Bold().Wide(110),
            Switch("SUBJECT", model, controller.OnToggle_Subject),
            Switch("TARGET", model, controller.OnToggle_Target)
        );
    }

    private static Toggle Switch(
        string words,
        BattleMapWatcher_Model model,
        BattleMapWatcher_Toggle.MapWatcherToggleEvent onToggle
    )
    {
        var toggle = Check(words);
        // The toggle reports just a bool, so the relay holds the model and passes it on as a
        // camera target. SUBJECT and TARGET each get a relay of their own.
        var relay = toggle.Object.Add(new BattleMapWatcher_Toggle { Model = model, OnToggle = onToggle });
        toggle.ValueChanged.Wire(relay.OnToggleValueChanged);
        return toggle;
    }
}
