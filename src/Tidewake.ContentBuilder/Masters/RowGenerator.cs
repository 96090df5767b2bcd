namespace Tidewake.ContentBuilder;

/// <summary>Adds rows too regular to write by hand. Every subclass is found and run before the steps.</summary>
public abstract class RowGenerator
{
    /// <summary>Generators run from the lowest round up, so that one may read the rows another made.</summary>
    public virtual int Round => 0;

    public abstract void AddRows(MasterSet masters, ContentSources sources);
}
