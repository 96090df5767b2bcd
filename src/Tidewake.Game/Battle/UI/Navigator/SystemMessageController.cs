/*
 * Shows a spoken line beside a matching face, then hides the panel again. LaunchAnimation replaces
 * the running show task with a new Show_IE, which waits out a hide in progress, fills the panel,
 * plays the show clip, waits for the line and starts Hide_IE. ForceHide cuts that path short. The
 * tasks meet through currState, which goes from Inactive to Visible to Hiding and back.
 */
namespace Tidewake.Game.Battle;

/// <summary>The navigator's panel: a face and a line, shown for as long as the line is heard.</summary>
public sealed class SystemMessageController : Component
{
    public const string state_SHOW = "SHOW";
    public const string state_HIDE = "HIDE";
    /// <summary>
    /// Seconds, as a lower bound: a playLength of 0.4 keeps the line up for 1 second, one of 3
    /// keeps it for 3.
    /// </summary>
    private const float MinDisplayTime = 1;
    private const int DefaultSpriteID = 1;
    private const string AtlasPath = "Textures/BattleCharacterTextures/{0}/_atlas_BATTLESYSTEM_{0}";

    private static readonly Dictionary<int, int> SpriteIDForFaceTypes = new()
    {
        [1] = 1,
        [3] = 2,
        [10] = 3,
        [12] = 4,
        [18] = 5,
        [25] = 6,
        [29] = 7,
    };

    /// <summary>
    /// Filled only by a load that succeeds, so a failed one is tried again at that character's next
    /// line.
    /// </summary>
    private readonly Dictionary<int, SpriteAtlas> StaticModelForCharaIDs = [];
    private States currState;
    /// <summary>
    /// Holds the show task only. A hide runs on its own, so replacing the show does not cut a hide
    /// off halfway and leave currState at Hiding.
    /// </summary>
    private TaskHandle? currCoroutine;

    private enum States
    {
        Inactive,
        Visible,
        Hiding,
    }

    public Animator Animator { get; set; } = null!;
    public Image SystemMessageCharaImage { get; set; } = null!;
    public Text messageText { get; set; } = null!;
    public SceneObject containerObj { get; set; } = null!;

    public bool IsVisible => currState == States.Visible;
    public bool IsActive => currState != States.Inactive;

    /// <summary>None when the player has switched the panel off.</summary>
    public TaskHandle? LaunchAnimation(int charaID, IVoiceData? voiceData, float playLength)
    {
        if (!BattleSystemMessageManager.GetInstance.UseSystemMessages || voiceData == null)
            return null;
        // The earlier show must stop first, or its own hide would later close the panel on the new
        // line.
        StopTask(currCoroutine);
        return currCoroutine = StartTask(Show_IE(charaID, voiceData, playLength));
    }

    public TaskHandle? ForceHide()
    {
        if (!IsVisible)
            return null;
        // Left running, the show task would wait for a state that the hide has taken away, or bring the panel back.
        var hiding = StartTask(Hide_IE());
        StopTask(currCoroutine);
        return hiding;
    }

    public void SetText(string text) => messageText.Content = text;

    private static Sprite? GetSpriteForVoiceData(SpriteAtlas atlas, int charaID, IVoiceData voiceData)
    {
        // For character 7, face 10 maps to 3 and asks for "7_03"; a face without an entry asks for
        // "7_01". A mapped sprite that the atlas lacks also falls back to "7_01", and the result
        // is null if that is missing too.
        return Face(SpriteIDForFaceTypes.GetValueOrDefault(voiceData.face, DefaultSpriteID)) ?? Face(DefaultSpriteID);

        Sprite? Face(int number) => atlas.GetSprite("{0}_{1:00}".Fmt(charaID, number));
    }

    private IEnumerator Show_IE(int charaID, IVoiceData voiceData, float playLength)
    {
        // The old line leaves before the new one enters. Hide_IE sets Hiding as its first step,
        // and the loop below waits for that state to end.
        if (IsVisible)
            StartTask(Hide_IE());
        while (currState == States.Hiding)
            yield return null;

        // Set before the atlas loads, so ForceHide also works during the load, when the container
        // may still be inactive.
        currState = States.Visible;
        SetText(voiceData.text ?? "");
        if (StaticModelForCharaIDs.GetValueOrDefault(charaID) == null)
        {
            var load = AssetLoader.LoadAssetAsync<SpriteAtlas>(AtlasPath.Fmt(charaID));
            yield return load;
            if (load.GetAsset() is { } loaded)
                StaticModelForCharaIDs[charaID] = loaded;
        }
        // Without an atlas the image keeps the sprite it had, and the text is still shown.
        if (StaticModelForCharaIDs.TryGetValue(charaID, out var atlas))
            SystemMessageCharaImage.Sprite = GetSpriteForVoiceData(atlas, charaID, voiceData);

        containerObj.SetActive(true);
        yield return PlayThrough_IE(state_SHOW);
        yield return Wait.Seconds(Math.Max(playLength, MinDisplayTime));
        StartTask(Hide_IE());
    }

    private IEnumerator Hide_IE()
    {
        currState = States.Hiding;
        // A show stopped before it activated the container has nothing to animate, so the clip is
        // skipped and only the state is reset.
        if (containerObj.ActiveSelf)
            yield return PlayThrough_IE(state_HIDE);
        containerObj.SetActive(false);
        currState = States.Inactive;
    }

    private IEnumerator PlayThrough_IE(string state)
    {
        Animator.Play(state);
        // Both tests are needed: the time alone could belong to the other clip, which may already
        // have reached 1.
        while (!Animator.CurrentState.IsName(state) || Animator.CurrentState.NormalizedTime < 1)
            yield return null;
    }
}
