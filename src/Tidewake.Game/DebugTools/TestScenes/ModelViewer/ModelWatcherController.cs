/*
 * Loads battle models by path, keeps one copy of each template and shows one copy at a time. A
 * switch by path finds or loads the template, and the switch by template then hides the old copy,
 * shows the new one and collects its clips. RefreshAnimClip follows each change of model or clip
 * and plays whatever currentClipIndex points at. That index carries over from model to model.
 * Looping is done in OnUpdate, which starts a finished clip again.
 */
using System.Globalization;

namespace Tidewake.Game.DebugTools;

/// <summary>Shows one battle model at a time and plays its clips in turn, at a chosen speed.</summary>
public sealed class ModelWatcherController : Component
{
    public const string ModelNameSuffix = "_BattleModel";
    private const string DummyPrefix = "DUMMY";

    /// <summary>
    /// The speed button steps through these in order and wraps: 1, 0, 0.25, 0.5, then 1 again.
    /// Normal speed has to stay first, because the index starts at 0 and no time scale is set at
    /// creation.
    /// </summary>
    private static readonly float[] Speeds = [1.0f, 0.0f, 0.25f, 0.5f];

    private readonly Dictionary<SceneObject, SceneObject> instances = [];
    /// <summary>
    /// Kept for each instance because SwitchModel takes the controller off the animator once the
    /// clips are read, so a later visit could not read them again.
    /// </summary>
    private readonly Dictionary<SceneObject, AnimationClip[]> ClipsForInstances = [];
    private readonly Dictionary<string, SceneObject?> templates = [];
    private SceneObject? currentTemplate;
    /// <summary>
    /// The animator's own local pose, read when its model comes on show and put back by
    /// ResetModelTransform.
    /// </summary>
    private Vector3 currentOriginalLocalPos;
    private Quaternion currentOriginalLocalRot = Quaternion.Identity;
    private Vector3 currentOriginalLocalScale = Vector3.One;
    private AnimationClip? playing;

    public Transform ModelHolder { get; set; } = null!;
    public Text ModelNameText { get; set; } = null!;
    public Text AnimNameText { get; set; } = null!;
    public Text SpeedText { get; set; } = null!;

    public SceneObject? CurrentObject { get; private set; }
    public Animator? CurrentAnimator { get; private set; }
    public AnimationClip[]? AnimationClips { get; private set; }
    public int CurrentSpeedIndex { get; private set; }
    public int currentModelIndex { get; private set; }
    public int currentClipIndex { get; private set; }
    public bool IsLooping { get; private set; }
    public bool IsPlaying { get; private set; }
    public bool ApplyRootMotion { get; private set; }
    public bool FireAnimEvent { get; private set; }

    public string CurrentPath => DataHolder.CharacterNames[currentModelIndex];

    private bool IsGraphValid => CurrentAnimator != null && playing is not null;

    public int getMaxAnimClipCount() => AnimationClips?.Length ?? 0;

    /// <summary>
    /// Shows the model at a path. An empty path is ignored; a path outside
    /// DataHolder.CharacterNames is still loaded but leaves currentModelIndex as it was.
    /// </summary>
    public void SwitchModel(string path)
    {
        if (string.IsNullOrEmpty(path))
            return;
        var index = Array.IndexOf(DataHolder.CharacterNames, path);
        if (index >= 0)
            currentModelIndex = index;
        // Only a template that loaded is stored, so a path that gave null is tried afresh at the
        // next request.
        if (!templates.TryGetValue(path, out var template) || template == null)
        {
            template = ResourceLoader.LoadAsset<SceneObject>(path);
            if (template != null)
                templates[path] = template;
        }
        if (template != null)
            SwitchModel(template);
    }

    public void SwitchModel(SceneObject template)
    {
        // Choosing the model already on show changes nothing, so its clip does not start over.
        if (template == currentTemplate)
            return;
        currentTemplate = template;
        if (CurrentObject != null)
        {
            CurrentAnimator.OrNone()?.StopPlayback();
            CurrentAnimator.OrNone()?.Rebind();
            CurrentObject.SetActive(false);
        }

        if (!instances.TryGetValue(template, out var instance) || instance == null)
            instances[template] = instance = template.Copy(ModelHolder);
        currentClipIndex = Math.Clamp(currentClipIndex, 0, getMaxAnimClipCount());
        CurrentObject = instance;
        CurrentAnimator = instance.GetInChildren<Animator>(includeInactive: true);
        instance.AddMissingComponent<ModelWatcherRootMotion>();
        if (CurrentAnimator is { } animator)
        {
            (currentOriginalLocalPos, currentOriginalLocalRot, currentOriginalLocalScale) = (
                animator.Transform.LocalPosition,
                animator.Transform.LocalRotation,
                animator.Transform.LocalScale
            );
            animator.FireEvents = FireAnimEvent;
            animator.ApplyRootMotion = ApplyRootMotion;
            // Distinct drops a clip that the controller lists more than once, so stepping through
            // the clips meets each one once. With neither stored clips nor a controller, the model
            // gets an empty array.
            if (!ClipsForInstances.TryGetValue(instance, out var clips) && animator.Controller is { } controller)
                ClipsForInstances[instance] = clips = [.. controller.Clips.Distinct()];
            AnimationClips = clips ?? [];
            animator.Controller = null;
        }
        else
            AnimationClips = [];
        instance.SetActive(true);
        RefreshAnimClip();
        ModelNameText.Content = template.Name.Replace(ModelNameSuffix, "", StringComparison.Ordinal);
    }

    /// <summary>
    /// Plays the clip at the current index, or shows the template's still pose and "NONE" when the
    /// model has no clips.
    /// </summary>
    public void RefreshAnimClip()
    {
        if (CurrentAnimator is { } animator)
        {
            // The index may come from the model before. At index 4, a model with 3 clips starts at
            // 0, while one with 8 keeps 4.
            if (currentClipIndex >= getMaxAnimClipCount())
                currentClipIndex = 0;
            var clip = AnimationClips?.ElementAtOrDefault(currentClipIndex);
            if (clip is not null)
            {
                Play(clip);
                IsPlaying = true;
                AnimNameText.Content = clip.Name;
            }
            else
            {
                animator.StopPlayback();
                playing = null;
                ResetPose(currentTemplate!.Transform, CurrentObject!.Transform);
                AnimNameText.Content = "NONE";
            }
        }
        ResetModelTransform();
    }

    /// <summary>
    /// Puts the model back at its holder's origin, undoing any distance that root motion has
    /// carried it. The animator's pose is written last, so should it sit on the instance's own
    /// object, its recorded values win over the zeroed ones.
    /// </summary>
    public void ResetModelTransform()
    {
        if (CurrentObject == null)
            return;
        (
            CurrentObject.Transform.LocalPosition,
            CurrentObject.Transform.LocalRotation,
            CurrentObject.Transform.LocalScale
        ) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        if (CurrentAnimator is { } animator)
            (animator.Transform.LocalPosition, animator.Transform.LocalRotation, animator.Transform.LocalScale) = (
                currentOriginalLocalPos,
                currentOriginalLocalRot,
                currentOriginalLocalScale
            );
    }

    public void OnTap_NextAnimationClip()
    {
        // With 3 clips the index runs 0, 1, 2, 0; with none it stays 0.
        currentClipIndex = currentClipIndex + 1 >= getMaxAnimClipCount() ? 0 : currentClipIndex + 1;
        RefreshAnimClip();
    }

    public void OnTap_PrevAnimationClip()
    {
        // Going back from 0 lands on the last clip. Math.Max keeps the index at 0 rather than -1
        // when there are no clips.
        currentClipIndex = currentClipIndex - 1 < 0 ? Math.Max(getMaxAnimClipCount() - 1, 0) : currentClipIndex - 1;
        RefreshAnimClip();
    }

    public void OnTap_NextModel()
    {
        currentModelIndex = currentModelIndex + 1 >= DataHolder.CharacterNames.Length ? 0 : currentModelIndex + 1;
        SwitchModel(DataHolder.CharacterNames[currentModelIndex]);
    }

    public void OnTap_PrevModel()
    {
        currentModelIndex = currentModelIndex - 1 < 0 ? DataHolder.CharacterNames.Length - 1 : currentModelIndex - 1;
        SwitchModel(DataHolder.CharacterNames[currentModelIndex]);
    }

    /// <summary>
    /// The speed is set as the game's time scale, not on the animator, so it reaches beyond the
    /// model.
    /// </summary>
    public void OnTap_Speed()
    {
        CurrentSpeedIndex = CurrentSpeedIndex + 1 >= Speeds.Length ? 0 : CurrentSpeedIndex + 1;
        if (IsGraphValid)
            TimeManager.GetInstance.SetTimeScale(Speeds[CurrentSpeedIndex]);
        refreshSpeedText();
    }

    /// <summary>
    /// OnUpdate reads this flag before it restarts a clip; the setter itself does not touch the
    /// animator.
    /// </summary>
    public void OnToggle_Play(bool value) => IsPlaying = value;

    public void OnToggle_Loop(bool value) => IsLooping = value;

    public void OnToggle_RootMotion(bool value)
    {
        ApplyRootMotion = value;
        if (CurrentAnimator is { } animator)
            animator.ApplyRootMotion = value;
        ResetModelTransform();
    }

    public void OnToggle_AnimEvent(bool value)
    {
        FireAnimEvent = value;
        if (CurrentAnimator is { } animator)
            animator.FireEvents = value;
    }

    /// <summary>
    /// The flags come before the first switch, which copies two of them to the animator. The list
    /// of names must hold at least one.
    /// </summary>
    protected override void OnCreated()
    {
        (IsLooping, IsPlaying, ApplyRootMotion, FireAnimEvent) = (true, true, false, true);
        templates.Clear();
        SwitchModel(DataHolder.CharacterNames[0]);
        refreshSpeedText();
    }

    protected override void OnUpdate()
    {
        if (CurrentAnimator is not { } animator || !IsGraphValid || !IsPlaying || playing is not { } clip)
            return;
        // A clip whose name starts with "DUMMY" plays once and is not restarted, even while
        // looping is on.
        if (clip.Name.StartsWith(DummyPrefix, StringComparison.Ordinal) || !IsLooping)
            return;
        // A normalized time of 1 means that the clip has run its full length once.
        if (animator.CurrentState.NormalizedTime >= 1)
            Play(clip);
    }

    protected override void OnDestroyed() => playing = null;

    /// <summary>Puts every object of the instance back as it is in the template, matching children by their place.</summary>
    private static void ResetPose(Transform template, Transform instance)
    {
        (instance.LocalPosition, instance.LocalRotation, instance.LocalScale) = (
            template.LocalPosition,
            template.LocalRotation,
            template.LocalScale
        );
        // The shorter child count sets the limit, so children that only one side has are left
        // alone.
        for (var i = 0; i < Math.Min(template.ChildCount, instance.ChildCount); i++)
            ResetPose(template.GetChild(i), instance.GetChild(i));
    }

    private void Play(AnimationClip clip)
    {
        playing = clip;
        CurrentAnimator!.PlayClip(clip);
    }

    /// <summary>
    /// Rounds to one decimal with halves going up, so 0.25 reads "x 0.3". The invariant culture
    /// keeps the point from turning into a comma.
    /// </summary>
    private void refreshSpeedText() =>
        SpeedText.Content = "x {0}".Fmt(
            Math.Round(Speeds[CurrentSpeedIndex], 1, MidpointRounding.AwayFromZero)
                .ToString("0.0", CultureInfo.InvariantCulture)
        );
}
