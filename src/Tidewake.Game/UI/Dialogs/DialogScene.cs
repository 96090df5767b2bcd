/*
 * Builds one canvas with the DialogManager on it, lets each discovered DialogLayout build its part
 * with that manager, and then adds the tutorial overlay and the other scene parts.
 */
using Tidewake.Game.Boot;
using static Tidewake.Game.UI.CanvasExtensions;

namespace Tidewake.Game.UI;

/// <summary>The scene that holds every dialog once, for the whole run.</summary>
public sealed class DialogScene : SceneLayout
{
    public override string Name => BaseConstants.Scene_Base_Dialog;

    public override void Build(Scene scene)
    {
        var canvas = Kit.RootCanvas(nameof(DialogManager), SortingLayerTypes.Dialog, UICanvasHelper.CanvasCameras.None);
        var manager = canvas.Add<DialogManager>();
        var layouts = Discovery.CreateAll<DialogLayout>(typeof(DialogScene).Assembly);
        // Lowest Depth first; layouts of equal Depth keep the order of discovery.
        canvas.Holding(layouts.OrderBy(layout => layout.Depth).Select(layout => layout.Build(manager)));
        scene.Add(canvas.Object);
        manager.TutorialUIController = TutorialOverlayLayout.AddTo(scene);
        ScenePart.BuildAll(scene);
    }
}
