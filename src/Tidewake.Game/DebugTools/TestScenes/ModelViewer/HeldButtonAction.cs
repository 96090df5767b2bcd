namespace Tidewake.Game.DebugTools;

/// <summary>Calls an action on every frame that its button is held down, such as moving a camera.</summary>
public sealed class HeldButtonAction : Component
{
    public Widget Button { get; set; } = null!;
    public Action? WhileHeld { get; set; }

    protected override void OnUpdate()
    {
        if (Button.IsPressed)
            WhileHeld?.Invoke();
    }
}
