/*
 * Runs battle cut scenes as tasks: the Execute methods look up a loaded scene, and a coroutine
 * takes the screen, sets the scene up, plays it and gives the screen back. Scenes with parts for
 * units go through ExecuteCutSceneProcess_IE, which lends them the units' models and locks the
 * time scale; camera scenes go through CameraProcess_IE, which leaves the time scale and IsPlaying
 * alone. Both rely on ExecuteCutScene_IE, the loop that obeys AskedToPause and AskedToSkip. The
 * skip flag is shared by scenes and voices, so ResetSkipStatus has to be called before anything
 * plays in full again.
 */
namespace Tidewake.Game.Battle;

// Each Execute operation answers a handle to wait on, or none when there is nothing to play.
public sealed partial class BattleCutSceneManager
{
    /// <summary>A cut scene that borrows the units' models plays on a set of its own, this far along x.</summary>
    public const float DefaultPositionOffset = -1000;
    /// <summary>
    /// Parts are counted from 1, so the first subject, at index 0, plays Subject1.
    /// </summary>
    public const string SubjectName = "Subject{0}";
    public const string TargetName = "Target{0}";
    public const float VoiceMaxDelay = 3;

    /// <summary>A cut scene has the units' models, and holds the time scale at 1.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Stays set until it is reset, so that the rest of a sequence is passed over too.</summary>
    public bool AskedToSkip { get; private set; }

    /// <summary>
    /// Cleared whenever a scene starts, so a pause asked for between two scenes does not hold up
    /// the next one.
    /// </summary>
    public bool AskedToPause { get; private set; }

    private static BattleUIManager Hud => BattleUIManager.GetInstance;

    public void Skip() => AskedToSkip = true;

    public void ResetSkipStatus() => AskedToSkip = false;

    public void Pause() => AskedToPause = true;

    public void Resume() => AskedToPause = false;

    /// <summary>
    /// A handle comes back even when neither scene is found; the task then only hides the HUD and
    /// shows it again.
    /// </summary>
    public TaskHandle ExecuteCommandCutScene(
        BattleCommandModel command,
        AEntityContainer subject,
        IReadOnlyList<AEntityContainer>? targets
    )
    {
        var character = CharacterOf(subject);
        return StartTask(
            CommandProcess_IE(
                GetIntroCutscene(character, command.CutSceneIntroID),
                GetCutscene(character, command),
                subject,
                targets
            )
        );
    }

    public TaskHandle? ExecuteCombiCutScene(AEntityContainer subject1, AEntityContainer subject2) =>
        ExecuteBound(CombiCutScene, [subject1, subject2], null);

    public TaskHandle? ExecuteCombiFinishCutScene(
        AEntityContainer subject1,
        AEntityContainer subject2,
        IReadOnlyList<AEntityContainer>? targets
    ) => ExecuteBound(CombiFinishCutscene, [subject1, subject2], targets);

    public TaskHandle? ExecuteResonanceIntroCutScene(AEntityContainer subject) =>
        ExecuteBound(GetResonanceIntroCutscene(subject), [subject], null);

    public TaskHandle? ExecuteResonanceHitCutScene(AEntityContainer subject) =>
        ExecuteBound(GetResonanceHitCutscene(subject), [subject], null);

    /// <summary>
    /// The number of subjects picks the scene: two subjects take index 1. No subjects, or more than
    /// MostResonanceMembers, fall outside the array and give null, as does a scene that is not
    /// loaded.
    /// </summary>
    public TaskHandle? ExecuteResonancePoseCutScene(
        IReadOnlyList<AEntityContainer> subjects,
        IReadOnlyList<AEntityContainer>? targets
    ) => ExecuteBound(ResonancePoseCutscenes.ElementAtOrDefault(subjects.Count - 1), subjects, targets);

    public TaskHandle? ExecuteResonanceFinishCutScene(
        IReadOnlyList<AEntityContainer> subjects,
        IReadOnlyList<AEntityContainer>? targets
    ) => ExecuteBound(ResonanceFinishCutscenes.ElementAtOrDefault(subjects.Count - 1), subjects, targets);

    public TaskHandle? ExecuteCamera(CameraCutScene type, Transform? targetPos = null) =>
        ExecuteCameraCutscene(GetCameraCutscene(type), targetPos, null);

    public TaskHandle? ExecuteCameraCutscene(Cutscene? cutscene, Transform? targetPos, AEntityContainer? subject) =>
        cutscene != null ? StartTask(CameraProcess_IE(cutscene, targetPos, subject)) : null;

    /// <summary>The first partner calls and the second answers.</summary>
    public TaskHandle PlayCombiVoices(AEntityContainer pairA, AEntityContainer pairB) =>
        StartTask(CombiVoices_IE(pairA, pairB));

    // The time scale outlives the battle, so one that is left in mid-play must not keep it locked.
    protected override void OnDisabled()
    {
        if (IsPlaying)
            TimeManager.TryFindInstance()?.UnlockTimescale();
        IsPlaying = false;
    }

    private static void TakeScreen()
    {
        Hud.SetUIVisible(false);
        Hud.LockUI();
    }

    /// <summary>
    /// With showHud false the UI is unlocked but stays hidden.
    /// </summary>
    private static void ReturnScreen(bool showHud = true)
    {
        Hud.UnlockUI();
        if (showHud)
            Hud.SetUIVisible(true);
    }

    /// <summary>
    /// Scenes are reused, so position and rotation are both written each time; without a transform
    /// they go back to zero and no rotation.
    /// </summary>
    private static void Place(Cutscene cutscene, Transform? at)
    {
        cutscene.Transform.LocalPosition = at?.Position ?? Vector3.Zero;
        cutscene.Transform.LocalRotation = at?.Rotation ?? Quaternion.Identity;
    }

    /// <summary>
    /// Answers the clip, or null when there is none, so that the caller can time the reply by its
    /// length.
    /// </summary>
    private static AudioClip? Speak(AEntityContainer speaker, AEntityContainer partner, bool hasPairLine)
    {
        var voice = speaker.Entity.VoiceController;
        var clip = hasPairLine
            ? voice.GetCombiPairAudioClip(CharacterOf(partner))
            : voice.GetRandomClip(VoiceBattleDataWrapper.BattleVoices.Combi);
        voice.PlayVoice(clip);
        return clip;
    }

    private TaskHandle? ExecuteBound(
        Cutscene? cutscene,
        IReadOnlyList<AEntityContainer> subjects,
        IReadOnlyList<AEntityContainer>? targets
    ) => cutscene != null ? StartTask(ExecuteCutSceneProcess_IE(cutscene, subjects, targets ?? [])) : null;

    /// <summary>
    /// The skip is checked again inside ExecuteCutSceneProcess_IE, so one asked for during the
    /// intro also drops the special scene, while ReturnScreen below still runs. The special scene
    /// takes and returns the screen within this outer pair.
    /// </summary>
    private IEnumerator CommandProcess_IE(
        Cutscene? intro,
        Cutscene? special,
        AEntityContainer subject,
        IReadOnlyList<AEntityContainer>? targets
    )
    {
        if (AskedToSkip)
            yield break;
        TakeScreen();
        if (intro != null)
        {
            Place(intro, subject.Entity.LocalTransform);
            yield return ExecuteCutScene_IE(intro);
        }
        if (special != null)
            yield return ExecuteCutSceneProcess_IE(special, [subject], targets ?? []);
        ReturnScreen();
    }

    private IEnumerator ExecuteCutSceneProcess_IE(
        Cutscene cutscene,
        IReadOnlyList<AEntityContainer> subjects,
        IReadOnlyList<AEntityContainer> targets
    )
    {
        if (AskedToSkip)
            yield break;
        TakeScreen();
        // The lock and IsPlaying change together, with no yield between them, because OnDisabled
        // goes by IsPlaying to decide whether a lock has to be released.
        TimeManager.GetInstance.LockTimescale(1);
        IsPlaying = true;

        cutscene.Transform.LocalPosition = Vector3.Right * DefaultPositionOffset;
        var cast = new CutsceneCast(cutscene);
        foreach (var (index, subject) in subjects.Index())
            cast.Borrow(subject, SubjectName.Fmt(index + 1));
        // There is one part for a target, and the last one plays it.
        foreach (var target in targets)
            cast.Borrow(target, TargetName.Fmt(1));
        yield return ExecuteCutScene_IE(cutscene);
        cast.GiveBack();

        ReturnScreen();
        IsPlaying = false;
        TimeManager.GetInstance.UnlockTimescale();
        // The battle's own speed is set again only now that the lock at 1 is gone.
        BattleWaveManager.GetInstance.RefreshGameSpeed();
    }

    private IEnumerator CameraProcess_IE(Cutscene cutscene, Transform? targetPos, AEntityContainer? subject)
    {
        if (AskedToSkip)
            yield break;
        // With nobody left to fight the HUD stays away, until the next wave calls for it.
        var shouldResetUIVisibility = EnemyManager.GetInstance.HasAnyValidEntity();
        TakeScreen();
        Place(cutscene, targetPos);
        cutscene.SetGroupActor(SubjectName.Fmt(1), subject?.Entity.ModelLoader.LoadedModel);
        yield return ExecuteCutScene_IE(cutscene);
        // The scene is kept for later use, so it must not hold on to this unit's model.
        cutscene.SetGroupActor(SubjectName.Fmt(1), null);
        subject.OrNone()?.Entity.AnimationController.RefreshAnimator();
        ReturnScreen(shouldResetUIVisibility);
    }

    /// <summary>
    /// A pass that skips does not yield, so the loop runs on within the same frame and ends only
    /// when Skip has brought IsPlaying to false. The rewind at the end readies the same copy for
    /// its next play.
    /// </summary>
    private IEnumerator ExecuteCutScene_IE(Cutscene cutscene)
    {
        AskedToPause = false;
        cutscene.Object.SetActive(true);
        cutscene.Play();
        while (cutscene.IsPlaying)
        {
            if (AskedToPause)
                cutscene.Pause();
            else
                cutscene.Resume();
            if (AskedToSkip)
                cutscene.Skip();
            else
                yield return null;
        }
        cutscene.Object.SetActive(false);
        cutscene.Rewind();
    }

    /// <summary>
    /// The reply waits for the length of the first clip, capped at VoiceMaxDelay: a clip of 2
    /// seconds waits 2, one of 5 waits 3, and no clip waits 0. A skip ends the wait and drops the
    /// reply, but not the first line, which has already been started.
    /// </summary>
    private IEnumerator CombiVoices_IE(AEntityContainer pairA, AEntityContainer pairB)
    {
        var hasPairLine = CombiPairDataMaster.Exists(CharacterOf(pairA), CharacterOf(pairB));
        var delay = Math.Min(Speak(pairA, pairB, hasPairLine)?.Length ?? 0, VoiceMaxDelay);
        for (var elapsed = 0f; elapsed < delay && !AskedToSkip; elapsed += Clock.DeltaTime)
            yield return null;
        if (!AskedToSkip)
            Speak(pairB, pairA, hasPairLine);
    }
}
