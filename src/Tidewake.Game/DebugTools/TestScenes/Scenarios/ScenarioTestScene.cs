/*
 * Builds the story test scene by handing its controller the objects it works with. The controller
 * comes first, because the buttons and tabs made later are bound to its methods. A story view, a
 * container, an entry template and three lists are then made and stored on it, and one canvas
 * gathers the visible parts. Nothing here loads or plays a story; that is left to the controller.
 */
using Tidewake.Game.Scenario;
using static Tidewake.Game.DebugTools.TestKit;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.DebugTools;

/// <summary>The story test: the stories by tab and folder over the lamp room, and a place to play one.</summary>
public sealed class ScenarioTestScene : SceneLayout
{
    private const int Columns = 3;
    private static readonly Vector2 Cell = new(390, Metrics.Target);

    public override string Name => TestScenes.ScenarioTest;

    public override void Build(Scene scene)
    {
        var controller = scene.AddRoot<ADVTestSceneController>();
        scene.AddGroundCamera().BackgroundColor = Color.Black;
        StoryServices.AddTo(scene);

        // The view is copied for each story, since the end of a story destroys the copy that played it.
        var shelf = scene.Add(new SceneObject("Shelf"));
        // The copy hangs under a shelf that is switched off, so it stays out of sight while it
        // serves as the model for further copies.
        var view = Templates.Of<ScenarioController>().Object.CopyDetached();
        view.Transform.SetParent(shelf.Transform);
        shelf.SetActive(false);
        controller.ScenarioController = view.Get<ScenarioController>()!;
        controller.ADVContainer = scene.Add(new SceneObject("ADVContainer"));

        // The entry takes the width of a grid cell, 390, so that a row fills its column exactly.
        controller.EntryTemplate = ScenarioEntryTemplate.Build(Cell.X);
        // The template sits in the local list's grid, hidden by its own builder; the server and
        // history grids start empty.
        var (local, localScroll, localHolder) = TabList(controller.EntryTemplate);
        var (server, serverScroll, serverHolder) = TabList();
        var (history, historyScroll, historyHolder) = TabList();
        (controller.LocalTab, controller.LocalScrollRect, controller.LocalADVHolder) = (
            local,
            localScroll,
            localHolder
        );
        (controller.ServerTab, controller.ServerScrollRect, controller.ServerADVHolder) = (
            server,
            serverScroll,
            serverHolder
        );
        (controller.HistoryTab, controller.HistoryScrollRect, controller.HistoryADVHolder) = (
            history,
            historyScroll,
            historyHolder
        );
        controller.FolderText = Value();
        controller.LocalToggle = TabOf("LOCAL", controller.OnTap_Local);
        controller.ServerToggle = TabOf("SERVER", controller.OnTap_Server);

        var selection = Column(
                Space.Medium,
                Row(
                    Space.Medium,
                    Words("STORY TEST", TextSize.Title).Bold(),
                    controller.FolderText.GrowWide(),
                    Action("BACK", controller.BackToTopFolder),
                    Action("REFRESH", controller.OnTap_Refresh),
                    Action("EXIT", controller.OnTap_Exit)
                ),
                Tabs(
                    controller.LocalToggle,
                    controller.ServerToggle,
                    TabOf("HISTORY", controller.OnTap_History)
                ).Object.Transform,
                Panel(Layer("Lists", local.Transform, server.Transform, history.Transform).Grow())
                    .Padded(Space.Medium)
                    .Grow()
            )
            .Fill(Space.Margin);
        var canvas = scene.AddCanvas("ScenarioTest", Backdrop("Backgrounds/lamp-room"), Veil(), selection);
        // The controller gets the whole canvas, so switching this object off hides the backdrop
        // and veil along with the lists.
        controller.ADVSelectionContainer = canvas.Object;
    }

    /// <summary>
    /// Makes one list as a grid inside a scroll view inside a layer. The caller gets all three
    /// levels: the layer's object to show or hide, the scroll view, and the grid's transform as the
    /// parent for entries.
    /// </summary>
    private static (SceneObject Tab, ScrollView Scroll, Transform Holder) TabList(Component? template = null)
    {
        var holder = Grid(Columns, Cell, Space.Tiny, template is null ? [] : [template]);
        var scroll = Scroll(holder);
        var tab = Layer("Tab", scroll.Fill());
        return (tab.Object, scroll, holder.Transform);
    }
}
