namespace Tidewake.Engine.Assets;

/// <summary>Authors a family of built-in assets in code. <see cref="BuiltIn.RegisterAll"/> finds every one of an assembly.</summary>
public abstract class BuiltInAssets
{
    /// <summary>Each asset is made when its path is first loaded.</summary>
    public abstract IEnumerable<(string Path, Func<EngineObject> Make)> List();
}
