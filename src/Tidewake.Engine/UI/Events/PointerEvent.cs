namespace Tidewake.Engine.UI;

/// <summary>The pointer as a handler meets it, in screen pixels. One instance is reused, so copy what you keep.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>The way it moved since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public Vector2 Wheel { get; internal set; }

    /// <summary>The topmost graphic under the pointer.</summary>
    public Graphic? Hit { get; internal set; }

    /// <summary>The object being dragged.</summary>
    public SceneObject? Dragged { get; internal set; }
}
