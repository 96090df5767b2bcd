namespace Tidewake.Game.Quest;

/// <summary>A cell of a snapping list, whose look follows its distance from the list's focus point.</summary>
public abstract class AFocusCellView : ElementView
{
    public const string FocusState = "Focus";
    private const float GrowSeconds = 0.5f;

    private float ratio;

    /// <summary>Its one state shows the cell focused at time 0 and far away at time 1.</summary>
    public Animator scalingAnimator { get; set; } = null!;

    public Button cellSelectionButton { get; set; } = null!;

    public void SetScaleRatio(float ratio)
    {
        this.ratio = ratio;
        if (!scalingAnimator.IsInitialized)
            return;
        scalingAnimator.Play(FocusState, ratio);
        scalingAnimator.Step(0);
    }

    public Tween PlayUnlockEffect() => Transform.TweenScale(Vector3.One, GrowSeconds).WithEase(Ease.OutBack);

    public abstract void OnTap_Event();

    /// <summary>What has only just been unlocked waits unseen for <see cref="PlayUnlockEffect"/>.</summary>
    protected void HideWhileUnlocking(StoryReference node) =>
        Transform.LocalScale = node.State == StoryState.UnLock ? Vector3.Zero : Vector3.One;

    protected override void OnStart() => cellSelectionButton.Clicked.Add(OnTap_Event);

    // Showing the cell has rewound its animator.
    protected override void OnEnabled() => scalingAnimator.Play(FocusState, ratio);
}
