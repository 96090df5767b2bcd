namespace Tidewake.Game.Core;

/// <summary>Hides its object after some game time, which returns a pooled one to its pool.</summary>
public sealed class AutoDisable : Component
{
    private float timer;

    public float TimeBeforeDisable { get; set; } = 1;

    /// <summary>Counts real seconds, whatever the game's speed, for what lasts in real time as sound does.</summary>
    public bool UseUnscaledTime { get; set; }

    public void SetTimedDisable(float time)
    {
        TimeBeforeDisable = time;
        timer = 0;
        Enabled = true;
    }

    public void StopTimedDisable()
    {
        timer = 0;
        Enabled = false;
    }

    public void Disable()
    {
        timer = 0;
        Object.SetActive(false);
    }

    protected override void OnUpdate()
    {
        timer += UseUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (timer >= TimeBeforeDisable)
            Disable();
    }
}
