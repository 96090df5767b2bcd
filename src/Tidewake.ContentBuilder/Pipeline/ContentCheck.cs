namespace Tidewake.ContentBuilder;

/// <summary>A rule the finished content must keep. Every subclass is found and run after the steps.</summary>
public abstract class ContentCheck
{
    /// <summary>Reports each breach with <see cref="BuiltContent.Report(Place, string)"/>.</summary>
    public abstract void Run(BuiltContent content);
}
