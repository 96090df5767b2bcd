namespace Tidewake.Engine;

/// <summary>Authors a scene in code. <see cref="Scenes.RegisterAll"/> finds every layout of an assembly.</summary>
public abstract class SceneLayout
{
    public abstract string Name { get; }

    /// <summary>The number by which the scene can also be loaded; the game starts with scene 0.</summary>
    public virtual int? Index => null;

    /// <summary>Adds the scene's objects. Their hooks run once all of them are there.</summary>
    public abstract void Build(Scene scene);
}
