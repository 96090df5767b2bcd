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

    /// <summary>Lets a frame pass, and tells whether the scene is to be activated in it.</summary>
    internal bool Advance() => --framesLeft <= 0 && AllowActivation && preparing is not { IsCompleted: false };

    internal void Finish() => isDone = true;
}
