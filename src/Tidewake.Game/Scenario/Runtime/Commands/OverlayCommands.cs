/*
 * Plays the overlays that a pane keeps ready, such as titles, chapter cards, character
 * introductions and a pulsing colour. AnimCommand.Execute checks that the pane has the overlay,
 * then Play reads the cells and launches it. Overlays that set HideUI save and hide the menu
 * through MakeWay and bring it back through RestoreInterface. The introduction spreads this over
 * two script words: one hides the menu, the other restores it.
 */
using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>parameter, wait: plays one of the pane's prepared overlays, if the pane has it.</summary>
internal abstract class AnimCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    /// <summary>The story's interface makes way while the overlay is up.</summary>
    protected virtual bool HideUI => false;

    /// <summary>
    /// Null when the pane lacks this overlay. Subclasses may narrow the type to reach a launch
    /// method with other parameters.
    /// </summary>
    protected abstract AAnimation? AnimationObject { get; }

    /// <summary>
    /// A missing overlay skips Play altogether, so no wait is set up that nothing would end.
    /// </summary>
    public sealed override void Execute(Process process, ArgsStack args)
    {
        if (AnimationObject != null)
            Play(process, args);
    }

    /// <summary>
    /// Runs only after Execute has found the overlay, which is why overrides use it without another
    /// null check.
    /// </summary>
    protected virtual void Play(Process process, ArgsStack args)
    {
        var parameter = args.RawString(0, "");
        var resume = DoWaitProcess(args.Bool(1, true), process);
        MakeWay();
        // The interface is restored before the script resumes. Without a wait, resume is null and
        // the combined callback is just the restoring.
        AnimationObject!.LaunchAnimation(parameter, RestoreInterface + resume);
    }

    protected void MakeWay()
    {
        if (!HideUI)
            return;
        // The state must be saved before the menu is hidden, or the hidden menu would be what is
        // restored later.
        _intep.uiCtrl.SaveUIState();
        _intep.uiCtrl.SetActiveUIMenu(false);
    }

    /// <summary>
    /// Does nothing for overlays that leave the interface alone, so it can be part of the callback
    /// in either case.
    /// </summary>
    protected void RestoreInterface()
    {
        if (HideUI)
            _intep.uiCtrl.RestoreUIState();
    }
}

/// <summary>text, wait: the scene's title.</summary>
internal sealed class AnimStoryCommand(IScenarioInterpreterAccessor accessor) : AnimCommand(accessor)
{
    protected override AAnimation? AnimationObject => Pane.AnimationView.StoryLabelAnimation;
}

/// <summary>text, wait: the name of the place.</summary>
internal sealed class AnimPlaceCommand(IScenarioInterpreterAccessor accessor) : AnimCommand(accessor)
{
    protected override AAnimation? AnimationObject => Pane.AnimationView.PlaceLabelAnimation;
}

/// <summary>chapter, wait: the chapter's title card.</summary>
internal sealed class AnimChapterCommand(IScenarioInterpreterAccessor accessor) : AnimCommand(accessor)
{
    protected override bool HideUI => true;

    protected override AAnimation? AnimationObject => Pane.AnimationView.ChapterAnimation;
}

/// <summary>actor, name, name picture, description, colour: introduces an actor and waits for a tap.</summary>
internal sealed class AnimCharacterIntroCommand(IScenarioInterpreterAccessor accessor) : AnimCommand(accessor)
{
    protected override bool HideUI => true;

    protected override AnimatorAnimation_CharacterIntro? AnimationObject => Pane.AnimationView.CharacterIntroAnimation;

    protected override void Play(Process process, ArgsStack args)
    {
        // An unknown actor ends the command before the wait, the menu and the post-processing are
        // touched.
        if (Find<ActorEntity>(args.String(0, "")) is not { } actor)
            return;
        var color = ColorHelper.FromRGBHex(args.String(4, "#FFFFFFFF"));
        var resume = DoWaitProcess(true, process);
        MakeWay();
        Pane.EnablePostProcess();
        // Only the resume callback is passed on. The menu stays hidden and post-processing stays
        // on until the hiding word ends the introduction.
        AnimationObject!.LaunchAnimation(
            actor,
            args.String(1, ""),
            args.String(2, ""),
            args.String(3, ""),
            color,
            resume
        );
    }
}

/// <summary>hide time, wait: ends an introduction and brings the interface back.</summary>
internal sealed class AnimCharacterIntroHideCommand(IScenarioInterpreterAccessor accessor) : AnimCommand(accessor)
{
    /// <summary>
    /// Must match the showing word: with false, RestoreInterface would do nothing and the menu
    /// would stay hidden.
    /// </summary>
    protected override bool HideUI => true;

    protected override AnimatorAnimation_CharacterIntro? AnimationObject => Pane.AnimationView.CharacterIntroAnimation;

    protected override void Play(Process process, ArgsStack args)
    {
        Action onHidden = Pane.DisablePostProcess;
        // Post-processing goes off first, then the interface returns, and last a waiting script
        // resumes.
        onHidden += RestoreInterface + DoWaitProcess(args.Bool(1, true), process);
        AnimationObject!.HideAnimation(args.Float(0, 0.5f), onHidden);
    }
}

/// <summary>period, first colour, second colour, duration, wait: a pulsing wash of colour.</summary>
internal sealed class AnimFadeLoopShowCommand(IScenarioInterpreterAccessor accessor) : AnimCommand(accessor)
{
    protected override TweenerLoopFadeAnimation? AnimationObject => Pane.AnimationView.LoopFadeAnimation;

    /// <summary>
    /// The two colours are passed before the period, although the period is the first cell. HideUI
    /// keeps its default of false, so the menu stays as it is.
    /// </summary>
    protected override void Play(Process process, ArgsStack args) =>
        AnimationObject!.LaunchAnimation(
            ColorHelper.FromRGBHex(args.String(1, "00000000")),
            ColorHelper.FromRGBHex(args.String(2, "FFFFFFFF")),
            args.Float(0, 1),
            args.Float(3, 0.5f),
            DoWaitProcess(args.Bool(4, true), process)
        );
}

/// <summary>duration, wait.</summary>
internal sealed class AnimFadeLoopHideCommand(IScenarioInterpreterAccessor accessor) : AnimCommand(accessor)
{
    protected override TweenerLoopFadeAnimation? AnimationObject => Pane.AnimationView.LoopFadeAnimation;

    /// <summary>
    /// Ends the wash with a fade of half a second unless a duration is given; there is no interface
    /// to restore.
    /// </summary>
    protected override void Play(Process process, ArgsStack args) =>
        AnimationObject!.HideAnimation(args.Float(0, 0.5f), DoWaitProcess(args.Bool(1, true), process));
}
