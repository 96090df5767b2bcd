/*
 * Tries the pages of the debug overlay and the overlay itself. The constructor and Dispose reset
 * the shared game loop and switch the static debug flag around each test, because the overlay
 * removes itself outside a debug run. Some tests call a page's helpers directly; others draw
 * controls through Gui and work them with InputFeed, where a press and a release each need a step
 * of the loop to take effect. Counter, Editors and ValueRow supply small values to edit.
 */
using Tidewake.Game.DebugTools;
using Mode = Tidewake.Game.DebugTools.ConsoleWatcher.LogMessageMode;

namespace Tidewake.Game.Tests.DebugTools;

public sealed class OverlayTests : IDisposable
{
    public OverlayTests()
    {
        GameLoop.Reset();
        Debug.isDebugBuild = true;
    }

    public void Dispose()
    {
        Debug.isDebugBuild = false;
        GameLoop.Reset();
    }

    /// <summary>
    /// Units go by 1000, not 1024, and the rest is cut off, not rounded: 999,999 is 999 Kbytes and
    /// 1,500,000 is 1 Mbytes. A negative size stays in bytes.
    /// </summary>
    [Theory]
    [InlineData(0, "0 bytes")]
    [InlineData(-5, "-5 bytes")]
    [InlineData(999, "999 bytes")]
    [InlineData(1000, "1 Kbytes")]
    [InlineData(999_999, "999 Kbytes")]
    [InlineData(1_500_000, "1 Mbytes")]
    [InlineData(2_147_483_648, "2 Gbytes")]
    public void Sizes_are_told_in_thousands(long bytes, string text) =>
        Assert.Equal(text, DebugMenu.GetStringForMemorySize(bytes));

    [Fact]
    public void The_console_keeps_the_hundred_newest_and_dims_every_other_row()
    {
        for (var i = 0; i <= ConsoleWatcher.LogListSize; i++)
            ConsoleWatcher.AddLog($"line {i}", i == 100 ? Mode.Error : Mode.None);

        var messages = ConsoleWatcher.LogMessages;
        Assert.Equal((100, "line 100", "line 1"), (messages.Count, messages[0].Text, messages[^1].Text));
        // Even rows are dimmed to 0.8 and odd rows keep their full colour. The newest line comes
        // first, so the error is in row 0.
        Assert.Equal(Color.Red * 0.8f, ConsoleWatcher.RowColor(messages[0], 0));
        Assert.Equal(Color.White, ConsoleWatcher.RowColor(messages[1], 1));
    }

    /// <summary>
    /// Upper and lower case count: the ATLAS filter finds "atlas" in small letters and passes over
    /// "ui_Atlas".
    /// </summary>
    [Theory]
    [InlineData(TextureInfosWatcher.Filters.EFF_PP, "EFF_PP_glow", true)]
    [InlineData(TextureInfosWatcher.Filters.EFF_PP, "glow_eff_pp", false)]
    [InlineData(TextureInfosWatcher.Filters.ATLAS, "ui_Atlas", false)]
    [InlineData(TextureInfosWatcher.Filters.ATLAS, "cards_atlas_2", true)]
    [InlineData(TextureInfosWatcher.Filters.None, "anything", false)]
    [InlineData(TextureInfosWatcher.Filters.All, "anything", true)]
    public void The_texture_filters_pick_by_name(TextureInfosWatcher.Filters filter, string name, bool listed) =>
        Assert.Equal(listed, TextureInfosWatcher.IsListed(filter, name));

    [Fact]
    public void The_texture_page_lists_the_largest_first_and_goes_round_its_filters()
    {
        var page = new TextureInfosWatcher { CurrentFilter = TextureInfosWatcher.Filters.ATLAS };
        // With no textures the share must read 0% although there is nothing to divide by.
        page.Scan([]);
        Assert.Equal("TOTAL\t:\t0 bytes / 0 bytes (0%)", page.TotalLine());

        page.Scan([("small_atlas", 1000), ("sky", 2000), ("big_atlas", 5000)]);
        Assert.Equal(["big_atlas", "small_atlas"], page.TextureInfoList.Select(info => info.textureName));
        // The sky texture is not listed but counts in the whole: 6000 of 8000 bytes is 75%.
        Assert.Equal("TOTAL\t:\t6 Kbytes / 8 Kbytes (75%)", page.TotalLine());

        var filter = TextureInfosWatcher.Filters.None;
        for (var press = 0; press < 4; press++)
            filter = TextureInfosWatcher.Next(filter);
        Assert.Equal(TextureInfosWatcher.Filters.None, filter);
    }

    [Theory]
    [InlineData(25, "25")]
    [InlineData(24, "<color=yellow>24</color>")]
    public void A_slow_frame_rate_is_marked_yellow(int fps, string text) =>
        Assert.Equal(text, GeneralInfosWatcher.getStringForFPS(fps));

    [Fact]
    public void Turning_the_blur_on_outside_a_battle_leaves_its_target_unset()
    {
        var blur = SceneObject.Spawn("Camera").Add(new Camera()).Object.Add(new CustomPostProcess());

        PostProcessWatcher.Switch(blur, true);
        // Without a battle there is no target to hand over, and the blur must still go on.
        Assert.Equal((true, null), (blur.IsActive, blur.Target));

        PostProcessWatcher.Switch(blur, false);
        Assert.False(blur.IsActive);
    }

    [Fact]
    public void A_value_on_the_page_ends_with_its_owner()
    {
        var scaler = SceneObject.Spawn("Scaled").Add(new DebugScaler());
        GameLoop.Step();
        var displayer = Assert.Single(DebugMenu.Instance.ValuesWatcher.DebugPointers);
        Assert.Equal(("Scale", 1f), (displayer.Pointer.ValueName, displayer.Pointer.Value));

        displayer.Pointer.Value = 1.05f;
        // The step carries the value set on the page over to the object's scale.
        GameLoop.Step();
        Assert.Equal(new Vector3(1.05f), scaler.Transform.LocalScale);

        scaler.Object.DestroyNow();
        // Once its owner is destroyed, the pointer reads null and not the last value.
        Assert.Equal((false, null), (displayer.Pointer.IsAlive, displayer.Pointer.Value));
        // A sum is not a member that a value could be written back to, so the pointer refuses it.
        Assert.Throws<InvalidCastException>(() => new DebugPointer().InitValue(scaler, s => s.Scale + 1));
    }

    [Theory]
    [InlineData(0.9f, 10)]
    [InlineData(2.7f, 12)]
    public void An_integer_on_the_values_page_steps_by_the_whole_part_of_its_step(float step, int afterPlus)
    {
        var owner = new Counter();
        var displayer = DebugValuesWatcher.CreateDebugPointerDisplayer(owner, counter => counter.Value, step)!;
        var drawer = new ValueRow(displayer);
        Gui.Add(drawer);
        // The row must be drawn once before its button has a rectangle to look up.
        GameLoop.Step();
        var plus = Gui.Controls.Single(control => control.Text == "+").Rect.Center;
        // Gui measures y from the top and the pointer from the bottom, hence the subtraction.
        InputFeed.MovePointer(new Vector2(plus.X, Screen.Height - plus.Y));
        InputFeed.Press();
        GameLoop.Step();
        InputFeed.Release();
        GameLoop.Step();

        // The counter starts at 10. A step of 0.9 is cut to 0 and changes nothing; 2.7 is cut to
        // 2.
        Assert.Equal(afterPlus, owner.Value);
    }

    [Fact]
    public void The_page_editors_keep_to_their_bounds_read_a_word_as_zero_and_repeat_after_a_fifth_of_a_second()
    {
        var editors = new Editors();
        Gui.Add(editors);
        GameLoop.Step();
        // The index picks among controls with the same text: "+" number 0 belongs to the SET row,
        // number 1 to the held value.
        Vector2 At(string text, int index = 0)
        {
            var centre = Gui.Controls.Where(control => control.Text == text).ElementAt(index).Rect.Center;
            return new Vector2(centre.X, Screen.Height - centre.Y);
        }
        void Tap(Vector2 at)
        {
            InputFeed.MovePointer(at);
            InputFeed.Press();
            GameLoop.Step();
            InputFeed.Release();
            GameLoop.Step();
        }

        // The value starts at 3 with a step of 5 between 0 and 10: 3 - 5 stops at 0, then come 5
        // and 10, and the third plus stays at 10.
        Tap(At("-"));
        Assert.Equal(0, editors.Set);
        Tap(At("+"));
        Tap(At("+"));
        Tap(At("+"));
        Assert.Equal(10, editors.Set);
        Assert.False(editors.SetPressed);
        Tap(At("SET"));
        Assert.True(editors.SetPressed);

        Tap(At("42"));
        InputFeed.Type("a");
        GameLoop.Step();
        Assert.Equal(0, editors.Typed);

        InputFeed.MovePointer(At("+", 1));
        InputFeed.Press();
        GameLoop.Step(0.05f);
        // The press itself counts at once. The 0.15 seconds after it add nothing, and only with
        // 0.25 seconds gone does the value begin to repeat.
        Assert.Equal(1, editors.Held);
        GameLoop.Step(0.05f);
        GameLoop.Step(0.05f);
        GameLoop.Step(0.05f);
        Assert.Equal(1, editors.Held);
        GameLoop.Step(0.05f);
        GameLoop.Step(0.05f);
        Assert.True(editors.Held > 1);
        InputFeed.Release();
        GameLoop.Step();
        var held = editors.Held;
        Tap(At("+", 1));
        // A fresh tap adds just one, so nothing of the earlier hold carries over into it.
        Assert.Equal(held + 1, editors.Held);
    }

    [Fact]
    public void The_overlay_needs_a_hold_of_more_than_half_a_second_in_the_corner()
    {
        var menu = SceneObject.Spawn("Menu").Add(new DebugMenu());
        GameLoop.Step();
        // A hold of 30 frames away from the corner must not open the overlay.
        InputFeed.MovePointer(new Vector2(400, 400));
        InputFeed.Press();
        GameLoop.StepFrames(30);
        InputFeed.Release();
        GameLoop.Step();
        Assert.False(menu.IsDisplayed);

        InputFeed.MovePointer(new Vector2(10, 710));
        InputFeed.Press();
        GameLoop.Step(0.25f);
        // Two quarters make exactly half a second, which is not yet enough; the hundredth after it
        // is.
        GameLoop.Step(0.25f);
        Assert.False(menu.IsDisplayed);
        GameLoop.Step(0.01f);
        Assert.True(menu.IsDisplayed);
        InputFeed.Release();
        GameLoop.Step();
    }

    [Fact]
    public void Outside_a_debug_run_the_overlay_removes_itself()
    {
        Debug.isDebugBuild = false;
        var menu = SceneObject.Spawn("Menu").Add(new DebugMenu());
        GameLoop.Step();
        // The variable still refers to the object; the comparison is true because a destroyed one
        // counts as null.
        Assert.True(menu == null);
    }

    private sealed class Counter
    {
        public int Value = 10;
    }

    private sealed class Editors : IGuiDrawer
    {
        /// <summary>
        /// The timers live outside OnGUI because a hold spans many draws; the plus and minus
        /// buttons each have their own.
        /// </summary>
        private float plusTimer;
        private float minusTimer;

        public int Set = 3;
        public bool SetPressed;
        public int Typed = 42;
        public float Held;

        public void OnGUI()
        {
            GuiLayout.BeginHorizontal();
            // One draw reports the press, and the test looks only after later ones, so the result
            // is gathered and not overwritten.
            SetPressed |= ADebugWatcher.DoSetValue(ref Set, 5, 0, 10);
            GuiLayout.EndHorizontal();
            ADebugWatcher.DoValuedTextFieldDisplay("typed", ref Typed);
            ADebugWatcher.DoRepeatFloatValue("held", ref Held, 1, 0, 100, ref plusTimer, ref minusTimer);
        }
    }

    private sealed class ValueRow(DebugValuesWatcher.DebugPointerDisplayer displayer) : IGuiDrawer
    {
        public void OnGUI() => DebugValuesWatcher.DisplayInt(displayer);
    }
}
