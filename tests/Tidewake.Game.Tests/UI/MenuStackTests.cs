/*
 * Drives the menu manager through opening, replacing and going back, and checks its history, its
 * transitions and the order in which it calls menu controllers. The constructor registers small
 * scenes whose controllers are Recorders, then opens Home, so the tests begin with Home as the
 * current menu. Recorders write to the static Calls list, because the scenes create them and the
 * tests hold no reference to them. Requests mostly go through Do, which empties Calls, runs the
 * request and steps frames until the transition should be over. Calls therefore holds only what
 * the latest Do caused.
 */
using Tidewake.Game.Tests.Data;

namespace Tidewake.Game.Tests.UI;

public sealed class MenuStackTests : DataTest
{
    private static readonly List<string> Calls = [];

    public MenuStackTests()
    {
        // Each inner array becomes one scene. CardList and CardEnhancementList stand in the same
        // array, so they share one controller and one body, which the shared-object test depends
        // on.
        Menu[][] scenes =
        [
            [Menu.Home],
            [Menu.Card],
            [Menu.CardList, Menu.CardEnhancementList],
            [Menu.DeckFormation],
        ];
        foreach (var layout in scenes.Select(menus => new Layout(menus)))
            Scenes.Register(layout.Name, layout.Build);
        Do(() => Menus.OpenMenu(Menu.Home));
    }

    private static UIMenuManager Menus => UIMenuManager.GetInstance;
    private static IEnumerable<Menu> History => Menus.CurrentMenuHistory!.Select(menu => menu.MenuType);

    [Fact]
    public void A_replace_and_the_way_back_call_both_controllers_in_order()
    {
        // Loading in a Do of its own keeps anything recorded by the load out of the sequence
        // checked next.
        Do(() => Menus.LoadUIMenu(Menu.CardList));
        Do(() => Menus.ReplaceMenu(Menu.CardList, new Note("fire")));
        Assert.Equal(
            "CardList call fire, CardList update, Home blur, Home leave, CardList activate, Home deactivate, CardList focus",
            string.Join(", ", Calls)
        );
        Assert.Equal(11, Menus.CurrentMenu!.Canvas.SortingOrder);

        // The way back calls CardList with "fire" again although Back is given no model, so the
        // history has to keep the model with the menu. Only the menu that drops out of the history
        // gets "forget"; Home, replaced earlier, stayed in it and did not.
        Do(() => Menus.ReplaceMenu(Menu.DeckFormation));
        Do(() => Menus.Back());
        Assert.Equal(
            "DeckFormation blur, DeckFormation leave, DeckFormation forget, CardList call fire, CardList activate, DeckFormation deactivate, CardList focus",
            string.Join(", ", Calls)
        );
    }

    [Fact]
    public void Both_menus_are_seen_in_a_transition_and_neither_takes_input()
    {
        var home = Menus.CurrentMenu!;
        // The menu is loaded beforehand so that the four frames below fall within the fade.
        // ReplaceMenu is then called without Do, whose thirty frames would carry the transition to
        // its end.
        Do(() => Menus.LoadUIMenu(Menu.Card));
        Menus.ReplaceMenu(Menu.Card);
        GameLoop.StepFrames(4);
        Assert.True(Menus.IsBusy);
        Assert.All(
            [home, Menus.CurrentMenu!],
            menu => Assert.True(menu.Object.ActiveSelf && menu.CanvasGroup is { Alpha: > 0 and < 1, BlocksHits: false })
        );
    }

    /// <summary>
    /// The visits make Home, Card, CardList, Card. Without isSameHierarch the history is cut back
    /// to the first Card, which loses CardList; with it the earlier Card is dropped and the later
    /// one keeps its place after CardList.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { Menu.Home, Menu.Card, Menu.DeckFormation })]
    [InlineData(true, new[] { Menu.Home, Menu.CardList, Menu.Card, Menu.DeckFormation })]
    public void Leaving_a_menu_visited_twice_folds_the_history(bool isSameHierarch, Menu[] history)
    {
        foreach (var menu in (Menu[])[Menu.Card, Menu.CardList, Menu.Card])
            Do(() => Menus.ReplaceMenu(menu));
        Do(() => Menus.ReplaceMenu(Menu.DeckFormation, null, true, isSameHierarch));
        Assert.Equal(history, History);
    }

    [Fact]
    public void Going_back_from_a_top_menu_closes_every_level_and_opens_home_afresh()
    {
        // DeckFormation is opened and then replaced by Card, yet one Back from Card ends at Home
        // and does not stop at DeckFormation.
        Do(() => Menus.OpenMenu(Menu.DeckFormation));
        Do(() => Menus.ReplaceMenu(Menu.Card));
        Do(() => Menus.Back());
        Assert.Equal([Menu.Home], History);
        Assert.Single(Menus.OpenMenus);
        Assert.True(Menus.CurrentMenu is { HasFocus: true, Object.ActiveSelf: true, CanvasGroup.Alpha: 1 });
    }

    [Theory]
    [InlineData(Menu.CardList, Menu.CardEnhancementList)]
    [InlineData(Menu.CardEnhancementList, Menu.CardList)]
    public void Menus_that_share_an_object_keep_it_shown_between_them(Menu first, Menu second)
    {
        // Both menus are one object, so hiding the menu being left would also hide the one
        // arriving. The check after each step covers the way in from Home, the switch, and the way
        // back.
        foreach (
            var step in (Action[])[() => Menus.ReplaceMenu(first), () => Menus.ReplaceMenu(second), () => Menus.Back()]
        )
        {
            Do(step);
            Assert.True(Menus.CurrentMenu is { Object.ActiveSelf: true, CanvasGroup: { Alpha: 1, BlocksHits: true } });
        }
    }

    [Fact]
    public void An_ignored_request_still_delivers_its_model_and_a_menu_without_a_scene_opens_nothing()
    {
        // Home is already current, so nothing is opened or focused again, but its controller still
        // receives the new model.
        Do(() => Menus.OpenMenu(Menu.Home, new Note("again")));
        Assert.Equal(["Home call again"], Calls);
        Do(() => Menus.ReplaceMenu(Menu.EventSelection));
        Assert.Empty(Calls);
    }

    [Fact]
    public void A_scene_change_in_mid_transition_leaves_the_manager_idle_and_empty()
    {
        // No frames are stepped here, so the closing is still under way when the scene is changed.
        // Do then asserts that the manager is idle, and the later OpenMenu shows that it still
        // works.
        Menus.CloseAllMenus();
        Scenes.Register("Elsewhere", _ => { });
        Do(() => Scenes.Load("Elsewhere"));
        Assert.False(Menus.IsUIMenuLoaded(Menu.Home));
        Do(() => Menus.OpenMenu(Menu.Home));
        Assert.Equal([Menu.Home], History);
    }

    [Fact]
    public void A_replace_ends_with_the_shorter_of_its_two_animations()
    {
        // Every animation name gets a clip of length 2, so whichever one the manager picks for the
        // new menu outlasts the thirty frames of Do.
        var states = UIMenuAnimator.AnimNameForTypes.Values.Select(name => new AnimationClip(name, 2));
        var slow = Kit.Layer("Slow").Object.Add(new UIMenuAnimator());
        slow.MenuAnimator = slow.Object.Add(new Animator { Controller = new([.. states]) });
        Scenes.Active.Add(Kit.Node("Canvas", new Canvas()).Holding(slow).Object);

        Do(() => Menus.ReplaceMenu(slow));
        // The menu already has focus while its own clip still plays; the next forty frames let
        // that clip run out.
        Assert.True(slow is { HasFocus: true, CurrentAnimation: UIMenu.AnimationTypes.ReplaceToSelf });
        GameLoop.StepFrames(40);
        Assert.False(slow.IsInAnimation);
    }

    [Fact]
    public void A_back_button_shows_and_answers_only_while_there_is_a_step_to_go_back()
    {
        var face = Kit.TapArea("Back");
        var back = face.Object.Add(
            new UIBackButtonController
            {
                BackButton = face,
                CanvasGroup = face.Object.AddMissingComponent<CanvasGroup>(),
                BackButtonTweener = face.Object.Add(new AlphaTweener { Duration = 0.2f, Enabled = false }),
            }
        );
        var taps = 0;
        back.OnTapped_Back += () => taps++;
        Scenes.Active.Add(Kit.Node("Canvas", new Canvas()).Holding(face).Object);
        // Both conditions are needed for a tap to get through: an interactable face and a group
        // that lets hits land.
        bool Answers() => face.Interactable && back.CanvasGroup.BlocksHits;

        // Raising the event skips the hit test, so the controller itself has to ignore a tap when
        // Home is the only entry.
        Do(face.Clicked.Raise);
        Assert.Equal((false, 0, 0f), (Answers(), taps, back.CanvasGroup.Alpha));

        Do(() => Menus.ReplaceMenu(Menu.DeckFormation));
        Assert.Equal((true, 1f), (Answers(), back.CanvasGroup.Alpha));

        Do(face.Clicked.Raise);
        Assert.Equal([Menu.Home], History);
        Assert.Equal((false, 1, 0f), (Answers(), taps, back.CanvasGroup.Alpha));
    }

    /// <summary>
    /// Expects a request to settle within thirty frames. A longer transition fails on the last line
    /// here, before the test reaches its own checks.
    /// </summary>
    private static void Do(Action request)
    {
        Calls.Clear();
        request();
        GameLoop.StepFrames(30);
        Assert.False(Menus.IsBusy);
    }

    private sealed record Note(string Text) : IUIMenuModel;

    private sealed class Layout(Menu[] menus) : MenuLayout(menus[0])
    {
        protected override void Build(MenuScene scene) =>
            scene.AddMenu(menus, scene.AddController<Recorder>(), Kit.Layer("Body"));
    }

    private sealed class Recorder : ASceneMenuController
    {
        public override Constants.GameBGMs SceneBGM => Constants.GameBGMs.None;

        public override void OnMenuCall(IUIMenuModel? iModel) => Record($"call {(iModel as Note)?.Text}");

        /// <summary>
        /// Records only after a frame has passed. "update" coming before "Home blur" in the
        /// expected order thus proves that the manager waits for this coroutine to end before it
        /// takes focus from the old menu.
        /// </summary>
        public override IEnumerator OnMenuUpdate()
        {
            yield return null;
            Record("update");
        }

        public override void OnMenuActivate() => Record("activate");

        public override void OnGainFocus() => Record("focus");

        public override void OnLoseFocus() => Record("blur");

        public override void OnPrepareDeactivate() => Record("leave");

        public override void OnRemoveFromHistory() => Record("forget");

        public override void OnMenuDeactivate() => Record("deactivate");

        private void Record(string call) => Calls.Add($"{MenuType} {call}");
    }
}
