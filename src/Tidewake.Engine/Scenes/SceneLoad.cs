namespace Tidewake.Engine;

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene. Only roots marked to survive stay.</summary>
    Single,
    Additive,
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : Operation
{
    private const float HeldProgress = 0.9f;

    private readonly Task? preparing;
    private int framesLeft;
    private bool isDone;
    private bool isBuilt;

    internal SceneLoad(Scene scene, SceneLoadMode mode, Action<Scene> build, int frames, Task? preparing = null) =>
        (Scene, Mode, Build, framesLeft, this.preparing) = (scene, mode, build, frames, preparing);

    public Scene Scene { get; }

    /// <summary>While false, the load stops at a progress of 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public override bool IsDone => isDone;

    public override float Progress =>
        isDone ? 1f
        : framesLeft <= 0 ? HeldProgress
        : 0f;

    internal SceneLoadMode Mode { get; }
    internal Action<Scene> Build { get; }

    /// <summary>
    /// For a held load: builds the scene's objects now, asleep, so that the frame that activates it only has their hooks
    /// to run. Nothing in the scene is active or found before then. It waits, as activation does, for the work that
    /// readies the scene, and does nothing while that goes on.
    /// </summary>
    public void BuildAhead()
    {
        if (isDone || isBuilt || preparing is { IsCompleted: false })
            return;
        isBuilt = true;
        Scene.Author(Build);
    }

    /// <summary>Lets a frame pass, and tells whether the scene is to be activated in it.</summary>
    internal bool Advance() => --framesLeft <= 0 && AllowActivation && preparing is not { IsCompleted: false };

    /// <summary>Builds what <see cref="BuildAhead"/> has not, and wakes it all.</summary>
    internal void Fill()
    {
        if (isBuilt)
            Scene.Wake();
        else
            Scene.Fill(Build);
    }

    /// <summary>A load given up: whatever was built ahead goes, without having woken.</summary>
    internal void Drop()
    {
        if (isBuilt)
            SceneObject.TearDown([.. Scene.Roots]);
    }

    internal void Finish() => isDone = true;
}
