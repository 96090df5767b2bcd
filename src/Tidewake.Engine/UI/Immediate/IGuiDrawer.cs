namespace Tidewake.Engine.UI;

/// <summary>Something that draws immediate controls. <see cref="Gui.Add"/> makes it part of every frame.</summary>
public interface IGuiDrawer
{
    /// <summary>
    /// Called several times a frame, once for each <see cref="GuiEventType"/>, and must make the same calls in each
    /// (a control that changes what follows it shows the change from the next frame on).
    /// </summary>
    void OnGUI();
}

/// <summary>What a pass of the immediate controls is for.</summary>
public enum GuiEventType
{
    /// <summary>The controls are measured; they report no input and draw nothing.</summary>
    Layout,

    /// <summary>The frame's pointer and keys reach the controls.</summary>
    Input,

    /// <summary>The controls are drawn.</summary>
    Repaint,
}
