/*
 * Runs the home character: loading the actor model, speaking lines and the idle countdown.
 * Activating the menu subscribes to the chosen character id, and each id received leads through
 * LoadCharacter to LoadCharacter_IE, which replaces the actor if needed and starts the greeting.
 * Taps, the greeting and OnIdle all reach PlayHomeVoice through Say, with lines drawn from one
 * HomeVoicePicker. PlayHomeVoice stops the countdown when it starts and arms it again when it
 * ends, so idle talk keeps itself going. Losing focus or being destroyed ends both the
 * subscription and the countdown.
 */
using static Tidewake.Game.Scenario.StaticModelData;

namespace Tidewake.Game.Home;

/// <summary>The character on the home screen, who greets the player, answers taps and talks when left alone.</summary>
public sealed class MainUI_HomeCharacter : Component
{
    public const float FadeOutDuration = 0.25f;
    public const float CrossFadeDuration = 0.1f;

    private const int OrderAboveMenu = 10;

    private readonly HomeVoicePicker lines = new();
    private TaskHandle? interaction;
    private TaskHandle? greeting;
    private IDisposable? ActorDispose;
    private IDisposable? WaitDispose;

    public UIMenu HomeMenu { get; set; } = null!;
    public Transform Holder { get; set; } = null!;

    /// <summary>Tall or short, every character's face is brought to this height.</summary>
    public Transform FaceTarget { get; set; } = null!;

    public MainUI_StaticActorEntity ActorTemplate { get; set; } = null!;
    public Tweener BubbleTween { get; set; } = null!;
    public Text NameText { get; set; } = null!;
    public Text Text { get; set; } = null!;

    public MainUI_StaticActorEntity? CurrentStaticActor { get; private set; }
    public CharacterDataWrapper? LoadedCharacter { get; private set; }
    public bool IsLoadingActor { get; private set; }

    public void OnTap_Character()
    {
        // While a replacement is loading, the new actor already exists but LoadedCharacter is
        // still null, so Say gets null and PlayHomeVoice merely restarts the countdown.
        if (CurrentStaticActor != null && Holder.Object.ActiveInHierarchy)
            Say(LoadedCharacter is { } character ? lines.GetRandomTapVoiceData(character) : null);
        else
            ArmIdleTimer();
    }

    public void LoadHomeCharacter(int characterId)
    {
        if (CharacterDataMaster.GetCharacterForId(characterId) is { } character)
            LoadCharacter(character);
    }

    /// <summary>A request that comes while another character loads is dropped, and gives none.</summary>
    public TaskHandle? LoadCharacter(CharacterDataWrapper character) =>
        IsLoadingActor ? null : StartTask(LoadCharacter_IE(character));

    public IEnumerator PlayHomeVoice(VoiceHomeDataWrapper? line)
    {
        WaitDispose?.Dispose();
        if (line is not null)
        {
            var voice = SystemVoiceManager.GetInstance?.PlaySystemVoice(line);
            var (pose, face) = ((PoseTypes)line.pose, (FaceTypes)line.face);
            if (CurrentStaticActor.OrNone()?.ModelData is { } model)
            {
                // With an unchanged pose the face is swapped at once. Otherwise the bubble waits
                // until the cross-fade is done.
                if (model.CurrentPoseType == pose)
                    model.SetFace(face);
                else
                    yield return CurrentStaticActor!.DoPoseCrossFade(pose, face, CrossFadeDuration);
            }
            BubbleTween.Object.SetActive(true);
            Text.Content = line.text ?? "";
            BubbleTween.PlayForward();
            yield return voice;
        }
        // Reached after the voice has been waited for, so the silence is counted from the end of
        // the line. A null line comes straight here.
        ArmIdleTimer();
    }

    protected override void OnCreated()
    {
        HomeMenu.OnActivateAction += OnMenuActivate;
        HomeMenu.OnLoseFocusAction += HomeMenu_OnLoseFocusAction;
        HideBubble();
    }

    protected override void OnDestroyed()
    {
        StopListening();
        HomeMenu.OnActivateAction -= OnMenuActivate;
        HomeMenu.OnLoseFocusAction -= HomeMenu_OnLoseFocusAction;
    }

    private void OnMenuActivate()
    {
        // Drops any earlier subscription first, as a second activation would otherwise leave two
        // of them loading characters.
        StopListening();
        lines.Refresh();
        ArmIdleTimer();
        ActorDispose = UserData.GetInstance.HomeCharacter.Subscribe(id =>
        {
            // Lines still queued belong to the previous character and must go before the new one
            // speaks.
            lines.Clear();
            LoadHomeCharacter(id);
        });
    }

    private void HomeMenu_OnLoseFocusAction()
    {
        CurrentStaticActor.SetActiveSafe(false);
        StopListening();
    }

    private void StopListening()
    {
        ActorDispose?.Dispose();
        WaitDispose?.Dispose();
    }

    private IEnumerator LoadCharacter_IE(CharacterDataWrapper character)
    {
        var world = WorldManager.GetInstance;
        IsLoadingActor = true;
        world.AddLoadingLock(this);
        try
        {
            // The same character needs no new model: it is only shown again, since losing focus
            // hid it, and put back in order above the menu.
            if (character != LoadedCharacter)
                yield return ReplaceActor_IE(character);
            CurrentStaticActor.SetActiveSafe(true);
            CurrentStaticActor?.SetOrder(HomeMenu.CurrentDepth + OrderAboveMenu);
        }
        finally
        {
            // Done in a finally because LoadCharacter drops requests for as long as IsLoadingActor
            // is true.
            world.ReleaseLoadingLock(this);
            IsLoadingActor = false;
        }
        // Coming back from the login bonus loads again, and one greeting is enough.
        StopTask(greeting);
        greeting = StartTask(Greet_IE());
    }

    private IEnumerator ReplaceActor_IE(CharacterDataWrapper character)
    {
        HideBubble();
        if (CurrentStaticActor != null)
        {
            CurrentStaticActor.SetColor(1, 1, 1, 0, FadeOutDuration, "linear", null);
            // Waits as long as the fade lasts, so the old actor is destroyed only once it is
            // transparent.
            yield return Wait.Seconds(FadeOutDuration);
            CurrentStaticActor.Object.Destroy();
            AssetLoader.ClearCache();
            LoadedCharacter = null;
        }

        var actor = CurrentStaticActor = ActorTemplate.Copy(Holder);
        yield return actor.SetupAsync_IE($"{character.id}");
        LoadedCharacter = character;
        NameText.Content = character.name ?? "";
        // Needs the finished model, so it follows the setup. With the target at height 2.0 and the
        // face at 1.5, the whole actor moves up by 0.5.
        if (actor.ModelData?.ModelPose_Neutral.FaceRenderer is { } face)
            actor.Transform.Position += Vector3.Up * (FaceTarget.Position.Y - face.Transform.Position.Y);
    }

    private IEnumerator Greet_IE()
    {
        yield return Wait.Until(() => DailyData.GetInstance.IsLoginBonusFinished);
        OnTap_Character();
    }

    private void Say(VoiceHomeDataWrapper? line)
    {
        // A new line cuts off the one in progress, so two never compete for the pose and the
        // bubble.
        StopTask(interaction);
        interaction = StartTask(PlayHomeVoice(line));
    }

    private void ArmIdleTimer()
    {
        WaitDispose?.Dispose();
        WaitDispose = Observable.Timer(TimeSpan.FromSeconds(Constants.HomeVoice_WaitSeconds)).Subscribe(_ => OnIdle());
    }

    private void OnIdle()
    {
        // The pattern also holds when interaction is null, that is, before anything was said.
        if (LoadedCharacter is { } character && HomeMenu.IsMenuActive && interaction is not { IsDone: false })
            Say(lines.GetRandomWaitVoiceData(character));
    }

    private void HideBubble()
    {
        BubbleTween.ResetToBeginning();
        BubbleTween.Object.SetActive(false);
    }
}
