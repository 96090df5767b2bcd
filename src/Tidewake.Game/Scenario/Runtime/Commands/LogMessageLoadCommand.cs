/*
 * Reads another story's script and turns its message lines into backlog entries. Execute walks the
 * statements in order, collecting voices from "voice" and "voice_play" until a "mes" line claims
 * them through Entry. Voice builds each clip from the other story's folder.
 */
using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>script: fills the backlog with the "mes" lines of another story, read as written and never run.</summary>
internal sealed class LogMessageLoadCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        var name = args.RawString(0, "");
        if (name.Length == 0)
            return;
        var script = new SequenceSource();
        script.Load(DataLoader.LoadScenarioText(name));

        // A "voice" clip waits for its actor's next line, and a later one replaces it: c1 then c2
        // for the same actor leaves c2. A "voice_play" clip goes to the next line, whoever speaks,
        // and several can queue up.
        Dictionary<string, VoiceData> voiceByActor = [];
        List<VoiceData> spokenVoices = [];
        for (var line = 0; line < script.Length; line++)
        {
            var statement = script[line];
            var (actor, clip) = (Cell(statement, 0), Cell(statement, 1));
            var namesVoice = actor.Length > 0 && clip.Length > 0;
            if (statement.Command == "voice" && namesVoice)
                voiceByActor[actor] = Voice(clip, name);
            else if (statement.Command == "voice_play" && namesVoice)
                spokenVoices.Add(
                    Voice(clip, name, !Cell(statement, 3).Equals("false", StringComparison.OrdinalIgnoreCase))
                );
            else if (statement.Command == "mes")
                Messages.AddMessageLog(Entry(statement, name, voiceByActor, spokenVoices));
        }
    }

    /// <summary>
    /// A missing cell reads as empty text, so short statements need no length check.
    /// </summary>
    private static string Cell(Statement statement, int index) => statement.args.ElementAtOrDefault(index)?.arg ?? "";

    /// <summary>Takes the voices that belong to the line out of the two collections.</summary>
    private MessageLog Entry(
        Statement line,
        string story,
        Dictionary<string, VoiceData> voiceByActor,
        List<VoiceData> spokenVoices
    )
    {
        var speaker = new MessageParam(Cell(line, 0));
        // A clip on the line itself replaces one still waiting for this speaker.
        if (Cell(line, 1) is { Length: > 0 } clip)
            voiceByActor[speaker.actorName] = Voice(clip, story);

        var text = _intep.ReplaceString(MessageCommand.Unescape(Cell(line, 2)));
        var entry = new MessageLog(speaker.displayName, text, speaker.logImage ?? "", null);
        spokenVoices.ForEach(entry.AddVoice);
        spokenVoices.Clear();
        // Removing the clip ties it to one line; the speaker's next line starts without it. It is
        // added after the queued voices.
        if (voiceByActor.Remove(speaker.actorName, out var ownVoice))
            entry.AddVoice(ownVoice);
        return entry;
    }

    /// <summary>A voice of the other story, which is kept in that story's folder and not in this one's.</summary>
    private VoiceData Voice(string clip, string story, bool stopOthers = true)
    {
        // The clip is borrowed before Setup asks for it by name alone.
        DataLoader.BorrowVoice(clip, story);
        var voice = new VoiceData(_intep.audio);
        voice.Setup(clip, 1, 0, false);
        voice.LipSync = false;
        voice.StopOtherPlay = stopOthers;
        return voice;
    }
}
