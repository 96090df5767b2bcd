namespace Tidewake.ContentBuilder;

/// <summary>Adds rows too regular to write by hand. Every subclass is found and run before the steps.</summary>
public abstract class RowGenerator
{
    public abstract void AddRows(MasterSet masters, ContentSources sources);
}
