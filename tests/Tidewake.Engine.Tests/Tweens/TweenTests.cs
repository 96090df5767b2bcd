/*
 * Checks tweens, sequences and the tween component by stepping the game loop and reading where
 * they have got to. Most tests build tweens with To, which drives the shared value field linearly,
 * so that a time gives a known number. Callbacks write to the notes list, whose order is compared
 * as well. A plain step is 1/30 s; tests that need a long frame pass its seconds to GameLoop.Step.
 */
namespace Tidewake.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly List<string> notes = [];
    private float value;

    /// <summary>
    /// The bounce is read where it first touches its end: 7.5625 × (1/2.75)² = 1. InOutCubic gives
    /// 4 × 0.25³ = 0.0625.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutBounce, 1 / 2.75f, 1f)]
    public void Eases_follow_their_curves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Evaluate(t), 3);

    [Fact]
    public void A_tween_of_no_length_completes_at_the_next_step_and_is_then_killed()
    {
        To(5, 0f).OnComplete(() => notes.Add("complete")).OnKill(() => notes.Add("kill"));
        Assert.Empty(notes);
        GameLoop.Step();
        Assert.Equal(5, value);
        Assert.Equal(["complete", "kill"], notes);
    }

    [Fact]
    public void Relative_moves_add_up()
    {
        To(10, 1f).Relative();
        To(4, 0.5f).Relative();
        GameLoop.StepFrames(30);
        // Both tweens drive the same field, and each adds its own share: 10 + 4. With absolute
        // ends they would overwrite each other.
        Assert.Equal(14, value, 3);
    }

    [Fact]
    public void A_looping_sequence_restarts_its_pieces_and_calls_back_on_every_pass_even_in_one_long_frame()
    {
        var sequence = Tween
            .Sequence()
            .Append(To(10, 1f))
            .AppendCallback(() => notes.Add($"top {value}"))
            .Append(To(4, 1f))
            .WithLoops(3);
        GameLoop.Step(2.5f);
        // A pass lasts 2 s, so 2.5 s is halfway through the first piece of the second pass. The 5
        // shows that this piece starts from 0 again and not from the 4 where the pass before it
        // ended.
        Assert.Equal(5, value, 3);
        GameLoop.Step(9f);
        // The second step runs far past the 6 s total and still makes both remaining callbacks,
        // each with the value set to the exact end of its piece.
        Assert.Equal(["top 10", "top 10", "top 10"], notes);
        Assert.Equal((4f, false), (value, sequence.IsActive));
    }

    [Theory]
    [InlineData(false, 5, "kill")]
    [InlineData(true, 10, "complete kill")]
    public void A_kill_stops_in_place_unless_it_completes(bool complete, float expected, string callbacks)
    {
        Tween
            .Sequence()
            .Append(To(10, 1f))
            .WithId("tide")
            .OnComplete(() => notes.Add("complete"))
            .OnKill(() => notes.Add("kill"));
        GameLoop.Step(0.5f);
        Tween.KillAll("tide", complete);
        // Stepping on after the kill proves that nothing moves the value any more: it stays at 5,
        // or at 10 if the kill completed it.
        GameLoop.Step(1f);
        Assert.Equal((expected, callbacks), (value, string.Join(' ', notes)));
    }

    [Fact]
    public void Only_unscaled_tweens_move_at_time_scale_zero_and_a_destroyed_target_still_completes()
    {
        var target = SceneObject.Spawn("Target");
        var scaled = To(1, 0.1f);
        var unscaled = target.Transform.TweenLocalPosition(Vector3.One, 0.1f).Unscaled();
        Clock.TimeScale = 0;
        // The target is gone before the tween has moved at all, and the tween must still run to
        // completion.
        target.DestroyNow();
        GameLoop.Step(1f);
        Assert.Equal((false, true), (scaled.IsComplete, unscaled.IsComplete));
    }

    [Fact]
    public void A_tween_component_disables_itself_at_either_end()
    {
        var tweener = SceneObject
            .Spawn("Panel")
            .Add(
                new ScaleTweener
                {
                    From = Vector3.Zero,
                    To = Vector3.One,
                    Duration = 0.2f,
                }
            );
        tweener.Finished.Add(() => notes.Add($"{tweener.Transform.LocalScale.X}"));
        // Six frames of 1/30 s make up the 0.2 s duration.
        GameLoop.StepFrames(6);
        Assert.False(tweener.Enabled);

        tweener.PlayReverse();
        GameLoop.StepFrames(3);
        Assert.Equal(0.5f, tweener.Factor, 3);
        tweener.ResetToBeginning();
        // While playing in reverse, the beginning is the far end, so the factor goes back to 1 and
        // not to 0. The six frames that follow bring the scale to 0 for the second note.
        Assert.Equal(1f, tweener.Factor);
        GameLoop.StepFrames(6);
        Assert.Equal(["1", "0"], notes);
    }

    private ValueTween To(float end, float seconds) =>
        Tween.To(() => value, next => value = next, end, seconds).WithEase(Ease.Linear);
}
