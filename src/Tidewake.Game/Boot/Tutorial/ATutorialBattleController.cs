/*
 * Lets a battle lesson show scripted lines on the battle's message panel. A subclass lists its
 * lines in FakeSystemMessages or passes one directly, and DoSystemMessage starts a task for it.
 * The task turns the line into the voice data the panel takes, loads and plays the clip if one is
 * named, and keeps input locked until the panel's animation is over.
 */
using Tidewake.Game.Battle;
using static Tidewake.Game.Scenario.StaticModelData;

namespace Tidewake.Game.Boot;

/// <summary>A tutorial that plays inside a battle, and can put scripted lines on the navigator's panel.</summary>
public abstract partial class ATutorialBattleController : ATutorialController
{
    protected const int Heroine = Constants.CHARA_ID_DefaultCharacter;
    protected const int Navigator = Constants.CHARA_ID_BattleNaviCharacter;

    /// <summary>
    /// Shortest time a line stays up. A clip of 1.2 s still gives 2 s, and one of 3.5 s gives 3.5
    /// s.
    /// </summary>
    private const float MinimumSeconds = 2;
    private const int MessagePose = 101;

    /// <summary>The quest whose battle starts it; 0 when the chain does.</summary>
    public virtual int QuestIDTutorial => 0;

    /// <summary>
    /// Null unless a subclass supplies lines, in which case the index overload of DoSystemMessage
    /// picks from them.
    /// </summary>
    protected virtual IReadOnlyList<FakeSystemMessageData>? FakeSystemMessages => null;

    /// <summary>
    /// No message means no task, and the caller gets null instead of a handle.
    /// </summary>
    protected TaskHandle? DoSystemMessage(FakeSystemMessageData? message) =>
        message is null ? null : StartTask(FakeSystemMessage(message));

    /// <summary>
    /// An index past the end, such as 3 in a list of three, yields no line and so starts nothing.
    /// </summary>
    protected TaskHandle? DoSystemMessage(int index) => DoSystemMessage(FakeSystemMessages?.ElementAtOrDefault(index));

    private static IEnumerator FakeSystemMessage(FakeSystemMessageData message)
    {
        var line = new TutorialVoiceData
        {
            pose = MessagePose,
            face = (int)message.FaceType,
            mst_character_id = message.CharaID,
            text = Localization.Get(message.MessageLocKey),
            ClipPath = message.Voice,
        };
        var seconds = MinimumSeconds;
        var locker = InputLocker.GetInstance;
        // Locked before the clip loads, so the wait for it is covered as well. The finally block
        // gives the lock back.
        locker.Lock();
        try
        {
            // An empty voice skips loading. If a named clip cannot be loaded, the text still shows
            // for the minimum time.
            if (message.Voice.Length > 0)
            {
                var load = AssetLoader.LoadAssetAsync<AudioClip>(
                    Constants.SoundVOICEPath.Fmt(message.CharaID, message.Voice)
                );
                yield return load;
                if (load.GetAsset() is { } clip)
                {
                    seconds = Math.Max(seconds, clip.Length);
                    SoundManager.PlayVoice(clip);
                }
            }
            yield return BattleUIManager.GetInstance.SystemMessageController.LaunchAnimation(
                message.CharaID,
                line,
                seconds
            );
        }
        finally
        {
            locker.Unlock();
        }
    }

    /// <summary>One scripted line. The voice is a file name in the character's folder, or empty.</summary>
    public sealed record FakeSystemMessageData(
        int CharaID,
        string MessageLocKey,
        FaceTypes FaceType = FaceTypes.face_neutral_base,
        string Voice = ""
    );

    /// <summary>A scripted line in the form that the panel takes.</summary>
    public sealed class TutorialVoiceData : IVoiceData
    {
        /// <summary>
        /// The scripted path leaves id, name and filename at their defaults; the clip's file name
        /// travels in ClipPath.
        /// </summary>
        public int id { get; set; }
        public int mst_character_id { get; set; }
        public string? name { get; set; }
        public string? filename { get; set; }
        public string? text { get; set; }
        public int face { get; set; }
        public int pose { get; set; }
        public string ClipPath { get; set; } = "";
    }
}
