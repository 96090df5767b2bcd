namespace Tidewake.Engine.UI;

public enum WidgetState
{
    Normal,

    /// <summary>Under the pointer, or holding the keyboard's focus.</summary>
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A component beside a widget that dresses it for its state.</summary>
public interface IWidgetLook
{
    /// <summary><paramref name="instant"/> is set when the widget has just been shown, so nothing should ease in.</summary>
    void Show(WidgetState state, bool instant);
}

/// <summary>What a widget's target graphic is multiplied by in each state.</summary>
public readonly record struct WidgetColors(Color Normal, Color Hovered, Color Pressed, Color Disabled)
{
    public static WidgetColors Default { get; } =
        new(Color.White, new(0.94f, 0.94f, 0.94f, 1), new(0.78f, 0.78f, 0.78f, 1), new(0.6f, 0.6f, 0.6f, 0.6f));

    /// <summary>For a widget whose look is left to an <see cref="IWidgetLook"/>.</summary>
    public static WidgetColors None { get; } = new(Color.White, Color.White, Color.White, Color.White);

    public Color For(WidgetState state) =>
        state switch
        {
            WidgetState.Hovered => Hovered,
            WidgetState.Pressed => Pressed,
            WidgetState.Disabled => Disabled,
            _ => Normal,
        };
}
