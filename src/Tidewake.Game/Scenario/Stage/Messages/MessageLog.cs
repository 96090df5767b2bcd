namespace Tidewake.Game.Scenario;

/// <summary>One line of the backlog.</summary>
public sealed class MessageLog
{
    public MessageLog(string? actorName, string? message, string? pictureName = null, VoiceData? voice = null)
    {
        (ActorName, PictureName) = (actorName ?? "", pictureName ?? "");
        RichText = new RichText(message);
        Message = RichText.Substring(0, RichText.Length);
        if (voice is not null)
            AddVoice(voice);
    }

    /// <summary>The voices that the script has queued for the next line.</summary>
    public static List<VoiceData> stackVoiceDat { get; } = [];

    public string ActorName { get; set; }

    /// <summary>With the engine's tags.</summary>
    public string Message { get; set; }

    public RichText? RichText { get; set; }

    public string PictureName { get; set; }

    public List<VoiceData> Voices { get; } = [];

    public void AddVoice(VoiceData voice) => Voices.Add(voice);
}
