namespace Tidewake.Game.Core;

/// <summary>
/// A feature's addition to a shared scene, such as its service in the base or main scene. Found by reflection, and
/// built before any hook of that scene runs.
/// </summary>
public abstract class ScenePart
{
    public abstract string SceneName { get; }

    public abstract void Build(Scene scene);

    /// <summary>Called by a shared scene's layout.</summary>
    public static void BuildAll(Scene scene)
    {
        foreach (var part in Discovery.CreateAll<ScenePart>(typeof(ScenePart).Assembly))
        {
            if (part.SceneName == scene.Name)
                part.Build(scene);
        }
    }
}
