using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>speaker, voice, text, lip sync: a line in the message box. The script waits until the player moves on.</summary>
internal class MessageCommand(IScenarioInterpreterAccessor accessor, bool interpret) : ScenarioBaseCommand(accessor)
{
    protected delegate void LineHandler(
        ActorEntity? actor,
        string displayName,
        string text,
        bool isLast,
        Action? onComplete,
        Action? onFinish
    );

    /// <summary>The text is an expression, not words as they stand.</summary>
    private bool InterpretMessage { get; } = interpret;

    /// <summary>Where the line is typed.</summary>
    protected virtual LineHandler ExecuteHandle => Messages.OnMessageHandle;

    /// <summary>A cell holds no line break, so scripts spell it.</summary>
    public static string Unescape(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);

    public sealed override void Execute(Process process, ArgsStack args)
    {
        var speaker = new MessageParam(args);
        var voiceName = args.String(1, "");
        var text = _intep.ReplaceString(Unescape(GetMessageStringParam(args)));
        var lipSync = args.Bool(3, true);
        var actor = Pane.container.FindEntity<ActorEntity>(speaker.actorName).OrNone();

        process.Stop();
        if (actor?.Voice is { } voice && voiceName.Length > 0)
            _intep.audio.RegistVoice(voiceName, SetUpVoiceAndShow);
        else
            Show(process, actor, speaker, text);

        void SetUpVoiceAndShow()
        {
            if (voice.Playing)
                actor.ClearLipSyncRelation();
            voice.Setup(voiceName, 1, 0, false);
            voice.LipSync = lipSync;
            Show(process, actor, speaker, text);
        }
    }

    /// <summary>The whole text has been typed.</summary>
    protected virtual void OnCompleteMessageFunc() => _intep.uiCtrl.GenerateMessageTipsButtons(Messages.WindowTextView);

    /// <summary>The line's backlog entry. The voices that were queued for it start here.</summary>
    private static MessageLog LogLine(ActorEntity? actor, MessageParam speaker, string text)
    {
        var picture = string.IsNullOrEmpty(speaker.logImage) ? actor?.Name : speaker.logImage;
        var entry = new MessageLog(speaker.displayName, text, picture ?? "", null);
        var ownVoice = actor?.Voice is { Played: false, Name.Length: > 0 } unspoken ? unspoken : null;

        // The message pane starts the speaker's own voice; its queued copy would sound twice.
        foreach (var queued in MessageLog.stackVoiceDat.Where(queued => queued.Name != ownVoice?.Name))
        {
            if (!queued.Played)
                queued.Play();
            entry.AddVoice(queued);
        }
        MessageLog.stackVoiceDat.Clear();
        if (ownVoice is not null)
            entry.AddVoice(ownVoice.Clone());
        return entry;
    }

    private string GetMessageStringParam(ArgsStack args) =>
        InterpretMessage ? args.String(2, "") : args.RawString(2, "");

    private void Show(Process process, ActorEntity? actor, MessageParam speaker, string text)
    {
        actor?.BringToFront();
        Messages.AddMessageLog(LogLine(actor, speaker, text));
        var isLast = Config.autoCheckEndMessage && !_intep.HasRemainingCommand(process, ScenarioConfig.MessageCommands);
        ExecuteHandle(
            actor,
            speaker.displayName,
            text,
            isLast,
            OnCompleteMessageFunc,
            () => OnFinishMessageFunc(process)
        );
    }

    private void OnFinishMessageFunc(Process process)
    {
        _intep.uiCtrl.ClearMessageTipsButtons();
        Pane.StopAllVoice();
        process.Play();
    }
}

/// <summary>A line in the box that gives way as soon as it is typed.</summary>
internal sealed class MessageAutoNextCommand(IScenarioInterpreterAccessor accessor, bool interpret)
    : MessageCommand(accessor, interpret)
{
    protected override void OnCompleteMessageFunc() => Messages.OnNextAction();
}

/// <summary>A line of narration over the whole stage.</summary>
internal class MessageScreenCommand(IScenarioInterpreterAccessor accessor, bool interpret)
    : MessageCommand(accessor, interpret)
{
    protected override LineHandler ExecuteHandle => Messages.OnMessageScreenHandle;
}

/// <summary>Narration that gives way as soon as it is typed.</summary>
internal sealed class MessageScreenAutoNextCommand(IScenarioInterpreterAccessor accessor, bool interpret)
    : MessageScreenCommand(accessor, interpret)
{
    protected override void OnCompleteMessageFunc() => Messages.OnNextAction();
}

/// <summary>Narration that goes on below what is already shown.</summary>
internal sealed class MessageScreenAppendCommand(IScenarioInterpreterAccessor accessor, bool interpret)
    : MessageScreenCommand(accessor, interpret)
{
    protected override LineHandler ExecuteHandle => Messages.OnMessageScreenAppendHandle;
}
