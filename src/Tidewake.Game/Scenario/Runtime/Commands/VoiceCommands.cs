using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>voice.</summary>
internal sealed class VoiceLoadCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        _intep.audio.RegistVoice(GetResourceName(args.RawString(0, "")), null);
}

/// <summary>actor, voice, lip sync, silence the others: a voice that is spoken, and filed, with the next line.</summary>
internal class VoiceCommand(IScenarioInterpreterAccessor accessor) : EntityCommand<ActorEntity>(accessor)
{
    /// <summary>Also the default of both switches.</summary>
    protected virtual bool SpeaksAtOnce => false;

    protected sealed override void Apply(ActorEntity actor, Process process, ArgsStack args)
    {
        var clip = args.String(1, "");
        var (lipSync, stopOthers) = (args.Bool(2, SpeaksAtOnce), args.Bool(3, SpeaksAtOnce));
        process.Stop();
        _intep.audio.RegistVoice(clip, Queue);

        void Queue()
        {
            var voice = actor.Voice!;
            voice.Setup(clip, 1, 0, false);
            voice.LipSync = lipSync;
            voice.StopOtherPlay = stopOthers;
            if (SpeaksAtOnce)
                voice.Play();
            MessageLog.stackVoiceDat.Add(voice.Clone());
            process.Play();
        }
    }
}

/// <summary>The same cells; spoken now and filed with the next line.</summary>
internal sealed class VoicePlayCommand(IScenarioInterpreterAccessor accessor) : VoiceCommand(accessor)
{
    protected override bool SpeaksAtOnce => true;
}

/// <summary>actor.</summary>
internal sealed class VoiceStopCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Find<ActorEntity>(args.RawString(0, ""))?.Voice?.Stop();
}
