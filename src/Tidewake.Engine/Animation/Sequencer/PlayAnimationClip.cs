namespace Tidewake.Engine.Animation;

/// <summary>
/// Plays an animation clip on the track's actor or, on a director's track, on the cut scene's own objects: cameras,
/// marks, lights and UI. What it moved keeps its last pose until the cut scene is rewound.
/// </summary>
public sealed class PlayAnimationClip : CutsceneClip
{
    private readonly List<AnimationEvent> crossed = [];
    private ClipBinding? binding;
    private Playhead playhead;

    public AnimationClip? Clip { get; set; }

    public override bool IsValid => Clip is { Length: > 0 };

    private SceneObject Target => Track.Group.IsDirector ? Cutscene.Object : Actor!;

    protected override void OnEnter()
    {
        playhead = new Playhead(0);
        binding = new ClipBinding(Target);
        binding.Begin(Clip!);
    }

    protected override void OnClipUpdate(float time, float weight)
    {
        crossed.Clear();
        playhead.Advance(time / (double)Clip!.Length - playhead.Passes, Clip, crossed);
        binding!.Mix(null, 0, 1);
        binding.Mix(Clip, playhead.SecondsInto(Clip), weight);
        binding.Apply();
        foreach (var clipEvent in crossed)
            clipEvent.SendTo(Target);
    }

    protected override void OnRewind() => binding?.Restore();
}
