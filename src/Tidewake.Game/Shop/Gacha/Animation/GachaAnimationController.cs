namespace Tidewake.Game.Shop;

/// <summary>
/// Plays a draw: the wheel of glass floats turns, then each drawn card is presented. The downloaded scene is kept from
/// one draw to the next.
/// </summary>
public sealed partial class GachaAnimationController : Component
{
    public const float TimeBeforeAllowSkip = 3;

    private readonly List<CardDataWrapper> obtainedCards = [];
    private readonly List<Camera> restingCameras = [];
    private GachaDataWrapper? CurrGachaMaster;
    private float gachaStartTime;
    private bool isDoorOpen;
    private bool isSkipButtonVisible;
    private bool askedForSkip;
    private bool askedForFullSkip;

    [NotAuthored]
    public bool IsPlaying { get; set; }
    public Transform GachaHolder { get; set; } = null!;
    public Sprite? SkipButtonSprite { get; set; }
    public Sprite? CardFrameSprite { get; set; }
    public Sprite? CharaColorSprite { get; set; }

    public bool IsFriendGacha => CurrGachaMaster?.Type == GachaDataWrapper.GachaType.Friend;

    /// <summary>None until the first draw has loaded it.</summary>
    private GachaAnimationReferenceContainer GachaAnim { get; set; } = null!;

    /// <summary>None, and nothing starts, while a draw is still playing.</summary>
    public TaskHandle? LaunchAnimation(GachaDataWrapper? gacha, APIGachaResponse? response) =>
        IsPlaying ? null : StartTask(Animation_IE(gacha, response));

    /// <summary>Turns the wheel with nothing drawn.</summary>
    public void LaunAnimationTest() => LaunchAnimation(null, null);

    public void GachaAnim_OnTap_SKIP() => askedForSkip |= isSkipButtonVisible;

    public void GachaAnim_OnTap_FullSKIP()
    {
        if (isSkipButtonVisible)
            askedForSkip = askedForFullSkip = true;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        if (isDoorOpen && !isSkipButtonVisible && Clock.Time - gachaStartTime >= TimeBeforeAllowSkip)
        {
            isSkipButtonVisible = true;
            GachaAnim.SkipTweener.PlayForward();
        }
        if (GachaAnim is { GachaModelHolder.ActiveSelf: true })
            KeepCardPicturesReady();
        // Once the skip control has shown, the back key skips to the results as the control does.
        if (
            isSkipButtonVisible
            && InputManager.PressedBackButton
            && GachaAnim.SkipImage.GetInParents<Button>() is { } skip
        )
            BackKey.TapWayOut(skip);
    }

    private static TaskHandle? Cover(bool isCovered) => ScreenManager.TryFindInstance()?.LaunchTransition(isCovered);

    private static void PlayClamped(AudioClip?[] clips, int index)
    {
        if (clips.Length > 0 && clips[Math.Clamp(index, 0, clips.Length - 1)] is { } clip)
            SoundManager.PlaySE(clip);
    }

    private IEnumerator Animation_IE(GachaDataWrapper? gacha, APIGachaResponse? response)
    {
        IsPlaying = true;
        isDoorOpen = askedForSkip = askedForFullSkip = false;
        CurrGachaMaster = gacha;
        obtainedCards.Clear();
        foreach (var result in response?.gacha_results ?? [])
        {
            if (result.obj_type == (int)ObjectType.Card && CardDataMaster.GetCardForId(result.obj_id) is { } card)
                obtainedCards.Add(card);
        }

        yield return LoadGachaAnimation_IE();
        // The loader has reported a scene that would not load. What was drawn is still to be shown.
        if (GachaAnim != null)
        {
            resetGachaAnimContainer();
            yield return Cover(true);
            GachaAnim.GachaContainer.SetActive(true);
            yield return RehearseLighting_IE();
            try
            {
                RestCamerasBeneath(true);
                yield return Animation3D_IE();

                EndStageSkip();
                foreach (var card in obtainedCards.TakeWhile(_ => !askedForFullSkip))
                    yield return PlayUIAnimation_IE(card);
            }
            finally
            {
                RestCamerasBeneath(false);
            }
            GachaAnim.GachaContainer.SetActive(false);
        }

        CleanUp();
        IsPlaying = false;
    }

    /// <summary>
    /// The draw's camera wipes the whole screen, so whatever the cameras under it draw is never seen, and it would
    /// cost half the frame.
    /// </summary>
    private void RestCamerasBeneath(bool isResting)
    {
        if (!isResting)
        {
            restingCameras.ForEach(camera => camera.OrNone()?.Enabled = true);
            restingCameras.Clear();
            return;
        }

        var lid = GachaAnim.GachaCamera;
        restingCameras.AddRange(
            Camera.All.Where(camera =>
                camera != lid && camera is { Enabled: true, TargetTexture: null } && camera.Order < lid.Order
            )
        );
        restingCameras.ForEach(camera => camera.Enabled = false);
    }

    /// <summary>
    /// Lights the scene as for a card for one frame under the cover, so that the glow's passes and the lighting's
    /// pictures are made there and not by the frame of the first crest.
    /// </summary>
    private IEnumerator RehearseLighting_IE()
    {
        SetCardLighting(true);
        yield return null;
        SetCardLighting(false);
    }

    /// <summary>A skip ends with the stage that it was asked in, unless it was a full one.</summary>
    private void EndStageSkip() => askedForSkip = askedForFullSkip;

    /// <summary>Waits for a state to begin and to play through once, or for a skip.</summary>
    private IEnumerator PlayThrough_IE(Animator animator, Func<AnimatorStateInfo, bool> isAwaited)
    {
        while (!askedForSkip && !isAwaited(animator.CurrentState))
            yield return null;
        while (!askedForSkip && animator.CurrentState.NormalizedTime < 1)
            yield return null;
    }

    private void CleanUp()
    {
        foreach (var sphere in SphereControllers)
        {
            sphere.OnLevelUp -= OnSphereLevelUp;
            sphere.Object.Destroy();
        }

        SphereControllers.Clear();
        CardAssetsForCardDatas.Clear();
        cardPictures.Clear();
    }
}
