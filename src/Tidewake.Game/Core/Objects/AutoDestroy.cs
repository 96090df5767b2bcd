/*
 * Adds up frame times while enabled and destroys the object once the wait is reached.
 */
namespace Tidewake.Game.Core;

/// <summary>Destroys its object after some game time. It counts whenever it is enabled.</summary>
public sealed class AutoDestroy : Component
{
    private float timer;

    public float TimeBeforeDestroy { get; set; } = 1;

    /// <summary>
    /// Calling this again during a count starts the full new wait from zero.
    /// </summary>
    public void SetTimedDestroy(float time)
    {
        TimeBeforeDestroy = time;
        timer = 0;
        Enabled = true;
    }

    public void StopTimedDestroy()
    {
        timer = 0;
        Enabled = false;
    }

    public void DestroyObj()
    {
        timer = 0;
        Object.Destroy();
    }

    protected override void OnUpdate()
    {
        timer += Clock.DeltaTime;
        // A wait of zero or less ends on the first update.
        if (timer >= TimeBeforeDestroy)
            DestroyObj();
    }
}
