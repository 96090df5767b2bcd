namespace Tidewake.Engine.Drawing;

/// <summary>Everything that can be drawn at the moment. Members join when enabled and leave when disabled.</summary>
public static class Drawables
{
    private static readonly List<IDrawable> Live = [];
    private static readonly List<(DrawOrder Order, int Index, IDrawable Drawable)> Sorted = [];

    public static void Add(IDrawable drawable) => Live.Add(drawable);

    public static void Remove(IDrawable drawable) => Live.Remove(drawable);

    /// <summary>Fills the list with what its camera sees, back to front; equals draw in the order they joined.</summary>
    public static void Fill(DrawList list)
    {
        Sorted.Clear();
        for (var i = 0; i < Live.Count; i++)
        {
            if (Live[i].OrderFor(list.Camera) is { } order)
                Sorted.Add((order, i, Live[i]));
        }
        Sorted.Sort(static (a, b) => a.Order.CompareTo(b.Order) is not 0 and var result ? result : a.Index - b.Index);

        foreach (var (_, _, drawable) in Sorted)
        {
            list.ResetState();
            try
            {
                drawable.Draw(list);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        Sorted.Clear();
    }
}
