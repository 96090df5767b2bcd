namespace Tidewake.Engine.UI;

/// <summary>A wish about the size of one automatically placed control.</summary>
public readonly record struct GuiOption(GuiOption.Kinds Kind, float Value)
{
    public enum Kinds
    {
        Width,
        MinWidth,
        MaxWidth,
        Height,
        MinHeight,
        MaxHeight,
        ExpandWidth,
    }
}
