namespace Tidewake.Engine.Drawing;

/// <summary>Names for the coarse steps of drawing order. A layer's id is its rank: higher ids draw on top.</summary>
public static class SortingLayers
{
    private static readonly string[] Names = ["Background", "Default", "Foreground", "UI", "Overlay"];
    private const int DefaultIndex = 1;

    /// <summary>0, the default layer, for a name that is not known.</summary>
    public static int IdOf(string name) => Array.IndexOf(Names, name) is >= 0 and var index ? index - DefaultIndex : 0;
}
