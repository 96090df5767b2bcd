/*
 * Checks how coroutine tasks start, wait, stop and fail as the game loop is stepped by hand. The
 * tests feed iterators, mostly from Steps, to Tasks.Run or a component's StartTask. Steps writes
 * to the shared notes list when it begins, finishes and is left, so one list comparison shows both
 * what ran and in which order. Tests clear the list where the opening notes would only get in the
 * way.
 */
using R3;

namespace Tidewake.Engine.Tests;

public sealed class TaskTests : EngineTest
{
    private readonly List<string> notes = [];

    [Fact]
    public void A_task_runs_to_its_first_wait_inside_the_call_and_tasks_resume_in_start_order()
    {
        // Iterator "b" waits on another iterator, so starting it also runs "inner" to its own
        // first wait before StartTask returns.
        var probe = Probe.Spawn();
        probe.StartTask(Steps("a", [null]));
        probe.StartTask(Steps("b", Steps("inner", [null])));
        Assert.Equal(["a begins", "b begins", "inner begins"], notes);

        notes.Clear();
        GameLoop.Step();
        // One step carries "inner" to its end and "b" past it: a finished inner iterator costs its
        // outer one no extra frame.
        Assert.Equal(["a done", "a left", "inner done", "inner left", "b done", "b left"], notes);
    }

    [Theory]
    [InlineData(0f, 1f, true, 1)]
    [InlineData(1f, 1f, true, 30)]
    [InlineData(1f, 2f, true, 15)]
    [InlineData(1f, 0f, false, 30)]
    public void A_wait_lasts_its_time_each_time_it_is_used(float seconds, float scale, bool scaled, int frames)
    {
        Clock.TimeScale = scale;
        // One wait object is used twice in a row, so it must not keep its elapsed time. A frame is
        // 1/30 s: at scale 2 a second passes in 15 frames, and zero seconds still take one frame.
        var wait = scaled ? Wait.Seconds(seconds) : Wait.RealSeconds(seconds);
        var task = Tasks.Run(Steps("task", wait, wait));
        GameLoop.StepFrames(frames * 2 - 1);
        Assert.False(task.IsDone);
        GameLoop.Step();
        Assert.True(task.IsDone);
    }

    [Fact]
    public void A_stall_of_the_machine_moves_real_time_and_its_timers_on_but_not_the_game()
    {
        var rings = 0;
        using var alarm = Observable
            .Timer(TimeSpan.FromMinutes(10), TimeSpan.FromMinutes(10), FrameTimers.Unscaled)
            .Subscribe(_ => rings++);
        var real = Tasks.Run(Steps("real", Wait.RealSeconds(60)));
        var game = Tasks.Run(Steps("game", Wait.Seconds(60)));

        // The game moves by a third of a second while the real clock moves by 3600.
        GameLoop.Step(1 / 3f, 3600);
        Assert.Equal((1 / 3f, 1 / 3f, 3600.0), (Clock.UnscaledDeltaTime, Clock.Time, Clock.RealSeconds));
        Assert.Equal((true, false), (real.IsDone, game.IsDone));
        // Sixty minutes hold six periods of ten, yet the timer rings once: missed periods are not
        // made up.
        Assert.Equal(1, rings);
    }

    [Fact]
    public void Stopping_a_task_runs_its_finally_blocks_and_resumes_its_waiter_at_once()
    {
        var slow = Tasks.Run(Steps("slow", Wait.Seconds(99)));
        var abandoned = Tasks.Run(Steps("abandoned", slow));
        Tasks.Run(Steps("waiter", slow));
        // Stopping a task that waits leaves the awaited one running; the other waiter still
        // depends on it.
        abandoned.Stop();
        Assert.False(slow.IsDone);

        notes.Clear();
        slow.Stop();
        // "slow done" is missing because a stop disposes the iterator, which runs only its finally
        // block. The waiter goes on without a step.
        Assert.Equal(["slow left", "waiter done", "waiter left"], notes);
    }

    [Fact]
    public void Tasks_survive_a_disabled_component_and_die_with_a_hidden_ancestor()
    {
        var parent = SceneObject.Spawn("Parent");
        var probe = Probe.Spawn(parent.Transform);
        var first = probe.StartTask(Steps("first", Wait.Seconds(99)));
        var sibling = Probe.Spawn(parent.Transform).StartTask(Steps("sibling", first));
        var outsider = Probe.Spawn().StartTask(Steps("outsider", first));

        probe.Enabled = false;
        GameLoop.Step();
        Assert.False(first.IsDone);

        parent.SetActive(false);
        Assert.True(first.IsDone && sibling.IsDone && outsider.IsDone);
        // The hidden parent ends "first" and "sibling" in mid-wait. "outsider" lives on an object
        // outside that parent, so it resumes when "first" ends and is the one that finishes.
        Assert.Equal(["outsider done"], notes.Where(note => note.EndsWith("done", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_task_that_hides_its_own_object_runs_on_to_its_next_wait()
    {
        var probe = Probe.Spawn();
        var waiter = Tasks.Run(Steps("waiter", probe.StartTask(HideSelf())));
        GameLoop.Step();
        Assert.True(waiter.IsDone);
        Assert.Equal(["waiter begins", "hidden", "waiter done", "waiter left"], notes);

        IEnumerator HideSelf()
        {
            yield return null;
            probe.Object.SetActive(false);
            notes.Add("hidden");
            // The object is hidden by now, so the task ends at this wait and its waiter resumes
            // within the same step.
            yield return null;
            notes.Add("too far");
        }
    }

    [Fact]
    public void An_exception_ends_only_its_own_task()
    {
        var waiter = Tasks.Run(Steps("waiter", Tasks.Run(Steps("outer", Fail()))));
        GameLoop.Step();
        Assert.True(waiter.IsDone);
        // Fail runs as part of the "outer" task, so its exception ends "outer" without a "done".
        // The waiter waits on that task from outside and finishes normally.
        Assert.Equal(["outer begins", "waiter begins", "outer left", "waiter done", "waiter left"], notes);
        Assert.Single(TakeErrors());

        static IEnumerator Fail()
        {
            yield return null;
            throw new IOException();
        }
    }

    /// <summary>
    /// Pass a single null wait as [null]: a bare null would become the array itself and break the
    /// loop. "left" comes from the finally block, so it is also noted when the task is stopped or
    /// fails.
    /// </summary>
    private IEnumerator Steps(string name, params object?[] waits)
    {
        try
        {
            notes.Add($"{name} begins");
            foreach (var wait in waits)
                yield return wait;
            notes.Add($"{name} done");
        }
        finally
        {
            notes.Add($"{name} left");
        }
    }
}
