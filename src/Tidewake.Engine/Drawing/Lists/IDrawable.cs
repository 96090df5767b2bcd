namespace Tidewake.Engine.Drawing;

/// <summary>A canvas or a renderer: something that cameras draw while it is in <see cref="Drawables"/>.</summary>
public interface IDrawable
{
    /// <summary>
    /// Its place in the camera's picture, or none when this camera does not draw it. No camera stands
    /// for the overlay, which is drawn over everything else in screen pixels.
    /// </summary>
    DrawOrder? OrderFor(Camera? camera);

    /// <summary>Adds its shapes. Called only when there is a window, so game logic must not live here.</summary>
    void Draw(DrawList list);
}

/// <summary>Lower sorting layers draw first, then lower orders, then what is further from the camera.</summary>
public readonly record struct DrawOrder(int SortingLayer, int Order, float Depth) : IComparable<DrawOrder>
{
    public int CompareTo(DrawOrder other)
    {
        if (SortingLayer != other.SortingLayer)
            return SortingLayer.CompareTo(other.SortingLayer);
        return Order != other.Order ? Order.CompareTo(other.Order) : other.Depth.CompareTo(Depth);
    }
}
