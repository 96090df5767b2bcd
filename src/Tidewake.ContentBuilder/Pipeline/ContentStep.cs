namespace Tidewake.ContentBuilder;

/// <summary>
/// One kind of content, such as card pictures or tunes. Every subclass is found and run; there is no list to join.
/// Its jobs run again when their inputs change or when any code in the step's top folder of this project does.
/// </summary>
public abstract class ContentStep
{
    /// <summary>
    /// Other code that shapes this step's bytes, as folders or files under src/, e.g. "Tidewake.Engine/Animation".
    /// </summary>
    public virtual IEnumerable<string> AlsoDependsOn => [];

    /// <summary>Lists the jobs. This runs on every build, so the slow work belongs inside the jobs.</summary>
    public abstract void Plan(ContentPlan plan);
}
