namespace Tidewake.Engine.Animation;

/// <summary>Shows an object for the length of the clip, which is how a cut scene starts an effect or a caption.</summary>
public sealed class ShowObject : CutsceneClip
{
    public SceneObject? Target { get; set; }

    public override bool IsValid => Target != null;

    protected override void OnEnter() => Target!.SetActive(true);

    protected override void OnExit() => Target.OrNone()?.SetActive(false);
}
