using System.Text.RegularExpressions;

namespace Tidewake.Game.Scenario;

/// <summary>One line in the backlog, with a button that says it again.</summary>
public sealed partial class MessageLogCell : Component
{
    private readonly PoolSystem<Text> RubyPool = new();
    private IReadOnlyList<VoiceData> voices = [];
    private RichText? awaitingRuby;

    public Text? actorNameText { get; set; }
    public Text messageText { get; set; } = null!;
    public Button voiceButton { get; set; } = null!;
    public Text RubyTemplate { get; set; } = null!;

    public MessageLog? MessageLog { get; private set; }

    public void Initialize(MessageLog log)
    {
        MessageLog = log;
        SetActor(log.ActorName);
        SetMessage(log.Message, log.RichText);
        SetVoices(log.Voices);
    }

    public void SetActor(string name) => actorNameText?.Content = name;

    public void SetActor(ActorEntity? actor) => SetActor(actor.OrNone()?.Name ?? "");

    /// <summary>Every line has the cell's own size.</summary>
    public void SetMessage(string message, RichText? richText)
    {
        messageText.Content = TagOpenSize().Replace(TagCloseSize().Replace(message, ""), "");
        RubyPool.DeactivateAll();
        awaitingRuby = richText;
    }

    public void SetVoices(IReadOnlyList<VoiceData> voices)
    {
        this.voices = voices;
        voiceButton.Object.SetActive(voices.Count > 0);
    }

    /// <summary>Whatever is speaking falls silent, and the line's voices are heard again together.</summary>
    public void PlayVoice()
    {
        if (voices.Count > 0)
            voices[0].StopAllVoice();
        foreach (var voice in voices)
        {
            // A voice that silences the others when the line is played would here silence its own line.
            voice.StopOtherPlay = false;
            voice.LoadAndPlay();
        }
    }

    protected override void OnCreated() => RubyPool.GeneratePoolFromPrefab(RubyTemplate, 0, messageText.Transform);

    // The words have their places only once the cell has its width.
    protected override void OnLateUpdate()
    {
        if (awaitingRuby is not { } message)
            return;
        awaitingRuby = null;
        Layouts.Flush();
        WindowTextView.ParseRubyNode(messageText, message.textNode, RubyPool, message.Length);
    }

    [GeneratedRegex(@"\<size=.+?>")]
    private static partial Regex TagOpenSize();

    [GeneratedRegex(@"\</size>")]
    private static partial Regex TagCloseSize();
}
