namespace Tidewake.Engine;

/// <summary>The steps of a frame, in order.</summary>
public enum FramePhase
{
    Input,

    /// <summary>Scenes, bundles and web requests that are under way move on and complete.</summary>
    Loading,
    Start,
    Update,
    Tasks,
    Tweens,
    Animators,
    LateUpdate,
    CameraRig,
    Layout,
    Drawing,
    EndOfFrame,
    Destruction,
}
