namespace Tidewake.Game.Scenario;

/// <summary>What an effect's clip events can call.</summary>
[Bundled]
public sealed class TimelineCallbacker : Component
{
    /// <summary>Keeps the effect, to be looked at.</summary>
    public bool debugFlag { get; set; }

    [NotAuthored]
    public Action? callback { get; set; }

    public void TimeLineCallbacker() => callback?.Invoke();

    public void TimelineCallDestroyer()
    {
        if (!debugFlag)
            Object.Destroy();
    }
}
