/*
 * Loads, starts and stops background music and sound effects through the interpreter's audio
 * object. Names first go through the alias table, and one without an alias is used as it stands.
 * None of these words stops the process, so the script runs on while sounds load, fade or play.
 */
using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>music, volume, fade-in time.</summary>
internal sealed class BGMCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        _intep.audio.PlayBGM(GetResourceName(args.RawString(0, "")), args.Float(1, 1), args.Float(2, 0));
}

/// <summary>music.</summary>
internal sealed class BGMLoadCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    /// <summary>
    /// The null callback means that loading starts nothing by itself.
    /// </summary>
    public override void Execute(Process process, ArgsStack args) =>
        _intep.audio.RegistBGM(GetResourceName(args.RawString(0, "")), null);
}

/// <summary>fade-out time.</summary>
internal sealed class BGMStopCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => _intep.audio.StopBGM(args.Float(0, 0));
}

/// <summary>effect, volume, fade-in time: plays it once.</summary>
internal sealed class SECommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        // The cells are read into locals up front, so the callback below uses the values of this
        // statement whenever it runs.
        var name = GetResourceName(args.RawString(0, ""));
        var (volume, fadeIn) = (args.Float(1, 1), args.Float(2, 0));
        // Playing is left to the registration's callback, unlike the looping word, which calls
        // PlaySE directly.
        _intep.audio.RegistSE(name, () => _intep.audio.PlaySE(name, volume, fadeIn, false, null));
    }
}

/// <summary>effect, volume, fade-in time: repeats it until it is stopped.</summary>
internal sealed class SELoopCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        _intep.audio.PlaySE(GetResourceName(args.RawString(0, "")), args.Float(1, 1), args.Float(2, 0), true, null);
}

/// <summary>effect.</summary>
internal sealed class SELoadCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        _intep.audio.RegistSE(GetResourceName(args.RawString(0, "")), null);
}

/// <summary>effect, fade-out time.</summary>
internal sealed class SEStopCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    /// <summary>
    /// The name is resolved through the same aliases as when playing, so a script can stop an
    /// effect by the alias that started it.
    /// </summary>
    public override void Execute(Process process, ArgsStack args) =>
        _intep.audio.StopSE(GetResourceName(args.RawString(0, "")), args.Float(1, 0));
}
