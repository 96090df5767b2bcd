namespace Tidewake.Engine.Animation;

/// <summary>A moment in a clip at which the method <see cref="FunctionName"/> is called on the animated object.</summary>
public sealed class AnimationEvent
{
    /// <summary>Seconds from the start of the clip.</summary>
    public float Time { get; set; }

    public string FunctionName { get; set; } = "";

    public int IntParameter { get; set; }

    public float FloatParameter { get; set; }

    public string StringParameter { get; set; } = "";

    public EngineObject? ObjectParameter { get; set; }

    /// <summary>Calls the named method on every component of <paramref name="target"/> that has one.</summary>
    public void SendTo(SceneObject target) => EventReceivers.Deliver(this, target);
}
