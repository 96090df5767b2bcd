/*
 * Builds the story's view and wires it in both directions. The controller is made first so that
 * its methods can serve as the stage's handlers, and the parts that StageLayout returns are then
 * stored in its properties. The controller joins the tree last, when those are filled.
 */
using Tidewake.Game.DebugTools;

namespace Tidewake.Game.Scenario;

/// <summary>Joins the stage's view to a controller.</summary>
public sealed class ScenarioViewTemplate : Template<ScenarioController>
{
    public override ScenarioController Build()
    {
        // The handlers below are bound while the controller's views are still null, so none may be
        // called before the assignments are done.
        var story = new ScenarioController();
        var stage = StageLayout.Build(
            new StageControls
            {
                Next = story.OnNextAction,
                Press = story.OnPress,
                Release = story.OnRelease,
                OpenMenu = story.OnOpenMenu,
                CloseMenu = story.OnHideMenu,
                Skip = story.OnSkipButton,
                AutoStart = story.OnAutoModeStart,
                AutoFinish = story.OnAutoModeFinish,
                Hide = story.OnToggleMessageWindow,
                Log = story.OnShowLogWindow,
                Settings = story.OnShowSettingWindow,
                DramaStart = story.OnDoramaModeStart,
                DramaFinish = story.OnDoramaModeFinish,
            }
        );
        story.baseCanvas = stage.BaseCanvas.Holding(story.debugLogView = DebugLogLayout.Build());
        story.RenderViewContainer = stage.RenderViewContainer;
        story.PaneOriginal = stage.PaneOriginal;
        story.MessageCommandHandler = stage.MessagePane;
        story.uiView = stage.UIView;
        story.openMenuButton = stage.OpenMenuButton;
        story.menuButtonsView = stage.MenuButtonsView;
        story.autoModeFinishButton = stage.AutoFinishButton;
        story.doramaModeFinishButton = stage.DramaFinishButton;
        story.messageLogView = stage.MessageLogView;
        story.settingView = stage.SettingView;
        story.skipView = stage.SkipView;
        story.selectionView = stage.SelectionView;
        story.tipsButtonGenerator = stage.TipsButtonGenerator;
        // OnStart needs baseCanvas: if it ran without one, isShowed would stay false and
        // Initialize would wait forever.
        return stage.Root.Add(story);
    }
}
