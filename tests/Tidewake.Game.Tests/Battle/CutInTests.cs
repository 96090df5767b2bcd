/*
 * Checks cut-in panels, which hide themselves after one pass and refuse a second launch while
 * playing, and the lookup of an element's cut-in trigger. The panels run on the shared GameLoop,
 * so Dispose resets it.
 */
using Tidewake.Game.Battle;

namespace Tidewake.Game.Tests.Battle;

public sealed class CutInTests : IDisposable
{
    public void Dispose() => GameLoop.Reset();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tweened_or_animated_panel_lasts_one_pass_each_time_and_ignores_a_second_launch(bool isTweened)
    {
        var root = new SceneObject("Panel");
        ACutInController panel = isTweened
            ? new CutInController_Tween { Tween = root.Add(new ScaleTweener { Duration = 0.5f }) }
            : new CutInController_Animator
            {
                Animator = root.Add(new Animator { Controller = new(new AnimationClip("Show", 0.5f)) }),
            };
        root.Add(panel).Transform.SetParent(SceneObject.Spawn("Canvas").Transform);

        for (var play = 0; play < 2; play++)
        {
            // In the second round this also proves that the panel switched itself off when the
            // first pass ended.
            Assert.False(root.ActiveSelf);
            var playing = panel.LaunchAnimation()!;
            Assert.Null(panel.LaunchAnimation());
            var frames = 0;
            // The cap of 60 frames turns a panel that does not finish into a failed range check
            // instead of an endless loop.
            for (; !playing.IsDone && frames < 60; frames++)
                GameLoop.Step(GameLoop.FrameSeconds);
            Assert.InRange(frames, 15, 18);
        }
    }

    /// <summary>
    /// Water with both flags set gets the solo trigger, 21, and Earth, which has none, gets -1.
    /// </summary>
    [Theory]
    [InlineData(DefineMaster.NAttributeEnum.Fire, false, false, 2)]
    [InlineData(DefineMaster.NAttributeEnum.Thunder, true, false, 13)]
    [InlineData(DefineMaster.NAttributeEnum.Water, true, true, 21)]
    [InlineData(DefineMaster.NAttributeEnum.Earth, false, true, -1)]
    public void Three_elements_have_triggers_and_solo_wins_over_second(
        DefineMaster.NAttributeEnum element,
        bool isSecond,
        bool isSolo,
        int trigger
    ) => Assert.Equal(trigger, BattleCutInManager.getTriggerForElement((int)element, isSecond, isSolo));
}
