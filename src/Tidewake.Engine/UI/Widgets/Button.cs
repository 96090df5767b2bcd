namespace Tidewake.Engine.UI;

/// <summary>A widget that reports its clicks.</summary>
public class Button : Widget
{
    public Signal Clicked { get; } = new();

    protected override void Activate() => Clicked.Raise();
}
