namespace Tidewake.Game.Data;

/// <summary>A line that the player has unlocked, as the server sends it.</summary>
public class UserVoiceModel
{
    public long id { get; set; }

    /// <summary>Which voice table, numbered as the board effects that unlock voices are.</summary>
    public int mst_voice_type { get; set; }

    public int mst_voice_id { get; set; }
}

/// <summary>The held form of <see cref="UserVoiceModel"/>.</summary>
public sealed class UserVoiceWrapper : UserVoiceModel
{
    public UserVoiceWrapper Clone() => (UserVoiceWrapper)MemberwiseClone();
}

/// <summary>The lines that the player has unlocked.</summary>
public sealed class UserVoiceContainer : IUser
{
    public List<UserVoiceWrapper> voices { get; } = [];

    public void ApplyAPIResponse(APIUserResponse response) =>
        voices.MergeByReplacing(response.user?.user_voices, voice => voice.id, voice => voice.Clone());

    public List<UserVoiceWrapper> GetUserHomeVoice() => OfKind(DefineMaster.BingoEffectType.VoiceHome);

    public List<UserVoiceWrapper> GetUserOutgameVoice() => OfKind(DefineMaster.BingoEffectType.VoiceOutgame);

    public List<UserVoiceWrapper> GetUserBattleVoice() => OfKind(DefineMaster.BingoEffectType.VoiceBattle);

    private List<UserVoiceWrapper> OfKind(DefineMaster.BingoEffectType kind) =>
        voices.FindAll(voice => voice.mst_voice_type == (int)kind);
}
