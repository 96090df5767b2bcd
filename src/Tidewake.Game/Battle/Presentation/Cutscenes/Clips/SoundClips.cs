namespace Tidewake.Game.Battle;

/// <summary>A sound that lasts as long as its clip, at the player's volume for effects.</summary>
[Bundled]
public sealed class PlayAudio_SE : PlayAudio
{
    protected override float VolumeFactor => SoundManager.TryFindInstance()?.SEVolume ?? 0;
}

/// <summary>A line that lasts as long as its clip, at the player's volume for voices.</summary>
[Bundled]
public sealed class PlayAudio_Voice : PlayAudio
{
    protected override float VolumeFactor => SoundManager.TryFindInstance()?.VoiceVolume ?? 0;
}

/// <summary>Starts a sound effect, which plays to its end.</summary>
[Bundled]
public sealed class PlayAudioTrigger_SE : CutsceneClip
{
    public AudioClip? audioClip { get; set; }

    protected override void OnEnter()
    {
        if (SoundManager.HasInstance)
            SoundManager.PlaySE(audioClip);
    }
}

/// <summary>Starts a line, which plays to its end.</summary>
[Bundled]
public sealed class PlayAudioTrigger_Voice : CutsceneClip
{
    public AudioClip? audioClip { get; set; }

    protected override void OnEnter()
    {
        if (SoundManager.HasInstance)
            SoundManager.PlayVoice(audioClip);
    }
}

/// <summary>Starts the exchange between the two partners of a combination.</summary>
[Bundled]
public sealed class PlayCombiVoices : CutsceneClip
{
    protected override void OnEnter()
    {
        if (BattleStateManager.TryFindInstance() is { LastSubject: { } pairA, Subject: { } pairB })
            BattleCutSceneManager.TryFindInstance()?.PlayCombiVoices(pairA, pairB);
    }
}
